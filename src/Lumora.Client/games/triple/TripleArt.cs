/*
 * Defines the look of the triple-number table: its radii, wheel position, backdrop, hub jewel,
 * three digit rings, window frame and bet-tab key. Wheel takes its rings, jewel and position from
 * here, TripleScreen the backdrop, and Tab the green key. The ring radii are shared edges, so
 * moving one resizes both of its neighbours.
 */
namespace Lumora.Client.Games.Triple;

/// <summary>The pictures of the triple-number game.</summary>
public static class TripleArt
{
    public const float Radius = 330;
    public const float MidRadius = 248;
    public const float InnerRadius = 174;
    public const float HubRadius = 108;

    /// <summary>Where the wheel stands on the table; the backdrop's light comes from there.</summary>
    public static readonly Vector2 WheelCentre = new(574, 58);

    /// <summary>
    /// Keep these two above the sprites that use them: static fields initialise in textual order.
    /// </summary>
    private static readonly SKColor Amethyst = Palette.Hex(0x9B59E8);
    private static readonly Sprite Night = Skins.Backdrop(Palette.Hex(0x6A30B0), Palette.Hex(0x160A29), lightX: 0.8f);

    public static readonly Sprite Backdrop = new(s =>
    {
        s.Stamp(Night, 0, 0, s.Box.Width, s.Box.Height);
        // Y changes sign because the sketch's vertical axis runs opposite to the table's, which
        // keeps the starburst centred behind the wheel.
        s.At(WheelCentre.X, -WheelCentre.Y, () => PaintStarburst(s));
    })
    { IsOpaque = true };

    /// <summary>A cut amethyst, which fills the hub while it has no result to show.</summary>
    public static readonly Sprite Jewel = new(150, 150, s =>
    {
        s.Star(4, 73, 73).Shadow(Amethyst.Faded(0.7f), 8).Fill(Palette.Gold);
        // The cosine darkens the eight facets by about 0.02 to 0.58, and opposite facets add up to
        // 0.6, so one side looks lit and the other shaded.
        s.Around(8, facet => s.Polygon(Sketch.Polar(67, 0), Sketch.Polar(67, 45), Sketch.Polar(44, 45), Sketch.Polar(44, 0))
            .Fill(Amethyst.Lighter(0.4f).Darker(0.3f - 0.3f * MathF.Cos((facet + 1.5f) * MathF.PI / 4))).Stroke(Palette.White(0.3f), 1));
        s.Star(4, 44, 44).Fill(Brush.Vertical(Amethyst, Amethyst.Darker(0.5f)));
        WheelArt.PaintMark(s, "M", 54);
    })
    { Bleed = 24 };

    public static readonly Sprite OuterRing = WheelArt.DigitRing(MidRadius, Radius, Palette.Red, 58);
    public static readonly Sprite MidRing = WheelArt.DigitRing(InnerRadius, MidRadius, Palette.Green, 50);
    /// <summary>
    /// Starts at 104, so it reaches 4 units inside the window's inner radius of 108.
    /// </summary>
    public static readonly Sprite InnerRing = WheelArt.DigitRing(HubRadius - 4, InnerRadius, Palette.Blue, 42);
    public static readonly Sprite Window = WheelArt.Window(HubRadius, Radius, 36);
    public static readonly Sprite BetTab = Skins.KeyOf(Palette.Hex(0x4FD694), Palette.Hex(0x23A066));

    private static void PaintStarburst(Sketch s)
    {
        // Twenty-four rays stand 15 degrees apart and are 7 wide, which leaves 8 degrees of night
        // between them.
        s.Around(24, _ => s.Sector(300, 760, -3.5f, 7).Fill(Brush.Vertical(Palette.White(0), Palette.White(0.13f))));
        s.At(0, 0, () => s.Around(4, _ =>
        {
            // The points begin at 340, just clear of the wheel's 330, and the 45-degree turn sets
            // the four of them on the diagonals.
            s.Polygon(Sketch.Polar(340, -10), Sketch.Polar(440, 0), Sketch.Polar(340, 10))
                .Shadow(Palette.Black(0.5f), 5).Fill(Amethyst.Darker(0.45f)).Stroke(Palette.Gold, 4);
            s.At(0, -382, () => s.Star(2, 17, 10).Fill(Palette.GoldFace));
        }), degrees: 45);
    }
}
