namespace Lumora.Stage;

/// <summary>
/// Pairs what a frame draws with what the frame before drew, in order, each with one equal to it. What is left unpaired
/// came or went; a piece that changed is both. Pixels that only paired things cover are drawn by the same things in the
/// same order in both frames. The pairing is greedy, not the longest there is: a thing is paired with the next equal one
/// of the frame before, which is what a piece that comes or goes, or a run of them, leaves.
/// </summary>
internal sealed class Pairing<T>
    where T : IEquatable<T>
{
    private readonly Dictionary<T, int> firstBefore = [];
    private readonly List<int> sameAfter = [];

    /// <summary>For each of the things drawn now, the index of the one paired with it in the frame before, or -1.</summary>
    public List<int> Pairs { get; } = [];

    /// <summary>For each of the things drawn in the frame before, whether one drawn now is paired with it.</summary>
    public List<bool> Kept { get; } = [];

    public void Pair(List<T> now, List<T> before)
    {
        var (count, was) = (now.Count, before.Count);
        Pairs.Clear();
        var head = 0;
        while (head < count && head < was && now[head].Equals(before[head]))
            Pairs.Add(head++);
        var tail = 0;
        while (tail < count - head && tail < was - head && now[count - 1 - tail].Equals(before[was - 1 - tail]))
            tail++;

        Index(before, head, was - tail);
        var next = head;
        for (var i = head; i < count - tail; i++)
        {
            var found = NextBefore(now[i], next);
            Pairs.Add(found);
            if (found >= 0)
                next = found + 1;
        }
        for (var i = count - tail; i < count; i++)
            Pairs.Add(i - count + was);
        firstBefore.Clear();

        Kept.Clear();
        for (var i = 0; i < was; i++)
            Kept.Add(false);
        foreach (var paired in Pairs)
        {
            if (paired >= 0)
                Kept[paired] = true;
        }
    }

    /// <summary>Indexes the things from <paramref name="start"/> to <paramref name="end"/>, each linked to the next one equal to it.</summary>
    private void Index(List<T> before, int start, int end)
    {
        firstBefore.Clear();
        sameAfter.Clear();
        for (var i = 0; i < end; i++)
            sameAfter.Add(-1);
        for (var i = end - 1; i >= start; i--)
        {
            if (firstBefore.TryGetValue(before[i], out var later))
                sameAfter[i] = later;
            firstBefore[before[i]] = i;
        }
    }

    /// <summary>Where the frame before drew the same thing, at <paramref name="from"/> or after, or -1.</summary>
    private int NextBefore(T thing, int from)
    {
        if (!firstBefore.TryGetValue(thing, out var at))
            return -1;
        while (at >= 0 && at < from)
            at = sameAfter[at];
        if (at < 0)
            firstBefore.Remove(thing);
        else
            firstBefore[thing] = sameAfter[at];
        return at;
    }
}
