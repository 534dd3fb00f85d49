namespace Corvel;

/// <summary>Holds the player's state, and decodes the server's responses for the game on show.</summary>
public sealed class GameController(Platform platform)
{
    private const int UnplayableLagMs = 6000;

    /// <summary>Raised when the server names a balance, which then holds every chip placed before it.</summary>
    public event Action? BalanceReceived;

    public static GameController Instance => MainScene.Current.Controller;

    /// <summary>Between the server's figures, only the bet book changes this.</summary>
    public int balance { get; private set; }

    public string userName { get; set; } = "";
    public int tripleBetTabIndex { get; set; }
    public int singleBetLimit { get; set; }
    public int doubleBetLimit { get; set; }
    public int tripleBetLimit { get; set; }

    /// <summary>
    /// The player, game and round whose book went out last. It outlives the game's screen, so that a screen built again after a
    /// lost connection does not send a second book for a round that the server may bring back.
    /// </summary>
    public string? sentBook { get; set; }

    /// <summary>This round's countdown has had its one lag correction.</summary>
    public bool lagProcessed { get; set; }

    /// <summary>The player takes part in the power spin of the last result.</summary>
    public bool playerBonus { get; private set; }

    /// <summary>The prize multiplier by section; the first one named for a section is kept.</summary>
    public Dictionary<int, int> betPriceMap { get; } = [];

    public List<string> assginedGames { get; } = [];
    public List<History> gameHistoryList { get; } = [];
    public string baseURL => platform.Settings.BaseUrl;

    public IReadOnlyList<string> section1Slots { get; } = Numbers(10, "0");
    public IReadOnlyList<string> section2Slots { get; } = Numbers(100, "00");
    public IReadOnlyList<string> section3Slots { get; } = Numbers(1000, "000");
    public IReadOnlyList<string> section4Slots { get; } = Pairs(3, 4);
    public IReadOnlyList<string> section5Slots { get; } = Pairs(4, 4);
    public IReadOnlyList<string> section6Slots { get; } = Pairs(4, 13);

    private static UIManager Shell => UIManager.Instance;

    public void Start()
    {
        GSConnect.Instance.onPingPong += OnPingPong;
        AudioManager.Instance.StopWheelSpin();
        App.Current.Quitting += () => Log.Debug("Quitting");
    }

    public void AddListener()
    {
        RemoveListener();
        GSConnect.Instance.onExtensionResponse += OnExtensionResponse;
    }

    public void RemoveListener() => GSConnect.Instance.onExtensionResponse -= OnExtensionResponse;

    public void SendSpawnRequest()
    {
        Log.Debug($"{App.Now} : reques time");
        GSConnect.Instance.SendCommand("spawnMe");
    }

    public void StopGame() => AudioManager.Instance.Mute(true);

    /// <summary>Takes the server's figure as the balance.</summary>
    public int ReceiveBalance(long figure)
    {
        SetBalance(figure);
        BalanceReceived?.Invoke();
        return balance;
    }

    /// <summary>Every figure that the balance takes passes here. One beyond the points that can be held is clamped, and said so.</summary>
    public void SetBalance(long figure)
    {
        balance = int.CreateSaturating(figure);
        if (balance != figure)
            Log.Error($"The balance {figure} is beyond the points that can be held; it is taken as {balance}");
    }

    /// <summary>What every way out of a game has in common.</summary>
    public void TearDown(bool toLobby)
    {
        RemoveListener();
        StopGame();
        Log.Guard(Shell.ClearGame);
        GSConnect.Instance.CancelDelayedCalls();
        if (!toLobby)
            Shell.EnableHeader(false);
        Shell.passwordDialog.OnCancel();
        Shell.ShowFrontPanel();
        Shell.RestLoginAndLobby(!toLobby, toLobby);
    }

    public void OnExtensionResponse(string cmd, ServerObject dt)
    {
        Log.Debug("exception called cmd: " + cmd);
        try
        {
            Dispatch(cmd, dt);
        }
        catch (Exception failure)
        {
            Log.Error($"Exception handling response: {failure.Message} >>> {failure.StackTrace}");
        }
    }

    /// <summary>Once a round, takes the whole seconds of lag off the countdown, or ends play if there are too many.</summary>
    public void OnPingPong(int lagValue)
    {
        var secondsLeft = Shell.gameTimeR - lagValue / 1000;
        if (lagProcessed || Shell.gameTimeR < 1 || secondsLeft < 1)
            return;
        if (lagValue < UnplayableLagMs)
            Shell.gameTimeR = secondsLeft;
        else
        {
            Log.Debug("Lag greater than 5 secs");
            StopPlay(quit: false);
        }
        lagProcessed = true;
    }

    private static string[] Numbers(int count, string format) => [.. Enumerable.Range(0, count).Select(n => n.ToString(format))];

    private static string[] Pairs(int firsts, int seconds) =>
        [.. Enumerable.Range(0, firsts * seconds).Select(n => $"{n / seconds}{n % seconds}")];

    private static SpinHistory[] ReadResults(ServerObject dt, string key) =>
    [
        .. (dt.GetArray(key) ?? throw new InvalidDataException($"Key '{key}' is missing."))
            .Select(entry => new SpinHistory(entry.GetText("lucky_no") ?? "", entry.GetInt("bonus"))),
    ];

    private static (string Rules, int Single, int Double, int Triple) ReadRules(ServerObject dt) =>
        (dt.GetText("rules") ?? "", dt.GetInt("single_bet_limit"), dt.GetInt("double_bet_limit"), dt.GetInt("triple_bet_limit"));

