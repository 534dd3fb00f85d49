/*
 * Holds the roulette rules for betting, while the other half of the class runs the draw. Straight
 * and group spots both bet through SendBetRequest under their seat name, and TableLayout tells the
 * two kinds apart whenever the order or the remove mode depends on it. The overrides adjust the
 * common round: when the wheel panel opens, which buttons are enabled and when remove mode ends.
 */
using Lumora.Client.Games.Common;

namespace Lumora.Client.Games.Roulette;

/// <summary>American roulette. Straight and group bets share the one book, in which the straight bets count first.</summary>
public sealed partial class GameR : RoundController
{
    private static readonly RoundRules RouletteRules = new(Code: "")
    {
        WarningAt = 25,
        LockAt = 10,
        WheelPanelAt = 3,
        TooLateAt = 2,
        SendsEmptyBook = false,
    };

    public GameR() : base(RouletteRules)
    {
        Screen = Add(new RouletteScreen(this));
        Book.SeatChanged += OnSpotChanged;
    }

    public override RouletteScreen Screen { get; }

    /// <summary>
    /// False for an empty book, since Any finds nothing there.
    /// </summary>
    private bool HoldsBothKinds => Book.Amounts.Keys.Any(IsStraight) && !Book.Amounts.Keys.All(IsStraight);

    public void SendGroupBetRequest(string seat, Action<Exception> onError)
    {
        Audio.PlayMusic(Music.BUTTON);
        // Read ahead of the request so that the log shows the chips the spot held before this bet.
        var before = Book[seat];
        if (SendBetRequest(seat, onError) && before > 0)
            Log.Debug(before + " c");
    }

    public override void OnChipSelected()
    {
        RemoveMode = false;
        Audio.PlayMusic(Music.CHIPS);
    }

    public override void OnError(Exception e) => UpdateStatusMsg(Constants.NOT_ENOUGH_POINTS);

    /// <summary>
    /// With 15 seconds left the panel closes and with 2 it opens. From 3 to 10 neither branch runs
    /// and the panel stays as it was.
    /// </summary>
    protected override void OnStartOfPlay(bool reconnect)
    {
        // A panel left over from an earlier draw must not hide a table that takes bets.
        if (SecondsLeft > Rules.LockAt)
            OpenPanel(false);
        else if (SecondsLeft <= Rules.TooLateAt)
            OpenPanel(true);
    }

    protected override void OnReset()
    {
        Log.Debug(Book.Previous.Count(bet => !IsStraight(bet.Key)) + " group bet dict count");
        OpenPanel(false);
    }

    protected override void OnStopBetting()
    {
        Screen.wheel.StopWheelSpin();
        base.OnStopBetting();
    }

    protected override void DisableUI()
    {
        Screen.winTray.Slide(up: false);
        UpdateWonChips(0);
        base.DisableUI();
    }

    protected override void OnButton(ButtonType button)
    {
        base.OnButton(button);
        if (button == ButtonType.REPEAT && !Book.IsEmpty)
            LeaveRemoveMode();
    }

    protected override void PlayButtonSound(ButtonType button)
    {
        if (button == ButtonType.REMOVE)
            base.PlayButtonSound(button);
    }

    protected override void ClearAction()
    {
        base.ClearAction();
        LeaveRemoveMode();
    }

    protected override void OnSeatFilled(string seat)
    {
        base.OnSeatFilled(seat);
        Disable(ButtonType.REPEAT);
    }

    /// <summary>
    /// With the book empty there is nothing to double, remove or clear. Repeat is enabled only if
    /// the previous round left bets, and the double button is switched the opposite way.
    /// </summary>
    protected override void OnBookEmptied()
    {
        var canRepeat = Book.Previous.Count > 0;
        Disable(ButtonType.DOUBLE, ButtonType.REMOVE, ButtonType.CLEAR);
        EnablePlayButton(ButtonType.REPEAT, canRepeat);
        SwitchDoubleBtn(!canRepeat);
    }

    protected override void SendAllBetRequest()
    {
        base.SendAllBetRequest();
        if (!Book.IsEmpty)
            Log.Debug("bet placed");
    }

    /// <summary>
    /// False sorts before true, so straight bets lead. The sort is stable, so bets of one kind keep
    /// the order in which the book lists them.
    /// </summary>
    protected override IEnumerable<KeyValuePair<string, int>> BookInOrder() => Book.Amounts.OrderBy(bet => !IsStraight(bet.Key));

    /// <summary>
    /// Numbers go out by name, so the double zero is sent as "00" and not as its index 37.
    /// </summary>
    protected override ServerObject BetElement(string seat, int chips)
    {
        var spot = TableLayout.ByName[seat];
        return GroupElement(spot.GroupId, spot.Numbers.Select(Pockets.NameOf), chips);
    }

    private static bool IsStraight(string seat) => TableLayout.ByName[seat].IsStraight;

    /// <summary>
    /// Emptying a spot ends remove mode only if straight and group bets both remain in the book.
    /// </summary>
    private void OnSpotChanged(string seat, int chips)
    {
        if (chips == 0 && HoldsBothKinds)
            LeaveRemoveMode();
    }

    private void LeaveRemoveMode() => (RemoveMode, Screen.betChipController.chipHighlight.Visible) = (false, true);
}
