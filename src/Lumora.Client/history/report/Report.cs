/*
 * Shows the player's name and eight figures for a range of days, each on its own tile. The
 * constructor makes the labels once, and each answer only changes their text. Opening the tab and
 * pressing the view button both end in loadData, which asks the server and passes the answer to
 * PopulateGameHistory. The tab button comes from outside: opening disables it, and the answer
 * enables it again.
 */
using System.Globalization;

namespace Lumora.Client.Reports;

/// <summary>The report tab: the player's totals over a range of days, in all games.</summary>
public sealed class Report : Node
{
    private const float SummaryWidth = 320;

    /// <summary>
    /// Three by three gives places 0 to 8, one for each tile that the constructor adds. The offset
    /// moves the grid down by half a bar's room, clear of the bar above.
    /// </summary>
    private static readonly Grid Tiles = Grid.Filling(PageLayout.Between(bars: 1), 3, 3, PanelFrame.Gap, new(0, -PageLayout.BarRoom / 2));

    private readonly Button reportBtn;
    private readonly Button reportViewBtn;
    private readonly BusyMark busyMark;
    private readonly DayRange days;
    private readonly Label userName;
    private readonly Label bet;
    private readonly Label win;
    private readonly Label claim;
    private readonly Label unclaim;
    private readonly Label endPoint;
    private readonly Label commi;
    private readonly Label ntp;
    private readonly Label ntpPer;

    /// <param name="reportBtn">The tab button that opens the report.</param>
    public Report(Button reportBtn)
    {
        this.reportBtn = reportBtn;
        userName = AddTile(0, nameof(userName), "PLAYER", Styles.Title(60));
        bet = AddTile(1, nameof(bet), "PLAYED");
        win = AddTile(2, nameof(win), "WON", Styles.Title(60));
        claim = AddTile(3, nameof(claim), "CLAIMED");
        unclaim = AddTile(4, nameof(unclaim), "UNCLAIMED");
        endPoint = AddTile(5, nameof(endPoint), "END POINTS");
        commi = AddTile(6, nameof(commi), "COMMISSION");
        ntp = AddTile(7, nameof(ntp), "NET");
        ntpPer = AddTile(8, nameof(ntpPer), "NET, % OF PLAYED");

        reportViewBtn = Add(CalendarController.ViewButton(nameof(reportViewBtn), place: 2, OnViewReultPresed));
        busyMark = Add(new BusyMark { Position = reportViewBtn.Position + new Vector2(150, 0), Size = new(52, 52) });
        summaryBtn = Add(PageLayout.TopButton(nameof(summaryBtn), "GAME SUMMARY", PageLayout.Right - SummaryWidth, SummaryWidth, null));
        days = Add(new DayRange());
    }

    /// <summary>
    /// Made without a click action, and exposed so that outside code can attach one.
    /// </summary>
    public Button summaryBtn { get; }

    /// <param name="View">True takes the days from the pickers; false resets them and loads today.</param>
    public void OnReportPressed(bool View)
    {
        if (!View)
            days.Reset();
        (Visible, reportBtn.Enabled) = (true, false);
        var range = View ? days.Picked : DayRange.Today;
        Log.Debug($"{range.From} {range.To}");
        loadData(range);
    }

    public void OnViewReultPresed()
    {
        // Open pickers are closed first, so that they do not lie over the tiles when the new
        // figures arrive.
        days.ClosePickers();
        loadData(days.Picked);
    }

    /// <summary>
    /// Two decimals and a point, whatever the machine's culture: 1234.5 becomes "1234.50".
    /// </summary>
    private static string Fixed(double figure) => figure.ToString("F2", CultureInfo.InvariantCulture);

    private Label AddTile(int place, string name, string caption, TextStyle? style = null)
    {
        var tile = Add(new Image(PanelArt.Tile) { Position = Tiles[place], Size = Tiles.Cell });
        tile.Add(new Label(Styles.Caption(26), caption) { Y = 50 });
        // The dash stands until the first answer is written. The box is 48 narrower than the tile,
        // which keeps 24 free on each side.
        return tile.Add(new Label(style ?? Styles.Figure(60), "–") { Name = name, Y = -22, Size = new(Tiles.Cell.X - 48, 80) });
    }

    /// <summary>
    /// The view button is disabled before the request goes out, so it cannot start a second load
    /// meanwhile. The callback enables the buttons only after the figures are written.
    /// </summary>
    private void loadData((string From, string To) range)
    {
        (reportViewBtn.Enabled, busyMark.Visible) = (false, true);
        var url = WebApi.Address("playerGames.php", ("fromDate", range.From), ("toDate", range.To));
        this.Load(url, AnswerLimits.List, body =>
        {
            Log.Debug(url);
            PopulateGameHistory(JsonAnswer.Parse(body));
            (reportBtn.Enabled, reportViewBtn.Enabled, busyMark.Visible) = (true, true, false);
        });
    }

    /// <summary>Reads every figure before it writes one, so that a bad answer changes nothing.</summary>
    private void PopulateGameHistory(JsonAnswer answer)
    {
        // Whole numbers are widened to double here, so that the percentage keeps its fraction: a
        // net of 50 on 400 played gives 12.50, not 12.
        double Read(string key) => answer[key].Integer;
        var (playTotal, wonTotal, commiTotal) = (Read("playedChips"), Read("winChips"), Read("brelinPoints"));
        var (totalClaim, totalUnclaim, totalNtp) = (Read("claimedChips"), Read("unClaimedChips"), Read("ntp"));

        // The name comes from the game controller, not from the answer. End points are play less
        // claimed wins, not less all wins: 1000 played, 900 won and 600 claimed give 400. With
        // nothing played the percentage is set to 0, since dividing by a zero double would put NaN
        // or infinity on the tile.
        userName.Text = GameController.Instance.userName;
        (bet.Text, win.Text, commi.Text) = (Fixed(playTotal), Fixed(wonTotal), Fixed(commiTotal));
        (claim.Text, unclaim.Text, endPoint.Text) = (Fixed(totalClaim), Fixed(totalUnclaim), Fixed(playTotal - totalClaim));
        (ntp.Text, ntpPer.Text) = (Fixed(totalNtp), Fixed(playTotal == 0 ? 0 : totalNtp * 100 / playTotal));
    }
}
