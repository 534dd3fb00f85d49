namespace Lumora.Client.Games.Roulette;

/// <summary>The measures of one drawing of the table: the one that is played on, or its copy beside the wheel.</summary>
/// <param name="Size">Over the wooden rail.</param>
/// <param name="Cell">A number's cell.</param>
/// <param name="Oval">The coloured oval behind a number.</param>
public sealed record Cloth(Vector2 Size, float Rail, Vector2 Cell, Vector2 Oval, TextStyle NumberStyle, TextStyle CaptionStyle)
{
    public static readonly Cloth Playing = new(new(1884, 670), 22, new(128, 146), new(88, 116), Print(46), Print(32))
    {
        ChipDiameter = 62,
    };

    public static readonly Cloth Copy = new(new(1052, 592), 15, new(71, 132), new(56, 96), Print(28), Print(20))
    {
        ChipDiameter = 44,
        KeepsNumbersLifted = true,
    };

    public required float ChipDiameter { get; init; }

    /// <summary>Where the cells are narrow, a chip on the line between two would hide a number in the middle of either.</summary>
    public bool KeepsNumbersLifted { get; init; }

    /// <summary>The size inside the rail.</summary>
    public Vector2 Baize => Size - new Vector2(2 * Rail);

    /// <summary>From the middle of the table.</summary>
    public Vector2 PositionOf(Spot spot) => (spot.Centre - TableLayout.Centre) * Cell;

    public Vector2 SizeOf(Spot spot) => spot.Size * Cell;

    private static TextStyle Print(float size) => Styles.Figure(size) with { Shadow = Palette.Black(0.45f) };
}
