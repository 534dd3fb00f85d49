namespace Lumora.Stage;

/// <summary>A rectangle of one colour: a rule, a stripe, a veil.</summary>
public class Block(SKColor color) : Node
{
    public SKColor Color { get; set; } = color;

    protected internal override void Draw(Renderer renderer) =>
        renderer.FillRect(SKRect.Create(-Size.X / 2, -Size.Y / 2, Size.X, Size.Y), Color);
}
