/*
 * Runs a draw on two rings and an animated centre. StartSpin clears the last draw, turns the rings
 * and starts the centre's clip; each ring then reports its stop, and the inner one's stop ends the
 * draw and tells the game. When the player has the bonus, the end of the power clip brings up the
 * multiplier badge, which moves aside at the first stop and takes its final place at the second.
 * SetWinPos puts a result on the rings without a draw.
 */
using static Lumora.Client.Games.Common.TwoDigitWheelLook;

namespace Lumora.Client.Games.Common;

/// <summary>Two rings: the outer one stops on the result's first digit, then the inner one on its second.</summary>
public abstract class TwoDigitWheel : ResultWheel
{
    public const string IdleState = "Idle";
    public const string SparkleState = "SpinSparkle";

    protected const string LandedState = "2xAnim";

    private const string OpeningState = "Selvane";
    private const string PowerState = "Wheel2Xanim";
    private const string LampsIdleState = "FrameWinIdle";
    private const double BadgeAsideSeconds = 1;
    private const double BadgeInSeconds = 0.1;

    private readonly RoundController game;
    private readonly CentrePlaces places;
    private readonly Image emblem;
    private readonly Image glow;
    private readonly Animator frameSparkle;

    /// <summary>
    /// The order of the names given to InnerWheel counts: the first is the power clip, and the
    /// next, IdleState, is the one Rest returns to. The four after the power state all play the
    /// same looping pose.
    /// </summary>
    protected TwoDigitWheel(RoundController game, TwoDigitWheelLook look, CentrePlaces places, TwoDigitHighlight highlight)
        : base(Radius, HubRadius, new InnerWheel(PowerState, IdleState, OpeningState, LandedState, SparkleState))
    {
        (this.game, this.places, Hub.Sprite, powerSpinImg.Size) = (game, places, look.Hub, new(look.BadgeSize));
        (Rim.Sprite, Rim.Size) = (look.Rim, look.Rim.DesignSize ?? Rim.Size);
        // The outer ring must be added first, since digits are paired with rings by position. The
        // inner ring must stop last, because its handler finishes the draw.
        AddRing(new(look.OuterRing, 10) { randomTime = 4, swNum = 1.2f, plus = false, OnSpinComplete = OnSpinCompleteOuter });
        AddRing(new(look.InnerRing, 10) { randomTime = 7, swNum = 1, OnSpinComplete = OnSpinCompleteInner });
        this.highlight = FrameLayer.Add(highlight);
        glow = centerWheel.Add(new Image(Skins.Glow) { Size = new(1.8f * HubRadius), Alpha = 0.1f });
        emblem = centerWheel.Add(new Image(look.Emblem));
        resultTxt = ResultLayer.Add(new Label(Styles.Title(look.ResultSize)) { Name = nameof(resultTxt), Visible = false });
        frameSparkle = Lamps.Named(SparkleState, LampsIdleState);
        PlayCentre(OpeningState);
    }

    public TwoDigitHighlight highlight { get; }
    public Label resultTxt { get; }

    /// <summary>Whether the last draw was a power spin.</summary>
    protected bool previousPowerSpin { get; private set; }

    /// <summary>
    /// "37" puts the outer ring on "3" and the inner on "7". An empty code would throw on the first
    /// slice.
    /// </summary>
    public void SetWinPos(string code)
    {
        ResetWheelComponents();
        PlaceRings(code[..1], code[1..]);
    }

    public void StartSpin(string code, bool bonusS, int bonusV)
    {
        // Comes first because it empties resultTxt, which is then given the new code.
        // ShowPowerModeAfterSpin makes that text visible once the inner ring has stopped.
        ResetWheelComponents();
        (previousPowerSpin, resultTxt.Text) = (bonusS, code);
        TurnRings(code[..1], code[1..]);
        // Changes just the badge's picture: 3 picks Badges[2], and a value without a picture falls
        // back to Badges[0].
        powerSpinImg.SetMultiplier(true, bonusV);
        StartCenterWheelRotation(PlayerBonus ? PowerState : IdleState);
    }

