namespace Lumora.Client.Games.Common;

/// <summary>
/// The round that all nine games play: countdown, lock, one "bet" request, draw, result, next round. A game gives its
/// values in <see cref="RoundRules"/> and overrides the steps that it does differently.
/// </summary>
public abstract partial class RoundController : Node, GameCentre
{
    /// <summary>The smallest win that brings a shower of coins.</summary>
    protected const int BigWin = 900;

    /// <summary>Larger wins have the coins' sound alone.</summary>
    private const int LargestWinWithSound = 999;

    private Routine? countdownTimerCo;
    private Routine? waitForGame;
    private bool drawIsOfThisRound;

    /// <summary>The number of the round on show.</summary>
    private string round = "";

    protected RoundController(RoundRules rules)
    {
        (Name, Rules) = ("game", rules);
        IsScreen = true;
        Book = new BetBook(Player);
        Book.SeatChanged += UpdateChipsOnSeat;
    }

    public RoundRules Rules { get; }
    public abstract GameScreen Screen { get; }
    public GameState gameState { get; protected set; }

    /// <summary>The countdown.</summary>
    public int SecondsLeft { get; private set; }

    public virtual int gameTimeR
    {
        get => SecondsLeft;
        set => SecondsLeft = value;
    }

    public bool bonusSpin { get; private set; }

    /// <summary>The round's multiplier; always one that has a badge.</summary>
    public int bonusValue { get; private set; } = 1;

    /// <summary>The recent results, newest first.</summary>
    public IReadOnlyList<SpinHistory> spinHistoryDict { get; private set; } = [];

    /// <summary>The result being drawn or shown.</summary>
    public string winNumer { get; private set; } = "";

    public int totalWinAmount { get; private set; }
    public TotalWinAmount winTotal { get; private set; } = new();

    protected static GameController Player => GameController.Instance;
    protected static UIManager Shell => UIManager.Instance;
    protected static AudioManager Audio => AudioManager.Instance;

    public virtual void Init(string gameID) => ChangeState(GameState.INITIATED);

    public void ChangeState(GameState state)
    {
        gameState = state;
        switch (state)
        {
            case GameState.INITIATED:
                SetUp();
                break;
            case GameState.COUNTDOWN:
                OnCountdown();
                break;
            case GameState.LAST_WARNING:
                OnLastWarning();
                break;
            case GameState.STOP_BETTING:
                OnStopBetting();
                break;
            case GameState.SHOWING_RESULT:
                OnShowResult();
                break;
        }
    }

    public void UpdateInitResponse(StartOfPlay start) => StartPlay(start, reconnect: false);

    public void UpdateReconnectResponse(StartOfPlay start) => StartPlay(start, reconnect: true);

    public void UpdateResetResponse(string roomID, int gameTime)
    {
        if (!Book.IsEmpty)
            EnablePlayButton(ButtonType.REPEAT, true);
        if (!Book.IsEmpty || !Rules.KeepsPreviousBets)
            Book.Remember();
        Shell.FirstGame = false;
        EndRound();
        round = roomID;
        Book.Reopen();
        ClearAction();
        OnReset();

        ShowPoints();
        Shell.UpdateRoomID(roomID);
        Player.lagProcessed = false;
        SetSecondsLeft(gameTime);
        ChangeState(GameState.COUNTDOWN);
        StartCountdown();
    }

    public void UpdateLuckyResponse(RoundResult result)
    {
        SetPowerSpin(result.powerSpinM, result.powerSpinV);
        spinHistoryDict = result.spinHistory;
        waitForGame?.Cancel();
        waitForGame = this.StartRoutine(WaitForGameOver(result));
    }

    /// <summary>The wheel's report that the draw has ended.</summary>
    public virtual void SpinComplete()
    {
        Shell.isWheelSpinning = false;

        // A draw that the next round has overtaken still shows its result, but must not close that round's betting.
        if (drawIsOfThisRound)
            ChangeState(GameState.SHOWING_RESULT);
        else
            OnShowResult();
    }

    public void UpdateGameTimer(int i, bool h)
    {
        SecondsLeft = Math.Max(0, SecondsLeft - i);
        if (!h)
            UpdateTimer(SecondsLeft);
    }

