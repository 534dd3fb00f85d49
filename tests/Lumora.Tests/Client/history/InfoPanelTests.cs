/*
 * Tests the information panel: history with bet details, results by day, calendar, rules and pay
 * check. Each test presses a button, compares the request in api.Asked and then hands over an
 * answer, so loads can be held open, fail or arrive late. Most use the panel of the scripted MV1
 * game; Open lays another game's panel over it where routes, codes or pictures differ. A press has
 * to come before its answer, since an answer belongs to a request already made.
 */
using Lumora.Client.Art;
using Lumora.Client.Reports;
using static Corvel.UIManager;
using static Lumora.Tests.ScriptedApi;

namespace Lumora.Tests.Reports;

public sealed class InfoPanelTests : IDisposable
{
    /// <summary>
    /// A URL-encoded date and time, with %20 for the space and %3A for the colons. Seconds and
    /// milliseconds are left open because the clock runs during a test.
    /// </summary>
    private const string TimeStamp = @"2026-03-14%2012%3A35%3A\d\d\.\d{3}";

    /// <summary>
    /// Enough for the panels whose rules and pay check are not looked at.
    /// </summary>
    private static readonly GameGuide NoGuide = new([], []);

    private readonly TestClient client = TestClient.Scripted("MV1");
    private readonly ScriptedApi api;

    public InfoPanelTests() => api = new ScriptedApi(client);

    public void Dispose() => client.Dispose();

    [Fact]
    public void TheHistoryListsTodaysDrawsWithTotalsWhateverTheStatus()
    {
        client.Click("infoBtn");
        Assert.Equal($"gameHistory.php?username=asha&gameName=MV1&fromDate={Today}&toDate={Today}&offset=0", api.Asked);
        Assert.True(client.Shows("historyLoadingPanel"));

        // The status of 500 goes with a good body on purpose: the panel judges the body alone.
        api.Answer(new { totalCount = 3, data = new[] { Draw(12345, 100), Draw(42, 50, 90), Draw(7, 0) } }, status: 500);
        // The game's code goes into the middle of the draw's number, at half its length rounded
        // down: 12345 becomes 12MV345, 42 becomes 4MV2 and 7 becomes MV7. The sixth column is play
        // less win, so it is negative for a winning draw, as in 50 - 90 = -40, and the end balance
        // is the start less that.
        Assert.Equal(
            ["1|12MV345|12|100|0|100|1000|900", "2|4MV2|12|50|90|-40|1000|1040", "3|MV7|12|0|0|0|1000|1000"],
            client.RowsOf("gameHistoryCont"));
        Assert.Equal(["150", "90", "60"], new[] { "totalPlayTxt", "totalWinTxt", "totalEndpointTxt" }.Select(client.Text));
        Assert.False(client.Shows("historyLoadingPanel") || client.Shows("emptyNote"));

        client.Click("historyBtn");
        // An answer without draws has to clear the old totals and page number as well as the rows.
        api.AnswerDraws(0);
        Assert.Equal(("0", "1", true), (client.Text("totalPlayTxt"), client.Pager(), client.Shows("emptyNote")));
    }

    [Fact]
    public void DetailsListTheSelectedDrawsBetsByKindAndNumber()
    {
        // The seats are out of order on purpose. The rows are sorted by kind and then by number,
        // abcd fits no kind and is left out, and group bets follow at the end under their own
        // text.
        object[] bets = [.. "5 07 2 123 abcd".Split().Select(seatNo => new { seatNo, chips = 5, prize = seatNo == "2" ? 45 : 0 })];
        client.Click("infoBtn");
        api.AnswerDraws(2, Draw(), Draw(bets: bets, groupBets: [new { group = "g", seatNo = "1, 2", chips = 10, prize = 0 }]));
        Assert.False(client.IsEnabled("detailsBtn"));

        // Rows are named from zero, so 1H is the second draw, the one that has bets.
        client.Clicks("1H", "detailsBtn");
        Assert.Equal(
            ["Single : 2|5|45", "Single : 5|5|0", "Double : 07|5|0", "Triple :123|5|0", "1, 2|10|0"], client.RowsOf("betDetailsConstant"));

        // The selection outlasts the page, and may then name a draw that is not there.
        client.Click("historyBtn");
        api.AnswerDraws(1, Draw(bets: bets));
        client.Click("detailsBtn");
        Assert.Empty(client.RowsOf("betDetailsConstant"));
    }

