namespace Lumora.Client.Games.Roulette;

/// <summary>The turning part of the wheel, with its ball. The bowl around it is part of the wheel panel's picture.</summary>
public sealed class WheelR1 : Image
{
    private const double DrawTurnSeconds = 3;
    private const double LandedTurnSeconds = 6;

    private static readonly (float Radius, float Speed, double Seconds)[] Orbits =
        [(450, 6, 3), (400, 5, 2.5), (RouletteArt.PocketRadius, 4.5f, 2)];

    /// <summary>The middle of each pocket, by number.</summary>
    private static readonly Vector2[] placeHolders = [.. Pockets.numbers.Index().OrderBy(pocket => pocket.Item).Select(PlaceOf)];

    private readonly Image pocketLight;

    public WheelR1() : base(RouletteArt.Rotor)
    {
        Name = "wheel";
        pocketLight = Add(new Image(RouletteArt.PocketLight) { Visible = false });
        ball = Add(new BallR());
    }

    public BallR ball { get; }

    /// <summary>The steps of a draw, up to the moment when the ball has dropped into the number's pocket.</summary>
    public IEnumerable<Wait> startRotation(int luckyNo)
    {
        StartWheelSpin(DrawTurnSeconds);
        (ball.Visible, pocketLight.Visible) = (true, false);
        foreach (var (radius, speed, seconds) in Orbits)
        {
            ball.SetballParameters(radius, speed);
            yield return Wait.Seconds(seconds);
        }

        var pocket = placeHolders[luckyNo];
        var landing = ball.NextPass(pocket);
        while (ball.counter < landing)
            yield return Wait.Frame;
        Log.Debug("Distance between ball and target " + Vector2.Distance(ball.Position, pocket));
        ball.RestAt(pocket);
        LightPocket(pocket);
        StartWheelSpin(LandedTurnSeconds);
    }

    public void StopWheelSpin()
    {
        ball.Visible = pocketLight.Visible = false;
        this.CancelTweens();
    }

    private static Vector2 PlaceOf((int Place, int Number) pocket)
    {
        var point = Sketch.Polar(RouletteArt.PocketRadius, pocket.Place * RouletteArt.PocketDegrees);
        return new Vector2(point.X, -point.Y);
    }

    /// <summary>Adds to the rotations that are already running.</summary>
    private void StartWheelSpin(double turnSeconds) => this.RotateBy(-360, turnSeconds).Loop();

    private void LightPocket(Vector2 pocket)
    {
        pocketLight.Position = Vector2.Normalize(pocket) * RouletteArt.PocketLightRadius;
        (pocketLight.Rotation, pocketLight.Visible) = (-float.RadiansToDegrees(MathF.Atan2(pocket.X, pocket.Y)), true);
    }
}
