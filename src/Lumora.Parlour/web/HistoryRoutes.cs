/*
 * Answers queries about past tickets and draws from what the parlour holds, keeping no records of
 * its own. WebRoutes has AddTo register the handlers in its route table, and each handler then
 * receives the parsed query. History, Report and Summary start from one account's tickets, Results
 * from one room's draws. Both sources are reversed and narrowed to the days asked for before a
 * page is cut and written as JSON.
 */
using System.Collections.Specialized;
using System.Globalization;
using System.Text.Json.Nodes;

namespace Lumora.Parlour;

/// <summary>The web routes that tell of past play, newest first. They give the same figures in different JSON types.</summary>
public sealed class HistoryRoutes(PracticeParlour parlour)
{
    /// <summary>
    /// Totals are counted before the cut, so a client can tell from totalCount that more pages
    /// follow.
    /// </summary>
    private const int PageLength = 200;

    /// <summary>The last millisecond of the year 9999.</summary>
    private const long LatestStamp = 253402300799999;

    /// <summary>The games' names in the summary, by room.</summary>
    private static readonly Dictionary<string, string> Titles = new()
    {
        ["MV1"] = "Morvane X",
        ["KRN1"] = "Kestrun",
        ["SL1"] = "Selvane",
        ["VK1"] = "Vanto Wheel",
        ["NQ1"] = "Sendra",
        ["QR1"] = "Quorsa",
        ["AB1"] = "Andar Bahar",
        ["RT1"] = "Roulette",
        ["HR1"] = "Ravell",
    };

    public void AddTo(Dictionary<string, Func<NameValueCollection, JsonNode>> routes)
    {
        // The handlers are shared, and the function passed along decides only how a number is
        // written: here a prize stays an integer, while the next two routes make it a decimal.
        routes[WebRoutes.ApiPath + "gameHistory.php"] = query => History(query, prize => prize);
        routes[WebRoutes.ApiPath + "index"] = query => History(query, Real);
        routes[WebRoutes.ApiPath + "gameHistoryREST/index"] = query => History(query, Real);
        // This route wraps the list in an object and writes the multiplier as text; the next
        // returns the bare array with a number.
        routes[WebRoutes.ApiPath + "listTodayGames.php"] = query => new JsonObject { ["data"] = Results(query, bonus => $"{bonus}") };
        routes[WebRoutes.ApiPath + "listTodayGames"] = query => Results(query, bonus => bonus);
        routes[WebRoutes.ApiPath + "playerGames.php"] = Report;
        routes[WebRoutes.ApiPath + "playerGameSummary.php"] = Summary;
    }

    /// <summary>A decimal keeps its scale in JSON, so 90 is written 90.0.</summary>
    private static JsonNode Real(int number) => number * 1.0m;

    /// <summary>
    /// A missing name becomes empty text because a dictionary lookup refuses a null key.
    /// </summary>
    private static string RoomOf(string? gameName) => gameName == "ABM1" ? "AB1" : gameName ?? "";

    /// <summary>
    /// The writer must make a new node for each item, as a JsonNode can have only one parent.
    /// </summary>
    private static JsonArray ArrayOf<T>(IEnumerable<T> items, Func<T, JsonNode> write) => [.. items.Select(write)];

    /// <summary>
    /// A missing or unreadable offset counts as 0, and Skip ignores a negative one. Offset 200
    /// gives the 201st to the 400th entry.
    /// </summary>
    private static IEnumerable<T> Page<T>(IEnumerable<T> entries, NameValueCollection query) =>
        entries.Skip(int.TryParse(query["offset"], out var offset) ? offset : 0).Take(PageLength);

    private static JsonObject Bet(Stake stake, Func<int, JsonNode> prize)
    {
        var bet = new JsonObject { ["seatNo"] = string.Join(", ", stake.Seats), ["chips"] = stake.Chips, ["prize"] = prize(stake.Prize) };
        if (stake.Group != null)
            bet["group"] = stake.Group;
        return bet;
    }

    private JsonObject History(NameValueCollection query, Func<int, JsonNode> prize)
    {
        // Narrowing to the room comes before counting and paging, so both totalCount and the
        // offset refer to this game alone.
        var tickets = Tickets(query).FindAll(ticket => ticket.Draw.Room == RoomOf(query["gameName"]));
        return new JsonObject { ["totalCount"] = tickets.Count, ["data"] = ArrayOf(Page(tickets, query), ticket => Entry(ticket, prize)) };
    }