    [Fact]
    public void PagingStepsByAHundredAndStopsAtBothEnds()
    {
        client.Click("infoBtn");
        // The answers carry two draws because a page with a single one shows no arrows, whatever
        // the count; the end of this test relies on that.
        api.AnswerDraws(450, Draw(), Draw());
        Assert.Equal("1>", client.Pager());

        // The result pages take their count from the history's answer, here 450. Going back from
        // the first page asks for offset 0 and not for a negative one.
        client.Clicks("resultBtn", "resultDecreaseBtn");
        Assert.EndsWith("&offset=0", api.Asked);
        client.Click("resultIncreaseBtn");
        Assert.EndsWith("&offset=100", api.Asked);

        client.Click("historyBtn");
        (string, int, string)[] steps = [("increaseBtn", 100, "<2>"), ("increaseBtn", 200, "<3"), ("decreaseBtn", 100, "<2>")];
        foreach (var (button, offset, pager) in steps)
        {
            client.Click(button);
            Assert.EndsWith($"&offset={offset}", api.Asked);
            Assert.True(client.Shows("blocker"));
            api.AnswerDraws(450, Draw(), Draw());
            Assert.Equal((pager, false), (client.Pager(), client.Shows("blocker")));
        }

        // The second press comes while the third page is still loading, and the offset stays at
        // 200.
        client.Clicks("increaseBtn", "increaseBtn");
        Assert.EndsWith("&offset=200", api.Asked);
        api.AnswerDraws(450, Draw());
        Assert.Equal("3", client.Pager());
    }

    /// <summary>
    /// The number is how many draws stay in memory. A load that fails before its text is parsed, by
    /// a lost connection, broken JSON or too long a body, keeps the old list. One that parses but
    /// has the wrong shape has already emptied it, and a single bad seat such as x is enough for
    /// that. In every case the old rows stay on screen under the loading cover.
    /// </summary>
    [Theory]
    [InlineData(null, 1)]
    [InlineData("<html>", 1)]
    [InlineData("""{"totalCount":1,"data":[{"played""", 1)]
    [InlineData("""{"totalCount":"1","data":[]}""", 0)]
    [InlineData("""{"totalCount":1,"data":[{}]}""", 0)]
    [InlineData("[]", 0)]
    [InlineData("""
        {"totalCount":1,"data":[{"playedChips":5,"winChips":0,"gameId":1,"luckyNo":"1","startChips":5,"endChips":0,
        "bets":[{"seatNo":"x","chips":5,"prize":0}],"groupBets":[]}]}
        """, 0)]
    [InlineData("""{"totalCount":0,"data":[]}""" + PastTheLimit, 1)]
    public void AFailedLoadLeavesTheRowsAndItsCoverButNotTheTabs(string? body, int drawsKept)
    {
        client.Click("infoBtn");
        api.AnswerDraws(1, Draw());
        client.Click("historyBtn");
        if (body == null)
            api.Transfers[^1].Fail("Connection refused");
        else
            api.Answer(Padded(body, AnswerLimits.History));
        client.Wait(0.1);

        Assert.StartsWith("Loading ", Assert.Single(client.TakeErrors()));
        Assert.Single(client.RowsOf("gameHistoryCont"));
        Assert.Equal((drawsKept, true, null), (client.Player.gameHistoryList.Count, client.Shows("historyLoadingPanel"), client.Alert));

        // The tabs still work after the failure, and a good answer takes the cover away.
        client.Click("historyBtn");
        api.AnswerDraws(0);
        Assert.False(client.Shows("historyLoadingPanel"));
    }

