using System.Text;

namespace Corvel;

/// <summary>One GET request. Any thread may finish it; the game polls <see cref="IsDone"/> once a frame. Disposing abandons it.</summary>
public sealed class WebTransfer(Action? abandon = null) : IDisposable
{
    private readonly Lock gate = new();
    private volatile bool done;
    private Action? whenDone;

    public bool IsDone => done;

    /// <summary>The fraction of the body received.</summary>
    public float Progress { get; set; }

    /// <summary>The whole body, whatever the status. Null when the transfer broke.</summary>
    public byte[]? Body { get; private set; }

    /// <summary>Why the transfer broke, or its status if that was not a success; otherwise null.</summary>
    public string? Error { get; private set; }

    public string Text => Encoding.UTF8.GetString(Body ?? []).TrimStart('\uFEFF');

    public void Complete(int status, byte[] body)
    {
        (Body, Progress, Error) = (body, 1, status is >= 200 and < 300 ? null : $"HTTP {status}");
        Finish();
    }

    public void Fail(string error)
    {
        Error = error;
        Finish();
    }

    /// <summary>Runs an action on the thread that finishes the transfer, as it finishes, or now if it has finished.</summary>
    public void WhenDone(Action action)
    {
        lock (gate)
        {
            if (!done)
            {
                whenDone += action;
                return;
            }
        }
        action();
    }

    public void Dispose()
    {
        if (!done)
            abandon?.Invoke();
    }

    private void Finish()
    {
        Action? then;
        lock (gate)
        {
            done = true;
            (then, whenDone) = (whenDone, null);
        }
        then?.Invoke();
    }
}
