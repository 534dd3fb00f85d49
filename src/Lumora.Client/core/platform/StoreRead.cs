namespace Corvel;

/// <summary>
/// One read of the credential store. The store answers it once, from any thread; the game polls <see cref="IsDone"/> once
/// a frame. It holds a password, so it has nothing to print.
/// </summary>
public sealed class StoreRead
{
    private volatile bool done;

    public bool IsDone => done;

    /// <summary>The entry, or null when the store has none or gave no answer.</summary>
    public string? Value { get; private set; }

    /// <summary>Why the store gave no answer, or null.</summary>
    public string? Error { get; private set; }

    public void Answer(string? value) => Finish(value, null);

    public void Fail(string error) => Finish(null, error);

    /// <summary>The fields are set before the flag, so that whoever sees it done sees them too.</summary>
    private void Finish(string? value, string? error)
    {
        if (done)
            return;
        (Value, Error) = (value, error);
        done = true;
    }
}