    [Fact]
    public void ThePanelKeepsClicksFromTheBoardAndClosingItAbandonsItsLoad()
    {
        client.Click("tray0");
        client.Wait(0.6);
        // The seat is looked up before the panel opens, so that the same spot can be clicked with
        // the panel over it and again after it has closed.
        var seat = client.Find("Container/7");
        ((InfoPanel)client.Game.Screen.infoPanel).OnRulesPressed();
        client.Click(seat, PointerButton.Left);
        Assert.Equal("", client.Book);

        client.Clicks("historyBtn", "infoPanel/closeBtn");
        // This answer comes after the panel was closed. It must be dropped, or the list would fill
        // behind the board.
        api.AnswerDraws(1, Draw());
        Assert.Empty(client.Player.gameHistoryList);
        client.Click(seat, PointerButton.Left);
        Assert.Equal("7:5", client.Book);
        Assert.All(client.Game.Screen.Children, part => Assert.Equal(1, part.Alpha));
    }

    [Fact]
    public void ResultsAreTodaysUntilADayIsPicked()
    {
        client.Clicks("infoBtn", "resultBtn");
        Assert.Matches($@"^listTodayGames\.php\?username=asha&game=MV1&time={TimeStamp}$", api.Asked);
        // This route has to send bonusSpinVal as text. The number 3 makes the list unreadable,
        // which leaves the cover up and the view button off until the next load.
        api.Answer(new { data = new[] { new { spinTime = "noon", luckyNo = "507", bonusSpinVal = 3 } } });
        Assert.Single(client.TakeErrors());
        Assert.Equal((true, false), (client.Shows("resultLoadingPanel"), client.IsEnabled("resultViewBtn")));

        client.Click("resultBtn");
        api.Answer(new { data = new[] { "1", "3" }.Select(bonusSpinVal => new { spinTime = "noon", luckyNo = "507", bonusSpinVal }) });
        Assert.Equal(["noon|507", "noon|507"], client.RowsOf("resultCont"));
        // A bonus of 1 means no power spin and reads N; anything above it reads as a factor, such
        // as 3X.
        Assert.Equal(["N", "3X"], ((InfoPanel)client.Game.Screen.infoPanel).resulthistory.Select(entry => entry.lucky));

        // March 2026 begins on a Sunday, so Item5 is also the 5th. The request carries that day's
        // midnight in milliseconds, for both ends of the range.
        client.Clicks("_target", "Item5", "resultViewBtn");
        Assert.Matches($"game=MV1&fromDate=1772668800000&toDate=1772668800000&time={TimeStamp}&offset=0$", api.Asked);
        Assert.Equal("5/3/2026", client.Text("_target"));
    }

    [Fact]
    public void TheCalendarLaysEachMonthOutUnderItsWeekdays()
    {
        // Presses the steps, then reports month and year with the first and last visible cell. A
        // cell's name is its place in the grid and its caption the day.
        string Month(params string[] steps)
        {
            client.Clicks(steps);
            var cells = client.Find("_calendarPanel").Children.OfType<CalendarDateItem>().Where(cell => cell.Visible).ToList();
            return $"{client.Text("_monthNumText")}/{client.Text("_yearNumText")} "
                + $"{cells[0].Name}={cells[0].Caption} {cells[^1].Name}={cells[^1].Caption}";
        }

        client.Clicks("infoBtn", "resultBtn");
        Assert.Equal("3/2026 Item1=1 Item31=31", Month("_target"));
        // Weeks start on Sunday. The 1st of March 2025 is a Saturday and lands in cell 7, so the
        // 31st is in cell 37. February 2024 starts on a Thursday, in cell 5, and its 29th is in
        // cell 33.
        Assert.Equal("3/2025 Item7=1 Item37=31", Month("yearPrev"));
        Assert.Equal("2/2024 Item5=1 Item33=29", Month("yearPrev", "monthPrev"));
        // Leaving the calendar and coming back keeps the month last turned to and does not return
        // to today's.
        Assert.Equal("3/2025 Item7=1 Item37=31", Month("yearNext", "monthNext", "_target", "resultBtn", "_target"));
    }

