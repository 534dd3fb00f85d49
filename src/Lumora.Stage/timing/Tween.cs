namespace Lumora.Stage;

/// <summary>A value changing over time, at constant speed unless eased. It also runs while its node is hidden.</summary>
public sealed class Tween : Job
{
    private readonly double duration;
    private readonly Func<Action<float>> begin;
    private Action<float>? apply;
    private Func<float, float> ease = Ease.Linear;
    private Action? completed;
    private double start = Director.Current.Time;
    private Repeat repeat;

    /// <param name="begin">Runs when the delay is over, notes the start values, and returns what sets a fraction.</param>
    internal Tween(Node owner, double duration, Func<Action<float>> begin) : base(owner)
    {
        this.duration = duration;
        this.begin = begin;
    }

    private enum Repeat { Once, Loop, PingPong }

    public Tween Eased(Func<float, float> curve)
    {
        ease = curve;
        return this;
    }

    public Tween After(double delay)
    {
        start += delay;
        return this;
    }

    public Tween Then(Action action)
    {
        completed += action;
        return this;
    }

    /// <summary>Starts over from the beginning, without end.</summary>
    public Tween Loop()
    {
        repeat = Repeat.Loop;
        return this;
    }

    /// <summary>Runs there and back, without end.</summary>
    public Tween PingPong()
    {
        repeat = Repeat.PingPong;
        return this;
    }

    private protected override void Step(double now)
    {
        var elapsed = now - start;
        if (elapsed < 0)
            return;
        apply ??= begin();
        if (repeat == Repeat.Once && elapsed + Tolerance >= duration)
        {
            Cancel();
            apply(ease(1));
            completed?.Invoke();
            return;
        }

        var passes = elapsed / duration;
        apply(ease((float)(repeat == Repeat.PingPong ? 1 - Math.Abs(passes % 2 - 1) : passes % 1)));
    }
}
