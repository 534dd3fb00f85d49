/*
 * Paints the betting table and supplies the sprites for chips, lit spots and the winning number.
 * PaintTable works from the outside in, with rail, baize and then cells, because each step paints
 * over the one before. All measures come from the Cloth passed in and the spots from TableLayout,
 * so one routine can draw the table at different sizes. Node positions count upward and the sketch
 * counts downward, so Y is negated on the way in.
 */
namespace Lumora.Client.Games.Roulette;

/// <summary>The table's cloth and rail, and what lies on them.</summary>
public static class TableArt
{
    public static readonly SKColor Wood = Palette.Hex(0x8A4A1F);

    /// <summary>
    /// TableSeat shows this one under the pointer on ordinary spots, and LitLine on the spots that
    /// lie on lines and corners.
    /// </summary>
    public static readonly Sprite LitCell = new(s => s.Rect(s.Inset(3), 6)
        .Fill(Palette.GoldLight.Faded(0.14f)).Stroke(Palette.GoldLight, 3));

    public static readonly Sprite LitLine = new(s => s.Circle(12).Shadow(Palette.GoldLight, 5)
        .Fill(Palette.GoldFace).Stroke(Palette.Ivory, 2))
    { Bleed = 12 };

    /// <summary>
    /// A corner radius of half the width gives the ring round ends, and the 14 taken off keeps it
    /// shorter than the cell.
    /// </summary>
    public static readonly Sprite WinRing = new(Cloth.Copy.Cell.X, Cloth.Copy.Cell.Y - 14, s => s.Rect(s.Box, s.Box.Width / 2)
        .Glow(Palette.GoldLight, 8, 16).Fill(Palette.GoldLight.Faded(0.12f)).Stroke(SKColors.White, 4))
    { Bleed = 32 };

    private const float RailCorner = 30;

    private static readonly SKColor LineColor = Palette.Hex(0xF0DFA8);

    /// <summary>
    /// One sprite for each value in ChipArt.Values, made up front. Asking Chip for another
    /// denomination throws, so a new chip must be added to ChipArt first.
    /// </summary>
    private static readonly Dictionary<int, Sprite> Chips =
        ChipArt.Values.ToDictionary(value => value, value => new Sprite(s => PaintChip(s, ChipArt.ColorOf(value))) { Bleed = 8 });

    public static Sprite Chip(int denomination) => Chips[denomination];

    /// <summary>A small chip has hardly any rim, because its total may not shrink with it.</summary>
    public static float ChipRim(float diameter) => diameter / 6 - 3.5f;

    public static SKColor GroundOf(int number) => GroundOf(Pockets.ColorOf(number));

    /// <param name="centre">As a node's position.</param>
    public static void PaintTable(Sketch s, Cloth cloth, Vector2 centre) => s.At(centre.X, -centre.Y, () =>
    {
        PaintRail(s, BoxAround(Vector2.Zero, cloth.Size));
        // The baize needs a tighter corner than the rail around it: a rail of 20 would give 30 -
        // 10 - 6 = 14.
        PaintBaize(s, BoxAround(Vector2.Zero, cloth.Baize), RailCorner - cloth.Rail / 2 - 6);
        // Spots on lines have no cell of their own, and painting them would draw boxes across the
        // grid.
        foreach (var spot in TableLayout.Spots.Where(spot => spot.Kind != GroupBetType.Connecter))
            PaintCell(s, cloth, spot);
    });

    /// <summary>
    /// Whatever is neither red nor black, which means 0 and 00, falls through to green.
    /// </summary>
    private static SKColor GroundOf(PocketColor color) =>
        color switch { PocketColor.Red => Palette.Red, PocketColor.Black => Palette.Hex(0x17151C), _ => Palette.Hex(0x1C9E60) };

    /// <summary>
    /// Turns a centre with Y upward into a box with Y downward: centre (0, 100) and size (40, 20)
    /// give a top of -110 and a bottom of -90.
    /// </summary>
    private static SKRect BoxAround(Vector2 centre, Vector2 size) =>
        SKRect.Create(centre.X - size.X / 2, -centre.Y - size.Y / 2, size.X, size.Y);

