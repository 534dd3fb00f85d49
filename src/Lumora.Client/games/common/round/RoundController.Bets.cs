namespace Lumora.Client.Games.Common;

// The bet actions. Each checks first and then changes only the local book; the server sees the book once, when betting stops.
public abstract partial class RoundController
{
    public const string NotEnoughPointsAlert = "NOT ENOUGH POINTS AND TOP UP YOUR ACCOUNT OR CONTACT ADMINISTATOR";
    public const string LimitAlert = "MAXIMUN BET LIMIT REACHED";
    public const string InsufficientBalanceAlert = "Insufficient Balance..\nContact admin.";

    private readonly Dictionary<string, Seat> betButtons = [];

    public BetBook Book { get; }
    public IReadOnlyDictionary<string, int> seatBetDictR => Book.Amounts;
    public int inPlay => Book.Total;

    /// <summary>While set, a tap takes chips back instead of placing them.</summary>
    public bool RemoveMode { get; set; }

    public int curSelectedChip => Screen.betChipController.curSelectedChip;

    private bool IsBettingState => gameState is GameState.COUNTDOWN or GameState.LAST_WARNING;

    public bool canBet() => IsBettingState && !Book.IsSent;

    public void Register(Seat seat) => betButtons.Add(seat.seat, seat);

    /// <returns>Whether the chip was placed.</returns>
    public bool SendBetRequest(string seat, Action<Exception> onError) => SendBetArrayRequest([seat], onError);

    /// <summary>One chip on each of these seats, or on none of them.</summary>
    /// <returns>Whether the chips were placed.</returns>
    public bool SendBetArrayRequest(IReadOnlyList<string> seats, Action<Exception> onError) => Act(onError, () =>
    {
        ValidateMultiBet(seats);
        foreach (var seat in seats)
            Book.Place(seat, curSelectedChip);
    });

    /// <summary>Takes back a seat's last placement.</summary>
    public void SendClearSingleBetRequest(string seat)
    {
        if (Book[seat] == 0)
            return;
        Book.Undo(seat);
        OnBookChanged();
    }

    /// <summary>Takes back each seat's last placement or, given an amount, that much of each.</summary>
    public void SendUndoGroupBetRequest(IEnumerable<string> seats, int? amount = null)
    {
        foreach (var seat in seats)
        {
            if (amount is { } chips)
                Book.TakeBack(seat, chips);
            else
                Book.Undo(seat);
        }
        OnBookChanged();
        if (Book.IsEmpty)
            SwitchDoubleBtn(false);
    }

    public virtual void SendClearRequest()
    {
        if (canBet())
            ClearBoard();
    }

    /// <summary>Doubles the seats that the balance covers, in the book's order.</summary>
    public void SendDoubleRequest(Action<Exception> onError) => Act(onError, () =>
    {
        var (balance, total) = (Player.balance, inPlay);
        var affordable = ValidateDoubleBet();
        Log.Debug("chipsRequired after: " + inPlay);
        affordable.ForEach(bet => Log.Debug($"doubledChips: {2L * bet.Value},tripleBetLimit: {Player.tripleBetLimit}"));

        var fitting = Rules.DoubleStopsAtLimit ? affordable.TakeWhile(FitsDoubled).ToList() : affordable.FindAll(FitsDoubled);
        fitting.ForEach(bet => Book.Place(bet.Key, bet.Value));
        ReportDouble(total, balance, limitHit: fitting.Count < affordable.Count);

        bool FitsDoubled(KeyValuePair<string, int> bet) => 2L * bet.Value <= LimitOf(bet.Key);
    });

    /// <summary>Replaces the board by the previous bets. The check does not count the chips that come back first.</summary>
    public void SendRebetRequest(Action<Exception> onError) => Act(onError, () =>
    {
        ValidateRebet();
        Book.Replace(Book.Previous);
        OnBookReplaced();
    });

