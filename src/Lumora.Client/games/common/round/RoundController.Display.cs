/*
 * Turns the round's values into texts, button states and visibility on Screen. The countdown, the
 * responses that start or reset a round, and the state changes call these methods. Helpers go
 * through the virtual ones, so a game that overrides EnablePlayButton or UpdateBalance also
 * changes what Enable, Disable and ShowPoints do.
 */
namespace Lumora.Client.Games.Common;

// What the round writes on its screen.
public abstract partial class RoundController
{
    public virtual void UpdateStatusMsg(string msg)
    {
        Screen.Status.Show(msg);

        // Earlier hides are left pending, so one of them can take this text away sooner.
        if (Rules.StatusSeconds is { } seconds)
            this.After(seconds, Screen.Status.Hide);
    }

    public void UpdateRoomID(string roomid) => Screen.txtRoomID.Text = RoundId.WithCode(roomid, Rules.Code);

    public virtual void UpdateBalance(int v)
    {
        Shell.UpdateGameBalance(v);
        Write(Screen.BalanceTexts, FormatBalance(v));
    }

    public void UpdateInPlayChips(int chips) => Write(Screen.InPlayTexts, chips.ToString());

    public void UpdateWonChips(int chips) => Write(Screen.WinTexts, chips.ToString());

    public virtual void EnableWinLabel(bool enable) => Screen.WinTexts.ForEach(label => label.Visible = enable);

    /// <summary>
    /// A bar without this button gives null and the assignment is skipped, so callers may name
    /// buttons that a game lacks.
    /// </summary>
    public virtual void EnablePlayButton(ButtonType bttonType, bool enable) => Screen.Actions[bttonType]?.Enabled = enable;

    /// <summary>Where REPEAT shares its place, false shows it and true the other button.</summary>
    public void SwitchDoubleBtn(bool switchs) => Screen.Actions.ShowDouble(switchs);

    /// <summary>
    /// OnShowResult hides ButtonBlocker2 alone, so ButtonBlocker stays up until OnCountdown passes
    /// false here.
    /// </summary>
    public void EnableBlocker(bool on) => Screen.ButtonBlocker.Visible = Screen.ButtonBlocker2.Visible = on;

    public void MuteButtonPressed(bool mute) => Screen.muteButton.Icon.Sprite = mute ? Icons.SoundOff : Icons.SoundOn;

    public virtual void OnInfoPressed() => Screen.infoPanel.OnInfoPressed();

    public void GameHistoryItemClicked(string a) => Screen.infoPanel.GameHistoryClciked(a);

    public void Quit() => Shell.exitPopup.Visible = true;

    /// <summary>
    /// An override changes only the labels, as Shell gets the raw number.
    /// </summary>
    protected virtual string FormatBalance(int balance) => balance.ToString();

    /// <summary>
    /// Called before the wheel starts turning; without hasWin it writes 0, whatever winAmount
    /// holds.
    /// </summary>
    protected virtual void ShowWonChips(RoundResult result) => UpdateWonChips(result.hasWin ? result.winAmount : 0);

    protected void ShowSpinHistory() => Screen.scoreCard.ShowSpinHistory(spinHistoryDict);

    protected void Enable(params ButtonType[] buttons) => Array.ForEach(buttons, button => EnablePlayButton(button, true));

    protected void Disable(params ButtonType[] buttons) => Array.ForEach(buttons, button => EnablePlayButton(button, false));

    private static void Write(List<Label> labels, string text) => labels.ForEach(label => label.Text = text);

    /// <summary>
    /// For 75 seconds, SEC writes "75" and any other format "01:15".
    /// </summary>
    private void UpdateTimer(int secs) =>
        Screen.ShowTimer(Rules.ClockFormat == TimeFormat.SEC ? $"{secs:00}" : $"{secs / 60:00}:{secs % 60:00}", secs);

    private void ShowPoints()
    {
        UpdateBalance(Player.balance);
        UpdateInPlayChips(inPlay);
    }
}
