namespace Lumora.Stage;

/// <summary>Starts and cancels a node's routines, delayed calls and tweens.</summary>
public static class Timing
{
    private static Scheduler Scheduler => Director.Current.Scheduler;

    /// <summary>Runs the first step at once. On a hidden node nothing runs.</summary>
    public static Routine StartRoutine(this Node node, IEnumerable<Wait> steps)
    {
        var routine = Scheduler.Add(new Routine(node, steps));
        if (node.IsShown)
            routine.Run(Director.Current.Time);
        else
            routine.Cancel();
        return routine;
    }

    public static DelayedCall After(this Node node, double seconds, Action call) =>
        Scheduler.Add(new DelayedCall(node, seconds, null, call));

    public static DelayedCall Every(this Node node, double seconds, Action call) =>
        Scheduler.Add(new DelayedCall(node, seconds, seconds, call));

    /// <summary>Calls <paramref name="apply"/> every frame with a fraction that runs from 0 to 1.</summary>
    public static Tween Tween(this Node node, double seconds, Action<float> apply) => Scheduler.Add(new Tween(node, seconds, () => apply));

    public static Tween MoveTo(this Node node, Vector2 position, double seconds) =>
        Towards(node, seconds, () => node.Position, (from, t) => node.Position = Vector2.Lerp(from, position, t));

    public static Tween MoveXTo(this Node node, float x, double seconds) =>
        Towards(node, seconds, () => node.X, (from, t) => node.X = float.Lerp(from, x, t));

    public static Tween MoveYTo(this Node node, float y, double seconds) =>
        Towards(node, seconds, () => node.Y, (from, t) => node.Y = float.Lerp(from, y, t));

    public static Tween ScaleTo(this Node node, float scale, double seconds) =>
        Towards(node, seconds, () => node.Scale, (from, t) => node.Scale = float.Lerp(from, scale, t));

    public static Tween FadeTo(this Node node, float alpha, double seconds) =>
        Towards(node, seconds, () => node.Alpha, (from, t) => node.Alpha = float.Lerp(from, alpha, t));

    /// <summary>Adds to the rotation, so two of these on one node add up.</summary>
    public static Tween RotateBy(this Node node, float degrees, double seconds)
    {
        var done = 0f;
        return node.Tween(seconds, t =>
        {
            node.Rotation += degrees * (t - done);
            done = t;
        });
    }

    public static void CancelTweens(this Node node) => Scheduler.Cancel<Tween>(node);

    public static void CancelAllTweens() => Scheduler.Cancel<Tween>(Director.Current.Root, withDescendants: true);

    public static void CancelDelayedCalls(this Node node) => Scheduler.Cancel<DelayedCall>(node);

    public static void StopRoutines(this Node node) => Scheduler.Cancel<Routine>(node);

    /// <summary>Ends every routine, delayed call, tween and animation of this node and of everything below it.</summary>
    public static void CancelEverything(this Node node) => Scheduler.Cancel<Job>(node, withDescendants: true);

    private static Tween Towards<T>(Node node, double seconds, Func<T> read, Action<T, float> write) =>
        Scheduler.Add(new Tween(node, seconds, () =>
        {
            var from = read();
            return t => write(from, t);
        }));
}
