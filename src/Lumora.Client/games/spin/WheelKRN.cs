/*
 * Turns the ring to the drawn number and stages the centre around it. StartSpin clears the last
 * result, sets the ring turning and plays a clip in the centre; when the ring stops,
 * OnSpinCompleteOuter shows the number and the frame and reports to the game. Then
 * ShowPowerModeOnReset carries the result into the next round. SetWinPos places the ring without a
 * spin. The emblem, the number, the multiplier and the centre wheel share the middle, so each step
 * hides or resets what the one before left there.
 */
using Lumora.Client.Games.Common;

namespace Lumora.Client.Games.Spin;

/// <summary>One ring of ten numbers, whose result pops up in the centre.</summary>
public sealed class WheelKRN : ResultWheel
{
    private const string PowerState = "2xAnim";
    private const string IdleState = "Idle";
    private const string LampsOn = "LampsOn";
    private const string LampsOff = "LampsOff";
    private const double PopSeconds = 0.3;
    private const float BadgeAsideScale = 0.4f;
    private static readonly Vector2 BadgeAside = new(0, -75);

    private readonly GameSpin game;
    private readonly HighlightKRN highlight;
    private readonly Label resultTxt;
    private readonly Image emblem;
    private readonly Animator lamps;
    /// <summary>
    /// Remembers whether the latest draw was a power spin. ResetWheelComponents leaves it alone,
    /// because ShowPowerModeOnReset needs it after the round.
    /// </summary>
    private bool previousPowerSpin;

    public WheelKRN(GameSpin game) : base(SpinArt.Radius, SpinArt.HubRadius, new InnerWheel(PowerState, IdleState))
    {
        this.game = game;
        // Turns RingOrder round, from segment to digit into digit to segment. Sorted by digit, the
        // segments' places are 5, 0, 7, 2, 9, 4, 1, 6, 3, 8: a drawn 0 is found at segment 5 and a
        // drawn 6 at segment 1.
        int[] gameItemNumber = [.. SpinArt.RingOrder.Index().OrderBy(segment => segment.Item).Select(segment => segment.Index)];
        outerWheel = AddRing(new(SpinArt.Ring, gameItemNumber.Length, gameItemNumber)
        {
            randomTime = 5,
            swNum = 1.3f,
            plus = false,
            OnSpinComplete = OnSpinCompleteOuter,
        });
        highlight = FrameLayer.Add(new HighlightKRN());
        emblem = ResultLayer.Add(new Image(SpinArt.Emblem));
        resultTxt = ResultLayer.Add(new Label(Styles.Title(112)) { Name = nameof(resultTxt) });
        lamps = Lamps.Named(LampsOn, LampsOff);
        ResetWheelComponents();
    }

    public SpinWheelnew outerWheel { get; }

    public void SetWinPos(string winNum)
    {
        // The reset comes after the placing and leaves the emblem in the centre, with no number
        // and no lit frame.
        PlaceRings(winNum);
        ResetWheelComponents();
    }

    public void StartSpin(string winNum, bool bonusS, int bonusV)
    {
        // Has to come first: it blanks the number, stops the centre and turns the lamps off, which
        // would undo the steps below.
        ResetWheelComponents();
        previousPowerSpin = bonusS;
        TurnRings(winNum);
        StartCenterWheelRotation(PlayerBonus ? PowerState : IdleState);
        powerSpinImg.SetMultiplier(bonusS, bonusV);
        (resultTxt.Text, emblem.Visible) = (winNum, !PlayerBonus);
        lamps.Play(LampsOn);
    }

    public override void ShowPowerModeOnSpin()
    {
        // Takes the bonus from the game, where StartSpin gets it as an argument, so the next reset
        // knows of the power spin on this path too.
        previousPowerSpin = game.bonusSpin;
        StopCenter();
        powerSpinImg.PutBack();
        powerSpinImg.SetMultiplier(game.bonusSpin, game.bonusValue);
        powerSpinImg.Visible = PlayerBonus;
    }

    /// <summary>After a power spin, result and multiplier take turns in the centre for the whole next round.</summary>
    public void ShowPowerModeOnReset()
    {
        coinPS.Visible = false;
        lamps.Play(LampsOff);
        // Without a power spin the number simply stays, since nothing here clears it.
        if (previousPowerSpin)
            WheelMotion.Alternate(resultTxt, powerSpinImg);
    }

    private void ResetWheelComponents()
    {
        highlight.Reset();
        powerSpinImg.PutBack();
        resultTxt.PutBack();
        (resultTxt.Text, emblem.Visible) = ("", true);
        StopCenter();
        lamps.Play(LampsOff);
    }

    private void StartCenterWheelRotation(string clip)
    {
        // Reaches beyond the wheel: the first start of the centre ends the first-game state for
        // the whole UI.
        UIManager.Instance.FirstGame = false;
        centerWheel.Visible = true;
        centerWheel.Play(clip);
    }

    private void StopCenter()
    {
        centerWheel.Animator.Stop();
        centerWheel.Visible = false;
    }

    private void OnSpinCompleteOuter(string winNumber)
    {
        highlight.ShowResult();
        // Put back first, since the next line sets its own visibility and a scale of 0, from which
        // the number grows to full size in 0.3 seconds.
        resultTxt.PutBack();
        (resultTxt.Visible, resultTxt.Scale, emblem.Visible) = (true, 0, false);
        resultTxt.ScaleTo(1, PopSeconds);
        Audio.StopWheelSpin();
        // The game hears of the stop once the frame is lit and the number has started to grow, but
        // before the multiplier is placed.
        game.SpinComplete();
        ShowPowerModeAfterSpin();
        StopCenter();
    }

    private void ShowPowerModeAfterSpin()
    {
        // Put back before it is placed, so that the small badge beside the number, at 0.4 of its
        // size, is what remains.
        powerSpinImg.PutBack();
        (powerSpinImg.Position, powerSpinImg.Scale, powerSpinImg.Visible) = (BadgeAside, BadgeAsideScale, PlayerBonus);
    }
}
