namespace Lumora.Client.Reports;

/// <summary>The information panel of Andar Bahar, which has web routes, answers and seat codes of its own.</summary>
public sealed class InfoPanelAB(GameGuide guide) : InfoPanel(guide, Listing)
{
    private const string QueryName = "ABM1";

    private static readonly DrawReader Reader = new("AB")
    {
        Prize = prize => prize.Real,
        KindOf = seat => IsSideSeat(seat) ? 1 : seat.Length == 1 ? 0 : seat.Length,
        Order = bets => [.. bets.OrderBy(bet => IsSideSeat(bet.seatNo) ? bet.seatNo[1..] : bet.seatNo, StringComparer.Ordinal)],
    };

    private static readonly GameListing Listing = new(QueryName, Reader)
    {
        GroupCard = code => CardCodes.VKResultProcess(code),
        CoversFirstLoad = true,
        ShowsEndTotal = true,
        ShowsResultInHistory = false,
        HasBlackRows = true,
        AnnouncesPayCheck = true,
        NumbersResultPages = true,
    };

    protected override bool CanOpen => true;
    protected override string FirstHistoryAddress => WebApi.Address("index", ("gameName", QueryName));
    protected override string HistoryPageAddress => WebApi.Address("index", ("gameName", QueryName), Paging.OffsetPair);
    protected override string TodaysResultsAddress => WebApi.Address("listTodayGames", ("game", QueryName), ("time", Stamps.Time));
    protected override string DaysResultsAddress => WebApi.Address("listTodayGames", DayQuery);

    /// <summary>The route takes no offset, so this reloads today's results under the new page number.</summary>
    public override void ChangeResultPage(bool increase)
    {
        Paging.Step(increase);
        var url = TodaysResultsAddress;
        Log.Debug(url);
        loadResult(url);
        resultTab.resultBlocker.Visible = true;
    }

    /// <summary>This route's count is taken first, so it sets the pages even when the draws that follow cannot be read.</summary>
    protected override bool TakesCountFirst => true;

    protected override IEnumerable<JsonAnswer> ResultsOf(JsonAnswer answer) => answer.Items;

    protected override string MultiplierOf(JsonAnswer bonusSpinVal) => $"{bonusSpinVal.Integer}";

    private static bool IsSideSeat(string seat) => seat is ['A' or 'B', _];
}
