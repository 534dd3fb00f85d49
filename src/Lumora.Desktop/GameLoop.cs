using System.Diagnostics;

namespace Lumora.Desktop;

/// <summary>Runs the app in real time until it quits or its window is closed, paced by the display or by a timer.</summary>
public static class GameLoop
{
    public static void Run(App app, GameWindow window, SdlAudio audio, ILog log)
    {
        var clock = Stopwatch.StartNew();
        var pacer = new FramePacer(window.SyncedSwaps, window.RefreshHz);
        var last = TimeSpan.Zero;
        log.Debug(window.SyncedSwaps
            ? $"Swaps are to wait for the display's refresh, at {window.RefreshHz} Hz"
            : "A timer paces the frames, since swaps cannot wait for the display");
        while (!app.HasQuit && window.PumpEvents(app.Director.Input))
        {
            // Time and sound go on while the window is out of sight, so that a round that is shown again is where it should be.
            var now = clock.Elapsed;
            app.Director.Advance((now - last).TotalSeconds);
            last = now;
            audio.Update();
            var drawn = window.Present(app.Director.Root);
            var judged = pacer.SwapsPace;
            if (pacer.AfterFrame(clock.Elapsed, drawn) is { Ticks: > 0 } rest)
                SDL.SDL3.SDL_DelayNS((ulong)rest.TotalNanoseconds);
            if (pacer.SwapsPace != judged)
                log.Debug(pacer.SwapsPace == true ? "The display paces the frames" : "The swaps do not wait for the display, so a timer paces the frames");

            // The window decides from this how its next frame is shown.
            window.SwapsWait = pacer.SwapsPace != false;
        }
        app.Quit();
    }
}
