namespace Lumora.Stage;

/// <summary>Paints the steady commands of one band of a layer into that band's image, and notes nothing on the screen.</summary>
internal sealed class BandSink(SpriteCache sprites) : DrawingSink(sprites)
{
    private readonly PassFilter filter = new();

    /// <param name="canvas">The band's image, whose top left corner lies at the screen pixel <paramref name="origin"/>.</param>
    /// <param name="passes">The pass of each of the layer's commands.</param>
    /// <param name="pass">The pass that paints the band.</param>
    public void Begin(SKCanvas canvas, SKPointI origin, List<int> passes, int pass)
    {
        (Canvas, Origin) = (canvas, origin);
        filter.Start(passes, pass);
    }

    public override bool Take(DrawCommand command, SKRect box) => filter.Passes();

    public override bool Clip(DrawCommand command, SKRect box)
    {
        filter.Skip();
        return true;
    }
}
