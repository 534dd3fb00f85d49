/*
 * Shows one page of past draws as table rows, with totals over that page and a button for a chosen
 * draw's bets. The constructor fixes the columns by what the game lists, and each loaded page then
 * goes through PrepareGameHistory. Headings and cells pass through the same filter, so they keep
 * matching when a game hides its results. Changing the page and opening the details are left to
 * the callbacks given to the constructor.
 */
namespace Lumora.Client.Reports;

/// <summary>The history tab: one page of the draws that the player took part in, with their totals.</summary>
public sealed class HistoryPage : Node
{
    /// <summary>
    /// The zero-based place of RESULT, which Listed cuts out of headings and cells alike, leaving
    /// seven of eight. It has to follow if that column moves.
    /// </summary>
    private const int ResultColumn = 2;
    private const float DetailsWidth = 280;

    /// <summary>
    /// Both sets follow the order of the first six columns. Only these names depend on the kind of
    /// game; the headings do not.
    /// </summary>
    private static readonly string[] NumberGameCells = ["SNOTxt", "GameIdTxt", "ResultTxt", "BetTxt", "WonTxt", "BalTxt"];
    private static readonly string[] CardGameCells = ["S.No", "HandID", "Result", "Play", "Won", "End"];

    private readonly GameListing listing;
    private readonly Table gameHistoryCont;
    private readonly TotalsBar totals;
    private readonly Pager pager;
    private readonly Button detailsBtn;

    public HistoryPage(GameListing listing, Action<bool> changePage, Action showDetails)
    {
        this.listing = listing;
        var columns = Listed(Columns(listing.Card == null ? NumberGameCells : CardGameCells));
        gameHistoryCont = Add(new Table(PageLayout.Between(bars: 1), "You have not played this game today.", columns)
        {
            Name = nameof(gameHistoryCont),
            Y = PageLayout.BarRoom / 2,
        });
        historyLoadingPanel = gameHistoryCont.AddCover(nameof(historyLoadingPanel));
        blocker = gameHistoryCont.AddCover(nameof(blocker));

        (string, string)[] boxes = [("totalPlayTxt", "TOTAL PLAY"), ("totalWinTxt", "TOTAL WON"), ("totalEndpointTxt", "END POINTS")];
        // The end total has to stay the last box, as the range drops the last one for games that
        // do not show it.
        totals = Add(new TotalsBar(listing.ShowsEndTotal ? boxes : boxes[..^1]));
        pager = Add(new Pager("increaseBtn", "decreaseBtn", "pageNumberTxt", changePage));
        // Starts disabled, as there is no draw to show until a row has been selected.
        detailsBtn = Add(new TextButton("BET DETAILS", new(DetailsWidth, PanelFrame.BarHeight), primary: true)
        {
            Name = nameof(detailsBtn),
            Position = new(PageLayout.Right - Pager.Width - 3 * PanelFrame.Gap - DetailsWidth / 2, -PageLayout.TopBarY),
            Enabled = false,
            Clicked = showDetails,
        });
    }

    /// <summary>
    /// This class only hides its two covers; raising them is left to outside code.
    /// </summary>
    public Node historyLoadingPanel { get; }
    public Node blocker { get; }

    public void Select(string rowName) => (gameHistoryCont.Selected, detailsBtn.Enabled) = (rowName, true);

    /// <summary>
    /// The covers go last, so that they stay until the rows and totals are in place.
    /// </summary>
    public void PrepareGameHistory(IReadOnlyList<History> list, Paging paging)
    {
        pager.Show(paging, list.Count);
        gameHistoryCont.Clear();
        PopulateGameHistory(list);
        blocker.Visible = historyLoadingPanel.Visible = false;
    }

    private void PopulateGameHistory(IReadOnlyList<History> list)
    {
        Log.Debug("count: " + list.Count);
        // Plain loops: the panel's first page would otherwise pay for compiling the generic ones.
        var (totalPlay, totalWin) = (0L, 0L);
        for (var index = 0; index < list.Count; index++)
        {
            var draw = list[index];
            // The name holds the draw's zero-based place in this list, so "3H" is the fourth. A
            // click passes on nothing but this name, so whatever reads it depends on its form.
            var row = gameHistoryCont.AddRow(new GameHistoryItem { Name = index + "H" }, Listed(Cells(index, draw)));
            if (listing.HasBlackRows)
                row.Ground = SKColors.Black;
            (totalPlay, totalWin) = (totalPlay + draw.bet, totalWin + draw.win);
        }
        // Play of 100 and wins of 180 give end points of −80. The sums are long, so that adding up
        // int amounts does not overflow.
        totals.Show(totalPlay, totalWin, totalPlay - totalWin);
    }

    private static Column[] Columns(string[] names) =>
    [
        new(names[0], "NO.", 0.45f, TextAlign.Centre),
        new(names[1], "ROUND", 1.1f, TextAlign.Centre),
        new(names[2], "RESULT", 0.8f, TextAlign.Centre),
        new(names[3], "PLAY", 0.8f),
        new(names[4], "WON"),
        new(names[5], "END POINTS"),
        new("startPTxt", "BALANCE BEFORE", 1.25f),
        new("endPTxt", "BALANCE AFTER", 1.2f),
    ];

    /// <summary>
    /// Values must stand in the order of the columns. The cast makes the subtraction run in long,
    /// beyond the reach of int overflow. Row numbers start at 1 on each page.
    /// </summary>
    private Cell[] Cells(int index, History draw) =>
    [
        index + 1, draw.gameId, listing.ResultCell(draw.luckyNo), draw.bet, Cell.Win(draw.win), (long)draw.bet - draw.win,
        draw.startChips, draw.endChips,
    ];

    /// <summary>Of a value for each column, those that this game lists.</summary>
    private T[] Listed<T>(T[] all) => listing.ShowsResultInHistory ? all : [.. all[..ResultColumn], .. all[(ResultColumn + 1)..]];
}
