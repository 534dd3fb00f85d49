namespace Lumora.Stage;

/// <summary>
/// A picture as a drawing recipe. The renderer runs the recipe once for each size the sprite is shown at and caches the
/// image, so keep sprites in static fields and share them. Recipes run on other threads, several at once,
/// so they must touch no state and draw the same every time.
/// </summary>
public sealed class Sprite(Action<Sketch> paint)
{
    /// <summary>A picture drawn in units of its own and scaled to whatever size it is shown at.</summary>
    public Sprite(float width, float height, Action<Sketch> paint) : this(paint) => DesignSize = new Vector2(width, height);

    /// <summary>Null for a sprite that lays itself out in the box it is given, as a panel does.</summary>
    public Vector2? DesignSize { get; }

    /// <summary>Room around the box for shadows and glows, in the sprite's units.</summary>
    public float Bleed { get; init; }

    /// <summary>The recipe covers every pixel of its box, so the image can be drawn without blending.</summary>
    public bool IsOpaque { get; init; }

    /// <summary>How many node units one unit of the recipe measures at this size.</summary>
    internal Vector2 UnitAt(Vector2 size) => DesignSize is { } design ? size / design : Vector2.One;

    internal void Paint(SKCanvas canvas, Vector2 size)
    {
        var unit = UnitAt(size);
        canvas.Scale(unit.X, unit.Y);
        using var sketch = new Sketch(canvas, DesignSize ?? size);
        paint(sketch);
    }
}
