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

    /// <summary>Runs <paramref name="part"/> once for each of <paramref name="parts"/> on the painters, then <paramref name="done"/> on the last of them.</summary>
    public static void Run(int parts, Action<int> part, Action done)
    {
        var left = parts;
        for (var index = 0; index < parts; index++)
        {
            var each = index;
            Work.Add(() =>
            {
                part(each);
                if (Interlocked.Decrement(ref left) == 0)
                    done();
            });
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
