/*
 * Shows the player's rounds and tickets over a range of days, one page at a time, with totals for
 * that page. Opening, viewing, refreshing and changing the page all end in LoadPage, which asks
 * the server for a range at the paging's current offset. The answer replaces the held entries and
 * the paging's counts, and ShowEntries redraws the table, pager and totals from them.
 */
namespace Lumora.Client.Reports;

/// <summary>Everything the player took part in over a range of days, a page at a time. It takes the report's place.</summary>
public sealed class GameSummary : Node
{
    private const float ButtonWidth = 200;
    private const float BackWidth = 320;
    private const string NothingPlayed = "You played nothing on these days.";

    private readonly Node reportPanel;
    private readonly Paging paging = new();
    private readonly Table gameSummaryContant;
    private readonly Node blocker;
    private readonly TotalsBar totals;
    private readonly Pager pager;
    private readonly DayRange days;

    public GameSummary(Node reportPanel)
    {
        this.reportPanel = reportPanel;
        gameSummaryContant = Add(new Table(PageLayout.Between(bars: 2), NothingPlayed, SummaryRow.Columns, textSize: 24)
        {
            Name = nameof(gameSummaryContant),
        });
        blocker = gameSummaryContant.AddCover(nameof(blocker));
        totals = Add(new TotalsBar(("playTotalT", "TOTAL PLAY"), ("wonTotalT", "CLAIMED WINS"), ("endPTotalT", "END POINTS")));
        pager = Add(new Pager("increaseBtn", "decreaseBtn", "pageNumberTxt", ChangeReportPage));

        var viewBtn = Add(CalendarController.ViewButton("summaryViewBtn", place: 2, OnViewReultPresed));
        // X is the view button's middle, so half its width is added to reach its right edge before
        // the gap.
        Add(PageLayout.TopButton("refreshBtn", "REFRESH", viewBtn.X + viewBtn.Size.X / 2 + PanelFrame.Gap, ButtonWidth, OnRefreshPressed));
        var backLeft = PageLayout.Right - BackWidth;
        backBtn = Add(PageLayout.TopButton(nameof(backBtn), "BACK TO REPORT", backLeft, BackWidth, onGameSummaryClosed));
        days = Add(new DayRange());
    }

    public Button backBtn { get; }

    /// <summary>The entries of the page on show.</summary>
    public List<GameSummaryC> gameSummary { get; } = [];

    public void OnGameSummaryPressed()
    {
        (Visible, reportPanel.Visible) = (true, false);
        // Entries and rows of an earlier visit go before the load, so that they are not shown
        // while the answer is awaited.
        gameSummary.Clear();
        days.Reset();
        gameSummaryContant.Clear(waiting: true);
        paging.Rewind();
        LoadPage(DayRange.Today);
    }

    public void OnViewReultPresed()
    {
        days.ClosePickers();
        // Another range starts at its first page, as an offset into the old range means nothing in
        // it.
        paging.Rewind();
        LoadPage(days.Picked);
    }

    public void OnRefreshPressed()
    {
        // The reset comes before the read, so the request uses the reset days and not those picked
        // earlier.
        days.Reset();
        days.ClosePickers();
        LoadPage(days.Picked);
    }

    public void ChangeReportPage(bool increase)
    {
        // The step must come before the load, because the address takes its offset from the
        // paging.
        paging.Step(increase);
        LoadPage(days.Picked);
        blocker.Visible = true;
    }

    public void onGameSummaryClosed() => Visible = false;

    private void LoadPage((string From, string To) range)
    {
        var url = WebApi.Address("playerGameSummary.php", ("fromDate", range.From), ("toDate", range.To), paging.OffsetPair);
        Log.Debug($"{range.From} {range.To}");
        Log.Debug(url);
        this.Load(url, AnswerLimits.List, body =>
        {
            // Parsing comes before clearing, so the old entries stay if it throws.
            var answer = JsonAnswer.Parse(body);
            gameSummary.Clear();
            paging.Announce(answer["totalCount"].Integer);
            gameSummary.AddRange(SummaryReader.Entries(answer["data"]));
            // Both counts, the answer's total and this page's number of entries, must be set
            // before ShowEntries hands the paging to the pager.
            paging.totalCurrentEntry = gameSummary.Count;
            ShowEntries();
        });
    }

    private void ShowEntries()
    {
        pager.Show(paging, gameSummary.Count);
        blocker.Visible = false;
        gameSummaryContant.Clear();
        // Rows count on from page to page: at an offset of 20, the first is named "20H" and
        // numbered 21.
        foreach (var (index, entry) in gameSummary.Index())
            gameSummaryContant.AddRow($"{paging.currentOffset + index}H", SummaryRow.Cells(paging.currentOffset + index + 1, entry));

        // Only a claimed ticket counts as won here; a win on a phone or a desktop does not.
        var valid = gameSummary.FindAll(entry => !entry.cancelled);
        // Cancelled entries count in neither sum. Plays of 100 and 30 beside a cancelled 50, with
        // a claimed win of 90, give 130, 90 and 40. The casts matter because LINQ's sum of ints
        // throws on overflow.
        var playTotal = valid.Sum(entry => (long)entry.playedChips);
        var wonTotal = valid.Where(entry => entry.claimed).Sum(entry => (long)entry.winChips);
        totals.Show(playTotal, wonTotal, playTotal - wonTotal);
    }
}