    /// <summary>Replaces the bets on a pool of seats by one chip on each of <paramref name="count"/> of them.</summary>
    /// <returns>Whether any seat was drawn, which is when the button that was pressed may be marked.</returns>
    public bool RandBet(IReadOnlyList<string> pool, int count)
    {
        Audio.PlayMusic(Music.BUTTON);
        var outcome = RandomBet.NONE;
        if (Act(OnError, () => outcome = GenRandomBet(pool, count)) && outcome != RandomBet.FULL)
        {
            Log.Debug("show warning");
            ReportShortBalance();
        }
        return outcome != RandomBet.NONE;
    }

    public virtual void RemoveBtnPressed()
    {
        RemoveMode = true;
        EnablePlayButton(ButtonType.REMOVE, false);
        Screen.betChipController.chipHighlight.Visible = false;
    }

    /// <summary>The player has chosen a chip, which ends remove mode.</summary>
    public virtual void OnChipSelected()
    {
        RemoveMode = false;
        if (!Book.IsEmpty)
            EnablePlayButton(ButtonType.REMOVE, true);
        Audio.PlayMusic(Music.CHIPS);
    }

    public void UpdateStopBettingResponse()
    {
        EnableBlocker(true);
        if (!Book.IsSent)
            SendAllBetRequest();
    }

    public virtual void UpdateBetResponse(int bal, int betInplay)
    {
        if (betInplay <= 0)
        {
            UpdateBetNotSavedResponse(bal);
            return;
        }
        UpdateBalance(bal);
        UpdateStatusMsg(Constants.BET_ACCEPTED);
    }

    public void UpdateBetNotSavedResponse(int bal)
    {
        UpdateBalance(bal);
        UpdateStatusMsg(Constants.BET_NOT_ACCEPTED);
        if (IsBettingState)
            ClearRefusedBook();
    }

    public void UpdateClearResponse(int bal, int betInplay)
    {
        ClearGame();
        UpdateInPlayChips(betInplay);
    }

    /// <summary>The parlour takes points: from the balance, or from the chips in play if it must, or not at all.</summary>
    public void UpdateAdjustPointResponse(int aPoint)
    {
        if (Player.balance < aPoint)
        {
            Shell.ShowAlertDialog(InsufficientBalanceAlert);
            if ((long)Player.balance + inPlay < aPoint)
            {
                UpdateBalance(Player.balance);
                Log.Debug($"An adjustment of {aPoint} was not taken: the balance and the chips in play come to less");
                return;
            }
            SendClearRequest();
        }
        Book.AddToBalance(-(long)aPoint);
        ReportPoints(aPoint, "deducted from");
    }

    public void UpdateTransferPointResponse(int aPoint)
    {
        Book.AddToBalance(aPoint);
        ReportPoints(aPoint, "added to");
    }

    /// <summary>Reports a refused double, repeat or random bet.</summary>
    public virtual void OnError(Exception e)
    {
        if (e is MaxLimitReachedException)
            ReportLimit(Constants.MAX_LIMIT_REACHED);
        else
            ReportShortBalance();
    }

    /// <summary>Reports a refused tap on a seat or a group button.</summary>
    public void OnTapError(Exception e)
    {
        var overLimit = e is MaxLimitReachedException;
        UpdateStatusMsg(overLimit ? Constants.MAX_LIMIT_REACHED : Constants.NOT_ENOUGH_POINTS);
        if (Rules.RefusedTapAlerts)
            Shell.ShowAlertDialog(overLimit ? LimitAlert : NotEnoughPointsAlert);
    }

    /// <summary>An action button was pressed.</summary>
    protected virtual void OnButton(ButtonType button)
    {
        PlayButtonSound(button);
        switch (button)
        {
            case ButtonType.CLEAR:
                ClearBtnPressed();
                break;
            case ButtonType.REPEAT:
                RepeatBtnPressed();
                break;
            case ButtonType.DOUBLE:
                DoubleBtnPressed();
                break;
            case ButtonType.INFO:
                OnInfoPressed();
                break;
            case ButtonType.REMOVE:
                RemoveBtnPressed();
                break;
        }
    }

