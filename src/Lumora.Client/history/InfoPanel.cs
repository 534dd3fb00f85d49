/*
 * Switches a game's information panel between its tabs and fetches what the history and results
 * tabs list. Each of those tabs' handlers shows its page, builds a web address and passes it to
 * loadData or loadResult, whose callbacks fill a list and have the page redraw it. Draws land in
 * GameController's gameHistoryList, which DetailsPressed later indexes by the clicked row's name.
 * Paging has to be rewound or stepped before an address is read, because the address carries its
 * offset. The virtual addresses and answer readers let InfoPanelAB use other routes with the same
 * flow.
 */
namespace Lumora.Client.Reports;

/// <summary>A game's information panel: its rules, the player's draws, past results, the player's report and the prizes.</summary>
public class InfoPanel : PanelFrame, IInfoPanel
{
    private static readonly GameGuide.Topic PastRounds = new(
        "Past rounds", "HISTORY lists the rounds you played today: click one, then BET DETAILS. RESULTS and REPORT also show other days.");

    private readonly GameListing listing;
    private readonly TabButton rulesBtn;
    private readonly TabButton historyBtn;
    private readonly TabButton resultBtn;
    private readonly TabButton reportBtn;
    private readonly TabButton payoutBtn;
    private readonly RulesPage rulesTab;
    private readonly HistoryPage historyTab;
    private readonly Report reportTab;
    private readonly PayCheckPage payCheckTab;
    private readonly BetDetails betDetailsTab;

    /// <summary>The panel of the shell's current game.</summary>
    public InfoPanel(GameGuide guide) : this(guide, CurrentListing ?? new GameListing("", new DrawReader("")))
    {
    }

    /// <summary>
    /// The public one-argument constructor falls back to an empty listing when the current game has
    /// none; CanOpen is then false and OnInfoPressed does not open the history.
    /// </summary>
    public InfoPanel(GameGuide guide, GameListing listing)
    {
        this.listing = listing;
        rulesBtn = AddTab(nameof(rulesBtn), "RULES", OnRulesPressed);
        historyBtn = AddTab(nameof(historyBtn), "HISTORY", OnHistoryPressed);
        resultBtn = AddTab(nameof(resultBtn), "RESULTS", OnResultPressed);
        reportBtn = AddTab(nameof(reportBtn), "REPORT", OnReportPressed);
        payoutBtn = AddTab(nameof(payoutBtn), "PAY CHECK", OnPayCheckPressed);
        closeBtn.Clicked = OnCloseInfoDialog;

        // The with expression makes a new guide with the extra topic, so the game's shared static
        // guide stays as it was.
        rulesTab = AddPage(nameof(rulesTab), new RulesPage(guide with { Rules = [.. guide.Rules, PastRounds] }));
        historyTab = AddPage(nameof(historyTab), new HistoryPage(listing, ChangeReportPage, DetailsPressed) { PreparedWhileHidden = true });
        resultTab = AddPage(nameof(resultTab), new ResultsPage(listing, ChangeResultPage, viewResultPressed));
        // The report page receives its own tab button. The rules, history and results handlers set
        // that button enabled again when the player moves to them.
        reportTab = AddPage(nameof(reportTab), new Report(reportBtn));
        var summary = AddPage("gameSummary", new GameSummary(reportTab));
        reportTab.summaryBtn.Clicked = summary.OnGameSummaryPressed;
        // Added with += so that any handler the summary page put on its own button still runs; a
        // plain assignment would replace it.
        summary.backBtn.Clicked += OnReportPressed;
        payCheckTab = AddPage(nameof(payCheckTab), new PayCheckPage(guide));
        betDetailsTab = AddPage(nameof(betDetailsTab), new BetDetails(listing));
    }

    /// <summary>The name of the history row last clicked.</summary>
    public string selectedTicket { get; private set; } = "";

    public List<ResultHistory> resulthistory { get; } = [];

    /// <summary>One set of counters serves the history and the results.</summary>
    protected Paging Paging { get; } = new();

    protected ResultsPage resultTab { get; }

    protected virtual bool CanOpen => CurrentListing != null;

    protected virtual string FirstHistoryAddress => HistoryPageAddress;

    /// <summary>
    /// Both dates are today, so the history never reaches back to earlier days. The offset is read
    /// at each call and follows Paging.
    /// </summary>
    protected virtual string HistoryPageAddress => WebApi.Address(
        "gameHistory.php", ("gameName", listing.QueryName), ("fromDate", Stamps.Today), ("toDate", Stamps.Today), Paging.OffsetPair);

    protected virtual string TodaysResultsAddress =>
        WebApi.Address("listTodayGames.php", ("game", listing.QueryName), ("time", Stamps.Time));

    protected virtual string DaysResultsAddress => WebApi.Address("listTodayGames.php", [.. DayQuery, Paging.OffsetPair]);

    /// <summary>The game, the day in the results tab's picker and the time.</summary>
    protected (string Key, string Value)[] DayQuery =>
        [("game", listing.QueryName), ("fromDate", PickedDay), ("toDate", PickedDay), ("time", Stamps.Time)];

    private string PickedDay => resultTab.resultCalendar.date;

    private static GameListing? CurrentListing => GameListing.For(UIManager.Instance.gameType);
    /// <summary>
    /// The list belongs to GameController and is not a copy, so whatever changes it also changes
    /// what a row's index points to.
    /// </summary>
    private static List<History> Draws => GameController.Instance.gameHistoryList;

