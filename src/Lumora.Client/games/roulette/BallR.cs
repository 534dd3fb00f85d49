namespace Lumora.Client.Games.Roulette;

/// <summary>The ball, in the turning wheel's frame. Its angle follows from the time alone, so no frame rate changes its course.</summary>
public sealed class BallR : Image
{
    private double angleAtChange;
    private double changedAt;
    private float radius;
    private float speedBall;

    public BallR() : base(RouletteArt.Ball) => (Name, Visible) = ("ball", false);

    /// <summary>The angle run so far, in radians. Each draw goes on from where the last one ended.</summary>
    public double counter => angleAtChange + speedBall * (Director.Current.Time - changedAt);

    /// <param name="speed">In radians a second.</param>
    public void SetballParameters(float orbit, float speed) => Run(counter, orbit, speed);

    /// <summary>The value that <see cref="counter"/> will have when the ball next passes a point.</summary>
    public double NextPass(Vector2 point)
    {
        var angle = Math.Atan2(point.Y, point.X);
        return angle + Math.Tau * Math.Ceiling((counter - angle) / Math.Tau);
    }

    public void RestAt(Vector2 pocket) => Run(Math.Atan2(pocket.Y, pocket.X), pocket.Length(), 0);

    protected override void Update(float seconds) => Place();

    private void Run(double angle, float orbit, float speed)
    {
        (angleAtChange, changedAt, radius, speedBall) = (angle, Director.Current.Time, orbit, speed);
        Place();
    }

    private void Place()
    {
        var (sin, cos) = Math.SinCos(counter);
        Position = radius * new Vector2((float)cos, (float)sin);
    }
}
