/*
 * Paints the pictures for the roulette screen and holds the measures that keep them aligned. The
 * two backdrops share one floor: one carries the playing table, the other the wheel's bowl and the
 * small copy of the table. The rotor is a sprite of its own, so it can turn over the bowl that is
 * baked into the panel. Its painters share the radii below, which grow outward from cone to number
 * ring, rotor, track and bowl, so a change to one moves the edges of its neighbours.
 */
namespace Lumora.Client.Games.Roulette;

/// <summary>The backdrops, the wheel and the win tray. The wheel is drawn in the units of the ball's orbits.</summary>
public static class RouletteArt
{
    public const float WheelZoom = 0.77f;
    public const float PocketRadius = 350;
    /// <summary>
    /// About 9.47 degrees for each of the 38 pockets.
    /// </summary>
    public const float PocketDegrees = 360f / Pockets.Count;
    /// <summary>
    /// Halfway across the pocket ring: (318 + 434) / 2 = 376.
    /// </summary>
    public const float PocketLightRadius = (ConeRadius + RotorRadius) / 2;

    private const float ConeRadius = 318;
    private const float NumberRingRadius = 378;
    private const float RotorRadius = 434;
    private const float TrackRadius = 474;
    private const float BowlRadius = 524;

    // Where the parts that are baked into the two backdrops lie.
    public static readonly Vector2 TableCentre = new(0, 83);
    public static readonly Vector2 CopyCentre = new(416, 122);
    public static readonly Vector2 WheelCentre = new(-532, 12);

    public static readonly SKColor Yellow = new(255, 235, 4);
    public static readonly SKColor Mint = Palette.Hex(0x3DDC74);

    /// <summary>
    /// Static fields are set in the order they are written, so Wood and Floor stay above the
    /// sprites whose painters use them.
    /// </summary>
    private static readonly SKColor Wood = TableArt.Wood;
    private static readonly Sprite Floor = Skins.Backdrop(Palette.Hex(0x146040), Palette.Hex(0x051E13), lightX: 0.3f);

    public static readonly Sprite Backdrop = OnFloor(s => TableArt.PaintTable(s, Cloth.Playing, TableCentre));

    public static readonly Sprite WheelPanel = OnFloor(s =>
    {
        // The centre's y changes sign for the sketch, so 12 becomes -12. At this zoom the bowl's
        // radius of 524 covers about 403 units of the panel.
        s.At(WheelCentre.X, -WheelCentre.Y, () => PaintBowl(s), scale: WheelZoom);
        TableArt.PaintTable(s, Cloth.Copy, CopyCentre);
    });

    /// <summary>
    /// The order matters: the cone covers the inner edge of the pockets and the shading inside it,
    /// and the turret stands on the cone.
    /// </summary>
    public static readonly Sprite Rotor = new(2 * RotorRadius, 2 * RotorRadius, s =>
    {
        PaintPockets(s);
        PaintCone(s);
        PaintTurret(s);
    });

    public static readonly Sprite Ball = new(36, 36, s => s.Circle(17).Shadow(Palette.Black(0.8f), 4)
        .Fill(Brush.Radial(new(0.42f, 0.38f), 0.66f, [SKColors.White, SKColors.White, Palette.Hex(0xA9A9B8)], [0, 0.35f, 1])))
    { Bleed = 12 };

    /// <summary>
    /// Has the same radii and angle as one painted pocket, so it fits over any of them.
    /// </summary>
    public static readonly Sprite PocketLight = WheelArt.Window(ConeRadius, RotorRadius, PocketDegrees);

    public static readonly Sprite Tray = new(s => s.Rect(s.Inset(1.5f), 20)
        .Fill(Brush.Vertical(Wood.Darker(0.2f), Wood.Darker(0.62f))).Stroke(Palette.Gold, 3));

    /// <summary>The hollow that the win tray rises into.</summary>
    public static readonly Sprite TrayRecess = new(s =>
    {
        s.Rect(s.Inset(1), 20).Fill(Palette.Panel).Stroke(Palette.Gold, 2);
        s.At(s.Box.Left + s.Box.Height / 2 + 4, 0, () => PaintSmallWheel(s));
        s.Text("WINNING", Fonts.Bold, 28, s.Box.Height / 2 - 8, -18).Fill(Palette.Caption);
        s.Text("NUMBER", Fonts.Bold, 28, s.Box.Height / 2 - 8, 18).Fill(Palette.Caption);
    });

