/*
 * Lists one day's results in a table, under a bar with a day picker, a view button and a pager.
 * Loading is left to the callbacks: AwaitAnswer marks the wait, and PrepareResultHistory fills the
 * table and ends it. The second has to follow the first, as it is what enables the view button
 * again.
 */
namespace Lumora.Client.Reports;

/// <summary>The results tab: a game's draws of one day, under a day picker.</summary>
public sealed class ResultsPage : Node
{
    private readonly GameListing listing;
    private readonly Table resultCont;
    private readonly Node resultLoadingPanel;
    private readonly Button resultViewBtn;
    private readonly Pager pager;

    public ResultsPage(GameListing listing, Action<bool> changePage, Action view)
    {
        this.listing = listing;
        Column[] columns = [new("Time", "DRAW TIME", Align: TextAlign.Centre), new("Result", "RESULT", Align: TextAlign.Centre)];
        resultCont = Add(new Table(PageLayout.Between(bars: 1), "There are no results for this day.", columns, textSize: 30)
        {
            Name = nameof(resultCont),
            Y = -PageLayout.BarRoom / 2,
        });
        resultLoadingPanel = resultCont.AddCover(nameof(resultLoadingPanel));
        resultBlocker = resultCont.AddCover(nameof(resultBlocker));

        pager = Add(new Pager("resultIncreaseBtn", "resultDecreaseBtn", "resultPageNumberTxt", changePage, listing.NumbersResultPages));
        // Moved to the top bar, because the table is shifted down to fill the room below it.
        pager.Y = PageLayout.TopBarY;
        resultViewBtn = Add(CalendarController.ViewButton(nameof(resultViewBtn), place: 1, view));
        resultCalendar = Add(new CalendarController("DAY", place: 0) { Name = nameof(resultCalendar) });
    }

    public CalendarController resultCalendar { get; }
    public Node resultBlocker { get; }

    /// <summary>
    /// With the button disabled, it cannot start a second request while one is under way.
    /// </summary>
    public void AwaitAnswer() => (resultViewBtn.Enabled, resultLoadingPanel.Visible) = (false, true);

    /// <summary>
    /// New rows are in before the covers go, so the last day's rows are not taken for the new
    /// answer. If the game does not number its result pages, the pager is left as it is.
    /// </summary>
    public void PrepareResultHistory(IReadOnlyList<ResultHistory> list, Paging paging)
    {
        resultCont.Clear();
        PopulateResultHistory(list);
        resultLoadingPanel.Visible = resultBlocker.Visible = false;
        resultViewBtn.Enabled = true;
        if (listing.NumbersResultPages)
            pager.Show(paging, list.Count);
    }

    private void PopulateResultHistory(IReadOnlyList<ResultHistory> list)
    {
        // Rows are named by their place in the list, "0R" being the first.
        foreach (var (index, entry) in list.Index())
            resultCont.AddRow(index + "R", entry.date, listing.ResultCell(entry.result));
    }
}
