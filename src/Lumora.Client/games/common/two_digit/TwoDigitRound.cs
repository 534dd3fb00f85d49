/*
 * Connects the steps of a round to the two-ring wheel and its screen. The overrides place, start
 * and settle the wheel, and a win plays the balance animation at once and opens a dialog later.
 * Results travel as two-character strings, which the wheel splits into one digit for each ring.
 */
namespace Lumora.Client.Games.Common;

/// <summary>The round of the games that draw a number from 00 to 99 on two rings.</summary>
public abstract class TwoDigitRound(RoundRules rules) : RoundController(rules with { StatusSeconds = 5, RefusedTapAlerts = true })
{
    protected const double WinDelay = 3;

    private const double WinDialogSeconds = 7;

    public abstract override TwoDigitScreen Screen { get; }

    // "07" passes, while "7" and "1A" fail. IsAsciiDigit also turns down digits of other scripts,
    // which IsDigit would let through.
    public override bool CanShow(string result) => result.Length == 2 && result.All(char.IsAsciiDigit);

    protected override void SetWinPos(string result) => Screen.wheel.SetWinPos(result);

    protected override void StartWheelRotation() => Screen.wheel.StartSpin(winNumer, bonusSpin, bonusValue);

    protected override void OnShowResult()
    {
        base.OnShowResult();
        if (totalWinAmount > 0)
        {
            Screen.balanceCoinAnim.Play();
            this.After(WinDelay, ShowWinDialog);
        }

        Screen.wheel.StopCenterWheelRotation(TwoDigitWheel.SparkleState);
        if (totalWinAmount >= BigWin)
            Screen.wheel.ThrowCoins();
    }

    protected override void OnReset() => Screen.wheel.ShowPowerModeOnReset();

    protected override void OnButton(ButtonType button)
    {
        // Runs before the base handler, so DOUBLE is already enabled when the base deals with
        // REPEAT.
        if (button == ButtonType.REPEAT)
        {
            EnablePlayButton(ButtonType.DOUBLE, true);
            SwitchDoubleBtn(true);
        }

        base.OnButton(button);
    }

    protected override void ClearAction()
    {
        base.ClearAction();
        Screen.secLeftRandom.Unmark();
    }

    /// <summary>Writes the round's win into the dialog that is to announce it.</summary>
    protected virtual WinPanel FillWinDialog()
    {
        Screen.winDialog.SetWinData(totalWinAmount.ToString(), winTotal);
        return Screen.winDialog;
    }

    private void ShowWinDialog()
    {
        // The totals are read now, not when the result came, so they must still hold the round's
        // win after WinDelay. The dialog closes 3 + 7 = 10 seconds after the result.
        FillWinDialog().Pop();
        PlayWinSound();
        this.After(WinDialogSeconds, CloseWinDialog);
    }
}
