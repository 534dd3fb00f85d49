using System.Diagnostics;

namespace Lumora.Desktop;

/// <summary>Runs the app in real time, at most sixty frames a second, until it quits or its window is closed.</summary>
public static class GameLoop
{
    private static readonly TimeSpan FrameTime = TimeSpan.FromSeconds(1.0 / 60);

    public static void Run(App app, GameWindow window, SdlAudio audio)
    {
        var clock = Stopwatch.StartNew();
        var (last, due) = (TimeSpan.Zero, TimeSpan.Zero);
        while (!app.HasQuit && window.PumpEvents(app.Director.Input))
        {
            var now = clock.Elapsed;
            app.Director.Advance((now - last).TotalSeconds);
            last = now;
            audio.Update();
            window.Present(app.Director.Root);

            // Counted from when the last frame was due, unless that one ran late: there is no hurrying to catch up.
            due = TimeSpan.FromTicks(Math.Max((due + FrameTime).Ticks, clock.Elapsed.Ticks));
            if (due - clock.Elapsed is { Ticks: > 0 } rest)
                SDL.SDL3.SDL_DelayNS((ulong)rest.TotalNanoseconds);
        }
        app.Quit();
    }
}
