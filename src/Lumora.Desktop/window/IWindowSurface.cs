using SkiaSharp;

namespace Lumora.Desktop;

/// <summary>A way of getting Skia's pixels into the window.</summary>
internal interface IWindowSurface : IDisposable
{
    /// <summary>Null when drawing is done on the CPU.</summary>
    GRContext? Gpu { get; }

    /// <summary>Whether each swap was asked to wait for the display's refresh; a driver may still not wait.</summary>
    bool SyncedSwaps { get; }

    SKSurface Create(Viewport size);
    void Show(SKSurface surface);
}
