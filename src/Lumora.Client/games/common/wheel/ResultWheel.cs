namespace Lumora.Client.Games.Common;

/// <summary>
/// What the ring wheels are made of, from the bottom up: a rim with lamps, the rings, the result's frame, the centre with its
/// badge and result, the pointer and the coins. A game's wheel adds its rings and says what happens as each one stops.
/// </summary>
public abstract class ResultWheel : Node
{
    private const float CoinZoom = 0.66f;

    private readonly Node ringLayer;
    private readonly List<SpinWheelnew> rings = [];

    /// <param name="radius">The outer ring's.</param>
    protected ResultWheel(float radius, float hubRadius, InnerWheel centre)
    {
        Name = "wheel";
        Rim = Add(new Image(WheelArt.Rim(radius)));
        Lamps = Add(new RimLamps(radius));
        ringLayer = Add(new Node());
        FrameLayer = Add(new Node());
        Hub = Add(new Image(WheelArt.Hub) { Size = new(2 * hubRadius) });
        centerWheel = Add(centre);
        centre.Fit(hubRadius);
        centre.OnXAnimComplete = ShowPowerModeOnSpin;
        powerSpinImg = Add(new PowerBadge());
        ResultLayer = Add(new Node());
        Add(new Image(WheelArt.Pointer) { Y = radius + 26 });
        coinPS = Add(new ParticleBurst([ChipArt.Coin], new(84, 84), 100)
        {
            Name = nameof(coinPS),
            Zoom = CoinZoom,
            Speed = 1650,
            Gravity = 2100,
            Visible = false,
        });
    }

    public IReadOnlyList<SpinWheelnew> Rings => rings;
    public RimLamps Lamps { get; }
    public InnerWheel centerWheel { get; }
    public PowerBadge powerSpinImg { get; }
    public ParticleBurst coinPS { get; }

    /// <summary>A wheel with a look of its own changes the pictures of the rim and the hub.</summary>
    protected Image Rim { get; }

    protected Image Hub { get; }

    /// <summary>Over the rings and under the centre.</summary>
    protected Node FrameLayer { get; }

    /// <summary>Over the centre and its badge.</summary>
    protected Node ResultLayer { get; }

    protected static AudioManager Audio => AudioManager.Instance;

    /// <summary>The player takes part in the power spin, so the badge may be shown.</summary>
    protected static bool PlayerBonus => GameController.Instance.playerBonus;

    public void ThrowCoins()
    {
        coinPS.Visible = true;
        coinPS.Play();
        Audio.PlayEffects(Effects.COIN_ANIMATION);
    }

    /// <summary>The centre's power animation has reached the moment to show the multiplier.</summary>
    public abstract void ShowPowerModeOnSpin();

    /// <summary>Add the outer ring first.</summary>
    protected SpinWheelnew AddRing(SpinWheelnew ring)
    {
        rings.Add(ring);
        return ringLayer.Add(ring);
    }

    /// <summary>Puts the rings, outer first, on these numbers at once, and silences a draw that this cuts short.</summary>
    protected void PlaceRings(params string[] numbers)
    {
        if (rings.Exists(ring => ring.IsTurning))
        {
            Audio.StopWheelSpin();
            centerWheel.Rest();
        }
        foreach (var (ring, number) in rings.Zip(numbers))
            ring.StartRotationImmediate(number);
    }

    /// <summary>Starts the wheel's sound and turns the rings, outer first, to these numbers.</summary>
    protected void TurnRings(params string[] numbers)
    {
        Audio.StartWheelSpin();
        foreach (var (ring, number) in rings.Zip(numbers))
            ring.StartRotation(number);
    }
}
