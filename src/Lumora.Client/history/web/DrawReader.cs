using System.Globalization;

namespace Lumora.Client.Reports;

/// <summary>Reads one draw of a history answer. The properties hold what differs between the routes.</summary>
/// <param name="Code">The game's two letters in a shown draw id.</param>
public sealed record DrawReader(string Code)
{
    public Func<JsonAnswer, double> Prize { get; init; } = prize => prize.Integer;

    /// <summary>Takes <see cref="History.Bal"/> from the draw; without it, that is what was played less what was won.</summary>
    public Func<JsonAnswer, int>? Bal { get; init; }

    /// <summary>1 for a single seat, 2 for a double, 3 for a triple. Bets of any other kind are dropped.</summary>
    public Func<string, int> KindOf { get; init; } = seat => seat.Length;

    /// <summary>Orders the bets of one kind.</summary>
    public Func<List<Bets>, List<Bets>> Order { get; init; } = sort;

    /// <summary>Puts the code in the middle of a number, or before a single digit: 12MV345, MV7.</summary>
    public static string ShownId(int gameId, string code)
    {
        var digits = gameId.ToString(CultureInfo.InvariantCulture);
        return digits.Insert(digits.Length / 2, code);
    }

    /// <summary>By seat number, in place; equal seats keep their order. A seat that is no number fails the load.</summary>
    public static List<Bets> sort(List<Bets> list)
    {
        // Numbered first, because OrderBy does not look at a lone element.
        var numbered = list.ConvertAll(bet => (Seat: SeatNumber(bet.seatNo), Bet: bet));
        list.Clear();
        list.AddRange(numbered.OrderBy(entry => entry.Seat).Select(entry => entry.Bet));
        return list;
    }

    public static List<Bets> BySeatText(List<Bets> list) => [.. list.OrderBy(bet => bet.seatNo, StringComparer.Ordinal)];

    public History Read(JsonAnswer draw)
    {
        var (bet, win, id) = (draw["playedChips"].Integer, draw["winChips"].Integer, ShownId(draw["gameId"].Integer, Code));
        var kinds = draw["bets"].Items.Select(ReadBet).ToLookup(entry => KindOf(entry.seatNo));
        return new History(
            id, win, bet, Bal?.Invoke(draw) ?? bet - win, draw["luckyNo"].Text,
            Order([.. kinds[1]]), Order([.. kinds[2]]), Order([.. kinds[3]]), [.. draw["groupBets"].Items.Select(ReadGroupBet)],
            draw["startChips"].Integer, draw["endChips"].Integer);
    }

    private static int SeatNumber(string seat) =>
        int.TryParse(seat, CultureInfo.InvariantCulture, out var number) ? number : throw new InvalidDataException($"'{seat}' is no seat.");

    private Bets ReadBet(JsonAnswer bet) => new(bet["seatNo"].Text, bet["chips"].Integer, Prize(bet["prize"]));

    private GroupBets ReadGroupBet(JsonAnswer bet) => new(bet["group"].Text, bet["seatNo"].Text, bet["chips"].Integer, Prize(bet["prize"]));
}