    public virtual void ResetWheelComponents()
    {
        highlight.Reset();
        powerSpinImg.PutBack();
        resultTxt.PutBack();
        resultTxt.Text = "";
    }

    public void StopCenterWheelRotation(string clip)
    {
        PlayCentre(clip);
        glow.Visible = true;
    }

    /// <summary>
    /// Called through OnXAnimComplete when the power clip ends. It reads the game's present bonus
    /// values, which replace those that StartSpin was given.
    /// </summary>
    public override void ShowPowerModeOnSpin()
    {
        Log.Debug("show on spin");
        previousPowerSpin = game.bonusSpin;
        powerSpinImg.SetMultiplier(true, game.bonusValue);
        (powerSpinImg.Position, powerSpinImg.Scale, powerSpinImg.Visible) = (places.BadgeOnSpin, 1, PlayerBonus);
    }

    public virtual void ShowPowerModeOnReset() => coinPS.Visible = false;

    /// <summary>The second ring has stopped, and the game has not yet been told.</summary>
    protected virtual void OnLanded() { }

    private void StartCenterWheelRotation(string clip)
    {
        // The glow comes back in StopCenterWheelRotation, but nothing in this class shows the
        // emblem again.
        UIManager.Instance.FirstGame = emblem.Visible = glow.Visible = false;
        PlayCentre(clip);
    }

    /// <summary>The rim's lamps sparkle for as long as the centre does.</summary>
    private void PlayCentre(string clip)
    {
        centerWheel.Play(clip);
        frameSparkle.Play(clip == SparkleState ? SparkleState : LampsIdleState);
    }

    private void OnSpinCompleteOuter(string digit)
    {
        Audio.PlayEffects(Effects.WHEEL2);
        ScalePowerModeOnSpin();
        highlight.ShowResult(0, digit);
    }

    private void OnSpinCompleteInner(string digit)
    {
        Audio.PlayEffects(Effects.WHEEL2);
        highlight.ShowResult(1, digit);
        // Derived wheels act here before the game hears of the stop. SpinComplete in turn runs
        // before the badge and result are placed, so code it calls directly still finds them as
        // they were during the spin.
        OnLanded();
        game.SpinComplete();
        ShowPowerModeAfterSpin();
        Audio.StopWheelSpin();
    }

    private void ScalePowerModeOnSpin()
    {
        // Drops any tween still running on the badge, so that it cannot compete with the two
        // started here.
        powerSpinImg.CancelTweens();
        powerSpinImg.ScaleTo(places.AsideScale, BadgeAsideSeconds);
        powerSpinImg.MoveTo(places.BadgeAside, BadgeAsideSeconds);
    }

    private void ShowPowerModeAfterSpin()
    {
        // The move aside takes a second and may not be over; left running, it would pull the badge
        // away from the place set next. With the bonus the result stands above the badge,
        // otherwise it has the centre's own place.
        powerSpinImg.CancelTweens();
        (powerSpinImg.Position, powerSpinImg.Scale, powerSpinImg.Visible) = (places.BadgeAfterSpin, places.AsideScale, PlayerBonus);
        powerSpinImg.FadeTo(1, BadgeInSeconds);
        (resultTxt.Position, resultTxt.Visible) = (PlayerBonus ? places.ResultAboveBadge : places.Result, true);
    }

    /// <summary>Where the badge and the result stand in the centre as a draw goes on.</summary>
    /// <param name="BadgeAside">Where the badge heads, shrinking, once the first ring has stopped.</param>
    protected sealed record CentrePlaces(
        Vector2 BadgeOnSpin, Vector2 BadgeAside, Vector2 BadgeAfterSpin, float AsideScale, Vector2 Result, Vector2 ResultAboveBadge);
}