    public virtual void ClearGame()
    {
        ClearHistory();
        Clear();
        ShowPoints();
        Screen.betChipController.SelectChip(0);
    }

    /// <summary>The player has left: the screen is put away, and nothing it had pending happens any more.</summary>
    public void Leave()
    {
        (Visible, SecondsLeft) = (false, 0);
        this.CancelEverything();
    }

    public virtual void CloseWinDialog() { }

    /// <summary>Whether a result code is one that this game's wheel can show.</summary>
    public abstract bool CanShow(string result);

    /// <summary>Entering <see cref="GameState.INITIATED"/>: runs once, before the screen is shown.</summary>
    protected virtual void SetUp()
    {
        Shell.FirstGame = true;
        MuteButtonPressed(Shell.muteB);
        Screen.Actions.Bind(OnButton);
        Disable(ButtonType.CLEAR, ButtonType.REPEAT, ButtonType.DOUBLE, ButtonType.REMOVE);
        SwitchDoubleBtn(true);
        Screen.betChipController.SelectChip(0);
        EnableWinLabel(false);
        ShowPoints();
    }

    /// <summary>The game's own steps at "init" and "reconnect", after the book is emptied and before the state is set.</summary>
    protected virtual void OnStartOfPlay(bool reconnect) { }

    /// <summary>The game's own steps at "reset", after the board is emptied and before the countdown starts.</summary>
    protected virtual void OnReset() { }

    protected virtual void OnCountdown()
    {
        UpdateStatusMsg(Constants.PLACE_YOUR_CHIPS);
        Audio.PlayEffects(Effects.PLACE_BET);
        EnableBlocker(false);
    }

    protected virtual void OnLastWarning()
    {
        Audio.PlayEffects(Effects.FINAL_CHANCE);
        UpdateStatusMsg(Constants.LAST_CHANCE);
    }

    protected virtual void OnStopBetting()
    {
        DisableUI();
        Audio.PlayEffects(Effects.NO_MORE_BET);
        UpdateStatusMsg(Constants.NO_MORE_PLAY);
        EnableBlocker(true);
    }

    protected virtual void DisableUI()
    {
        Screen.infoPanel.OnCloseInfoDialog();
        Disable(ButtonType.CLEAR, ButtonType.DOUBLE, ButtonType.INFO, ButtonType.REPEAT, ButtonType.REMOVE);
        RemoveMode = false;
    }

    /// <summary>
    /// One second of the countdown has gone. The marks fire on equality, so a lag correction can skip them. A round that
    /// is closed already, as one whose book has gone, is neither warned nor closed again.
    /// </summary>
    protected virtual void OnTick(int secondsLeft)
    {
        var isOpen = gameState != GameState.STOP_BETTING;
        if (isOpen && secondsLeft == Rules.WarningAt && Rules.WarningIsState)
            ChangeState(GameState.LAST_WARNING);
        else if (isOpen && secondsLeft == Rules.WarningAt)
            OnLastWarning();
        else if (isOpen && secondsLeft == Rules.LockAt)
            ChangeState(GameState.STOP_BETTING);
        else if (secondsLeft == Rules.WheelPanelAt)
            OpenPanel(true);
    }

    /// <summary>Slides the wheel panel in or out, in a game that has one.</summary>
    public virtual void OpenPanel(bool open) => Screen.WheelPanel?.Slide(open);

    /// <summary>Puts the wheel on the latest result at once.</summary>
    protected virtual void SetWinPos(string result) { }

    /// <summary>Starts the draw of <see cref="winNumer"/>, which must end in <see cref="SpinComplete"/>.</summary>
    protected abstract void StartWheelRotation();

    /// <summary>The draw has ended: what every game shows. Each adds its own win dialog, coins and sounds.</summary>
    protected virtual void OnShowResult()
    {
        if (totalWinAmount > 0)
            UpdateStatusMsg(Constants.YOU_WIN);
        Screen.ButtonBlocker2.Visible = false;
        EnablePlayButton(ButtonType.INFO, true);
        EnableWinLabel(true);
        ShowSpinHistory();
    }

    protected void PlayWinSound()
    {
        if (totalWinAmount is >= 1 and <= LargestWinWithSound)
            Audio.PlayEffects(Effects.WIN);
    }

