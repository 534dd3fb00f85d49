using SkiaSharp;

namespace Lumora.Desktop;

/// <summary>
/// Has the GL driver let go of the textures that the renderer has deleted. A driver may keep each texture that a batch of
/// its queued work drew from until it uses that batch's memory again. A software driver keeps several batches and takes
/// the first one free, so after a busy screen the batches that only its frames needed hold on to large textures for as
/// long as lighter frames follow. A few trivial fills in quick succession, each its own batch, each still queued when the
/// next one starts, make the driver take every batch in turn and drop what it held.
/// </summary>
internal sealed class DriverSweep(GRContext gpu) : IDisposable
{
    /// <summary>More batches than a driver is known to keep in use.</summary>
    private const int Fills = 12;

    /// <summary>Enough pixels that a fill is still queued when the next one is sent.</summary>
    private const int Side = 512;

    private readonly SKPaint paint = new() { Color = SKColors.Black, BlendMode = SKBlendMode.Src };
    private readonly SKSurface?[] targets = new SKSurface?[2];

    public void Run()
    {
        var info = new SKImageInfo(Side, Side, SKColorType.Rgba8888, SKAlphaType.Premul);
        for (var i = 0; i < Fills; i++)
        {
            // Two targets taking turns, so that each fill is a batch of its own.
            if ((targets[i % 2] ??= SKSurface.Create(gpu, false, info)) is not { } target)
                return;
            target.Canvas.DrawRect(SKRect.Create(Side, Side), paint);
            target.Flush(submit: true);
        }
    }

    public void Dispose()
    {
        foreach (var target in targets)
            target?.Dispose();
        paint.Dispose();
    }
}
