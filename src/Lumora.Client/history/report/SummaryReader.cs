namespace Lumora.Client.Reports;

/// <summary>Reads the entries of a game summary, whose numbers and booleans may also come as texts.</summary>
public static class SummaryReader
{
    /// <summary>The titles are the web API's, to the letter.</summary>
    private static readonly Dictionary<string, string> Codes = new()
    {
        ["Morvane X"] = "MV",
        ["Sendra"] = "NQ",
        ["Rindel Vanto"] = "MV",
        ["Quorsa TImer"] = "QR",
        ["Selvane"] = "SL",
        ["Tolvik"] = "MV",
        ["Lumora"] = "MV",
        ["Brisola"] = "BR",
        ["Kestrun"] = "KR",
    };

    /// <summary>The rounds played on phones and desktops, then the printed tickets.</summary>
    public static IEnumerable<GameSummaryC> Entries(JsonAnswer data) =>
        data["normal"].Items.Select(ReadRound).Concat(data["printer"].Items.Select(ReadTicket));

    private static GameSummaryC ReadRound(JsonAnswer entry)
    {
        var kinds = entry["bets"].Items
            .Select(bet => new Bets(bet["seatNo"].LooseText, bet["chips"].LooseInteger, bet["prize"].LooseInteger))
            .OrderBy(bet => int.TryParse(bet.seatNo, out var number) ? number : 0)
            .ToLookup(bet => bet.seatNo.Length);
        return ReadShared(entry) with { BetS = [.. kinds[1]], BetD = [.. kinds[2]], BetT = [.. kinds[3]] };
    }

    private static GameSummaryC ReadTicket(JsonAnswer entry) => ReadShared(entry) with
    {
        brelinPoint = entry["brelinPoints"].LooseReal,
        ticketId = entry["ticketId"].LooseInteger,
        claimed = entry["claimed"].LooseBoolean,
        DrawTime = entry["spinTime"].LooseText,
        ticketTime = entry["ticketTime"].LooseText,
        cancelled = entry["cancelled"].LooseBoolean,
    };

    private static GameSummaryC ReadShared(JsonAnswer entry)
    {
        var title = entry["gameName"].LooseText;
        var gameId = DrawReader.ShownId(entry["gameId"].LooseInteger, Codes.GetValueOrDefault(title, ""));
        return new GameSummaryC(
            title, entry["deviceType"].LooseText, gameId, entry["playedChips"].LooseInteger, entry["winChips"].LooseInteger,
            claimed: false, ticketId: 0, BetS: [], BetD: [], BetT: [], entry["luckyNo"].LooseText, entry["bonusSpinVal"].LooseInteger,
            DrawTime: "", ticketTime: "", cancelled: false, brelinPoint: 0, groupBets: []);
    }
}
