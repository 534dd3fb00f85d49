namespace Lumora.Client.Games.Common;

/// <summary>
/// The chips on each seat this round, in the order the seats were first played. This is the only class that moves
/// points: the balance is always the server's last figure, with later transfers and adjustments, less the chips placed since.
/// </summary>
public sealed class BetBook : IDisposable
{
    private readonly GameController player;
    private readonly OrderedDictionary<string, int> amounts = [];
    private readonly Dictionary<string, Pile> piles = [];

    public BetBook(GameController player)
    {
        this.player = player;
        player.BalanceReceived += Settle;
    }

    /// <summary>Raised with a seat's new amount, 0 when it has left the book.</summary>
    public event Action<string, int>? SeatChanged;

    public IReadOnlyDictionary<string, int> Amounts => amounts;

    /// <summary>The bets that the repeat action places again.</summary>
    public IReadOnlyList<KeyValuePair<string, int>> Previous { get; private set; } = [];

    public bool IsEmpty => amounts.Count == 0;

    /// <summary>The chips on the board. It is kept as they move, since every bet action shows it.</summary>
    public int Total { get; private set; }

    /// <summary>The book has gone to the server, and takes no change until the next round.</summary>
    public bool IsSent { get; private set; }

    public int this[string seat] => amounts.GetValueOrDefault(seat);

    /// <summary>The placements that make up a seat's amount, oldest first.</summary>
    public IReadOnlyList<int> History(string seat) => piles.TryGetValue(seat, out var pile) ? pile.Increments : [];

    /// <summary>What emptying these seats would add to the balance.</summary>
    public long Refundable(IEnumerable<string> seats) =>
        seats.Sum(seat => piles.TryGetValue(seat, out var pile) ? (long)amounts[seat] - pile.Settled : 0);

    public void Place(string seat, int chips)
    {
        if (Put(seat, chips))
            SeatChanged?.Invoke(seat, amounts[seat]);
    }

    /// <summary>
    /// Puts these bets in place of the whole book, in their order. The seats hear of it only once the new bets are in, so
    /// the book is never seen empty on the way unless it ends so. Chips that a server balance holds stay on a seat that
    /// keeps a bet, as far as the new bet reaches.
    /// </summary>
    public void Replace(IReadOnlyList<KeyValuePair<string, int>> bets)
    {
        if (IsSent)
            return;
        var before = piles.ToDictionary(pile => pile.Key, pile => pile.Value.Settled);
        foreach (var seat in before.Keys)
            Take(seat, amounts[seat]);
        foreach (var (seat, chips) in bets)
        {
            if (Put(seat, chips))
                KeepSettled(seat, before.GetValueOrDefault(seat));
        }
        foreach (var seat in before.Keys.Where(seat => !amounts.ContainsKey(seat)))
            SeatChanged?.Invoke(seat, 0);
        foreach (var (seat, chips) in amounts.ToArray())
            SeatChanged?.Invoke(seat, chips);
    }

    /// <summary>Takes back a seat's last placement.</summary>
    public void Undo(string seat)
    {
        if (History(seat) is [.., var last])
            TakeBack(seat, last);
    }

    /// <summary>Takes chips off a seat, newest first, but never more than it holds.</summary>
    public void TakeBack(string seat, int chips)
    {
        if (!IsSent)
            Remove(seat, chips);
    }

    /// <summary>Empties the board. Chips that were sent, or that a server balance already holds, do not come back.</summary>
    public void Clear()
    {
        foreach (var (seat, chips) in amounts.ToArray())
            Remove(seat, chips);
    }

    public void MarkSent()
    {
        IsSent = true;
        Settle();
    }

    /// <summary>Keeps the bets now in the book for the repeat action.</summary>
    public void Remember() => Previous = [.. amounts];

    /// <summary>Empties the book and lets it take chips again.</summary>
    public void Reopen()
    {
        Clear();
        IsSent = false;
    }

    /// <summary>Points that the parlour added, or with a minus sign took.</summary>
    public void AddToBalance(long points) => player.SetBalance(player.balance + points);

    /// <summary>Chips that are still the player's go back to the balance.</summary>
    public void Dispose()
    {
        player.BalanceReceived -= Settle;
        SeatChanged = null;
        Clear();
    }

    private void Settle()
    {
        foreach (var (seat, pile) in piles)
            pile.Settled = amounts[seat];
    }

    private bool Put(string seat, int chips)
    {
        if (IsSent || chips <= 0)
            return false;
        if (!piles.TryGetValue(seat, out var pile))
            piles[seat] = pile = new Pile();
        pile.Increments.Add(chips);
        amounts[seat] = this[seat] + chips;
        Total = checked(Total + chips);
        AddToBalance(-(long)chips);
        return true;
    }

    /// <summary>The seat's new bet holds as much as it can of the chips that the server already had from it.</summary>
    private void KeepSettled(string seat, int settled)
    {
        var kept = Math.Min(settled, amounts[seat]);
        piles[seat].Settled = kept;
        AddToBalance(kept);
    }

    private void Remove(string seat, int chips)
    {
        if (Take(seat, chips) is { } left)
            SeatChanged?.Invoke(seat, left);
    }

    /// <returns>The seat's amount after, or null if nothing was taken.</returns>
    private int? Take(string seat, int chips)
    {
        if (chips <= 0 || !piles.TryGetValue(seat, out var pile))
            return null;
        var left = Math.Max(0, amounts[seat] - chips);
        AddToBalance(amounts[seat] - Math.Max(left, pile.Settled));
        pile.TrimTo(left);
        Total -= amounts[seat] - left;
        amounts[seat] = left;
        if (left == 0)
        {
            amounts.Remove(seat);
            piles.Remove(seat);
        }
        return left;
    }

    private sealed class Pile
    {
        public List<int> Increments { get; } = [];

        /// <summary>The bottom of the pile, which the server has accounted for.</summary>
        public int Settled { get; set; }

        public void TrimTo(int amount)
        {
            Settled = Math.Min(Settled, amount);
            while (Increments.Sum() > amount)
                Increments.RemoveAt(Increments.Count - 1);
            if (amount - Increments.Sum() is > 0 and var rest)
                Increments.Add(rest);
        }
    }
}
