/*
 * Runs the result wheel of the triple-number game and the multiplier badge in its hub. StartSpin
 * clears the last round, turns the rings and stores the result text, and each ring then reports
 * its stop through its own OnSpinComplete handler. The middle ring's stop moves the badge aside,
 * and the inner ring's stop ends the sound, tells the game and reveals the result. SetWinPos sets
 * the rings to a number without a spin. Result label and badge share the hub, so their tweens are
 * cancelled before a new pose is set.
 */
using Lumora.Client.Games.Common;

namespace Lumora.Client.Games.Triple;

/// <summary>Three rings, one for each digit of the result, which stop from the outside in.</summary>
public sealed class Wheel : ResultWheel
{
    private const string PowerState = "twoxthreexanim_g2";
    private const double BadgeInSeconds = 0.1;
    private const double BadgeAsideSeconds = 0.3;
    private const float BadgeAsideScale = 0.4f;
    private static readonly Vector2 BadgeAside = new(0, -70);
    private static readonly Vector2 ResultAboveBadge = new(0, 30);

    private readonly Game game;
    private readonly Label resultObj;
    private readonly Image jewel;
    /// <summary>
    /// Whether the last spin was a power spin, kept for ShowPowerModeOnReset so that it need not
    /// rely on what game.bonusSpin holds by then.
    /// </summary>
    private bool prevSpinMode;

    public Wheel(Game game) : base(TripleArt.Radius, TripleArt.HubRadius, new InnerWheel(PowerState, "Idle", "WheelIdle"))
    {
        this.game = game;
        // Rings are added in digit order, outside in, matching the indexes 0, 1 and 2 passed to
        // the highlight: for 042 the outer ring gets 0, the middle 4 and the inner 2.
        AddRing(new(TripleArt.OuterRing, 10) { randomTime = 4, swNum = 1.25f, plus = false, OnSpinComplete = OnSpinCompleteOuter });
        AddRing(new(TripleArt.MidRing, 10) { randomTime = 5, swNum = 1.3f, OnSpinComplete = OnSpinCompleteMid });
        AddRing(new(TripleArt.InnerRing, 10) { randomTime = 8, swNum = 1, plus = false, OnSpinComplete = OnSpinCompleteInner });
        highlight = FrameLayer.Add(new Highlight());
        jewel = ResultLayer.Add(new Image(TripleArt.Jewel));
        resultObj = ResultLayer.Add(new Label(Styles.Title(82)) { Name = nameof(resultObj) });
        frameSparkle = Lamps.Named("SparkleFrame", "FrameWinIdle");
        ResetWheelComponents();
        centerWheel.Play("WheelIdle");
    }

    public Highlight highlight { get; }
    public Animator frameSparkle { get; }

    public void SetWinPos(string winNum)
    {
        ResetWheelComponents();
        PlaceRings(Digits(winNum));
    }

    /// <summary>
    /// The reset must come first because it empties resultObj. The new text is set at the start,
    /// but ShowPowerModeAfterSpin reveals it once the inner ring has stopped.
    /// </summary>
    public void StartSpin(string winNum, bool bonusS, int bonusV)
    {
        ResetWheelComponents();
        prevSpinMode = bonusS;
        TurnRings(Digits(winNum));
        centerWheel.Play(PlayerBonus ? PowerState : "Idle");
        powerSpinImg.SetMultiplier(bonusS, bonusV);
        resultObj.Text = winNum;
    }

    public override void ShowPowerModeOnSpin()
    {
        Log.Debug("showOnspin");
        prevSpinMode = game.bonusSpin;
        // Ends any running alternation or move first, so that it cannot pull against the tweens
        // that bring the badge back to the centre at full size.
        powerSpinImg.CancelTweens();
        powerSpinImg.SetMultiplier(game.bonusSpin, game.bonusValue);
        powerSpinImg.ScaleTo(1, BadgeInSeconds);
        powerSpinImg.MoveYTo(0, BadgeInSeconds);
        powerSpinImg.FadeTo(1, BadgeInSeconds);
        powerSpinImg.Visible = PlayerBonus;
    }

    /// <summary>After a power spin, result and multiplier take turns in the centre for the whole next round.</summary>
    public void ShowPowerModeOnReset()
    {
        if (prevSpinMode)
            WheelMotion.Alternate(resultObj, powerSpinImg);
    }

    /// <summary>
    /// The jewel fills the hub only when neither result nor badge is visible and the power
    /// animation is not playing, so it needs no switching elsewhere.
    /// </summary>
    protected override void Update(float seconds) =>
        jewel.Visible = !resultObj.Visible && !powerSpinImg.Visible && centerWheel.Animator.State != PowerState;

    /// <summary>
    /// Makes one string per character, so winNum must keep its leading zeros: 007 gives three
    /// digits, but 7 would give one for three rings.
    /// </summary>
    private static string[] Digits(string winNum) => [.. winNum.Select(digit => digit.ToString())];

    private void ResetWheelComponents()
    {
        highlight.Reset();
        powerSpinImg.PutBack();
        resultObj.PutBack();
        resultObj.Text = "";
    }

    private void OnSpinCompleteOuter(string digit)
    {
        highlight.ShowResult(0, digit);
        Audio.PlayEffects(Effects.WHEEL2);
    }

    private void OnSpinCompleteMid(string digit)
    {
        highlight.ShowResult(1, digit);
        Audio.PlayEffects(Effects.WHEEL2);
        // Shrinks the badge to 0.4 and lowers it by 70 while the inner ring still turns, which
        // clears the centre for the result.
        ScalePowerModeOnSpin(game.bonusValue, game.bonusSpin);
    }

    private void OnSpinCompleteInner(string digit)
    {
        highlight.ShowResult(2, digit);
        centerWheel.Play("Idle");
        Audio.StopWheelSpin();
        Audio.PlayEffects(Effects.WHEEL2);
        // The game is told before the hub is arranged, so PlayerBonus is read as it stands after
        // SpinComplete.
        game.SpinComplete();
        ShowPowerModeAfterSpin();
    }

    private void ScalePowerModeOnSpin(int powerSpinValue, bool powerSpinMode)
    {
        powerSpinImg.CancelTweens();
        powerSpinImg.SetMultiplier(powerSpinMode, powerSpinValue);
        powerSpinImg.Alpha = 1;
        powerSpinImg.ScaleTo(BadgeAsideScale, BadgeAsideSeconds);
        powerSpinImg.MoveTo(BadgeAside, BadgeAsideSeconds);
    }

    /// <summary>
    /// With a bonus the result sits 30 above the centre, over the lowered badge; without one it
    /// takes the centre and the badge is hidden.
    /// </summary>
    private void ShowPowerModeAfterSpin()
    {
        powerSpinImg.CancelTweens();
        powerSpinImg.Visible = PlayerBonus;
        resultObj.CancelTweens();
        (resultObj.Visible, resultObj.Scale, resultObj.Position) = (true, 1, PlayerBonus ? ResultAboveBadge : Vector2.Zero);
    }
}
