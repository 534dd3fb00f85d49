namespace Lumora.Stage;

/// <summary>A call made later, once or at an interval. It also fires while its node is hidden.</summary>
public sealed class DelayedCall : Job
{
    private readonly Action call;
    private readonly double? interval;
    private double due;

    internal DelayedCall(Node owner, double delay, double? interval, Action call) : base(owner)
    {
        this.call = call;
        this.interval = interval;
        due = Director.Current.Time + delay;
    }

    private protected override void Step(double now)
    {
        if (due > now + Tolerance)
            return;
        if (interval is { } again)
            due += again;
        else
            Cancel();
        call();
    }
}
