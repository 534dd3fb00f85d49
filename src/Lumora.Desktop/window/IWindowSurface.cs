using SkiaSharp;

namespace Lumora.Desktop;

/// <summary>A way of getting Skia's pixels into the window.</summary>
internal interface IWindowSurface : IDisposable
{
    /// <summary>Null when drawing is done on the CPU.</summary>
    GRContext? Gpu { get; }

    SKSurface Create(Viewport size);
    void Show(SKSurface surface);
}
