using Lumora.Desktop;

namespace Lumora.Tests.Desktop;

public sealed class FramePacerTests
{
    private static readonly TimeSpan Work = TimeSpan.FromMilliseconds(2);

    /// <param name="displayHz">The rate that swaps really wait for, or 0 where they return at once.</param>
    /// <param name="earlyEvery">Every so many frames, a swap that returns at once though swaps wait; 0 for none.</param>
    [Theory]
    [InlineData(false, 60, 0, true, 60, false, 0)]
    [InlineData(true, 60, 60, true, 60, true, 0)]
    [InlineData(true, 144, 144, true, 144, true, 0)]
    [InlineData(true, 144, 0, true, 60, false, 0)]
    [InlineData(true, 0, 60, true, 60, true, 0)]
    [InlineData(true, 144, 144, false, 60, null, 0)]
    [InlineData(true, 60, 60, true, 74, true, 5)]
    public void FramesKeepStepWithTheDisplayOrElseWithTheTimer(
        bool syncedSwaps, double reportedHz, double displayHz, bool drawn, double expectedHz, bool? swapsPace, int earlyEvery)
    {
        var pacer = new FramePacer(syncedSwaps, reportedHz);
        var ends = Play(pacer, FramePacer.TrialFrames * 4, displayHz, _ => drawn, early: frame => earlyEvery > 0 && frame % earlyEvery == 0);

        Assert.InRange(Rate(ends, FramePacer.TrialFrames * 2), expectedHz * 0.99, expectedHz * 1.01);
        Assert.Equal(swapsPace, pacer.SwapsPace);
    }

    [Fact]
    public void AWindowOutOfSightIsPacedByTheTimerEvenWhenSwapsPaceTheShownOne()
    {
        var pacer = new FramePacer(syncedSwaps: true, 120);
        var frames = FramePacer.TrialFrames * 2;
        var ends = Play(pacer, frames * 2, 120, frame => frame < frames);

        Assert.True(pacer.SwapsPace);
        Assert.InRange(Rate(ends, frames + 1), 59.4, 60.6);
    }

    [Fact]
    public void SwapsThatStopWaitingAfterASlowStartHandThePaceToTheTimer()
    {
        var pacer = new FramePacer(syncedSwaps: true, 60);
        var slow = FramePacer.TrialFrames * 2;
        var ends = Play(pacer, slow * 3, 0, _ => true, frame => frame < slow ? TimeSpan.FromMilliseconds(20) : Work);

        Assert.False(pacer.SwapsPace);
        Assert.InRange(Rate(ends, slow * 2), 59.4, 60.6);
    }

    /// <summary>Frames a second, from the given frame to the last.</summary>
    private static double Rate(List<TimeSpan> ends, int from) => (ends.Count - 1 - from) / (ends[^1] - ends[from]).TotalSeconds;

    /// <summary>Each frame takes a little work, then waits for the display if it is drawn and its swap waits, then rests.</summary>
    private static List<TimeSpan> Play(
        FramePacer pacer, int frames, double displayHz, Func<int, bool> drawn, Func<int, TimeSpan>? work = null, Func<int, bool>? early = null)
    {
        var (now, ends) = (TimeSpan.Zero, new List<TimeSpan>());
        for (var frame = 0; frame < frames; frame++)
        {
            now += work?.Invoke(frame) ?? Work;
            if (drawn(frame) && displayHz > 0 && early?.Invoke(frame) != true)
                now = TimeSpan.FromSeconds(Math.Ceiling(now.TotalSeconds * displayHz) / displayHz);
            ends.Add(now);
            now += pacer.AfterFrame(now, drawn(frame));
        }
        return ends;
    }
}
