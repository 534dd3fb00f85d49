using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Lumora.Desktop;

/// <summary>Skia drawing straight into the window through OpenGL.</summary>
internal sealed unsafe class GlSurface(
    SDL_Window* window, SDL_GLContextState* context, GRGlInterface functions, GRContext gpu, bool syncedSwaps) : IWindowSurface
{
    public const int StencilBits = 8;

    private const uint Rgba8 = 0x8058;

    /// <summary>Wait for the refresh, but swap at once a frame that is already late, rather than wait a whole period more.</summary>
    private const int AdaptiveSync = -1;

    private const int Sync = 1;
    private const int NoSync = 0;

    /// <summary>Room for glyphs and buffers. With more, Skia would hoard the textures that the stage has let go.</summary>
    private const long CacheBytes = 16 * 1024 * 1024;

    public GRContext? Gpu => gpu;

    public bool SyncedSwaps => syncedSwaps;

    /// <param name="sync">Whether swaps are to wait for the display. Without, the frames are as fast as the machine.</param>
    public static GlSurface? TryCreate(SDL_Window* window, bool sync)
    {
        var context = SDL_GL_CreateContext(window);
        if (context == null)
            return null;
        var synced = sync && (SDL_GL_SetSwapInterval(AdaptiveSync) || SDL_GL_SetSwapInterval(Sync));
        if (!synced)
            SDL_GL_SetSwapInterval(NoSync);

        // GLX answers any name with a stub, and Skia would call the EGL ones.
        var functions = GRGlInterface.Create(name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name));
        if (functions != null && GRContext.CreateGl(functions) is { } gpu)
        {
            gpu.SetResourceCacheLimit(CacheBytes);
            return new GlSurface(window, context, functions, gpu, synced);
        }
        functions?.Dispose();
        SDL_GL_DestroyContext(context);
        return null;
    }

    public SKSurface Create(Viewport size)
    {
        using var target = new GRBackendRenderTarget(size.Width, size.Height, 0, StencilBits, new GRGlFramebufferInfo(0, Rgba8));
        return SKSurface.Create(gpu, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
    }

    public void Show(SKSurface surface)
    {
        gpu.Flush();
        SDL_GL_SwapWindow(window);
    }

    public void Dispose()
    {
        gpu.Dispose();
        functions.Dispose();
        SDL_GL_DestroyContext(context);
    }
}
