/*
 * Runs the round of the three-digit game through the steps of RoundController. Seats are named by
 * the digits they bet on, so a code's length tells the kind of bet. Changes to the bets flow
 * through OnSeatFilled, OnBookChanged and OnBookEmptied to the tabs and in-play figures, while the
 * draw goes to the wheel and comes back as wins in OnShowResult. OnReset undoes what the result
 * switched on. Nearly all of the visible work is done by parts of TripleScreen, which this class
 * only directs.
 */
using Lumora.Client.Games.Common;

namespace Lumora.Client.Games.Triple;

/// <summary>The triple-number game: bets on the last digit, the last two digits or all three digits of the result.</summary>
public sealed class Game : RoundController
{
    private const double WinDelay = 3;
    private const double WinDialogSeconds = 7;

    private static readonly RoundRules TripleRules = new("MV")
    {
        WarningIsState = false,
        Limit = SeatLimit.ByCodeLength,
        KeepsPreviousBets = true,
        RefusedTapAlerts = true,
    };

    public Game() : base(TripleRules) => Screen = Add(new TripleScreen(this));

    public override TripleScreen Screen { get; }

    /// <summary>
    /// The length counts, so leading zeros must be there: "007" passes and "7" does not.
    /// </summary>
    public override bool CanShow(string result) => result.Length == 3 && result.All(char.IsAsciiDigit);

    public override void OnInfoPressed()
    {
        base.OnInfoPressed();
        Screen.buttonControl.CloseActiveTrays();
    }

    public override void CloseWinDialog() => Screen.winDialog.EnableDialog(false);

    protected override void SetUp()
    {
        base.SetUp();
        // Tab 0 is the starting tab, to which Clear also returns.
        Screen.rightPanel.Switch(0);
        RestSparkles();
    }

    protected override void OnStartOfPlay(bool reconnect)
    {
        // Runs the same way for a fresh start and for a reconnect.
        Screen.buttonControl.ResetInplayBets();
        Screen.buttonControl.CloseActiveTrays();
    }

    protected override void OnReset()
    {
        // The sparkles were started by OnShowResult, win or no win, and play on until they are put
        // to rest here.
        RestSparkles();
        Screen.wheel.ShowPowerModeOnReset();
        Screen.rightPanel.Reset();
        Screen.wheel.highlight.StopHighlightAnim();
        Shell.CloseWinDialog();

        // A round that is reset while its betting is still open is cleared like any open board, which returns to the first tab.
        SendClearRequest();
    }

    protected override void DisableUI()
    {
        // Trays are closed before the lock, while the controls are still in their unlocked state.
        Screen.buttonControl.CloseActiveTrays();
        base.DisableUI();
    }

    protected override void SetWinPos(string result) => Screen.wheel.SetWinPos(result);

    protected override void StartWheelRotation() => Screen.wheel.StartSpin(winNumer, bonusSpin, bonusValue);

    protected override void OnShowResult()
    {
        base.OnShowResult();
        if (totalWinAmount > 0)
        {
            // Win figures and dialog both appear after 3 seconds. The dialog is told to close 7
            // seconds later, 10 after this call.
            this.After(WinDelay, WinHighLight);
            this.After(WinDelay, ShowWinDialog);
        }
        if (totalWinAmount >= BigWin)
            Screen.wheel.ThrowCoins();
        // Stands outside the tests for a win, so the frame sparkles for each result shown.
        Screen.wheel.frameSparkle.Play("SparkleFrame");
        Screen.wheel.highlight.highlightAnimator.Play("HighLightSparkleMV");
    }

    protected override void PlayButtonSound(ButtonType button) => Audio.PlayMusic(button == ButtonType.CLEAR ? Music.UNDO : Music.CHIPS);

    protected override void Clear()
    {
        base.Clear();
        Screen.rightPanel.Switch(0);
    }

    protected override void ClearAction()
    {
        base.ClearAction();
        // The random marks belong to the bets just cleared and would otherwise point to bets that
        // are gone.
        Screen.secLeftRandom.Unmark();
        Screen.secRightRandom.Unmark();
    }

    protected override void OnSeatFilled(string seat)
    {
        base.OnSeatFilled(seat);
        // Only three-digit seats are spread over tabs, one for each first digit: seat "472" marks
        // tab 4. One- and two-digit seats have no tab to mark.
        if (seat.Length == 3)
            Screen.rightPanel.ChangeTabSprite(seat[0] - '0', tripleNumberPanelSwitch.TabState.BET);
    }

    protected override void OnBookEmptied()
    {
        base.OnBookEmptied();
        // Resets the in-play figures once no bets are left, after the base has done its own part.
        Screen.buttonControl.ResetInplayBets();
    }

    protected override void OnBookChanged()
    {
        base.OnBookChanged();
        Screen.buttonControl.Inplay();
    }

    private void RestSparkles()
    {
        Screen.wheel.frameSparkle.Play("FrameWinIdle");
        Screen.wheel.highlight.highlightAnimator.Play("HighLightSparkleIdle");
    }

    private void WinHighLight()
    {
        // The first argument is the number of digits in the bet: 1, 2 or 3. The three texts are
        // set together, also where a kind won nothing.
        Screen.buttonControl.UpdateWinText(1, winTotal.singleWin);
        Screen.buttonControl.UpdateWinText(2, winTotal.doubleWin);
        Screen.buttonControl.UpdateWinText(3, winTotal.tripleWin);
    }

    private void ShowWinDialog()
    {
        // Takes the sum over all three kinds of bet, unlike the figures in WinHighLight, which
        // keep them apart.
        Screen.winDialog.SetWinData(totalWinAmount, bonusValue);
        PlayWinSound();
        this.After(WinDialogSeconds, CloseWinDialog);
    }
}
