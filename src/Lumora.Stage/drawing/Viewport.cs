namespace Lumora.Stage;

/// <summary>The canvas fitted into a surface of pixels, centred and with its aspect kept.</summary>
public readonly record struct Viewport(int Width, int Height)
{
    /// <summary>Pixels to one canvas unit.</summary>
    public float Density => Math.Min(Width / Director.CanvasWidth, Height / Director.CanvasHeight);

    public Vector2 ToCanvas(Vector2 pixel) => new Vector2(pixel.X - Width / 2f, Height / 2f - pixel.Y) / Density;

    public Vector2 ToPixel(Vector2 point) => new(Width / 2f + point.X * Density, Height / 2f - point.Y * Density);
}
