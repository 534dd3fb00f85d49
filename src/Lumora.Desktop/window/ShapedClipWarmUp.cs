using SkiaSharp;

namespace Lumora.Desktop;

/// <summary>
/// Draws a picture through a clip of any shape, on the window and on a layer's kind of image, before the first frame.
/// Such a clip is kept in a stencil, and the GL driver builds what it draws with at the first use, which would otherwise
/// make late the first frame that draws through such a clip. The first frame is drawn whole, over what this leaves.
/// </summary>
internal static class ShapedClipWarmUp
{
    private const int Side = 64;

    public static void Run(GRContext gpu, SKCanvas window)
    {
        using var builder = new SKPathBuilder();
        builder.MoveTo(Side / 2, Side / 2);
        builder.ArcTo(new SKRect(0, 0, Side, Side), -90, 250, false);
        builder.Close();
        using var path = builder.Detach();
        using var bitmap = new SKBitmap(new SKImageInfo(Side, Side, SKColorType.Rgba8888, SKAlphaType.Premul));
        bitmap.Erase(SKColors.White);
        using var raster = SKImage.FromBitmap(bitmap);
        using var texture = raster.ToTextureImage(gpu, false, false);
        var image = texture ?? raster;
        using var layer = SKSurface.Create(gpu, false, new SKImageInfo(Side, Side, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var paint = new SKPaint();
        foreach (var target in new[] { window, layer.Canvas })
        {
            target.Save();
            target.ResetMatrix();
            target.ClipPath(path);
            target.DrawImage(image, 0, 0, new SKSamplingOptions(SKFilterMode.Nearest), paint);
            target.Scale(0.9f);
            target.DrawImage(image, 0, 0, new SKSamplingOptions(SKFilterMode.Linear), paint);
            target.Restore();
        }
        gpu.Flush();
    }
}
