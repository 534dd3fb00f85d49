namespace Lumora.Client.Games.Roulette;

/// <summary>
/// Every spot of the American table, worked out from its geometry. Lengths are in number cells, from the bottom left corner
/// of the 1: the zeros lie left of that point, and the dozens and the even chances below it.
/// </summary>
public static class TableLayout
{
    private const int Streets = 12;
    private const int Rows = 3;
    private const float OutsideRow = 0.55f;
    private const float ZeroHeight = Rows / 2f;

    /// <summary>How thick a line is to the pointer.</summary>
    private static readonly Vector2 Reach = new(0.36f, 0.3f);

    private static readonly Spot[] Straights = [.. Enumerable.Range(0, Pockets.Count).Select(Straight)];

    /// <summary>The straight spots come first, by number. The spots on lines come last, because they lie over the others.</summary>
    public static readonly IReadOnlyList<Spot> Spots =
        [.. Straights, .. DozensAndColumns(), .. EvenChances(), .. GridLines(), .. ZeroLines()];

    public static readonly IReadOnlyDictionary<string, Spot> ByName = Spots.ToDictionary(spot => spot.Name);

    /// <summary>The middle of the whole layout.</summary>
    public static readonly Vector2 Centre = new(Streets / 2f, Rows / 2f - OutsideRow);

    private static Spot Straight(int number)
    {
        var name = Pockets.NameOf(number);
        var (centre, height) = number switch
        {
            0 => (new Vector2(-0.5f, ZeroHeight / 2), ZeroHeight),
            Pockets.DoubleZero => (new Vector2(-0.5f, Rows - ZeroHeight / 2), ZeroHeight),
            _ => (new Vector2((number - 1) / Rows + 0.5f, (number - 1) % Rows + 0.5f), 1),
        };
        return Stacked(new Spot(name, GroupBetType.BetButton, [number], centre, new(1, height)) { Caption = name });
    }

    private static Spot Stacked(Spot spot) => spot with { ChipOffset = new(0, -0.17f), CaptionShift = new(0, 0.18f) };

    private static IEnumerable<Spot> DozensAndColumns()
    {
        foreach (var (i, caption) in new[] { "1st 12", "2nd 12", "3rd 12" }.Index())
        {
            var (dozen, column) = (NumbersWhere(n => (n - 1) / 12 == i), NumbersWhere(n => (n - 1) % Rows == i));
            yield return new Spot($"dozen{i + 1}", GroupBetType.R1 + i, dozen, new(4 * i + 2, -OutsideRow / 2), new(4, OutsideRow))
            {
                Caption = caption,
                ChipOffset = new(1.25f, -0.05f),
            };
            yield return Stacked(new Spot($"column{i + 1}", GroupBetType.C1 + i, column, new(Streets + 0.5f, i + 0.5f), Vector2.One)
            {
                Caption = "2 to 1",
            });
        }
    }

    private static IEnumerable<Spot> EvenChances()
    {
        (string Name, string Caption, GroupBetType Kind, Func<int, bool> Covers)[] row =
        [
            ("low", "1-18", GroupBetType.FH, n => n <= 18),
            ("even", "EVEN", GroupBetType.EVEN, int.IsEvenInteger),
            ("red", "", GroupBetType.RED, n => Pockets.ColorOf(n) == PocketColor.Red),
            ("black", "", GroupBetType.BLACK, n => Pockets.ColorOf(n) == PocketColor.Black),
            ("odd", "ODD", GroupBetType.ODD, int.IsOddInteger),
            ("high", "19-36", GroupBetType.SH, n => n > 18),
        ];
        return row.Select((bet, i) =>
            new Spot(bet.Name, bet.Kind, NumbersWhere(bet.Covers), new(2 * i + 1, -1.5f * OutsideRow), new(2, OutsideRow))
            {
                Caption = bet.Caption,
                ChipOffset = new(0.66f, 0),
                CaptionShift = new(-0.2f, 0),
            });
    }

    /// <summary>A spot on every line and corner of the grid of 1 to 36, and along its edge with the dozens.</summary>
    private static IEnumerable<Spot> GridLines() =>
        from halfX in Enumerable.Range(1, 2 * Streets - 1)
        from halfY in Enumerable.Range(0, 2 * Rows)
        let onUpright = halfX % 2 == 0
        let onLevel = halfY % 2 == 0
        where onUpright || onLevel
        select Connecter(new(halfX / 2f, halfY / 2f), new(onUpright ? Reach.X : 1 - Reach.X, onLevel ? Reach.Y : 1 - Reach.Y));

    /// <summary>The line between the zeros, and their edge with the first street, where five spots share the side of the 2.</summary>
    private static IEnumerable<Spot> ZeroLines()
    {
        const float crowded = 0.25f;
        yield return Connecter(new(-0.5f, ZeroHeight), new(1 - Reach.X, Reach.Y));
        yield return Connecter(Vector2.Zero, Reach);
        yield return Connecter(new(0, 0.5f), new(Reach.X, 1 - Reach.Y));
        for (var y = 1f; y <= 2; y += crowded)
            yield return Connecter(new(0, y), new(Reach.X, crowded)) with { ChipScale = 0.86f };
        yield return Connecter(new(0, 2.5f), new(Reach.X, 1 - Reach.Y));
    }

    /// <summary>Covers the numbers whose cells touch a point or, on the edge with the dozens, their whole streets.</summary>
    private static Spot Connecter(Vector2 point, Vector2 size)
    {
        int[] numbers = [.. Straights.Where(Touches).Select(cell => cell.Numbers[0]).OrderBy(n => n % Pockets.DoubleZero)];
        return new Spot(string.Join('-', numbers.Select(Pockets.NameOf)), GroupBetType.Connecter, numbers, point, size);

        bool Touches(Spot cell) =>
            Math.Abs(point.X - cell.Centre.X) <= cell.Size.X / 2 && (point.Y == 0 || Math.Abs(point.Y - cell.Centre.Y) <= cell.Size.Y / 2);
    }

    private static int[] NumbersWhere(Func<int, bool> covers) => [.. Enumerable.Range(1, Streets * Rows).Where(covers)];
}
