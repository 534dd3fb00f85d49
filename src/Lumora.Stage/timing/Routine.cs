namespace Lumora.Stage;

/// <summary>A sequence of steps with waits between them. It ends when its node is hidden or destroyed.</summary>
public sealed class Routine : Job
{
    private readonly IEnumerator<Wait> steps;
    private double? due;
    private bool stepping;

    internal Routine(Node owner, IEnumerable<Wait> steps) : base(owner) => this.steps = steps.GetEnumerator();

    public override void Cancel()
    {
        base.Cancel();
        if (!stepping)
            steps.Dispose();
    }

    private protected override void Step(double now)
    {
        while (!(due > now + Tolerance))
        {
            if (!MoveNext() || IsDone)
            {
                Cancel();
                return;
            }

            // Counting from when the last wait was due, not from the frame that noticed it, keeps waits from drifting.
            var wait = steps.Current.Duration;
            due = wait > 0 ? (due ?? now) + wait : null;
            if (due == null)
                return;
        }
    }

    private bool MoveNext()
    {
        stepping = true;
        try
        {
            return steps.MoveNext();
        }
        finally
        {
            stepping = false;
        }
    }
}
