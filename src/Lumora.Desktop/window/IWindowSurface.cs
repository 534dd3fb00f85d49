using SkiaSharp;

namespace Lumora.Desktop;

/// <summary>A way of getting Skia's pixels into the window.</summary>
internal interface IWindowSurface : IDisposable
{
    /// <summary>Null when drawing is done on the CPU.</summary>
    GRContext? Gpu { get; }

    /// <summary>Whether each swap was asked to wait for the display's refresh; a driver may still not wait.</summary>
    bool SyncedSwaps { get; }

    /// <summary>
    /// Whether the window can be shown a part at a time, from a surface that keeps its pixels from one frame to the next.
    /// </summary>
    bool ShowsParts { get; }

    SKSurface Create(Viewport size);

    /// <summary>Hears how many pixels of images and surfaces the renderer let go in a frame, which a driver may hold on to.</summary>
    void LetGo(long pixels);

    /// <summary>Shows the surface whole, or, where <see cref="ShowsParts"/>, only the given parts of it.</summary>
    void Show(SKSurface surface, IReadOnlyList<SKRectI>? parts = null);
}
