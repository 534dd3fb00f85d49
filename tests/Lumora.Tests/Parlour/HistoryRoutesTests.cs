/*
 * Checks the practice parlour's history routes, both over HTTP and by asking its web part
 * directly. Play puts finished draws and tickets straight into the parlour, so no game has to run.
 * The answers then go through the client's own readers, which ties the types each route sends to
 * what the client accepts.
 */
using System.Text;
using Lumora.Client.Reports;

namespace Lumora.Tests.Reports;

public class HistoryRoutesTests
{
    private const string Name = "a b&c=é";
    private const string Player = "?username=a%20b%26c%3D%C3%A9";
    /// <summary>
    /// Midnight on 14 March 2026 counted as if local time were UTC, though Now is really 19:00 UTC
    /// on the 13th.
    /// </summary>
    private const long Today = 1773446400000;
    private const long Day = 86400000;

    /// <summary>Just past local midnight, when it is still the day before in Greenwich.</summary>
    private static readonly DateTimeOffset Now = new(2026, 3, 14, 0, 30, 0, TimeSpan.FromHours(5.5));

    private readonly PracticeParlour parlour = new(new ManualClock(Now), new Random(1));

    public HistoryRoutesTests() => parlour.Accounts[Name] = new Account(Name);

    [Fact]
    public void EveryRouteAnswersOverHttpInItsOwnTypes()
    {
        Play("MV1", "507", new Stake(null, ["7"], 10) { Prize = 90 });
        Play("AB1", "45", new Stake(null, ["A4"], 10) { Prize = 90 });
        Play("HR1", "3", new Stake(null, ["4"], 20));
        Play("RT1", "37", new Stake("split", ["0", "00"], 5) { Prize = 90 });
        using var server = new ParlourServer(parlour);
        using var http = new HttpWeb();
        // The text is parsed before the transfer is disposed of, so the answer can be used
        // afterwards.
        JsonAnswer Get(string route, string query)
        {
            using var transfer = http.Get(server.ApiAddress + WebRoutes.ApiPath + route + Player + query, AnswerLimits.History);
            Assert.True(SpinWait.SpinUntil(() => transfer.IsDone, TimeSpan.FromMinutes(1)));
            return JsonAnswer.Parse(transfer.Text);
        }
        // Single also checks that the route lists no other game's draws.
        History Only(string route, string game, DrawReader reader) => reader.Read(Get(route, "&gameName=" + game)["data"].Items.Single());
        // The plain reader suits the ".php" routes; this one is for routes that send prizes as
        // reals and the bonus value as an integer.
        var reals = new DrawReader("")
        {
            Prize = prize => prize.Real,
            Bal = draw => draw["bonusSpinVal"].Integer,
            Order = DrawReader.BySeatText,
        };

        Assert.Equal(new Bets("7", 10, 90), Only("gameHistory.php", "MV1", new("")).BetS.Single());
        Assert.Equal(new Bets("A4", 10, 90), Only("index", "ABM1", reals).BetD.Single());
        Assert.Equal(new Bets("4", 20, 0), Only("gameHistoryREST/index", "HR1", reals).BetS.Single());
        var roulette = Only("gameHistory.php", "RT1", new(""));
        // Result "37" is reported as "00", and the two numbers of the split are joined into one
        // text.
        Assert.Equal(("00", new GroupBets("split", "0, 00", 5, 90)), (roulette.luckyNo, roulette.GroupBs.Single()));

        var result = Get("listTodayGames.php", "&game=MV1")["data"].Items.Single();
        Assert.Equal(("2026-03-14 00:30:00", "507", "1"), (result["spinTime"].Text, result["luckyNo"].Text, result["bonusSpinVal"].Text));
        // With ".php" the list sits under "data" and its bonus value is text; without it the
        // answer is the bare array and the value an integer.
        Assert.Equal(1, Get("listTodayGames", "&game=ABM1").Items.Single()["bonusSpinVal"].Integer);

        var report = Get("playerGames.php", $"&fromDate={Today}&toDate={Today}");
        // Stakes are 10 + 10 + 20 + 5 = 45 and prizes 3 × 90 = 270, so the net is 45 - 270 = -225.
        Assert.Equal((45, 270, -225), (report["playedChips"].Integer, report["claimedChips"].Integer, report["ntp"].Integer));
        var summary = SummaryReader.Entries(Get("playerGameSummary.php", $"&fromDate={Today}&toDate={Today}&offset=0")["data"]);
        Assert.Equal(["Roulette", "Ravell", "Andar Bahar", "Morvane X"], summary.Select(entry => entry.gameName));
    }

    /// <summary>
    /// One draw falls at 23:30 on the day before and 250 at 00:30 today. In the second row "to" is
    /// earlier than "from", but both lie in today, so all 250 count and offset 100 leaves 150. Days
    /// in reverse order give none. With both days, offset 200 leaves 251 - 200 = 51, and an
    /// unreadable offset acts as 0.
    /// </summary>
    [Theory]
    [InlineData(Today, Today, "0", 250, 200)]
    [InlineData(Today + Day - 1, Today + 1, "100", 250, 150)]
    [InlineData(Today - 1, Today - 1, "0", 1, 1)]
    [InlineData(Today - Day, Today, "200", 251, 51)]
    [InlineData(Today, Today - Day, "0", 0, 0)]
    [InlineData(long.MinValue, long.MaxValue, "nonsense", 251, 200)]
    public void AStampMeansItsWholeDayAndAPageHoldsTwoHundred(long from, long to, string offset, int total, int listed)
    {
        Play("MV1", "000", new Stake(null, ["7"], 10), Now.AddHours(-1));
        for (var i = 0; i < 250; i++)
            Play("MV1", "000", new Stake(null, ["7"], 10));

        var query = $"{Player}&gameName=MV1&fromDate={from}&toDate={to}&offset={offset}";
        var (_, body) = parlour.Web.Answer(WebRoutes.ApiPath + "gameHistory.php" + query);
        var answer = JsonAnswer.Parse(Encoding.UTF8.GetString(body));
        Assert.Equal((total, listed), (answer["totalCount"].Integer, answer["data"].Items.Count()));
    }

    private void Play(string room, string result, Stake stake, DateTimeOffset? time = null)
    {
        // Draws carry UTC, so the routes must turn them back into local days.
        var draw = new Draw(room, 1, (time ?? Now).ToUniversalTime(), result, 1);
        parlour.Rooms[room].Draws.Add(draw);
        // The closing figure follows from the stake: 10 chips with a prize of 90 give 1000 - 10 +
        // 90 = 1080.
        parlour.Accounts[Name].Tickets.Add(new Ticket(draw, [stake], 1000, 1000 - stake.Chips + stake.Prize));
    }
}