    [Theory]
    [InlineData("MV1", 1)]
    [InlineData("AB1", 1)]
    [InlineData("KRN1", 0)]
    public void EachTabSoundsItsOwnNumberOfChips(string room, int payCheckSounds)
    {
        client.LeaveGame();
        client.Join(room);
        client.Respond("init", Messages.Init());
        client.Click("infoBtn");
        int Sounds(string button)
        {
            // Emptied before each press, so the count belongs to that button alone.
            client.Audio.Played.Clear();
            client.Click(button);
            return client.Audio.Played.Count;
        }

        string[] buttons = ["rulesBtn", "historyBtn", "resultBtn", "reportBtn", "payoutBtn", "infoPanel/closeBtn"];
        // Select is deferred: the buttons are pressed one by one, in the order of the array, while
        // Assert.Equal walks the sequence.
        Assert.Equal([2, 1, 0, 0, payCheckSounds, 1], buttons.Select(Sounds));
    }

    [Fact]
    public void TheRulesTurnToTheirSecondSheetAndBack()
    {
        bool Reads(string heading) => client.Shown().Any(entry => entry.Node.Caption == heading);

        client.Clicks("infoBtn", "rulesBtn");
        Assert.Equal((true, false), (Reads("The draw"), Reads("Power spin")));
        client.Click("rulesNextBtn");
        Assert.Equal((false, true), (Reads("The draw"), Reads("Power spin")));
        client.Click("rulesPreviousBtn");
        Assert.Equal((true, false), (Reads("The draw"), Reads("Power spin")));
    }

    [Fact]
    public void TheCarouselsStopEndsTweensAnywhere()
    {
        // The tween belongs to the game itself and not to the carousel, which shows that the
        // static cancel reaches beyond its own scroll.
        var move = client.Game.MoveXTo(100, 1);
        InfiniteScroll.cancel();
        Assert.True(move.IsDone);
    }

    /// <summary>
    /// The same result, 13, is a different card in each card game: Q, J or 4 of clubs. The games
    /// without a rank show the number as text and have no picture, so card is null and the picture
    /// must be null too.
    /// </summary>
    [Theory]
    [InlineData(GameType.RT1, "RT1", "GameIdTxt", "4RT2", false, null)]
    [InlineData(GameType.GameKRN, "KRN1", "GameIdTxt", "4KR2", true, null)]
    [InlineData(GameType.SELVANE, "SL1", "GameIdTxt", "4SL2", true, null)]
    [InlineData(GameType.GameVK, "VK1", "HandID", "4VK2", false, "Q")]
    [InlineData(GameType.GameVK16C, "NQ1", "HandID", "4NQ2", false, "J")]
    [InlineData(GameType.GameVK52C, "QR1", "HandID", "4QR2", false, "4")]
    public void EachGameTypeHasItsOwnNameCodeAndPictures(GameType type, string name, string idCell, string id, bool endTotal, string? rank)
    {
        var panel = Open(new InfoPanel(NoGuide, GameListing.For(type)!));
        Assert.Contains($"&gameName={name}&", api.Asked);
        api.AnswerDraws(1, Draw(luckyNo: "13", groupBets: [new { group = "", seatNo = "13", chips = 5, prize = 0 }]));
        var card = rank == null ? null : CardArt.Card(rank, Suit.Clubs);
        Assert.Equal((id, endTotal), (client.Text(idCell), client.Shows("totalEndpointTxt")));
        Assert.Same(card, client.PictureIn(rank == null ? "ResultTxt" : "Result"));

        // Called directly because detailsBtn is off until a row is picked. Without a pick the
        // panel lists the first draw.
        panel.DetailsPressed();
        Assert.Same(card, client.PictureIn("13D/seat"));

        client.Click("resultBtn");
        api.Answer(new { data = new[] { new { spinTime = "noon", luckyNo = "13", bonusSpinVal = "1" } } });
        Assert.Equal((rank == null ? "13" : "", card), (client.Text("0R/Result"), client.PictureIn("0R/Result")));
    }