    public void OnInfoPressed()
    {
        (betDetailsTab.Visible, reportBtn.Enabled) = (false, true);
        // Opening goes straight to the history tab, which makes the panel visible and starts the
        // load.
        if (CanOpen)
            OnHistoryPressed();
    }

    public void OnCloseInfoDialog()
    {
        PlayChips();
        Visible = false;
    }

    public void GameHistoryClciked(string id)
    {
        selectedTicket = id;
        historyTab.Select(id);
    }

    public void OnRulesPressed()
    {
        PlayChips();
        ShowTab(rulesBtn, rulesTab);
        PlayChips();
        reportBtn.Enabled = Visible = true;
    }

    public void OnHistoryPressed()
    {
        // Must precede FirstHistoryAddress, whose offset would otherwise still be that of the page
        // last viewed.
        Paging.Rewind();
        PlayChips();
        ShowTab(historyBtn, historyTab);
        reportBtn.Enabled = Visible = true;
        // The |= can raise the cover but never lower it, so a cover already up stays up for games
        // without CoversFirstLoad.
        historyTab.historyLoadingPanel.Visible |= listing.CoversFirstLoad;
        loadData(FirstHistoryAddress);
    }

    public void ChangeReportPage(bool increase)
    {
        // Steps first, so that the address on the next line asks for the new page.
        Paging.Step(increase);
        loadData(HistoryPageAddress);
        historyTab.blocker.Visible = true;
    }

    public void DetailsPressed()
    {
        // The row's name is its index plus one closing character: a name of 12 and a letter gives
        // 12. A name that is empty, too long or not numeric gives 0, the first draw, and an index
        // beyond the list passes null to Show.
        var index = selectedTicket.Length is >= 2 and <= 5 && int.TryParse(selectedTicket[..^1], out var number) ? number : 0;
        Log.Debug(index + "selected bet");
        betDetailsTab.Show(Draws.ElementAtOrDefault(index));
    }

    /// <summary>
    /// Loads today's results by the current time and puts the calendar back to today, so the picker
    /// agrees with the list.
    /// </summary>
    public void OnResultPressed()
    {
        resultTab.resultCalendar.Reset();
        resultTab.AwaitAnswer();
        ShowTab(resultBtn, resultTab);
        loadResult(TodaysResultsAddress);
        reportBtn.Enabled = true;
    }

    /// <summary>
    /// Loads the picked day and closes the picker so that it does not cover the rows.
    /// </summary>
    public void viewResultPressed()
    {
        resultTab.AwaitAnswer();
        resultTab.resultCalendar.ClosePicker();
        loadResult(DaysResultsAddress);
    }

    /// <summary>
    /// Pages through the day held by the picker, also when the list on show came from the today
    /// route.
    /// </summary>
    public virtual void ChangeResultPage(bool increase)
    {
        Paging.Step(increase);
        loadResult(DaysResultsAddress);
    }

    public void OnReportPressed()
    {
        ShowTab(reportBtn, reportTab);
        reportTab.OnReportPressed(false);
    }

    public void OnPayCheckPressed()
    {
        // With the flag set the tab clicks and opens the panel itself; without it the page only
        // changes inside a panel that is already open.
        if (listing.AnnouncesPayCheck)
        {
            PlayChips();
            Visible = true;
        }
        ShowTab(payoutBtn, payCheckTab);
    }

    /// <summary>
    /// Whether a history answer's count, which sets the pages, is read before its draws. Read after them, as it is here,
    /// a list that cannot be read leaves the pages alone.
    /// </summary>
    protected virtual bool TakesCountFirst => false;

    /// <summary>
    /// The rows sit under the data key here; InfoPanelAB overrides this because its answer is the
    /// list itself.
    /// </summary>
    protected virtual IEnumerable<JsonAnswer> ResultsOf(JsonAnswer answer) => answer["data"].Items;

    protected virtual string MultiplierOf(JsonAnswer bonusSpinVal) => bonusSpinVal.Text;

    protected void loadResult(string url) => this.Load(url, AnswerLimits.List, body =>
    {
        Log.Debug(url);
        // Cleared in the callback and not before the request, so the old entries stay until an
        // answer arrives. The same list object is refilled and handed to the page.
        resulthistory.Clear();
        foreach (var entry in ResultsOf(JsonAnswer.Parse(body)))
        {
            var lucky = ResultHistory.MultiplierLabel(MultiplierOf(entry["bonusSpinVal"]));
            resulthistory.Add(new ResultHistory(entry["spinTime"].Text, entry["luckyNo"].Text, lucky));
        }
        resultTab.PrepareResultHistory(resulthistory, Paging);
    });

    private static void PlayChips() => AudioManager.Instance.PlayMusic(Music.CHIPS);

    private void loadData(string url)
    {
        Log.Debug(url);
        // Works in two steps: Read turns the body into a page using the listing's draw reader,
        // then ApplyTo gets the shared draws, the paging update and the redraw. Read is not handed
        // the shared list.
        this.Load(
            url,
            AnswerLimits.History,
            body => HistoryAnswer.Read(body, listing.Draws, TakesCountFirst),
            page => page.ApplyTo(Draws, Paging.Announce, () => historyTab.PrepareGameHistory(Draws, Paging)));
    }
}
