using System.Text;

namespace Corvel;

/// <summary>
/// One GET request. Any thread may feed and finish it; the game polls <see cref="IsDone"/> once a frame. The body goes to
/// memory, or to a file for a download, and never past its limit. Disposing abandons the request and lets go of the body.
/// </summary>
/// <param name="limit">The most bytes the body may hold. A longer one fails the transfer, whatever it says.</param>
/// <param name="file">Where a download is spooled; it is deleted with the transfer. Null keeps the body in memory.</param>
public sealed class WebTransfer(long limit, string? file = null, Action? abandon = null) : IDisposable
{
    private readonly Lock gate = new();
    private Stream? sink;
    private Action? whenDone;
    private bool abandoned;
    private volatile bool done;

    public bool IsDone => done;

    /// <summary>The most bytes the body may hold.</summary>
    public long Limit => limit;

    /// <summary>The fraction of the body received.</summary>
    public float Progress { get; set; }

    /// <summary>The bytes of the body taken so far.</summary>
    public long Received { get; private set; }

    /// <summary>The whole body held in memory, whatever the status. Null for a download and when the transfer broke.</summary>
    public byte[]? Body { get; private set; }

    /// <summary>The file that holds a finished download's body, until the transfer is disposed.</summary>
    public string? File { get; private set; }

    /// <summary>Why the transfer broke, or its status if that was not a success; otherwise null.</summary>
    public string? Error { get; private set; }

    public string Text => Encoding.UTF8.GetString(Body ?? []).TrimStart('\uFEFF');

    /// <summary>The message of a body that would not end within its limit.</summary>
    public static string TooLong(long limit) => $"the answer is longer than {limit} bytes";

    /// <summary>Takes the next piece of the body.</summary>
    /// <returns>False once the transfer is over, abandoned or past its limit: the sender stops.</returns>
    public bool Receive(ReadOnlySpan<byte> piece)
    {
        var taken = Take(piece);
        if (!taken)
            RunWhenDone();
        return taken;
    }

    /// <summary>The body is whole.</summary>
    public void Complete(int status)
    {
        lock (gate)
        {
            if (done || abandoned)
                return;
            Body = file == null ? (sink as MemoryStream)?.ToArray() ?? [] : null;
            sink?.Dispose();
            (sink, File, Progress) = (null, file != null && Received > 0 ? file : null, 1);
            Error = status is >= 200 and < 300 ? null : $"HTTP {status}";
            done = true;
        }
        RunWhenDone();
    }

    /// <summary>The whole body at once.</summary>
    public void Complete(int status, byte[] body)
    {
        if (Receive(body))
            Complete(status);
    }

    public void Fail(string error)
    {
        lock (gate)
        {
            if (!done && !abandoned)
                End(error);
        }
        RunWhenDone();
    }

    /// <summary>
    /// Runs an action on the thread that finishes the transfer, as it finishes, or now if it has finished. An abandoned
    /// transfer runs none.
    /// </summary>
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
        lock (gate)
        {
            if (abandoned)
                return;
            abandoned = true;
            Release();
        }
        // Outside the lock: cancelling may finish the sender's read on this thread, and the sender then calls back.
        if (!done)
            abandon?.Invoke();
    }

    private bool Take(ReadOnlySpan<byte> piece)
    {
        lock (gate)
        {
            if (done || abandoned)
                return false;
            if (piece.Length > limit - Received)
                return End(TooLong(limit));
            try
            {
                (sink ??= Open()).Write(piece);
            }
            catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
            {
                return End(failure.Message);
            }
            Received += piece.Length;
            return true;
        }
    }

    /// <summary>Outside the lock, so that an action that takes long holds up no one who disposes the transfer.</summary>
    private void RunWhenDone()
    {
        Action? then;
        lock (gate)
        {
            if (!done || abandoned)
                return;
            (then, whenDone) = (whenDone, null);
        }
        then?.Invoke();
    }

    private Stream Open()
    {
        if (file == null)
            return new MemoryStream();
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file))!);
        return new FileStream(file, FileMode.Create, FileAccess.Write, FileShare.Read);
    }

    private bool End(string error)
    {
        Release();
        Error = error;
        done = true;
        return false;
    }

    /// <summary>Drops whatever of the body was kept, so that a broken or abandoned answer gives its memory and disk back.</summary>
    private void Release()
    {
        sink?.Dispose();
        sink = null;
        Body = null;
        File = null;
        if (file == null || !System.IO.File.Exists(file))
            return;
        try
        {
            System.IO.File.Delete(file);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            // A spool that cannot go now is overwritten by the next download to the same place.
        }
    }
}