    protected virtual void ClearHistory()
    {
        if (!Rules.KeepsStripOnClear)
            Screen.scoreCard.Reset();
        Player.gameHistoryList.Clear();
        spinHistoryDict = [];
    }

    protected override void OnDestroyed() => Book.Dispose();

    private void StartPlay(StartOfPlay start, bool reconnect)
    {
        // A round takes one book. Once it has gone, the round stays closed, whatever seconds a later start gives it.
        var locked = start.gameTime <= Rules.LockAt || IsSent(start.roomID);
        EndRound();
        round = start.roomID;
        EmptyBoardForStart(reconnect, locked);
        (Player.singleBetLimit, Player.doubleBetLimit, Player.tripleBetLimit) =
            (start.singleBetLimit, start.doubleBetLimit, start.tripleBetLimit);
        SetSecondsLeft(start.gameTime);
        SetPowerSpin(start.powerSpinMode, start.powerSpinValue);
        spinHistoryDict = start.spinHistory;
        if (spinHistoryDict is [var latest, ..] && IsShowable(latest.luckyNo))
            SetWinPos(latest.luckyNo);
        ShowSpinHistory();
        OnStartOfPlay(reconnect);

        if (!(start.gameTime <= Rules.TooLateAt))
            ChangeState(locked ? GameState.STOP_BETTING : GameState.COUNTDOWN);
        UpdateBalance(Player.balance);
        UpdateRoomID(start.roomID);
        UpdateInPlayChips(start.inplay);
        StartCountdown();
    }

    private void EmptyBoardForStart(bool reconnect, bool locked)
    {
        // The round whose book was sent stays closed, even after a reset has opened another. Any other round gets a book
        // of its own, however late it is joined.
        Book.Clear();
        if (IsSent(round))
            Book.MarkSent();
        else
            Book.Reopen();
        if (Rules.StartForgetsPreviousBets)
            Book.Remember();
        EnablePlayButton(ButtonType.REPEAT, false);
        if (reconnect)
            Clear();
        else if (!locked && gameState != GameState.INITIATED)
            ClearAction();
    }

    private void EndRound()
    {
        drawIsOfThisRound = false;
        if (waitForGame is not { IsDone: false })
            return;

        // A result that never came to be drawn must not be drawn at the end of a later round.
        waitForGame.Cancel();
        ShowSpinHistory();
    }

    private void SetSecondsLeft(int seconds)
    {
        SecondsLeft = Math.Max(0, seconds);
        UpdateTimer(SecondsLeft);
    }

    private void SetPowerSpin(bool mode, int value)
    {
        var hasBadge = value >= 0 && value <= ChipArt.Badges.Count;
        if (!hasBadge)
            Log.Error($"The multiplier {value} cannot be shown");
        (bonusSpin, bonusValue) = hasBadge ? (mode, Math.Max(1, value)) : (false, 1);
    }

    private bool IsShowable(string result)
    {
        var showable = CanShow(result);
        if (!showable)
            Log.Error($"The result '{result}' cannot be shown");
        return showable;
    }

    private void StartCountdown()
    {
        countdownTimerCo?.Cancel();
        countdownTimerCo = this.StartRoutine(Countdown());
    }

    private IEnumerable<Wait> Countdown()
    {
        while (SecondsLeft > 0)
        {
            yield return Wait.Seconds(1);
            UpdateGameTimer(1, false);
            OnTick(SecondsLeft);
            if (SecondsLeft <= 0)
                gameState = GameState.STOP_COUNTDOWN;
        }
    }

    private IEnumerable<Wait> WaitForGameOver(RoundResult result)
    {
        while (SecondsLeft > 0)
            yield return Wait.Frame;
        if (!IsShowable(result.luckyNumber))
            yield break;
        (winNumer, totalWinAmount, winTotal) = (result.luckyNumber, result.winAmount, result.TWA);
        Screen.scoreCard.Expect(winNumer);
        ShowWonChips(result);
        Shell.isWheelSpinning = drawIsOfThisRound = true;
        gameState = GameState.SPINNING;
        if (Rules.WheelPanelAt != null && Screen.WheelPanel is { IsOpen: false })
            OpenPanel(true);
        StartWheelRotation();
    }
}
