namespace Lumora.Client.Art;

/// <summary>Chips, coins and multiplier badges.</summary>
public static class ChipArt
{
    /// <summary>The denominations, in the order of the chip row.</summary>
    public static readonly IReadOnlyList<int> Values = [5, 10, 20, 50, 100, 500];

    /// <summary>Entry m − 1 shows the multiplier m; the first entry is the badge of a draw without one.</summary>
    public static readonly IReadOnlyList<Sprite> Badges =
    [
        Badge("N", Palette.ButtonTop), Badge("2X", Palette.Red), Badge("3X", Palette.Blue),
        Badge("4X", Palette.Green), Badge("5X", Palette.Purple),
    ];

    public static readonly Sprite Coin = new(56, 56, s =>
    {
        s.Circle(27).Fill(Palette.Gold);
        s.Circle(22).Fill(Brush.Radial(new(0.35f, 0.3f), 0.8f, [Palette.GoldLight, Palette.GoldMid])).Stroke(Palette.GoldDark, 1.5f);
        s.Star(5, 15, 6.5f).Shadow(Palette.GoldLight, 0.5f, 1.2f).Fill(Palette.Hex(0xB5822A));
    });

    private static readonly SKColor[] Colors = [Palette.Red, Palette.Blue, Palette.Green, Palette.Orange, Palette.Coal, Palette.Purple];
    private static readonly Sprite[] Faces = [.. Values.Select((value, i) => Chip(Colors[i], value.ToString()))];
    private static readonly Sprite[] Blanks = [.. Colors.Select(color => Chip(color, ""))];

    /// <summary>The chip of the largest denomination within an amount, with that denomination printed on it.</summary>
    public static Sprite Face(int amount) => Faces[IndexFor(amount)];

    /// <summary>The same chip with an empty middle, for an amount to be written on.</summary>
    public static Sprite Blank(int amount) => Blanks[IndexFor(amount)];

    public static SKColor ColorOf(int amount) => Colors[IndexFor(amount)];

    private static int IndexFor(int amount) => Math.Max(0, Values.Count(value => value <= amount) - 1);

    private static Sprite Chip(SKColor color, string print) => new(100, 100, s =>
    {
        s.Circle(49).Shadow(Palette.Black(0.55f), 3).Fill(Brush.Vertical(color.Lighter(0.22f), color.Darker(0.15f)));
        s.Around(8, _ => s.Sector(38, 49, 14, 17).Fill(Palette.Ivory));
        s.Circle(48.5f).Stroke(Palette.Black(0.25f), 1);
        s.Circle(35.5f).Stroke(Palette.GoldWarm, 1.5f);
        s.Circle(33).Fill(Brush.Vertical(Palette.Hex(0xFFFDF5), Palette.Hex(0xD5CBB0)));
        if (print.Length > 0)
            s.Text(print, Fonts.Black, print.Length > 2 ? 29 : 36).Fill(Palette.Ink);
    })
    { Bleed = 8 };

    private static Sprite Badge(string print, SKColor color) => new(140, 140, s =>
    {
        s.Circle(68).Shadow(Palette.GoldMid.Faded(0.55f), 7).Fill(Palette.Gold);
        s.Circle(60).Fill(Brush.Vertical(color.Lighter(0.15f), color.Darker(0.4f))).Stroke(Palette.Black(0.35f), 2);
        s.Text(print, Fonts.Black, 68).Shadow(Palette.Black(0.5f), 2, 2).Fill(Palette.Ivory);
    })
    { Bleed = 20 };
}
