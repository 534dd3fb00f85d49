/*
 * Lists the bets a roulette table takes, then checks and pays stakes against that list. Offered is
 * built once from InsideBets and OutsideBets, as text keys of a group and its sorted seats, and
 * the inherited ReadStakes consults it through IsKnown. Results are indexes into Pockets, which
 * Pays and Listed turn into seats.
 */
namespace Lumora.Parlour.Games;

/// <summary>American roulette. The double zero is the seat "00" and the result "37".</summary>
public sealed class RouletteGame() : ParlourGame("RT1")
{
    /// <summary>
    /// Offered reads this, Reds, Grid and ZeroBets while static fields initialise in textual order,
    /// so all four must stay above it.
    /// </summary>
    private static readonly string[] Pockets = [.. Numbers(37, "0"), "00"];
    private static readonly int[] Reds = [1, 3, 5, 7, 9, 12, 14, 16, 18, 19, 21, 23, 25, 27, 30, 32, 34, 36];
    private static readonly int[] Grid = [.. Enumerable.Range(1, 36)];
    private static readonly string[] ZeroBets = ["0 00", "0 1", "0 2", "00 2", "00 3", "0 1 2", "0 00 2", "00 2 3", "0 00 1 2 3"];

    /// <summary>Every bet that the table offers.</summary>
    private static readonly HashSet<string> Offered =
    [
        .. InsideBets().Select(seats => Key($"R_GRP{seats.Length}", seats)),
        .. OutsideBets().Select(bet => Key("R_GRP" + bet.Id, Grid.Where(bet.Covers).Select(n => Pockets[n]))),
    ];

    public override int LockSecond => 10;
    public override IReadOnlyList<string> Results { get; } = Numbers(38, "0");
    public override IReadOnlyList<int> Prizes { get; } = [36];

    /// <summary>
    /// Whole division shares 36 among the seats: one seat pays 36, a pair 18, and the five of "0 00
    /// 1 2 3" pay 7.
    /// </summary>
    public override int Pays(Stake stake, string result) =>
        stake.Seats.Contains(Pockets[int.Parse(result)]) ? Prizes[0] / stake.Seats.Count : 0;

    public override string Listed(string result) => Pockets[int.Parse(result)];

    /// <summary>
    /// Seats are checked singly first, since one seat reading "1 2" would give the same key as the
    /// pair.
    /// </summary>
    protected override bool IsKnown(Stake stake) => stake.Seats.All(Pockets.Contains) && Offered.Contains(Key(stake.Group, stake.Seats));

    private static string Key(string? group, IEnumerable<string> seats) =>
        $"{group} {string.Join(' ', seats.Order(StringComparer.Ordinal))}";

    private static IEnumerable<string[]> InsideBets()
    {
        // Each shape is so many numbers along a street and so many streets across, and may start wherever it fits.
        (int Along, int Across)[] shapes = [(2, 1), (1, 2), (3, 1), (2, 2), (3, 2)];
        // The condition keeps a shape within its street of three and the twelve streets: two along
        // may start at 1 or 2 but not 3. Two by two from 1 gives 1, 2, 4, 5.
        var blocks =
            from shape in shapes
            from first in Grid
            where (first - 1) % 3 + shape.Along <= 3 && (first - 1) / 3 + shape.Across <= 12
            let places = Enumerable.Range(0, shape.Along * shape.Across)
            select places.Select(i => Pockets[first + i % shape.Along + i / shape.Along * 3]).ToArray();
        return Pockets.Concat(ZeroBets).Select(bet => bet.Split(' ')).Concat(blocks);
    }

    /// <summary>
    /// The dozens share an id, as do the columns, so the seats in the key tell them apart.
    /// </summary>
    private static (string Id, Func<int, bool> Covers)[] OutsideBets() =>
    [
        ("R12", n => n <= 12), ("R12", n => n is > 12 and <= 24), ("R12", n => n > 24),
        ("C12", n => n % 3 == 1), ("C12", n => n % 3 == 2), ("C12", n => n % 3 == 0),
        ("1-18", n => n <= 18), ("19-36", n => n > 18), ("E", int.IsEvenInteger), ("O", int.IsOddInteger),
        ("R", n => Reds.Contains(n)), ("B", n => !Reds.Contains(n)),
    ];
}
