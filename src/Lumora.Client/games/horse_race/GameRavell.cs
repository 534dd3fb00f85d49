using Lumora.Client.Games.Common;

namespace Lumora.Client.Games.HorseRace;

/// <summary>The horse race: a bet on the winner of ten. A seat's code is the horse's number less one.</summary>
public sealed class GameRavell : RoundController
{
    private static readonly RoundRules RaceRules = new("RV")
    {
        WarningAt = null,
        StatusSeconds = null,
        KeepsPreviousBets = true,
        StartForgetsPreviousBets = false,
    };

    public GameRavell() : base(RaceRules) => Screen = Add(new RaceScreen(this));

    public override RaceScreen Screen { get; }

    /// <summary>Not tied to the countdown: it stays 0, so that a lag report neither shortens the countdown nor ends the game.</summary>
    public override int gameTimeR { get; set; }

    /// <summary>The room's name, by which the web API knows the game.</summary>
    public string gameID { get; private set; } = "";

    public override void Init(string gameID)
    {
        this.gameID = gameID;
        base.Init(gameID);
    }

    public override bool CanShow(string result) => Stable.Find(result) != null;

    /// <summary>CLEAR and REPEAT share a place: the first chip brings CLEAR, and only clearing brings REPEAT back.</summary>
    public override void EnablePlayButton(ButtonType bttonType, bool enable)
    {
        base.EnablePlayButton(bttonType, enable);
        if (bttonType == ButtonType.REPEAT)
            Screen.SwitchRepeat(enable);
        else if (bttonType == ButtonType.CLEAR && enable)
            Screen.SwitchRepeat(false);
    }

    public override void SendClearRequest()
    {
        base.SendClearRequest();
        OfferRepeat();
    }

    /// <summary>
    /// An accepted bet passes without a word, and so does the refusal of a round in which nothing was bet. Only chips
    /// that were refused are worth telling the player of.
    /// </summary>
    public override void UpdateBetResponse(int bal, int betInplay)
    {
        if (betInplay <= 0 && !Book.IsEmpty)
        {
            base.UpdateBetResponse(bal, betInplay);
            return;
        }
        UpdateBalance(bal);
        if (betInplay <= 0)
            SendClearRequest();
    }

    protected override void SetUp()
    {
        Audio.Mute(false);
        DisablebetButton(false);
        ShowBoardForNewRound();
        base.SetUp();
        Disable(ButtonType.INFO);
        EnableBlocker(true);
        UpdateWonChips(0);
        Audio.Mute(true);
    }

    protected override void SetWinPos(string result) => Screen.prevSpinPanel.UpdateMsg(Stable.Find(result)!);

    /// <summary>A race that the new round calls off never reaches the line, but its winner still belongs on the strip.</summary>
    protected override void OnReset() => ShowSpinHistory();

    protected override void OnCountdown()
    {
        DisablebetButton(true);
        SendClearRequest();
        ShowBoardForNewRound();
        base.OnCountdown();
    }

    protected override void OnStopBetting()
    {
        var raceIsUnderWay = SecondsLeft <= 0;
        Screen.SwitchToTrack(!raceIsUnderWay);
        Screen.prevSpinPanel.Visible = raceIsUnderWay;
        DisablebetButton(false);
        base.OnStopBetting();
    }

    protected override void ShowWonChips(RoundResult result) =>
        Screen.WinTexts.ForEach(label => label.Text = result.hasWin ? $"{result.winAmount}" : "");

    protected override void StartWheelRotation()
    {
        Screen.SwitchToTrack(true);
        Screen.trackSection.StartRace(winNumer);
    }

    protected override void OnShowResult()
    {
        base.OnShowResult();
        if (totalWinAmount > 0)
            Audio.PlayEffects(Effects.WIN_RV);
        Screen.winDialog.SetWinData(totalWinAmount, Stable.Find(winNumer)!);
    }

    protected override void PlayButtonSound(ButtonType button) => Audio.PlayEffects(Effects.BUTTON_RV);

    protected override void ClearBtnPressed() => SendClearRequest();

    /// <summary>
    /// A refusal while the countdown runs takes the chips off the board, even those of a book that went before the lock:
    /// the server's balance holds them again. While the round still takes bets, REPEAT comes back as after CLEAR.
    /// </summary>
    protected override void ClearRefusedBook()
    {
        base.ClearRefusedBook();
        OfferRepeat();
    }

    protected override void OnSeatFilled(string seat) => Enable(ButtonType.CLEAR, ButtonType.DOUBLE);

    protected override void OnBookEmptied() => Disable(ButtonType.CLEAR, ButtonType.DOUBLE);

    /// <summary>A partial double opens no alert.</summary>
    protected override void ReportDouble(int required, int balance, bool limitHit)
    {
        Log.Debug($"chipsRequired: {required}, balance: {balance}");
        if (limitHit)
            UpdateStatusMsg(Constants.MAX_LIMIT_REACHED);
        else if (required > balance)
            UpdateStatusMsg(Constants.NOT_ENOUGH_POINTS);
    }

    private void OfferRepeat()
    {
        if (canBet())
            EnablePlayButton(ButtonType.REPEAT, Book.Previous.Count > 0);
    }

    /// <param name="enable">True gives the chips their colours, false greys them.</param>
    private void DisablebetButton(bool enable) => Screen.betChipsController.DisableChips(enable);

    private void ShowBoardForNewRound()
    {
        Screen.SwitchToTrack(false);
        Screen.trackSection.Reset();
        Screen.prevSpinPanel.Visible = false;
        Screen.infoPanel.EnablePanel(false);
    }
}