    /// <summary>The colour that a result is written in on a dark ground.</summary>
    public static SKColor TextColor(int number) =>
        Pockets.ColorOf(number) switch { PocketColor.Black => Yellow, PocketColor.Red => SKColors.Red, _ => SKColors.Lime };

    /// <summary>
    /// The floor is stamped over the whole box before anything else, which is what lets the sprite
    /// be marked opaque.
    /// </summary>
    private static Sprite OnFloor(Action<Sketch> paint) => new(s =>
    {
        s.Stamp(Floor, 0, 0, s.Box.Width, s.Box.Height);
        paint(s);
    })
    { IsOpaque = true };

    private static void PaintSmallWheel(Sketch s)
    {
        s.Circle(60).Fill(Wood).Stroke(Palette.Gold, 3);
        // Eighteen sectors of 20 degrees close the circle. They take their colours from the first
        // 18 numbers in wheel order, so only the zero shows green.
        s.Around(18, i => s.Sector(32, 52, 0, 20).Fill(TableArt.GroundOf(Pockets.numbers[i])).Stroke(Palette.GoldMid, 1));
        // The turret reaches 192 + 21 = 213 units, which at this scale is about 30 and stays
        // inside the sectors that begin at 32.
        s.At(0, 0, () => PaintTurret(s), degrees: 25, scale: 0.14f);
    }

    private static void PaintBowl(Sketch s)
    {
        SKColor[] rim = [Wood.Darker(0.55f), Wood.Darker(0.1f), Palette.Hex(0xC07A3C), Wood, Wood.Darker(0.55f)];
        // Fills the full disc, but the colours are spread only from 474 to 524, with stops from
        // about 0.905 to 1. The track painted further down covers the middle.
        s.Circle(BowlRadius).Shadow(Palette.Black(0.7f), 14, 10).Fill(Rings(TrackRadius, BowlRadius, rim));
        PaintGrain(s, TrackRadius, BowlRadius);
        s.Circle(BowlRadius).Fill(Brush.Linear(new(0.2f, 0), new(0.8f, 1), [Palette.White(0.16f), Palette.White(0), Palette.Black(0.3f)]));
        s.Circle(BowlRadius - 2).Stroke(Palette.Gold, 6);
        s.Circle(TrackRadius).Fill(Rings(RotorRadius, TrackRadius, [Palette.Hex(0x1A0D05), Palette.Hex(0x573014), Palette.Hex(0x150A04)]))
            .Stroke(Palette.Gold, 3);
        // Eight gold diamonds, 45 degrees apart, sit near the middle of the rim at a radius of
        // 498.
        s.Around(8, _ => s.At(0, -(TrackRadius + BowlRadius) / 2 + 1, () => s.Path("M-30,0 L0,-11 L30,0 L0,11 Z")
            .Shadow(Palette.Black(0.6f), 2, 2).Fill(Palette.GoldFace).Stroke(Palette.GoldDark, 1)));
    }

