using System.Numerics;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Lumora.Desktop;

/// <summary>The native window: it shows the stage at the screen's own resolution, and feeds it mouse, touch and keys.</summary>
public sealed unsafe class GameWindow : IClipboard, IDisposable
{
    private const string Title = "Lumora";

    /// <summary>The part of the desktop that a new window takes.</summary>
    private const float DesktopShare = 0.85f;

    /// <summary>
    /// A window in any of these states is not seen, so it is not drawn: that saves the work, and a swap that waits for the
    /// display might wait for a refresh that a hidden window never gets.
    /// </summary>
    private const SDL_WindowFlags Unseen =
        SDL_WindowFlags.SDL_WINDOW_HIDDEN | SDL_WindowFlags.SDL_WINDOW_MINIMIZED | SDL_WindowFlags.SDL_WINDOW_OCCLUDED;

    private readonly SDL_Window* window;
    private readonly IWindowSurface target;
    private readonly Renderer renderer;
    private readonly ILog log;
    private SKSurface? surface;
    private Viewport viewport;
    private bool takingText;
    private bool seen = true;

    /// <summary>Whether the next frame, where it is shown a part at a time, is to be shown whole, as the window was covered.</summary>
    private bool showWhole = true;

    /// <summary>Whether the surface holds the last frame drawn, which it keeps only where frames are shown a part at a time.</summary>
    private bool holdsLast;

    private GameWindow(SDL_Window* window, IWindowSurface target, ILog log)
    {
        WindowIcon.Apply(window, log);
        this.log = log;
        this.window = window;
        this.target = target;
        renderer = new Renderer(target.Gpu);
        SwapsWait = target.SyncedSwaps;
        SDL_SetWindowMinimumSize(window, 640, 360);
    }

    string IClipboard.Text
    {
        get => SDL_GetClipboardText() ?? "";
        set => SDL_SetClipboardText(value);
    }

    /// <summary>Whether swaps were asked to wait for the display's refresh.</summary>
    public bool SyncedSwaps => target.SyncedSwaps;

    /// <summary>
    /// Whether the swaps wait for the display, as far as the pacing can tell. Where they do not, and the surface can show a
    /// part at a time, each frame draws and shows only what changed (<see cref="Showing"/>): frames then cost only what
    /// changes. Such a frame does not wait for the display, so it is not used while the swaps do.
    /// </summary>
    public bool SwapsWait { get; set; }

    /// <summary>The GPU that the window draws with, or null where the CPU draws, so that a frame can be drawn again as the window would.</summary>
    public GRContext? Gpu => target.Gpu;

    /// <summary>
    /// The last frame as the window keeps it, read back from its surface, or null where the surface does not hold it after
    /// it is shown: a swap leaves the back buffer's pixels undefined.
    /// </summary>
    public SKBitmap? ReadFrame()
    {
        if (surface == null || (target.Gpu != null && !holdsLast))
            return null;
        var frame = new SKBitmap(new SKImageInfo(viewport.Width, viewport.Height, SKColorType.Rgba8888, SKAlphaType.Premul));
        surface.ReadPixels(frame.Info, frame.GetPixels(), frame.RowBytes, 0, 0);
        return frame;
    }

    /// <summary>
    /// The frame that <paramref name="other"/> draws of <paramref name="root"/> on the window's own surface, read back as
    /// <see cref="ReadFrame"/> reads the window's, or null where that gives none. A GPU may rasterise a few edge pixels a
    /// couple of levels apart on another kind of surface, so a frame to hold against the window's is drawn here.
    /// </summary>
    /// <param name="frames">How many times the frame is drawn, each of them whole, so that layers can come to show their images.</param>
    public SKBitmap? DrawAside(Renderer other, Node root, int frames) => Aside(canvas =>
    {
        for (var frame = 0; frame < frames; frame++)
            other.Draw(canvas, viewport, root, Showing.Afresh);
    });

    /// <summary>
    /// The window's last frame drawn again by its own renderer, whole, with its layers' images painted anew
    /// (<see cref="Renderer.DrawAgain"/>), read back as <see cref="DrawAside"/> reads its frame.
    /// </summary>
    public SKBitmap? DrawAgainAside(Node root) => Aside(canvas => renderer.DrawAgain(canvas, root));

