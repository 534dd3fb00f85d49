using System.Diagnostics;

namespace Lumora.Drive;

/// <summary>The time, the processor time and the managed memory that frames take.</summary>
public sealed class FrameStats
{
    /// <summary>Beyond this many frames only the latest are kept, so that a long run does not grow.</summary>
    private const int Kept = 1 << 16;

    private readonly float[] milliseconds = new float[Kept];
    private long frames;
    private long bytes;
    private long startedAt;
    private long allocatedAtStart;
    private TimeSpan processorAtTake = Process.GetCurrentProcess().TotalProcessorTime;

    public void BeginFrame() => (startedAt, allocatedAtStart) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());

    public void EndFrame()
    {
        bytes += GC.GetAllocatedBytesForCurrentThread() - allocatedAtStart;
        milliseconds[frames++ % Kept] = (float)Stopwatch.GetElapsedTime(startedAt).TotalMilliseconds;
    }

    /// <summary>The figures since the last call.</summary>
    public Summary Take()
    {
        var sorted = milliseconds.Take((int)Math.Min(frames, Kept)).Order().ToArray();
        double Percentile(double share) => sorted.Length == 0 ? 0 : Math.Round(sorted[(int)Math.Ceiling(share * sorted.Length) - 1], 2);

        var workingSetMb = Math.Round(Environment.WorkingSet / (1024.0 * 1024), 1);

        // Every thread's time counts, the drawing's own among them, so this moves less than the frame time when the machine is busy.
        var processor = Process.GetCurrentProcess().TotalProcessorTime;
        var processorMs = Math.Round((processor - processorAtTake).TotalMilliseconds / Math.Max(1, frames), 2);
        processorAtTake = processor;
        var summary = new Summary(
            frames, Percentile(0.5), Percentile(0.99), Percentile(1), processorMs, bytes / Math.Max(1, frames), workingSetMb);
        frames = bytes = 0;
        return summary;
    }

    public sealed record Summary(
        long Frames, double P50Ms, double P99Ms, double MaxMs, double ProcessorMs, long BytesPerFrame, double WorkingSetMb);
}
