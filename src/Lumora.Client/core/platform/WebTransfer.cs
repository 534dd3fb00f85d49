using System.Text;

namespace Corvel;

/// <summary>One GET request. Any thread may finish it; the game polls <see cref="IsDone"/> once a frame. Disposing abandons it.</summary>
public sealed class WebTransfer(Action? abandon = null) : IDisposable
{
    private volatile bool done;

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
        done = true;
    }

    public void Fail(string error)
    {
        Error = error;
        done = true;
    }

    public void Dispose()
    {
        if (!done)
            abandon?.Invoke();
    }
}
