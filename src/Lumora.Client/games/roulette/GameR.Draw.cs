using System.Globalization;

namespace Lumora.Client.Games.Roulette;

// The draw: the ball's run, and the reveal that follows it on a clock of its own. Neither touches the bet book.
public sealed partial class GameR
{
    private const double RevealSeconds = 9.5;
    private const double ColorCallSeconds = 1;
    private const double WinDialogSeconds = 3;
    private const double WinDialogGrowSeconds = 0.25;

    private Routine? ballRun;
    private Routine? reveal;

    public override bool CanShow(string result) => Pockets.Parse(result) != null;

    public override void OpenPanel(bool open)
    {
        if (open)
            EnableWinLabel(false);
        Screen.markers.HideWinMarker();
        base.OpenPanel(open);
    }

    protected override void StartWheelRotation()
    {
        var number = Pockets.Parse(winNumer)!.Value;

        // Roulette has no spinning state: the round stays at the end of its countdown until the ball lands.
        gameState = GameState.STOP_COUNTDOWN;
        ballRun?.Cancel();

        // The routines are the game's, not the wheel's, so that they outlast a reset that takes the panel away.
        ballRun = this.StartRoutine(SpinWheelSeq1(number, totalWinAmount));
        Audio.StartWheelSpin();
        Log.Debug($"wheelSpinning {totalWinAmount} toalWIn");
        ShowResultTxt(number, totalWinAmount);
    }

    protected override void OnShowResult()
    {
        Screen.ButtonBlocker2.Visible = false;
        Enable(ButtonType.INFO);
        EnableWinLabel(true);
        ShowSpinHistory();
    }

    private IEnumerable<Wait> SpinWheelSeq1(int number, int totalWin)
    {
        foreach (var wait in Screen.wheel.startRotation(number))
            yield return wait;
        SpinComplete();
        Audio.PlayEffects(totalWin > 0 ? Effects.WIN_R : Effects.NO_WIN_R);
        if (totalWin > 0)
            ShowWindialog(totalWin.ToString("F2", CultureInfo.InvariantCulture));
    }

    private void ShowWindialog(string win)
    {
        Screen.winDialog.SetWinAmount(win);
        Screen.winDialog.Grow(WinDialogGrowSeconds);
        this.After(WinDialogSeconds, DisableWinD);
    }

    private void DisableWinD() => Screen.winDialog.DisableDia();

    private void ShowResultTxt(int number, int totalWin)
    {
        if (number == Pockets.DoubleZero)
            Log.Debug(number.ToString());
        Screen.winTray.PrepareResult(number);
        EnableWinLabel(false);
        reveal?.Cancel();
        reveal = this.StartRoutine(Res(number, totalWin, bonusSpin && Player.playerBonus ? bonusValue : null));
    }

    /// <param name="multiplier">Null unless the player takes part in a power spin.</param>
    private IEnumerable<Wait> Res(int number, int totalWon, int? multiplier)
    {
        var tray = Screen.winTray;
        yield return Wait.Seconds(RevealSeconds);
        Audio.PlayNumberSounds(number);
        Audio.StopWheelSpin();
        Log.Debug(totalWon + " total win");
        tray.powerspinImage.Visible = false;
        tray.Slide(up: true).Then(() => MarkWinningNumber(number));

        yield return Wait.Seconds(ColorCallSeconds);
        Audio.PlayEffects(CallOf(Pockets.ColorOf(number)));
        tray.powerspinImage.SetMultiplier(true, multiplier ?? 1);
        tray.powerspinImage.Visible = multiplier != null;
        tray.PopResult();
        UpdateBalance(Player.balance);
        UpdateInPlayChips(inPlay);
    }

    private void MarkWinningNumber(int number)
    {
        Screen.markers.ShowWinMarker(Screen.table.BetButtons[number].wheelPlaceHolder);
        Log.Debug(number + " winNumber");
    }

    private static Effects CallOf(PocketColor color) =>
        color switch { PocketColor.Red => Effects.RED, PocketColor.Black => Effects.BLACK, _ => Effects.GREEN };
}
