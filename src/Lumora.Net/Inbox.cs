using System.Diagnostics.CodeAnalysis;

namespace Lumora.Net;

/// <summary>
/// What a link's thread hands to the game's thread, in order. The backlog is bounded in frames and in text: once it is
/// full, <see cref="Room"/> keeps the link from reading on until the game has worked off half of it, so that a server
/// that floods the line is made to wait by TCP, and nothing it sent is dropped.
/// </summary>
internal sealed class Inbox(int mostFrames, long mostChars)
{
    private readonly Queue<(Action Event, int Chars)> backlog = new();
    private readonly Lock gate = new();
    private long chars;
    private bool closed;
    private TaskCompletionSource? room;

    public int Count
    {
        get
        {
            lock (gate)
                return backlog.Count;
        }
    }

    private bool IsFull => backlog.Count >= mostFrames || chars >= mostChars;

    /// <summary>Refilling only from half empty keeps the reader from waking for every frame the game takes.</summary>
    private bool IsHalfEmpty => backlog.Count <= mostFrames / 2 && chars <= mostChars / 2;

    /// <summary>Takes the event even when full, for the link asks for room before each line, and its end must get through.</summary>
    /// <param name="chars">The length of the line it came from, if any.</param>
    public void Add(Action next, int chars = 0)
    {
        lock (gate)
        {
            if (closed)
                return;
            backlog.Enqueue((next, chars));
            this.chars += chars;
        }
    }

    /// <summary>Completes at once while there is room, and otherwise once the game has made some, or the inbox is closed.</summary>
    public Task Room()
    {
        lock (gate)
        {
            if (closed || !IsFull)
                return Task.CompletedTask;
            // Run apart, so that the game's thread, which frees the room, never goes on to read the link itself.
            room ??= new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
            return room.Task;
        }
    }

    public bool TryTake([MaybeNullWhen(false)] out Action next)
    {
        TaskCompletionSource? freed = null;
        lock (gate)
        {
            if (!backlog.TryDequeue(out var entry))
            {
                next = null;
                return false;
            }
            (next, chars) = (entry.Event, chars - entry.Chars);
            if (IsHalfEmpty)
                (freed, room) = (room, null);
        }
        freed?.SetResult();
        return true;
    }

    /// <summary>Drops what it holds and whatever comes later, and lets a waiting link read on to its end.</summary>
    public void Close()
    {
        TaskCompletionSource? freed;
        lock (gate)
        {
            (closed, chars, freed, room) = (true, 0, room, null);
            backlog.Clear();
        }
        freed?.SetResult();
    }
}
