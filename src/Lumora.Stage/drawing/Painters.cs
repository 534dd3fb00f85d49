using System.Collections.Concurrent;

namespace Lumora.Stage;

/// <summary>
/// A few threads of our own that paint the sprites. Skia allocates as it paints, and the C heap keeps a pool of memory for
/// each thread that does so: with a fixed set of painters that memory is bounded, where the shared thread pool would
/// spread it over however many threads it happens to start.
/// </summary>
internal static class Painters
{
    public static readonly int Count = Math.Clamp(Environment.ProcessorCount, 1, MaxCount);

    private const int MaxCount = 8;

    private static readonly BlockingCollection<Action> Work = Start();

    /// <summary>
    /// Runs <paramref name="part"/> once for each of <paramref name="parts"/> on the painters, then <paramref name="finish"/>
    /// on the last of them, given the first failure of a part, if any. The task always completes: with what
    /// <paramref name="finish"/> makes, or with its failure. Nothing that a part or the finish throws ends a painter.
    /// </summary>
    public static Task<T> Run<T>(int parts, Action<int> part, Func<Exception?, T> finish)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(parts, 1);
        var done = new TaskCompletionSource<T>(TaskCreationOptions.RunContinuationsAsynchronously);
        var left = parts;
        Exception? failure = null;
        for (var index = 0; index < parts; index++)
        {
            var each = index;
            Work.Add(() =>
            {
                try
                {
                    part(each);
                }
                catch (Exception thrown)
                {
                    Interlocked.CompareExchange(ref failure, thrown, null);
                }
                if (Interlocked.Decrement(ref left) == 0)
                    Finish(done, finish, failure);
            });
        }
        return done.Task;
    }

    private static void Finish<T>(TaskCompletionSource<T> done, Func<Exception?, T> finish, Exception? failure)
    {
        try
        {
            done.SetResult(finish(failure));
        }
        catch (Exception thrown)
        {
            done.SetException(thrown);
        }
    }

    private static BlockingCollection<Action> Start()
    {
        var work = new BlockingCollection<Action>();
        for (var painter = 0; painter < Count; painter++)
            new Thread(() =>
            {
                foreach (var job in work.GetConsumingEnumerable())
                    job();
            })
            { IsBackground = true, Name = "Painter" }.Start();
        return work;
    }
}
