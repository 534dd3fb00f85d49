/*
 * Runs a round of the ten-number game by filling in the steps that RoundController leaves to it.
 * StartWheelRotation hands the draw to the wheel, which calls SpinComplete on this game when its
 * ring stops. OnShowResult throws coins for a big win and times the win dialog, and OnReset
 * prepares the wheel for the next round. Buttons arrive at OnButton, where ODD and EVEN each
 * become one request for five seats. The round's state, such as winNumer, bonusValue and winTotal,
 * is inherited.
 */
using Lumora.Client.Games.Common;

namespace Lumora.Client.Games.Spin;

/// <summary>The spin-to-win game: bets on the numbers 0 to 9, one of which a single ring draws.</summary>
public sealed class GameSpin : RoundController
{
    private const double WinDelay = 3;
    private const double WinDialogSeconds = 5.5;

    public static readonly IReadOnlyList<string> Odds = ["1", "3", "5", "7", "9"];
    public static readonly IReadOnlyList<string> Evens = ["0", "2", "4", "6", "8"];

    private static readonly RoundRules SpinRules = new("KR") { ClockFormat = TimeFormat.MIN_SEC, KeepsPreviousBets = true };

    /// <summary>
    /// SpinScreen receives this game while Screen is still unset, so its constructor may pass the
    /// reference on but must not read Screen through it.
    /// </summary>
    public GameSpin() : base(SpinRules) => Screen = Add(new SpinScreen(this));

    public override SpinScreen Screen { get; }

    /// <summary>
    /// Whole numbers from 0 to 9 pass; "10" and text that does not parse are refused.
    /// </summary>
    public override bool CanShow(string result) => int.TryParse(result, out var number) && number is >= 0 and <= 9;

    public override void CloseWinDialog() => Screen.winDialog.animator.Play(WindialogKRN.CloseState);

    public override void EnableWinLabel(bool enable)
    {
        base.EnableWinLabel(enable);
        if (!enable)
            Screen.WinTexts.ForEach(label => label.Text = "");
    }

    /// <summary>
    /// The format adds the culture's default decimals: 1500 reads 1500.00 in the invariant culture.
    /// </summary>
    protected override string FormatBalance(int balance) => balance.ToString("F");

    protected override void OnReset() => Screen.wheel.ShowPowerModeOnReset();

    protected override void OnCountdown()
    {
        base.OnCountdown();
        Enable(ButtonType.ODD, ButtonType.EVEN);
    }

    /// <summary>Remove mode outlasts the lock here; the next round ends it.</summary>
    protected override void DisableUI()
    {
        // Read before the base call and written back last, so that the value survives whatever the
        // base lock does to it.
        var removing = RemoveMode;
        base.DisableUI();
        Disable(ButtonType.ODD, ButtonType.EVEN);
        RemoveMode = removing;
    }

    protected override void SetWinPos(string result) => Screen.wheel.SetWinPos(result);

    protected override void StartWheelRotation() => Screen.wheel.StartSpin(winNumer, bonusSpin, bonusValue);

    protected override void OnShowResult()
    {
        base.OnShowResult();
        // With a win the dialog opens after 3 seconds and starts to close 5.5 seconds later, 8.5
        // seconds after this call.
        if (totalWinAmount > 0)
            this.After(WinDelay, ShowWinDialog);
        if (totalWinAmount >= BigWin)
            Screen.wheel.ThrowCoins();
        Audio.PlayEffects(Effects.AFTER_SPIN_KRN);
    }

    protected override void OnButton(ButtonType button)
    {
        base.OnButton(button);
        if (button == ButtonType.ODD)
            OddsPressed();
        else if (button == ButtonType.EVEN)
            EvensPressed();
    }

    protected override void RepeatBtnPressed()
    {
        // REPEAT goes off before the base call, so a change that the base makes to the button
        // still stands afterwards.
        Disable(ButtonType.REPEAT);
        base.RepeatBtnPressed();
    }

    protected override void ClearAction()
    {
        base.ClearAction();
        SwitchDoubleBtn(Shell.FirstGame);
    }

    /// <summary>Taking back the last chip neither ends remove mode nor brings REPEAT back; clearing the board does both.</summary>
    protected override void OnBookEmptied()
    {
        // The base method is not called, so work added there does not reach this game.
        Disable(ButtonType.REMOVE, ButtonType.CLEAR, ButtonType.DOUBLE);
        Screen.betChipController.chipHighlight.Visible = true;
    }

    private void OddsPressed() => BetOnParity(Odds);

    private void EvensPressed() => BetOnParity(Evens);

    /// <summary>REPEAT goes off whether or not the chips could be placed.</summary>
    private void BetOnParity(IReadOnlyList<string> seats)
    {
        SendBetArrayRequest(seats, OnError);
        Disable(ButtonType.REPEAT);
    }

    private void ShowWinDialog()
    {
        if (winTotal.singleWin < BigWin)
            Audio.PlayEffects(Effects.WIN);
        Screen.winDialog.SetWinData(winTotal.singleWin, bonusValue);
        Screen.winDialog.EnableDialog(true);
        Screen.winDialog.animator.Play(WindialogKRN.OpenState);
        this.After(WinDialogSeconds, CloseWinDialog);
    }
}
