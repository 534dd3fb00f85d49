/*
 * Carries newline-ended UTF-8 text over a stream that a callback opens. RunAsync starts the
 * writer, which drains the outbox, then runs the reader beside it, which hands complete lines to
 * the listener. The first of reader, writer or Close to finish ends the run, and the listener then
 * hears one final OnRefused or OnClosed. Lines sent before the stream is open wait in the outbox.
 */
using System.Text;
using System.Threading.Channels;

namespace Lumora.Net;

/// <summary>Lines of UTF-8 over a stream, read and written in the background.</summary>
public sealed class StreamLink : ILink
{
    public const int LongestLine = 1024 * 1024;

    /// <summary>How long <see cref="Close"/> waits for the last lines, so that a logout gets out before the process ends.</summary>
    private static readonly TimeSpan FlushTime = TimeSpan.FromMilliseconds(100);

    private static readonly UTF8Encoding Strict = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    private readonly Channel<string> outbox = Channel.CreateUnbounded<string>();
    private readonly TaskCompletionSource closing = new(TaskCreationOptions.RunContinuationsAsynchronously);
    /// <summary>
    /// Starts out completed, so that a Close before the stream is open has nothing to wait for.
    /// </summary>
    private Task writing = Task.CompletedTask;

    /// <summary>
    /// Once the outbox is completed, TryWrite returns false and the line is dropped without an
    /// error.
    /// </summary>
    public void Send(string line) => outbox.Writer.TryWrite(line);

    public void Close()
    {
        // Completing the outbox lets the writer finish what is queued and then end. The closing
        // signal comes last, because it makes RunAsync dispose the stream.
        outbox.Writer.TryComplete();
        Task.WaitAny([writing], FlushTime);
        closing.TrySetResult();
    }

    /// <summary>Opens the stream and serves it until either end closes it.</summary>
    public async Task RunAsync(Func<Task<Stream>> open, ILinkListener listener)
    {
        var reason = "closed by the other end";
        var refused = false;
        try
        {
            await using var stream = await open();
            writing = WriteAsync(stream);
            listener.OnOpened();
            // WhenAny yields the task that finished first; the second await rethrows that task's
            // failure, so that the catch below can report it.
            await await Task.WhenAny(ReadAsync(stream, listener), writing, closing.Task);
        }
        catch (Exception failure)
        {
            (reason, refused) = (failure.Message, failure is RefusedPeerException);
        }
        outbox.Writer.TryComplete();
        if (refused)
            listener.OnRefused(reason);
        else
            listener.OnClosed(reason);
    }

    private async Task ReadAsync(Stream stream, ILinkListener listener)
    {
        var buffer = new byte[16 * 1024];
        using var line = new MemoryStream();
        int count;
        while ((count = await stream.ReadAsync(buffer)) > 0)
        {
            for (var start = 0; start < count;)
            {
                // With "ab\ncd" in the buffer, "ab" is delivered and "cd" stays in the line until
                // a later read brings its newline.
                var end = Array.IndexOf(buffer, (byte)'\n', start, count - start);
                line.Write(buffer, start, (end < 0 ? count : end) - start);
                // Checked before the newline is found, so an endless line cannot grow without
                // bound.
                if (line.Length > LongestLine)
                    throw new InvalidDataException("a line that is too long");
                if (end < 0)
                    break;
                listener.OnLine(Decode(line));
                line.SetLength(0);
                start = end + 1;
                if (!await HasRoomAsync(listener))
                    return;
            }
        }
    }

    /// <summary>Waits while the listener holds all it will take; false once the link is closing instead.</summary>
    private async ValueTask<bool> HasRoomAsync(ILinkListener listener)
    {
        var room = listener.RoomForLine();
        if (!room.IsCompleted)
            await Task.WhenAny(room, closing.Task);
        return !closing.Task.IsCompleted;
    }

    private static string Decode(MemoryStream line)
    {
        try
        {
            // GetBuffer may be longer than what was written, so the length must be passed.
            return Strict.GetString(line.GetBuffer(), 0, (int)line.Length);
        }
        catch (DecoderFallbackException)
        {
            throw new InvalidDataException("a line that is not UTF-8");
        }
    }

    private async Task WriteAsync(Stream stream)
    {
        await foreach (var line in outbox.Reader.ReadAllAsync())
            await stream.WriteAsync(Encoding.UTF8.GetBytes(line + "\n"));
    }
}