    [Fact]
    public void AndarBaharHasItsOwnHistoryRouteSeatsAndRealPrizes()
    {
        var panel = Open(new InfoPanelAB(NoGuide));
        Assert.Equal("index?username=asha&gameName=ABM1", api.Asked);
        // The prize is a whole number here, and this game's route must send one with a decimal
        // point, so the load fails. The bets below use 90.0m, which keeps its decimal place in
        // JSON.
        api.AnswerDraws(1, Draw(bets: [new { seatNo = "A2", chips = 10, prize = 90 }]));
        Assert.Single(client.TakeErrors());

        client.Click("historyBtn");
        object[] bets =
            [.. "B7 A2 45 07 123 5".Split().Select(seatNo => new { seatNo, chips = 10, prize = seatNo == "A2" ? 90.5m : 90.0m })];
        api.AnswerDraws(450, Draw(123, bets: bets, groupBets: [new { group = "g", seatNo = "01", chips = 5, prize = 0.0m }]), Draw());
        Assert.Equal("1|1AB23|10|0|10|1000|990", client.RowsOf("gameHistoryCont")[0]);
        panel.DetailsPressed();
        // The A and B seats come first, then the pairs and the triple by number; the single 5 is
        // left out. The group's seat is drawn as a card, so its row begins with no text.
        Assert.Equal(
            ["Double : A2|10|90.5", "Double : B7|10|90", "Double : 07|10|90", "Double : 45|10|90", "Triple :123|10|90", "|5|0"],
            client.RowsOf("betDetailsConstant"));
        Assert.Same(CardArt.Card("J", Suit.Spades), client.PictureIn("01D/seat"));

        client.Clicks("detailsBackBtn", "increaseBtn");
        Assert.Equal("index?username=asha&gameName=ABM1&offset=100", api.Asked);
    }

    /// <summary>
    /// Both answers have a good count of 1 and an unusable list. Andar Bahar takes over the count
    /// before it reaches the list, so its next press stays on the first page; the other panel still
    /// has the old 450 and moves on to offset 100. The pager itself reads the same in both until
    /// then.
    /// </summary>
    [Theory]
    [InlineData(false, "&offset=100")]
    [InlineData(true, "&offset=0")]
    public void AnUnreadableListMovesThePagesOnlyWhereTheCountIsReadFirst(bool andarBahar, string nextPage)
    {
        if (andarBahar)
            Open(new InfoPanelAB(NoGuide));
        else
            client.Click("infoBtn");
        api.AnswerDraws(450, Draw(), Draw());
        client.Click("historyBtn");
        api.Answer("""{"totalCount":1,"data":{}}""");

        Assert.StartsWith("Loading ", Assert.Single(client.TakeErrors()));
        Assert.Equal((2, "1>"), (client.RowsOf("gameHistoryCont").Length, client.Pager()));
        client.Click("increaseBtn");
        Assert.EndsWith(nextPage, api.Asked);
    }

    [Fact]
    public void AndarBaharsResultsComeAsAnArrayAndFollowTheHistorysPages()
    {
        // Unlike the other panel's answer, this one is a bare array without data around it, and
        // its bonusSpinVal is a number.
        var results = new[] { 1, 2 }.Select(bonusSpinVal => new { spinTime = "noon", luckyNo = "45", bonusSpinVal });
        var panel = Open(new InfoPanelAB(NoGuide));
        api.AnswerDraws(250, Draw(), Draw());
        client.Click("resultBtn");
        api.Answer(results);
        Assert.Equal(["N", "2X"], panel.resulthistory.Select(entry => entry.lucky));

        // The history's count of 250 allows two pages, so the second is the last. The request
        // bears no offset, even for the second page.
        client.Click("resultIncreaseBtn");
        Assert.Matches($@"^listTodayGames\?username=asha&game=ABM1&time={TimeStamp}$", api.Asked);
        Assert.True(client.Shows("resultBlocker"));
        api.Answer(results);
        Assert.Equal(("2", false), (client.Text("resultPageNumberTxt"), client.IsEnabled("resultIncreaseBtn")));
        Assert.False(client.Shows("resultBlocker"));

        client.Click("resultViewBtn");
        Assert.Matches($"game=ABM1&fromDate={Today}&toDate={Today}&time={TimeStamp}$", api.Asked);
    }

    /// <summary>Lays another game's panel over this one's screen.</summary>
    private InfoPanel Open(InfoPanel panel)
    {
        // Opening the panel also asks for its history, so the caller can check api.Asked straight
        // away.
        client.Game.Add(panel).OnInfoPressed();
        return panel;
    }
}