    /// <summary>
    /// Takes the figure that a response carries. One that names none leaves the balance as it is: an absent figure is
    /// no figure, and never a balance of 0.
    /// </summary>
    private int ReceiveBalance(string cmd, ServerObject dt, bool asLong = false)
    {
        if (dt.ContainsKey("balance"))
            return ReceiveBalance(asLong ? dt.GetLong("balance") : dt.GetInt("balance"));
        Log.Debug($"The {cmd} answer names no balance; the balance stays {balance}");
        return balance;
    }

    private void Dispatch(string cmd, ServerObject dt)
    {
        switch (cmd)
        {
            case "init" when ReadStartOfPlay(cmd, dt) is { } start:
                Shell.UpdateInitResponse(userName, start);
                break;
            case "reconnect" when ReadStartOfPlay(cmd, dt) is { } start:
                Shell.UpdateReconnectResponse(userName, start);
                break;
            case "reset":
                ReadRules(dt);
                Shell.UpdateResetResponse(dt.GetInt("spin_no").ToString(), dt.GetInt("sec"));
                break;
            case "lucky":
                Shell.UpdateLuckyResponse(ReadResult(dt));
                break;
            case "bet":
                var (figure, inplay) = (ReceiveBalance(cmd, dt), dt.GetInt("inplay"));
                Log.Debug($"bet answer: balance {figure}, in play {inplay}");
                Shell.UpdateBetResponse(figure, inplay);
                break;
            case "bet_not_saved":
                Shell.UpdateBetNotSavedResponse(ReceiveBalance(cmd, dt, asLong: true));
                break;
            case "max_bet":
                Shell.UpdateGameBalance(ReceiveBalance(cmd, dt, asLong: true));
                Shell.UpdateStatusMsg("Maximum Bet Limit Reached For This Game");
                Shell.UpdateClearResponse(balance, 0);
                break;
            case "adjust_points" when ReadPoints(cmd, dt) is { } points:
                Shell.UpdateAdjustPointsResponse(points);
                break;
            case "transfer_points" when ReadPoints(cmd, dt) is { } points:
                Shell.UpdateTransferPointsResponse(points);
                break;
            case "stop_betting":
                Shell.UpdateStopBettingResponse();
                break;
            case "stop":
                StopPlay(quit: true);
                break;
            case "timer":
                dt.GetInt("sec");
                break;
        }
    }

    /// <summary>
    /// A start of play that cannot be read would leave the player on a board that never starts. The connection is ended
    /// instead, as if it had been lost, and the player signs in again to a fresh one.
    /// </summary>
    private StartOfPlay? ReadStartOfPlay(string cmd, ServerObject dt)
    {
        try
        {
            return ReadStart(cmd, dt);
        }
        catch (InvalidDataException failure)
        {
            var reason = $"the {cmd} message cannot be read: {failure.Message}";
            Log.Error($"Play ends, as if the connection were lost: {reason}");
            GSConnect.Instance.DropConnection(reason);
            return null;
        }
    }

    /// <summary>The points that an adjustment takes or a transfer adds. Each moves them one way, so 0 or less moves none.</summary>
    private static int? ReadPoints(string cmd, ServerObject dt)
    {
        var points = dt.GetInt(cmd);
        if (points > 0)
            return points;
        Log.Debug($"A {cmd} of {points} is not taken: only a figure above 0 moves points");
        return null;
    }

    private StartOfPlay ReadStart(string cmd, ServerObject dt)
    {
        dt.GetInt("id");
        ReceiveBalance(cmd, dt);
        var (inPlay, roomID, gameTime) = (dt.GetInt("inPlay"), dt.GetInt("spin_no").ToString(), dt.GetInt("sec"));
        Log.Debug(gameTime + " game Timer init");
        var spinHistory = ReadResults(dt, "result");
        var rules = ReadRules(dt);
        var powerSpinMode = dt.GetBool("power_spin_mode");
        var powerSpinValue = powerSpinMode ? dt.GetInt("power_spin_value") : 1;
        Log.Debug("powerSpinMode: " + powerSpinMode);
        Log.Debug("powerSpinValue: " + powerSpinValue);
        dt.GetArray("prize_chips")?.ForEach(AddPrize);
        return new StartOfPlay(
            balance, inPlay, roomID, gameTime, rules.Rules, rules.Single, rules.Double, rules.Triple,
            powerSpinMode, powerSpinValue, spinHistory, dt.GetBool("started"));
    }

    /// <summary>A prize keeps the first multiplier named for its section. Its keys are read in the order they are sent.</summary>
    private void AddPrize(ServerObject entry)
    {
        var prize = entry.GetInt("prize");
        betPriceMap.TryAdd(entry.GetInt("section"), prize);
    }

    private RoundResult ReadResult(ServerObject dt)
    {
        playerBonus = dt.GetBool("psa");
        var psv = dt.GetInt("psv");
        Log.Debug(psv + " psv");
        var luckyNumber = dt.GetText("mv") ?? "";
        var (hasWin, winAmount, wins) = (dt.ContainsKey("win"), dt.GetInt("win"), new TotalWinAmount());
        if (hasWin)
        {
            wins = new TotalWinAmount(
                dt.GetInt("single_bet_won"), dt.GetInt("double_bet_won"), dt.GetInt("triple_bet_won"),
                dt.GetInt("andhar_bet_won"), dt.GetInt("bahar_bet_won"));
            ReceiveBalance("lucky", dt);
        }
        var gID = dt.GetInt("gid").ToString();
        return new RoundResult(luckyNumber, hasWin, winAmount, wins, ReadResults(dt, "lucky_nos"), balance, gID, psv > 1, psv);
    }

    private void StopPlay(bool quit)
    {
        TearDown(toLobby: false);
        Shell.retryConPanel.Visible = true;
        Shell.alertDialog.quitB |= quit;
        Shell.alertDialog.ButtonEnable(true);
        Shell.ShowAlertDialog("Unable to connect server...");
    }
}
