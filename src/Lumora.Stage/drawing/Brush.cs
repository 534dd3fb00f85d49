namespace Lumora.Stage;

/// <summary>A colour or a gradient. Gradients stretch over the bounds of what they paint.</summary>
public sealed class Brush
{
    private readonly Func<SKRect, SKShader>? gradient;
    private readonly SKColor color;

    private Brush(SKColor color, Func<SKRect, SKShader>? gradient)
    {
        this.color = color;
        this.gradient = gradient;
    }

    public static implicit operator Brush(SKColor color) => new(color, null);

    /// <summary>Top to bottom.</summary>
    public static Brush Vertical(params SKColor[] colors) => Linear(new(0, 0), new(0, 1), colors);

    /// <summary>Left to right.</summary>
    public static Brush Horizontal(params SKColor[] colors) => Linear(new(0, 0), new(1, 0), colors);

    /// <summary>Between two points given as fractions of the bounds, from their top left.</summary>
    public static Brush Linear(Vector2 from, Vector2 to, SKColor[] colors, float[]? stops = null) =>
        new(SKColors.White, box => SKShader.CreateLinearGradient(At(box, from), At(box, to), colors, stops, SKShaderTileMode.Clamp));

    /// <summary>From the middle to the edge.</summary>
    public static Brush Radial(params SKColor[] colors) => Radial(new(0.5f, 0.5f), 0.5f, colors);

    /// <summary>Around a point given as fractions of the bounds, out to a fraction of their longer side.</summary>
    public static Brush Radial(Vector2 centre, float radius, SKColor[] colors, float[]? stops = null) =>
        new(SKColors.White, box =>
            SKShader.CreateRadialGradient(
                At(box, centre), radius * Math.Max(box.Width, box.Height), colors, stops, SKShaderTileMode.Clamp));

    internal SKColor Color => color;

    internal SKShader? CreateShader(SKRect bounds) => gradient?.Invoke(bounds);

    private static SKPoint At(SKRect box, Vector2 fraction) => new(box.Left + box.Width * fraction.X, box.Top + box.Height * fraction.Y);
}
