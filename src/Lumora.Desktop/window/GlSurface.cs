using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Lumora.Desktop;

/// <summary>Skia drawing straight into the window through OpenGL.</summary>
internal sealed unsafe class GlSurface(SDL_Window* window, SDL_GLContextState* context, GRGlInterface functions, GRContext gpu)
    : IWindowSurface
{
    public const int StencilBits = 8;

    private const uint Rgba8 = 0x8058;

    /// <summary>Room for glyphs and buffers. With more, Skia would hoard the textures that the stage has let go.</summary>
    private const long CacheBytes = 16 * 1024 * 1024;

    public GRContext? Gpu => gpu;

    public static GlSurface? TryCreate(SDL_Window* window)
    {
        var context = SDL_GL_CreateContext(window);
        if (context == null)
            return null;

        // The frame loop keeps its own pace, and must go on when a hidden window gets no refresh signal.
        SDL_GL_SetSwapInterval(0);

        // GLX answers any name with a stub, and Skia would call the EGL ones.
        var functions = GRGlInterface.Create(name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name));
        if (functions != null && GRContext.CreateGl(functions) is { } gpu)
        {
            gpu.SetResourceCacheLimit(CacheBytes);
            return new GlSurface(window, context, functions, gpu);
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
