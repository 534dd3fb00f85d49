namespace Lumora.Stage;

/// <summary>Owns the tree, the clock and the frame loop. One director runs on a thread, and that thread runs the game.</summary>
public sealed class Director : IDisposable
{
    public const float CanvasWidth = 1920;
    public const float CanvasHeight = 1080;
    public static readonly Vector2 CanvasSize = new(CanvasWidth, CanvasHeight);

    private const double FixedStep = 0.02;

    /// <summary>A longer gap between frames is played as several frames, so that things still happen in order.</summary>
    private const double LongestFrame = 0.25;

    [ThreadStatic]
    private static Director? current;

    private double nextFixedStep;

    public Director(ILog log)
    {
        current = this;
        LogSink = log;
        Root.BecomeRoot();
        Input = new InputRouter(Root);
    }

    /// <summary>Raised fifty times a second of game time, before the frame's updates.</summary>
    public event Action? FixedUpdate;

    public static Director Current => current ?? throw new InvalidOperationException("No director runs on this thread.");

    public Node Root { get; } = new() { Size = CanvasSize };
    public Node? Scene { get; private set; }
    public InputRouter Input { get; }

    /// <summary>Seconds of game time since the start.</summary>
    public double Time { get; private set; }

    internal ILog LogSink { get; }
    internal Scheduler Scheduler { get; } = new();

    /// <summary>Destroys the scene on show and shows this one.</summary>
    public void Show(Node scene)
    {
        Scene?.Destroy();
        Scene = scene;
        Root.Add(scene);
    }

    public void Advance(double seconds)
    {
        do
        {
            var slice = Math.Min(seconds, LongestFrame);
            seconds -= slice;
            RunFrame(slice);
        }
        while (seconds > 0);
    }

    public void Dispose()
    {
        Root.DestroyChildren();
        if (current == this)
            current = null;
    }

    private void RunFrame(double seconds)
    {
        Time += seconds;
        Scheduler.BeginFrame();
        for (; nextFixedStep <= Time; nextFixedStep += FixedStep)
            Log.Guard(FixedUpdate);
        Root.UpdateTree((float)seconds);
        Scheduler.Step(Time);
        Input.RefreshHover();
    }
}
