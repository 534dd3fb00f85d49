/*
 * Tests the report tab and the game summary behind it. The constructor opens the report, so each
 * test begins with that first request still unanswered. From there the tests answer with Totals
 * for the report or with a page of Entry objects for the summary, and compare the requests, the
 * figures and the state of the buttons. The days picked, the page and the moment of asking all end
 * up in the request, which is where most of the checks look.
 */
using Lumora.Client.Art;
using SkiaSharp;
using static Lumora.Tests.ScriptedApi;

namespace Lumora.Tests.Reports;

public sealed class ReportTests : IDisposable
{
    /// <summary>A stamp of today with the time of day in it: a few seconds past 18:05.</summary>
    private const string Moment = @"17735115\d{5}";

    /// <summary>
    /// Shown joins the captions in this order, so the expected texts have to follow it.
    /// </summary>
    private static readonly string[] Figures = ["bet", "win", "endPoint", "commi", "claim", "unclaim", "ntp", "ntpPer"];

    private readonly TestClient client = TestClient.Scripted("MV1");
    private readonly ScriptedApi api;

    public ReportTests()
    {
        api = new ScriptedApi(client);
        client.Clicks("infoBtn", "reportBtn");
    }

    private string Shown => string.Join(' ', Figures.Select(name => client.Text("reportTab/" + name)));

    public void Dispose() => client.Dispose();

    [Fact]
    public void TheReportShowsTodayAndThenThePickedDaysAsTheyStand()
    {
        Assert.Equal($"playerGames.php?username=asha&fromDate={Today}&toDate={Today}", api.Asked);
        api.Answer(Totals(played: 1000));
        // Two figures are worked out: endPoint is 1000 played less 600 claimed, not less the 700
        // won, and ntpPer is 250 of 1000 as a percentage.
        Assert.Equal("1000.00 700.00 400.00 25.00 600.00 100.00 250.00 25.00", Shown);

        // Only the end day is picked; the other calendar is opened and left. The start therefore
        // goes out as the present moment, later than the end, and the two are not swapped.
        // Pressing view also closes the calendar.
        client.Clicks("gameHistory1/_target", "Item5", "gameHistory0/_target", "reportViewBtn");
        Assert.Matches($"fromDate={Moment}&toDate=1772668800000$", api.Asked);
        Assert.False(client.Shows("_calendarPanel"));
        // With nothing played there is nothing to divide by, and the percentage must read 0.00.
        api.Answer(Totals(played: 0));
        Assert.Equal("0.00", client.Text("ntpPer"));
    }

    [Fact]
    public void AnUnreadableReportChangesNothingAndAnotherTabFreesItsButton()
    {
        api.Answer(Totals(played: 1000));
        var before = Shown;
        client.Click("reportBtn");
        // 250.0m is written with a decimal point, which makes the whole answer unreadable. The 5
        // played shows whether any of it got through.
        api.Answer(Totals(played: 5, ntp: 250.0m));

        Assert.Single(client.TakeErrors());
        Assert.Equal((before, false, false), (Shown, client.IsEnabled("reportBtn"), client.IsEnabled("reportViewBtn")));
        // A failed load leaves both report buttons off, and moving to another tab is what turns
        // reportBtn on again.
        client.Click("rulesBtn");
        Assert.True(client.IsEnabled("reportBtn"));
    }