    private static void PaintPockets(Sketch s)
    {
        // Starting each sector half a pocket back centres pocket i on i times 9.47 degrees. The
        // zero is at the top and the double zero, at index 19, is exactly opposite at 180. The
        // extra 0.3 degrees makes neighbours overlap, so no gap shows between them.
        const float half = PocketDegrees / 2;
        s.Around(Pockets.Count, i =>
            s.Sector(ConeRadius, RotorRadius - 1, -half, PocketDegrees + 0.3f).Fill(TableArt.GroundOf(Pockets.numbers[i])));
        s.Circle(NumberRingRadius)
            .Fill(Rings(ConeRadius, NumberRingRadius, [Palette.Black(0.55f), Palette.Black(0.12f), Palette.Black(0.6f)]));
        // A second pass, after all the grounds are filled, because a neighbour's sector would
        // otherwise cover half of a divider. Each pocket draws only the divider on its far side,
        // which gives one for each boundary.
        s.Around(Pockets.Count, i =>
        {
            s.Line(Sketch.Polar(NumberRingRadius, half), Sketch.Polar(RotorRadius - 3, half)).Stroke(Palette.GoldMid, 2);
            s.Line(Sketch.Polar(ConeRadius, half), Sketch.Polar(NumberRingRadius, half))
                .Glow(Palette.Black(0.7f), 3, 7).Stroke(Palette.GoldWarm, 4);
            s.At(0, 1 - (NumberRingRadius + RotorRadius) / 2, () => WheelArt.PaintMark(s, Pockets.NameOf(Pockets.numbers[i]), 39));
        });
        s.Circle(NumberRingRadius).Stroke(Palette.GoldWarm, 3.5f);
        s.Circle(RotorRadius - 3.5f).Stroke(Palette.Gold, 5);
    }

    private static void PaintCone(Sketch s)
    {
        const int veneers = 8;
        const float sweep = 360f / veneers;
        s.Circle(ConeRadius).Fill(Brush.Radial(Palette.Hex(0xE3A15C), Palette.Hex(0xB96F32), Wood, Wood.Darker(0.5f)));
        PaintGrain(s, 60, ConeRadius);
        s.Around(veneers, i =>
        {
            // Odd veneers are darkened by 0.14 and even ones by nothing, so the tones alternate.
            // The count has to stay even or two equal tones would meet.
            s.Sector(1, ConeRadius, sweep / 2, sweep).Fill(Palette.Black(i % 2 * 0.14f));
            s.Line(SKPoint.Empty, Sketch.Polar(ConeRadius, sweep / 2)).Stroke(Palette.GoldWarm.Faded(0.55f), 2);
        });
        s.Circle(ConeRadius - 34).Stroke(Palette.GoldWarm.Faded(0.55f), 2);
        s.Circle(ConeRadius - 2).Stroke(Palette.Gold, 7);
    }

    private static void PaintTurret(Sketch s)
    {
        var boss = Brush.Radial(new(0.4f, 0.35f), 0.7f, [SKColors.White, Palette.GoldWarm, Palette.GoldDark], [0, 0.4f, 1]);
        s.Circle(92).Shadow(Palette.Black(0.6f), 10).Fill(Palette.Gold);
        s.Circle(78).Fill(Brush.Radial(Palette.GoldDark.Darker(0.4f), Palette.GoldDark, Palette.GoldMid));
        // Four arms at right angles, each with a ball at its end. They start 30 units from the
        // centre, and the disc of radius 46 painted after them hides their roots.
        s.Around(4, _ =>
        {
            s.Path("M-15,-30 Q-5,-110 -7,-180 H7 Q5,-110 15,-30 Z").Shadow(Palette.Black(0.6f), 6)
                .Fill(Brush.Horizontal(Palette.GoldDark, Palette.GoldLight, Palette.GoldDark));
            s.Circle(0, -192, 21).Shadow(Palette.Black(0.6f), 6).Fill(boss);
        });
        s.Circle(46).Shadow(Palette.Black(0.6f), 6).Fill(Palette.Gold);
        s.Circle(32).Shadow(Palette.Black(0.5f), 3).Fill(boss);
    }

    private static void PaintGrain(Sketch s, float inner, float outer)
    {
        // The fixed seed gives the same grain at each painting. Rings lie 2 to 6 units apart with
        // an opacity below 0.11, and both values come from the one generator, so an extra draw
        // would change the whole pattern.
        var grain = new Random(1);
        for (var radius = inner; radius < outer; radius += 2 + 4 * grain.NextSingle())
            s.Circle(radius).Stroke(Palette.Black(0.11f * grain.NextSingle()), 1.5f);
    }

    /// <summary>Colours spread evenly between two radii, for filling a circle of the outer one.</summary>
    private static Brush Rings(float inner, float outer, SKColor[] colors) =>
        Brush.Radial(new(0.5f, 0.5f), 0.5f, colors, [.. colors.Select((_, i) => float.Lerp(inner / outer, 1, i / (colors.Length - 1f)))]);
}
