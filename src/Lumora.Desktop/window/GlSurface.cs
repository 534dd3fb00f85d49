using System.Runtime.InteropServices;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Lumora.Desktop;

/// <summary>
/// Skia drawing straight into the window through OpenGL. Under X, where GLX can copy a part of the back buffer to the
/// window and leave the back buffer as it was, the window can be shown a part at a time, and the back buffer keeps the
/// frame; a swap would leave the back buffer's pixels undefined. The workarounds for a software GL driver live here:
/// the shaped clip warmed up before the first frame (<see cref="ShapedClipWarmUp"/>), and the sweep that has the driver
/// let go of what the renderer let go (<see cref="DriverSweep"/>).
/// </summary>
internal sealed unsafe class GlSurface(
    SDL_Window* window, SDL_GLContextState* context, GRGlInterface functions, GRContext gpu, bool syncedSwaps, GlSurface.PartCopy? partCopy)
    : IWindowSurface
{
    public const int StencilBits = 8;

    private const uint Rgba8 = 0x8058;

    /// <summary>Wait for the refresh, but swap at once a frame that is already late, rather than wait a whole period more.</summary>
    private const int AdaptiveSync = -1;

    private const int Sync = 1;
    private const int NoSync = 0;

    /// <summary>Room for glyphs and buffers. With more, Skia would hoard the textures that the stage has let go.</summary>
    private const long CacheBytes = 16 * 1024 * 1024;

    /// <summary>Once images of this many pixels are let go, the GL driver is made to let go of them too.</summary>
    private const long SweptPixels = 1 << 20;

    private readonly DriverSweep sweep = new(gpu);
    private long letGo;
    private bool warm;
    public GRContext? Gpu => gpu;

    public bool SyncedSwaps => syncedSwaps;

    public bool ShowsParts => partCopy != null;

    private int height;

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
            return new GlSurface(window, context, functions, gpu, synced, PartCopy.Find(window));
        }
        functions?.Dispose();
        SDL_GL_DestroyContext(context);
        return null;
    }

    public SKSurface Create(Viewport size)
    {
        // The driver learns of a window's new size at a swap, and copies of parts are not swaps.
        if (partCopy != null && height != 0)
            SDL_GL_SwapWindow(window);
        height = size.Height;
        using var target = new GRBackendRenderTarget(size.Width, size.Height, 0, StencilBits, new GRGlFramebufferInfo(0, Rgba8));
        var surface = SKSurface.Create(gpu, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        if (!warm)
            ShapedClipWarmUp.Run(gpu, surface.Canvas);
        warm = true;
        return surface;
    }

    public void LetGo(long pixels)
    {
        letGo += pixels;
        if (letGo < SweptPixels)
            return;
        sweep.Run();
        letGo = 0;
    }

    public void Show(SKSurface surface, IReadOnlyList<SKRectI>? parts = null)
    {
        gpu.Flush();
        if (parts == null || partCopy == null)
        {
            SDL_GL_SwapWindow(window);
            return;
        }
        foreach (var part in parts)
            partCopy.Copy(part, height);
    }

    public void Dispose()
    {
        sweep.Dispose();
        gpu.Dispose();
        functions.Dispose();
        SDL_GL_DestroyContext(context);
    }

    /// <summary>GLX's copy of a part of the back buffer to the window, where the driver has it.</summary>
    internal sealed class PartCopy(nint display, nuint drawable, delegate* unmanaged<nint, nuint, int, int, int, int, void> copy)
    {
        private const string Extension = "GLX_MESA_copy_sub_buffer";

        public static PartCopy? Find(SDL_Window* window)
        {
            if (SDL_GetCurrentVideoDriver() != "x11" || SDL_EGL_GetCurrentDisplay() != 0)
                return null;
            var properties = SDL_GetWindowProperties(window);
            var display = SDL_GetPointerProperty(properties, SDL_PROP_WINDOW_X11_DISPLAY_POINTER, 0);
            var screen = (int)SDL_GetNumberProperty(properties, SDL_PROP_WINDOW_X11_SCREEN_NUMBER, 0);
            var drawable = (nuint)SDL_GetNumberProperty(properties, SDL_PROP_WINDOW_X11_WINDOW_NUMBER, 0);
            var extensions = (delegate* unmanaged<nint, int, nint>)SDL_GL_GetProcAddress("glXQueryExtensionsString");
            if (display == 0 || drawable == 0 || extensions == null)
                return null;
            var names = Marshal.PtrToStringAnsi(extensions(display, screen)) ?? "";
            var copy = (delegate* unmanaged<nint, nuint, int, int, int, int, void>)SDL_GL_GetProcAddress("glXCopySubBufferMESA");
            return names.Split(' ').Contains(Extension) && copy != null ? new PartCopy(display, drawable, copy) : null;
        }

        /// <summary>Copies a box of the back buffer, in pixels from the top left, to the window, after a flush of the GL commands.</summary>
        public void Copy(SKRectI box, int height) => copy(display, drawable, box.Left, height - box.Bottom, box.Width, box.Height);
    }
}