    [Fact]
    public void TheSummaryListsRoundsThenTicketsAndCountsOnlyClaimedWins()
    {
        client.Click("summaryBtn");
        Assert.Equal($"playerGameSummary.php?username=asha&fromDate={Today}&toDate={Today}&offset=0", api.Asked);
        // One ticket for each status: claimed, here as the text TRUE, not yet claimed, without a
        // win, and cancelled although it is also claimed.
        object[] tickets =
        [
            Entry("Vanto Wheel", "P", 90, "21", 3, claimed: "TRUE"), Entry("Quorsa", "P", 40, "010"), Entry("Tolvik", "P", 0),
            Entry("Kestrun", "P", 70, claimed: true, cancelled: true),
        ];
        api.Answer(new { totalCount = 5, data = new { printer = tickets, normal = new[] { Entry("Selvane", "M", 500, bonus: 2) } } });

        // The table's round comes before the tickets, although the answer lists the tickets first.
        // A cancelled ticket has a net of 0, and the card games show a picture where the others
        // show the result's text.
        Assert.Equal(
            [
                "1|Selvane|9SL87|7 -2X|100|500|-400||||",
                "2|Vanto Wheel|987| -3X|100|90|10|55|DONE|drawn|sold",
                "3|Quorsa|987| -N|100|40|60|55|PENDING|drawn|sold",
                "4|Tolvik|9MV87|7 -N|100|0|100|55|NO WIN|drawn|sold",
                "5|Kestrun|9KR87|7 -N|100|70|0|55|CANCELLED|drawn|sold",
            ],
            client.RowsOf("gameSummaryContant"));
        // The cancelled ticket's 100 is left out of the play, which gives 400. Of the wins only
        // the claimed 90 counts, not even the round's 500, and 400 - 90 = 310.
        Assert.Equal(["400", "90", "310"], new[] { "playTotalT", "wonTotalT", "endPTotalT" }.Select(client.Text));
        Assert.Same(CardArt.Card("K", Suit.Spades), client.PictureIn("1H/ResultTxt"));
        Assert.Same(CardArt.Card("J", Suit.Hearts), client.PictureIn("2H/ResultTxt"));
        Assert.Equal(SKColors.Red, ((Label)client.Find("4H/ClaimTxt")).Color);
    }

    [Fact]
    public void TheSummaryKeepsItsPageOnRefreshStartsOverOnViewAndLeadsBack()
    {
        var page = new { totalCount = 250, data = new { normal = new[] { Entry("", "D", 0) }, printer = new[] { Entry("", "P", 0) } } };
        client.Click("summaryBtn");
        api.Answer(page);
        client.Clicks("gameHistory0/_target", "Item5", "increaseBtn");
        Assert.Matches($"fromDate=1772668800000&toDate={Moment}&offset=100$", api.Asked);
        Assert.True(client.Shows("blocker"));
        api.Answer(page);
        // Numbering goes on from page to page: the second row of page two is named 101H, from
        // zero, and numbered 102.
        Assert.Equal(("<2", "102"), (client.Pager(), client.Text("101H/SNoTxt")));

        // Refreshing drops the picked day and asks up to the present moment again, but keeps the
        // page. The view button does the opposite with the page and starts from offset 0.
        client.Click("refreshBtn");
        Assert.Matches($"fromDate={Moment}&toDate={Moment}&offset=100$", api.Asked);
        client.Click("summaryViewBtn");
        Assert.EndsWith("&offset=0", api.Asked);

        client.Click("backBtn");
        api.Answer(Totals(played: 1000));
        Assert.Equal((false, true), (client.Shows("gameSummary"), client.IsEnabled("reportViewBtn")));
    }

    /// <summary>
    /// ntp is a decimal so that a test can choose how it is written: the default goes out as 250,
    /// while 250.0m goes out as 250.0 and is refused.
    /// </summary>
    private static object Totals(int played, decimal ntp = 250) =>
        new { playedChips = played, winChips = 700, claimedChips = 600, unClaimedChips = 100, brelinPoints = 25, ntp };

    /// <summary>Some of its numbers are texts, as this route may send them.</summary>
    private static object Entry(
        string gameName, string deviceType, int winChips, string luckyNo = "7", int bonus = 1,
        object? claimed = null, bool cancelled = false) => new
        {
            gameName,
            deviceType,
            playedChips = "100",
            winChips,
            gameId = "987",
            bonusSpinVal = bonus,
            luckyNo,
            bets = new[] { new { seatNo = "A3", chips = "100", prize = 0 } },
            brelinPoints = 2,
            ticketId = "55",
            claimed = claimed ?? false,
            spinTime = "drawn",
            ticketTime = "sold",
            cancelled,
        };
}