    protected virtual void PlayButtonSound(ButtonType button) =>
        Audio.PlayMusic(button switch { ButtonType.CLEAR => Music.UNDO, ButtonType.REMOVE => Music.CHIPS, _ => Music.BUTTON });

    protected virtual void ClearBtnPressed()
    {
        SendClearRequest();
        if (Book.Previous.Count > 0)
            EnablePlayButton(ButtonType.REPEAT, true);
    }

    protected virtual void RepeatBtnPressed() => SendRebetRequest(OnError);

    protected void DoubleBtnPressed() => SendDoubleRequest(OnError);

    /// <summary>Takes a refused book off the board while the round is still open.</summary>
    protected virtual void ClearRefusedBook() => ClearBoard();

    /// <summary>Empties the board outside a reset.</summary>
    protected virtual void Clear() => ClearAction();

    /// <summary>Empties every seat and puts the action buttons as they are for an empty board.</summary>
    protected virtual void ClearAction()
    {
        Book.Clear();
        foreach (var seat in betButtons.Values)
            seat.valueUpdates(0);
        OnBookEmptied();
        RemoveMode = false;
        EnablePlayButton(ButtonType.INFO, true);
    }

    /// <summary>A seat shows a new amount above 0, after a placement or an undo.</summary>
    protected virtual void OnSeatFilled(string seat)
    {
        SwitchDoubleBtn(true);
        Enable(ButtonType.DOUBLE, ButtonType.REMOVE, ButtonType.CLEAR);
    }

    /// <summary>The last seat has left the book.</summary>
    protected virtual void OnBookEmptied()
    {
        Disable(ButtonType.REMOVE, ButtonType.CLEAR, ButtonType.DOUBLE);
        RemoveMode = false;
        SwitchDoubleBtn(Shell.FirstGame);
        Screen.betChipController.chipHighlight.Visible = true;
    }

    /// <summary>The repeat has put the previous bets in place of the board's, none of which is left.</summary>
    protected virtual void OnBookReplaced() { }

    /// <summary>A bet action has finished, whatever number of seats it touched.</summary>
    protected virtual void OnBookChanged() => ShowPoints();

    /// <summary>The order in which the book is doubled and sent.</summary>
    protected virtual IEnumerable<KeyValuePair<string, int>> BookInOrder() => Book.Amounts;

    /// <summary>One element of the "bet" request's array.</summary>
    protected virtual ServerObject BetElement(string seat, int chips) => new ServerObject().PutText("seat", seat).PutInt("bet", chips);

    /// <summary>The element of the games that send each bet as a group of seats.</summary>
    protected static ServerObject GroupElement(string groupId, IEnumerable<string> seats, int chips) => new ServerObject()
        .PutText("group_id", groupId)
        .PutArray("seats", seats.Select(seat => new ServerObject().PutText("seat", seat))).PutInt("bet", chips);

    /// <summary>Tells the player why a double left seats out, if it did. The figures are those from before it.</summary>
    protected virtual void ReportDouble(int required, int balance, bool limitHit)
    {
        if (required > balance)
            ReportShortBalance();
        if (limitHit)
            ReportLimit(Rules.DoubleStopsAtLimit ? Constants.MAX_LIMIT_REACHED : LimitAlert);
    }

    protected void ReportShortBalance()
    {
        UpdateStatusMsg(Constants.NOT_ENOUGH_POINTS);
        Shell.ShowAlertDialog(NotEnoughPointsAlert);
    }

    protected void ReportLimit(string alert)
    {
        UpdateStatusMsg(Constants.MAX_LIMIT_REACHED);
        Shell.ShowAlertDialog(alert);
    }

    private static void RequireBalance(long chips)
    {
        if (Player.balance < chips)
            throw new NotEnoughCoinsException();
    }

    private static int LimitByLength(string seat) =>
        seat.Length switch { 1 => Player.singleBetLimit, 2 => Player.doubleBetLimit, 3 => Player.tripleBetLimit, _ => int.MaxValue };