    /// <summary>A chip of the row, with a wider face. In a box wider than high it becomes a plaque with round ends.</summary>
    private static void PaintChip(Sketch s, SKColor color)
    {
        // Everything follows from the height, so a wider box only stretches the middle. A height
        // of 60 gives a radius of 30, a rim of 60 / 6 - 3.5 = 6.5 and a face radius of 23.5.
        var (radius, rim) = (s.Box.Height / 2, ChipRim(s.Box.Height));
        s.Rect(s.Box, radius).Shadow(Palette.Black(0.6f), 2, 2).Fill(Brush.Vertical(color.Lighter(0.22f), color.Darker(0.15f)))
            .Clip(() => s.Around(8, _ => s.Sector(1, s.Box.Width, 16, 13).Fill(Palette.Ivory)))
            .Stroke(Palette.Black(0.4f), 1);
        s.Rect(s.Inset(rim), radius - rim).Fill(Brush.Vertical(SKColors.White, Palette.Hex(0xE6DCC0))).Stroke(Palette.GoldDark, 1);
    }

    private static void PaintRail(Sketch s, SKRect box)
    {
        // The fixed seed repeats the same grain at each painting, so the wood does not change when
        // the table is drawn again.
        var grain = new Random(1);
        SKColor[] sheen = [Wood.Lighter(0.12f), Wood.Darker(0.25f), Wood.Lighter(0.08f), Wood.Darker(0.35f), Wood];
        s.Rect(box, RailCorner).Shadow(Palette.Black(0.7f), 8, 5).Fill(Brush.Linear(new(0, 0), new(1, 1), sheen)).Clip(() =>
        {
            // Grain lines lie 1 to 3 units apart. Their corners shrink half as fast as the inset
            // grows: at inset 10 the radius is 30 - 5 = 25.
            for (var inset = 2f; inset < RailCorner; inset += 1 + 2 * grain.NextSingle())
                s.Rect(SKRect.Inflate(box, -inset, -inset), RailCorner - inset / 2).Stroke(Palette.Black(0.2f * grain.NextSingle()), 1);
            s.Rect(SKRect.Inflate(box, -7, -7), RailCorner - 5).Glow(Palette.Hex(0xFFC58A).Faded(0.3f), 2.5f, 3);
            s.Rect(box, RailCorner).Glow(Palette.Black(0.6f), 2, 4);
        });
    }

    private static void PaintBaize(Sketch s, SKRect box, float corner) => s.Rect(box, corner)
        .Fill(Brush.Radial(new(0.5f, 0.4f), 0.62f, [Palette.Hex(0x17804F), Palette.Hex(0x10663F), Palette.Hex(0x0A4A2D)]))
        .Clip(() => s.Rect(box, corner).Glow(Palette.Black(0.55f), 7, 10))
        .Stroke(Palette.Gold, 3);

    private static void PaintCell(Sketch s, Cloth cloth, Spot spot)
    {
        var cell = BoxAround(cloth.PositionOf(spot), cloth.SizeOf(spot));
        // Only the outside bets are darkened; number cells show the plain baize around their
        // ovals.
        if (!spot.IsStraight)
            s.Rect(cell).Fill(Palette.Black(0.16f));
        s.Rect(cell).Stroke(LineColor, 2);
        // Moves the origin to the middle of the cell, so the shapes below are laid out around
        // zero.
        s.At(cell.MidX, cell.MidY, () =>
        {
            // Half the diagonals of the diamond: in a cell of 100 by 50 it is 44 wide and 36 high.
            // Its colour comes from the first number covered, which is 1 for red and 2 for black.
            var (x, y) = (cell.Width * 0.22f, cell.Height * 0.36f);
            if (spot.IsStraight)
                PaintInlay(s.Rect(BoxAround(Vector2.Zero, cloth.Oval), cloth.Oval.X / 2), GroundOf(spot.Numbers[0]));
            else if (spot.Kind is GroupBetType.RED or GroupBetType.BLACK)
                PaintInlay(s.Polygon(new(-x, 0), new(0, -y), new(x, 0), new(0, y)), GroundOf(spot.Numbers[0]));
        });
    }

    private static void PaintInlay(Figure shape, SKColor color) => shape
        .Shadow(Palette.Black(0.35f), 2, 2).Fill(Brush.Vertical(color.Lighter(0.1f), color.Darker(0.22f)))
        .Stroke(LineColor.Faded(0.6f), 1.5f);
}
