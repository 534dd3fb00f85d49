namespace Lumora.Stage;

/// <summary>How a text looks.</summary>
public sealed record TextStyle(SKTypeface Face, float Size, SKColor Color)
{
    /// <summary>Painted in place of <see cref="Color"/>.</summary>
    public Brush? Gradient { get; init; }

    public SKColor? Outline { get; init; }
    public SKColor? Shadow { get; init; }
}
