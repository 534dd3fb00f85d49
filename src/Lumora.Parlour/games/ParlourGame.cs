namespace Lumora.Parlour.Games;

/// <summary>What the parlour knows of one game: its seats, its results and its prizes.</summary>
public abstract class ParlourGame(string room)
{
    public const int SingleLimit = 5000;
    public const int DoubleLimit = 2000;
    public const int TripleLimit = 1000;

    public string Room => room;

    /// <summary>The second of the countdown at which betting stops.</summary>
    public virtual int LockSecond => 5;

    /// <summary>How long the client needs to show a draw and its win.</summary>
    public virtual int ShowSeconds => 16;

    public virtual bool HasPowerSpin => true;

    /// <summary>Every possible result, all equally likely.</summary>
    public abstract IReadOnlyList<string> Results { get; }

    /// <summary>What each section of the board pays for 1, from section 1 up.</summary>
    public abstract IReadOnlyList<int> Prizes { get; }

    /// <summary>What a stake pays for 1 on this result; 0 when it loses.</summary>
    public virtual int Pays(Stake stake, string result) => stake.Seat == result ? Prizes[0] : 0;

    /// <summary>The key of the "lucky" response under which a stake's win is reported.</summary>
    public virtual string WinKey(Stake stake) => "single_bet_won";

    /// <summary>A result as the history writes it, which players read as it stands.</summary>
    public virtual string Listed(string result) => result;

    /// <returns>Null if any bet is malformed, unknown, not positive, over its limit or made twice.</returns>
    public IReadOnlyList<Stake>? ReadStakes(ServerObject request)
    {
        try
        {
            var stakes = request.GetArray("bets")?.Select(ReadStake).ToList();
            var sound = stakes != null
                && stakes.TrueForAll(stake => stake.Seats.Count > 0 && IsKnown(stake) && stake.Chips > 0 && stake.Chips <= LimitOf(stake))
                && stakes.DistinctBy(stake => string.Join(',', stake.Seats.Order())).Count() == stakes.Count;
            return sound ? stakes : null;
        }
        catch (InvalidDataException)
        {
            return null;
        }
    }

    protected static string[] Numbers(int count, string format) => [.. Enumerable.Range(0, count).Select(n => n.ToString(format))];

    protected virtual bool IsKnown(Stake stake) => stake is { Group: null, Seats.Count: 1 } && Results.Contains(stake.Seat);

    protected virtual int LimitOf(Stake stake) => SingleLimit;

    private static Stake ReadStake(ServerObject bet) =>
        new(bet.GetText("group_id"),
            [.. (bet.GetArray("seats") ?? new([bet])).Select(seat => seat.GetText("seat") ?? "")],
            bet.GetInt("bet"));
}