    /// <summary>Reads back what <paramref name="draw"/> draws on the surface, which then holds the window's frame again; nothing is shown.</summary>
    private SKBitmap? Aside(Action<SKCanvas> draw)
    {
        using var kept = ReadFrame();
        if (kept == null)
            return null;
        draw(surface!.Canvas);
        var drawn = ReadFrame();
        using var restore = new SKPaint { BlendMode = SKBlendMode.Src };
        using var image = SKImage.FromBitmap(kept);
        surface.Canvas.ResetMatrix();
        surface.Canvas.DrawImage(image, 0, 0, new SKSamplingOptions(SKFilterMode.Nearest), restore);
        surface.Flush();
        return drawn;
    }

    /// <summary>The refresh rate of the display that the window is on, or 0 where the system does not tell it.</summary>
    public double RefreshHz => SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(window)) is var mode && mode != null ? mode->refresh_rate : 0;

    /// <param name="sync">Whether each frame waits for the display's refresh, where the driver can do that.</param>
    /// <exception cref="StartUpException">There is no display.</exception>
    public static GameWindow Open(ILog log, Viewport? size = null, bool sync = false)
    {
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || (size == null && SDL_GetCurrentVideoDriver() == "offscreen"))
            throw new StartUpException("there is no display to open a window on.");
        SDL_DisableScreenSaver();
        var (width, height) = size ?? FitDesktop();
        const SDL_WindowFlags flags = SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;

        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, GlSurface.StencilBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        var window = SDL_CreateWindow(Title, width, height, flags | SDL_WindowFlags.SDL_WINDOW_OPENGL);
        if (window != null && GlSurface.TryCreate(window, sync) is { } gl)
            return new GameWindow(window, gl, log);

        log.Debug("There is no OpenGL, so the CPU draws: " + SDL_GetError());
        if (window != null)
            SDL_DestroyWindow(window);
        window = SDL_CreateWindow(Title, width, height, flags);
        return window != null
            ? new GameWindow(window, new CpuSurface(window), log)
            : throw new StartUpException("no window could be opened: " + SDL_GetError());
    }

    /// <returns>False once the user has closed the window.</returns>
    public bool PumpEvents(InputRouter input)
    {
        input.Clipboard = this;
        FollowFocus(input.Focused != null);
        SDL_Event e;
        while (SDL_PollEvent(&e))
        {
            if (e.Type is SDL_EventType.SDL_EVENT_QUIT or SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED)
                return false;
            Route(e, input);
        }
        return true;
    }

    /// <returns>False when the window is not seen, and so was not drawn.</returns>
    public bool Present(Node root)
    {
        int width, height;
        SDL_GetWindowSizeInPixels(window, &width, &height);
        if (!FollowSight(width > 0 && height > 0 && (SDL_GetWindowFlags(window) & Unseen) == 0))
            return false;
        if (surface == null || viewport != new Viewport(width, height))
        {
            surface?.Dispose();
            viewport = new Viewport(width, height);
            surface = target.Create(viewport);
            holdsLast = false;
        }
        var showing = DecideShowing();
        var changed = renderer.Draw(surface.Canvas, viewport, root, showing);
        target.LetGo(renderer.TakeLetGo());
        if (showing == Showing.Whole)
            target.Show(surface);
        else
            target.Show(surface, showWhole ? [SKRectI.Create(width, height)] : changed);
        (showWhole, holdsLast) = (false, showing != Showing.Whole);
        return true;
    }

    /// <summary>
    /// How this frame reaches the window: a part at a time where the surface can show parts and the swaps do not wait
    /// for the display anyway, from a surface that then keeps the frame; otherwise whole.
    /// </summary>
    private Showing DecideShowing()
    {
        if (SwapsWait || !target.ShowsParts)
            return Showing.Whole;
        return holdsLast ? Showing.Changes : Showing.Afresh;
    }

    public void Dispose()
    {
        renderer.Dispose();
        surface?.Dispose();
        target.Dispose();
        SDL_DestroyWindow(window);
        SDL_Quit();
    }

    private static Viewport FitDesktop()
    {
        SDL_Rect desktop;
        var density = SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &desktop)
            ? new Viewport(desktop.w, desktop.h).Density * DesktopShare
            : 2 / 3f;
        return new Viewport((int)(Director.CanvasWidth * density), (int)(Director.CanvasHeight * density));
    }

    private static bool HasShortcutModifier(SDL_KeyboardEvent key) => (key.mod & (SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI)) != 0;

    private static Key? Translate(SDL_KeyboardEvent key) => (key.key, HasShortcutModifier(key)) switch
    {
        (SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_RETURN2 or SDL_Keycode.SDLK_KP_ENTER, _) when !key.repeat => Key.Enter,
        (SDL_Keycode.SDLK_ESCAPE or SDL_Keycode.SDLK_AC_BACK, _) when !key.repeat => Key.Escape,
        (SDL_Keycode.SDLK_TAB, _) => Key.Tab,
        (SDL_Keycode.SDLK_BACKSPACE, _) => Key.Backspace,
        (SDL_Keycode.SDLK_DELETE, _) => Key.Delete,
        (SDL_Keycode.SDLK_LEFT, _) => Key.Left,
        (SDL_Keycode.SDLK_RIGHT, _) => Key.Right,
        (SDL_Keycode.SDLK_HOME, _) => Key.Home,
        (SDL_Keycode.SDLK_END, _) => Key.End,

        // AltGr arrives as Ctrl with Alt on some systems, and types a character.
        _ when (key.mod & SDL_Keymod.SDL_KMOD_ALT) != 0 => null,
        (SDL_Keycode.SDLK_A, true) => Key.SelectAll,
        (SDL_Keycode.SDLK_C, true) => Key.Copy,
        (SDL_Keycode.SDLK_X, true) => Key.Cut,
        (SDL_Keycode.SDLK_V, true) => Key.Paste,
        _ => null,
    };

    /// <summary>Logs when the window goes out of sight and when it comes back.</summary>
    private bool FollowSight(bool nowSeen)
    {
        if (nowSeen != seen)
            log.Debug(nowSeen ? "The window is seen again, and drawn" : "The window is out of sight, and not drawn");
        showWhole |= nowSeen && !seen;
        seen = nowSeen;
        return nowSeen;
    }

    /// <summary>Text input is on only while something can take it, since it may raise a keyboard on a touch screen.</summary>
    private void FollowFocus(bool hasFocus)
    {
        if (hasFocus != takingText)
            _ = hasFocus ? SDL_StartTextInput(window) : SDL_StopTextInput(window);
        takingText = hasFocus;
    }

    /// <summary>SDL reports the first finger as the mouse, so touch needs no path of its own.</summary>
    private void Route(SDL_Event e, InputRouter input)
    {
        switch (e.Type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                input.PointerMove(ToCanvas(e.motion.x, e.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP:
                RouteButton(e.button, input);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MOUSE_LEAVE:
                input.PointerLeave();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_EXPOSED:
                showWhole = true;
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                input.Scroll(e.wheel.y);
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN when Translate(e.key) is { } key:
                input.PressKey(key, (e.key.mod & SDL_Keymod.SDL_KMOD_SHIFT) != 0);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                input.Type(e.text.GetText() ?? "");
                break;
        }
    }

    private void RouteButton(SDL_MouseButtonEvent e, InputRouter input)
    {
        if (e.Button is not (SDLButton.SDL_BUTTON_LEFT or SDLButton.SDL_BUTTON_RIGHT))
            return;
        var button = e.Button == SDLButton.SDL_BUTTON_LEFT ? PointerButton.Left : PointerButton.Right;
        if (e.down)
        {
            input.PointerDown(ToCanvas(e.x, e.y), button);
            return;
        }
        input.PointerUp(ToCanvas(e.x, e.y), button);
        if (e.which == SDL_TOUCH_MOUSEID)
            input.PointerLeave();
    }

    private Vector2 ToCanvas(float x, float y) => viewport.ToCanvas(new Vector2(x, y) * SDL_GetWindowPixelDensity(window));
}