    private JsonArray Results(NameValueCollection query, Func<int, JsonNode> bonus)
    {
        // An unknown room yields an empty array rather than an error. Enumerable.Reverse leaves
        // the room's own list in its order, and the day filter precedes Page so that the offset
        // counts matching draws only.
        var draws = parlour.Rooms.GetValueOrDefault(RoomOf(query["game"]))?.Draws ?? [];
        return ArrayOf(Page(Enumerable.Reverse(draws).Where(WithinDays(query)), query), draw => new JsonObject
        {
            ["spinTime"] = Local(draw.Time).ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture),
            ["luckyNo"] = LuckyNo(draw),
            ["bonusSpinVal"] = bonus(draw.Multiplier),
        });
    }

    /// <summary>Wins are paid at once and there is no commission, so all that is won is claimed.</summary>
    private JsonObject Report(NameValueCollection query)
    {
        var tickets = Tickets(query);
        // Summing as long and then capping avoids an overflow exception: two tickets of
        // 2,000,000,000 are reported as 2,147,483,647. The sums cover every room and are not
        // paged.
        var played = int.CreateSaturating(tickets.Sum(ticket => (long)ticket.Played));
        var won = int.CreateSaturating(tickets.Sum(ticket => (long)ticket.Won));
        return new JsonObject
        {
            ["playedChips"] = played,
            ["winChips"] = won,
            ["claimedChips"] = won,
            ["unClaimedChips"] = 0,
            ["brelinPoints"] = 0,
            ["ntp"] = played - won,
        };
    }

    /// <summary>The practice parlour serves this desktop alone and prints no tickets.</summary>
    private JsonObject Summary(NameValueCollection query)
    {
        var tickets = Tickets(query);
        var rounds = ArrayOf(Page(tickets, query), ticket =>
        {
            // Entry returns a new object each time, so these two fields can be added to it. Titles
            // is indexed directly, so a room without a title there throws; a new game needs an
            // entry.
            var entry = Entry(ticket, prize => prize);
            (entry["deviceType"], entry["gameName"]) = ("D", Titles[ticket.Draw.Room]);
            return entry;
        });
        var data = new JsonObject { ["normal"] = rounds, ["printer"] = new JsonArray() };
        return new JsonObject { ["totalCount"] = tickets.Count, ["data"] = data };
    }

    /// <summary>
    /// A stake goes to exactly one of the two lists, by whether it has a group. Roulette stakes
    /// always have one, since the offered keys all begin with a group.
    /// </summary>
    private JsonObject Entry(Ticket ticket, Func<int, JsonNode> prize) => new()
    {
        ["playedChips"] = ticket.Played,
        ["winChips"] = ticket.Won,
        ["gameId"] = ticket.Draw.Number,
        ["luckyNo"] = LuckyNo(ticket.Draw),
        ["bonusSpinVal"] = ticket.Draw.Multiplier,
        ["startChips"] = ticket.StartBalance,
        ["endChips"] = ticket.EndBalance,
        ["bets"] = ArrayOf(ticket.Stakes.Where(stake => stake.Group == null), stake => Bet(stake, prize)),
        ["groupBets"] = ArrayOf(ticket.Stakes.Where(stake => stake.Group != null), stake => Bet(stake, prize)),
    };

    /// <summary>
    /// The game translates its own result, so roulette's "37" is shown as "00".
    /// </summary>
    private string LuckyNo(Draw draw) => parlour.Rooms[draw.Room].Game.Listed(draw.Result);

    private List<Ticket> Tickets(NameValueCollection query)
    {
        // An unknown or missing username gives no tickets, so callers answer with empty lists and
        // zeros instead of failing.
        var (account, isWithinDays) = (parlour.Accounts.GetValueOrDefault(query["username"] ?? ""), WithinDays(query));
        return [.. Enumerable.Reverse(account?.Tickets ?? []).Where(ticket => isWithinDays(ticket.Draw))];
    }

    /// <summary>
    /// The two days are worked out once per request and both are included. Without dates only today
    /// matches; a first day after the last matches nothing.
    /// </summary>
    private Func<Draw, bool> WithinDays(NameValueCollection query)
    {
        var (first, last) = (DayOf(query["fromDate"]), DayOf(query["toDate"]));
        return draw => Local(draw.Time).Date is var day && day >= first && day <= last;
    }

    /// <summary>Any stamp within a day means that day; without a readable one it is today.</summary>
    private DateTime DayOf(string? stamp) => long.TryParse(stamp, out var milliseconds)
        ? DateTimeOffset.FromUnixTimeMilliseconds(Math.Clamp(milliseconds, 0, LatestStamp)).Date
        : parlour.Clock.GetLocalNow().Date;

    /// <summary>
    /// The zone comes from the parlour's clock, as does today's date in DayOf, so a substituted
    /// clock governs both.
    /// </summary>
    private DateTimeOffset Local(DateTimeOffset time) => TimeZoneInfo.ConvertTime(time, parlour.Clock.LocalTimeZone);
}
