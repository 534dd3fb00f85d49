namespace Lumora.Stage;

/// <summary>
/// One thing that a node asked the renderer to draw, with everything that decides its pixels. Two equal lists of these
/// paint the same picture, which is how a cached layer knows that it still shows what its subtree would draw.
/// </summary>
/// <param name="Source">The sprite, text, clip path or marker. Each is immutable, so its identity stands for its content.</param>
internal readonly record struct DrawCommand(
    object Source, Matrix3x2 Matrix, SKRect Area, float Density, float Opacity, SKColor Color, SKShader? Shader, float Stroke, Shade Shade)
{
    public static readonly object Fill = new();
    public static readonly object Clip = new();
    public static readonly object Unclip = new();

    /// <summary>
    /// A turned picture, smoothly sampled, or a clip path. On the CPU a rectangle clip through it, even through a turned
    /// picture's clear corners, changes the pixels along its edges, so a box that is drawn again must hold all of it or none.
    /// </summary>
    public bool IsClipSensitive => Source is Sprite && (Matrix.M12 != 0 || Matrix.M21 != 0) || Source is SKPath;
}
