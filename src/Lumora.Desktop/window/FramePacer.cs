namespace Lumora.Desktop;

/// <summary>
/// Decides how long the loop rests after each frame. Where the display's refresh paces the swaps, it never rests, so
/// frames keep step with the display at whatever rate it has. Where swaps do not wait, which some drivers and virtual
/// screens do even when asked to, and while nothing is drawn, a timer paces the loop at sixty frames a second.
/// Whether swaps wait is judged by the time between drawn frames, at the start and ever after: a run of frames that
/// come faster than the display refreshes shows that they don't, and from then on the timer paces the loop.
/// </summary>
public sealed class FramePacer(bool syncedSwaps, double refreshHz)
{
    public static readonly TimeSpan TimerFrame = TimeSpan.FromSeconds(1.0 / 60);

    /// <summary>Drawn frames, one after another, that are watched before the swaps are trusted to pace the loop.</summary>
    public const int TrialFrames = 30;

    /// <summary>The share of the display's period that the median of the last frames must take at least while swaps pace the loop.</summary>
    private const double PacingShare = 0.9;

    /// <summary>What a display that tells no rate most likely refreshes at.</summary>
    private const double UsualHz = 60;

    private readonly Queue<TimeSpan> recent = new(TrialFrames);
    private readonly TimeSpan[] sorted = new TimeSpan[TrialFrames];
    private TimeSpan? lastDrawn;
    private TimeSpan due;

    /// <summary>Null during the trial, then whether the swaps wait for the display. Once false, it stays false.</summary>
    public bool? SwapsPace { get; private set; } = syncedSwaps ? null : false;

    private TimeSpan DisplayPeriod => TimeSpan.FromSeconds(1 / (refreshHz > 0 ? refreshHz : UsualHz));

    /// <param name="now">The clock's reading once the frame is done.</param>
    /// <param name="drawn">Whether the frame reached the screen; a hidden window's frames don't.</param>
    /// <returns>How long to rest before the next frame.</returns>
    public TimeSpan AfterFrame(TimeSpan now, bool drawn)
    {
        var sinceDrawn = drawn ? now - lastDrawn : null;
        lastDrawn = drawn ? now : null;
        if (SwapsPace != false && sinceDrawn is { } interval)
            Judge(interval);

        // There is no hurrying to catch up: the timer counts from when the last frame was due, unless that one ran late.
        due = TimeSpan.FromTicks(Math.Max((due + TimerFrame).Ticks, now.Ticks));
        return drawn && SwapsPace != false ? TimeSpan.Zero : due - now;
    }

    private void Judge(TimeSpan interval)
    {
        if (recent.Count == TrialFrames)
            recent.Dequeue();
        recent.Enqueue(interval);
        if (recent.Count < TrialFrames)
            return;
        recent.CopyTo(sorted, 0);
        Array.Sort(sorted);
        SwapsPace = sorted[TrialFrames / 2] >= DisplayPeriod * PacingShare;
    }
}
