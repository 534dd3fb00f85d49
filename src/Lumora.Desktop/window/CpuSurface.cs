/*
 * Draws frames in main memory: Create allocates a raster surface, and Show blits its pixels onto
 * the window's own surface, whole even when parts are given.
 */
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Lumora.Desktop;

/// <summary>Skia drawing on the CPU, copied into the window: for machines without OpenGL.</summary>
internal sealed unsafe class CpuSurface(SDL_Window* window) : IWindowSurface
{
    public GRContext? Gpu => null;

    public bool SyncedSwaps => false;

    public bool ShowsParts => false;

    public SKSurface Create(Viewport size) =>
        SKSurface.Create(new SKImageInfo(size.Width, size.Height, SKColorType.Bgra8888, SKAlphaType.Premul));

    public void LetGo(long pixels) { }

    public void Show(SKSurface surface, IReadOnlyList<SKRectI>? parts = null)
    {
        using var pixels = surface.PeekPixels();
        // SDL borrows Skia's pixels rather than copying them, so they must outlive source.
        // XRGB8888 matches Bgra8888 in little-endian memory, with alpha ignored.
        var source = SDL_CreateSurfaceFrom(
            pixels.Width, pixels.Height, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888, pixels.GetPixels(), pixels.RowBytes);
        // Asked for on each frame, since a resize invalidates the window's surface.
        SDL_BlitSurface(source, null, SDL_GetWindowSurface(window), null);
        SDL_DestroySurface(source);
        SDL_UpdateWindowSurface(window);
    }

    public void Dispose() { }
}