    private int LimitOf(string seat) =>
        Rules.Limit switch
        {
            SeatLimit.Single => Player.singleBetLimit,
            SeatLimit.Double => Player.doubleBetLimit,
            _ => LimitByLength(seat),
        };

    private void ValidateSingleBet(int bet, string seat)
    {
        RequireBalance(bet);
        if ((long)Book[seat] + bet > LimitOf(seat))
            throw new MaxLimitReachedException();
    }

    private void ValidateMultiBet(IReadOnlyList<string> seats)
    {
        RequireBalance((long)curSelectedChip * seats.Count);
        foreach (var seat in seats)
            ValidateSingleBet(curSelectedChip, seat);
    }

    /// <returns>The first bets of the book, as far as the balance covers them once more.</returns>
    private List<KeyValuePair<string, int>> ValidateDoubleBet()
    {
        var required = 0L;
        var affordable = BookInOrder().TakeWhile(bet => (required += bet.Value) <= Player.balance).ToList();
        return affordable.Count > 0 ? affordable : throw new NotEnoughCoinsException();
    }

    private void ValidateRebet() => RequireBalance(Book.Previous.Sum(bet => (long)bet.Value));

    /// <returns>How many of the seats can be paid for, counting the chips that come back from the pool.</returns>
    private int ValidateRandBet(IReadOnlyList<string> pool, int count)
    {
        var affordable = (int)Math.Min(count, (Player.balance + Book.Refundable(pool)) / curSelectedChip);
        return affordable > 0 ? affordable : throw new NotEnoughCoinsException();
    }

    /// <summary>Runs a placing action while betting is open, and hands a failed check to its caller's handler.</summary>
    private bool Act(Action<Exception> onError, Action action)
    {
        if (!canBet())
            return false;
        try
        {
            action();
        }
        catch (Exception refusal) when (refusal is NotEnoughCoinsException or MaxLimitReachedException)
        {
            Log.Debug(refusal.Message);
            onError(refusal);
            return false;
        }
        OnBookChanged();
        return true;
    }

    private RandomBet GenRandomBet(IReadOnlyList<string> pool, int count)
    {
        var affordable = ValidateRandBet(pool, count);
        var drawn = pool.ToArray();
        App.Random.Shuffle(drawn);
        SendRandomBetRequest(pool, drawn[..affordable]);
        return affordable == count ? RandomBet.FULL : RandomBet.PARTIAL;
    }

    private void SendRandomBetRequest(IReadOnlyList<string> pool, string[] picks)
    {
        foreach (var seat in pool)
            Book.TakeBack(seat, Book[seat]);
        var withinLimit = picks.Where(seat => curSelectedChip <= LimitByLength(seat)).ToList();
        withinLimit.ForEach(seat => Book.Place(seat, curSelectedChip));
        if (withinLimit.Count < picks.Length)
            ReportLimit(LimitAlert);
    }

    private void ClearBoard()
    {
        Clear();
        OnBookChanged();
    }

    private string SentBookKey(string? spinNo) => $"{Player.userName}:{Rules.Code}:{spinNo}";

    private bool IsSent(string? spinNo) => Player.sentBook == SentBookKey(spinNo);

    protected virtual void SendAllBetRequest()
    {
        Book.MarkSent();
        Player.sentBook = SentBookKey(round);
        if (Book.IsEmpty && !Rules.SendsEmptyBook)
            Log.Debug("No Bets Found");
        else
            GSConnect.Instance.SendCommand(
                "bet", new ServerObject().PutArray("bets", BookInOrder().Select(bet => BetElement(bet.Key, bet.Value))));
    }

    private void UpdateChipsOnSeat(string seat, int chip)
    {
        betButtons[seat].valueUpdates(chip);
        if (chip > 0)
        {
            EnableWinLabel(false);
            OnSeatFilled(seat);
        }
        else if (Book.IsEmpty)
            OnBookEmptied();
    }

    private void ReportPoints(int points, string movement)
    {
        UpdateBalance(Player.balance);
        Log.Debug(points.ToString());
        UpdateStatusMsg($"Rs.{points} has been {movement} your balance.");
    }
}
