namespace Lumora.Stage;

/// <summary>Something that runs over time on behalf of a node, and ends at the latest when that node is destroyed.</summary>
public abstract class Job(Node owner)
{
    /// <summary>Frame times are sums of fractions; without this a one-second wait could miss its frame by a rounding error.</summary>
    private protected const double Tolerance = 1e-5;

    public Node Owner => owner;
    public bool IsDone { get; private set; }

    public virtual void Cancel() => IsDone = true;

    private protected abstract void Step(double now);

    internal void Run(double now)
    {
        try
        {
            if (owner.IsDestroyed)
                Cancel();
            else if (!IsDone)
                Step(now);
        }
        catch (Exception failure)
        {
            Cancel();
            Log.Error(failure);
        }
    }
}
