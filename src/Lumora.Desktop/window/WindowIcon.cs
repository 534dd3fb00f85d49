using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Lumora.Desktop;

/// <summary>The app's icon on its window, for the title bar, the task bar and the switcher.</summary>
internal static unsafe class WindowIcon
{
    private const string Resource = "Lumora.png";

    /// <summary>Without the picture the window keeps the system's icon, which is no reason to stop.</summary>
    public static void Apply(SDL_Window* window, ILog log)
    {
        using var stream = typeof(WindowIcon).Assembly.GetManifestResourceStream(Resource);
        using var decoded = stream == null ? null : SKBitmap.Decode(stream);
        using var bitmap = decoded?.Copy(SKColorType.Rgba8888);
        if (bitmap == null)
        {
            log.Debug("The window has no icon");
            return;
        }
        var surface = SDL_CreateSurfaceFrom(bitmap.Width, bitmap.Height, SDL_PIXELFORMAT_RGBA32, bitmap.GetPixels(), bitmap.RowBytes);
        if (surface == null || !SDL_SetWindowIcon(window, surface))
            log.Debug("The window has no icon: " + SDL_GetError());
        SDL_DestroySurface(surface);
    }
}
