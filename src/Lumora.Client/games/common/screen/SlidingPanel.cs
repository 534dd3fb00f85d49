namespace Lumora.Client.Games.Common;

/// <summary>A panel that slides between a place off the screen, where it is hidden, and its open place.</summary>
public class SlidingPanel : Image
{
    private readonly Vector2 parked;
    private readonly Vector2 open;
    private readonly double seconds;

    public SlidingPanel(Sprite? ground, Vector2 parked, Vector2 open, double seconds) : base(ground)
    {
        (this.parked, this.open, this.seconds) = (parked, open, seconds);
        (Position, Visible, TakesPointer, SnapsToPixels) = (parked, false, true, true);
    }

    /// <summary>Open, or on its way there.</summary>
    public bool IsOpen { get; private set; }

    public bool HasArrived => IsOpen && Position == open;

    public Func<float, float> Easing { get; init; } = Ease.Linear;

    /// <summary>Whether the parked panel is only transparent, so that a wheel on it still finishes its draw.</summary>
    public bool RunsWhileParked { get; init; }

    public void Slide(bool opening)
    {
        IsOpen = opening;
        if (opening)
            (Visible, Alpha) = (true, 1);
        this.CancelTweens();
        var move = this.MoveTo(opening ? open : parked, seconds).Eased(Easing);
        if (!opening)
            move.Then(Park);
    }

    private void Park() => (Visible, Alpha) = (Visible && RunsWhileParked, 0);
}
