namespace Lumora.Stage;

/// <summary>Records what a layer's subtree draws into the layer, and draws nothing.</summary>
internal sealed class RecordingSink(SpriteCache sprites) : DrawingSink(sprites)
{
    private Layer layer = null!;

    public void Begin(Layer into) => layer = into;

    public override bool Take(DrawCommand command, SKRect box)
    {
        layer.Record(command, box);
        return false;
    }

    public override bool Clip(DrawCommand command, SKRect box)
    {
        layer.Record(command, SKRect.Empty);
        return false;
    }
}
