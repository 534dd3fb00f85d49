/*
 * Runs the double-number game on top of TwoDigitRound, overriding its hooks to keep the trays,
 * dialogs and wheel in step with the bets. The screen takes this game and its Book while it is
 * being built, so it is made after the base constructor has run. The trays close when play starts,
 * when bets are cleared, when the controls are disabled and when the info panel is asked for.
 */
using Lumora.Client.Games.Common;

namespace Lumora.Client.Games.DoubleNumber;

/// <summary>The double-number game: bets on the last digit or on both digits of the result.</summary>
public sealed class GameSLPrint : TwoDigitRound
{
    private static readonly RoundRules DoubleRules = new("SL") { ClockFormat = TimeFormat.MIN_SEC, Limit = SeatLimit.ByCodeLength };

    public GameSLPrint() : base(DoubleRules) => Screen = Add(new DoubleScreen(this));

    public override DoubleScreen Screen { get; }

    private ButtonControl Trays => Screen.buttonControl;

    public override void OnInfoPressed()
    {
        Trays.CloseActiveTrays();
        base.OnInfoPressed();
    }

    /// <summary>Closes both dialogs, because the multiplier may have changed since one of them opened.</summary>
    public override void CloseWinDialog()
    {
        Screen.winDialog.Shrink();
        Screen.windialog2X.Shrink();
    }

    /// <summary>
    /// A reconnect is treated like a fresh start: the trays' totals are reset and the trays closed.
    /// </summary>
    protected override void OnStartOfPlay(bool reconnect)
    {
        Trays.ResetInplayBets();
        Trays.CloseActiveTrays();
    }

    protected override void OnReset()
    {
        base.OnReset();
        // REPEAT is of use only when there are earlier bets to place again.
        EnablePlayButton(ButtonType.REPEAT, Book.Previous.Count > 0);
        Shell.CloseWinDialog();
        Screen.wheel.StopCenterWheelRotation(TwoDigitWheel.IdleState);
    }

    protected override void DisableUI()
    {
        Log.Debug("blocker active: ");
        Trays.CloseActiveTrays();
        base.DisableUI();
    }

    protected override void ShowWonChips(RoundResult result) =>
        Screen.WinTexts.ForEach(label => label.Text = result.hasWin ? result.winAmount.ToString() : "");

    protected override void OnShowResult()
    {
        base.OnShowResult();
        UpdateBalance(Player.balance);
        UpdateInPlayChips(inPlay);
        if (totalWinAmount <= 0)
            return;
        // Read here, so that the delayed calls use the total of this result even if winTotal gives
        // another one by then.
        var wins = winTotal;
        // 1 and 2 number the trays in the order in which ButtonControlSL adds them, singles first.
        this.After(WinDelay, () => Trays.UpdateWinText(1, wins.singleWin));
        this.After(WinDelay, () => Trays.UpdateWinText(2, wins.doubleWin));
    }

    protected override WinPanel FillWinDialog()
    {
        // A multiplier of 2 or more gets the dialog that shows it; anything less, such as 0 or 1,
        // gets the ordinary one.
        if (bonusValue < 2)
            return base.FillWinDialog();
        Screen.windialog2X.SetWinData(totalWinAmount.ToString(), bonusValue);
        return Screen.windialog2X;
    }

    protected override void ClearBtnPressed()
    {
        base.ClearBtnPressed();
        Trays.CloseActiveTrays();
        if (Book.Previous.Count > 0)
            SwitchDoubleBtn(false);
    }

    protected override void OnBookEmptied()
    {
        base.OnBookEmptied();
        Trays.ResetInplayBets();
    }

    protected override void OnBookChanged()
    {
        base.OnBookChanged();
        Trays.Inplay();
    }
}
