/*
 * Adds a flame, a second set of lamps and a cap to the common card wheel. The start and stop
 * overrides let the base class act first, then pass the same clip to the lamps and fade the flame
 * in or out. The flame stays hidden between draws.
 */
using Lumora.Client.Games.Common;

namespace Lumora.Client.Games.Joker;

/// <summary>The wheel in a jester's cap. A flame circles its centre while the outer ring turns.</summary>
public sealed class WheelVK : CardWheel
{
    private const double FlameDipSeconds = 0.1;
    private const double FlameFadeSeconds = 0.5;
    private const double FlameTurnSeconds = 2;

    private static readonly CardWheelLook Look = new(JokerArt.RankRing, JokerArt.SuitRing, JokerArt.Hub, JokerArt.Jester)
    {
        CardRest = new(30, 40),
        BadgeRest = new(-2, -10),
        Unit = 1.7f,
        BadgeSize = 108,
        BadgeRestScale = 0.8f,
        BadgeDrift = (-10, 65),
    };

    private readonly Image flame;
    private readonly Animator bonusAnim;

    public WheelVK(GameJoker game) : base(game, Look, new HighLightVK())
    {
        flame = FrameLayer.Add(new Image(JokerArt.Flame) { Name = nameof(flame), Alpha = 0, Visible = false });
        bonusAnim = Lamps.Named(PowerState, IdleState);
        ResultLayer.Add(new Image(JokerArt.Cap) { Y = CardWheelArt.Radius + 70 });
    }

    /// <summary>Takes the last draw's card and badge away, ahead of the next.</summary>
    public void ClearCentre()
    {
        UpdateWinNumber("");
        powerSpinImg.PutBack();
    }

    protected override void StartCenterWheelRotation(string clip)
    {
        base.StartCenterWheelRotation(clip);
        bonusAnim.Play(clip);
        // Clears tweens left from an earlier start or stop, so that an old fade or turn does not
        // run against the new ones.
        flame.CancelTweens();
        flame.Visible = true;
        flame.FadeTo(0, FlameDipSeconds).Then(() => flame.FadeTo(1, FlameFadeSeconds));
        // One turn takes two seconds and repeats without end, so the stop has to cancel it.
        flame.RotateBy(-360, FlameTurnSeconds).Loop();
    }

    protected override void StopCenterWheelRotation(string clip)
    {
        base.StopCenterWheelRotation(clip);
        bonusAnim.Play(clip);
        // The flame keeps turning while it fades, and only at the end of the half second is it
        // hidden and the loop cancelled.
        flame.FadeTo(0, FlameFadeSeconds).Then(() =>
        {
            flame.Visible = false;
            flame.CancelTweens();
        });
    }
}
