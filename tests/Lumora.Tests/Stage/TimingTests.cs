/*
 * Checks how routines, delayed calls, tweens and animation clips on a node keep time as a Director
 * is advanced by hand. The constructor hangs a node under a parent below the director's root, so a
 * test can act on the node or on its ancestor. Time moves only through Advance, and what fired is
 * counted in ticks or a local.
 */
namespace Lumora.Tests.Stage;

public sealed class TimingTests : IDisposable
{
    private readonly RecordingLog log = new();
    private readonly Director director;
    private readonly Node parent;
    private readonly Node node;
    private int ticks;

    public TimingTests()
    {
        director = new Director(log);
        parent = director.Root.Add(new Node());
        node = parent.Add(new Node());
    }

    public void Dispose() => director.Dispose();

    [Theory]
    [InlineData(1 / 144.0)]
    [InlineData(1 / 7.0)]
    [InlineData(30)]
    public void NinetyWaitsOfASecondTakeNinetySecondsAtAnyFrameRate(double frame)
    {
        node.StartRoutine(Tick());
        // Rounding gives a whole count of frames: 630 at 1/7 s, but 3 at 30 s, where one Advance
        // must complete thirty waits.
        for (var frames = Math.Round(90 / frame); frames > 0; frames--)
            director.Advance(frame);
        Assert.Equal(90, ticks);
    }

    [Fact]
    public void HidingEndsRoutinesAndDestroyingEndsDelayedCallsToo()
    {
        var calls = 0;
        node.StartRoutine(Tick());
        node.Every(1, () => calls++);
        // Hidden and shown again before time passes: the routine stays ended, so ticks remains 0,
        // while Every still fires twice.
        parent.Visible = false;
        parent.Visible = true;
        director.Advance(2);
        parent.Destroy();
        director.Advance(2);
        Assert.Equal((0, 2), (ticks, calls));
    }

    [Fact]
    public void AFailureEndsOnlyWhatFailed()
    {
        node.Tween(5, _ => throw new InvalidOperationException("tween"));
        node.After(1, () => throw new InvalidOperationException("call"));
        node.StartRoutine(Tick());
        director.Advance(3);
        Assert.Equal((3, 2), (ticks, log.Errors.Count));
    }

    [Fact]
    public void ATweenStartsFromWhereTheNodeIsAfterItsDelay()
    {
        node.MoveXTo(100, 1).After(1).Then(() => ticks++);
        node.X = 50;
        director.Advance(1.5);
        // After the 1 s delay, half the tween has run from 50 towards 100, hence 75.
        Assert.Equal((75, 0), (node.X, ticks));
        director.Advance(5);
        Assert.Equal((100, 1), (node.X, ticks));
    }

    [Fact]
    public void AnAnimationStateFiresItsEventOnceUnlessAnotherReplacesIt()
    {
        var animator = new Animator(node) { ["power"] = new Clip(1, _ => { }) { Ended = () => ticks++ }, ["idle"] = Clip.Still(() => { }) };
        animator.Play("power");
        director.Advance(3);
        animator.Play("power");
        // Replaces the second "power" before its 1 s has run, so only the first play counts.
        animator.Play("idle");
        director.Advance(3);
        Assert.Equal(1, ticks);
    }

    private IEnumerable<Wait> Tick()
    {
        while (true)
        {
            yield return Wait.Seconds(1);
            ticks++;
        }
    }
}
