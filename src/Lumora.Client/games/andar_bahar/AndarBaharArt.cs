/*
 * Paints the game's pictures as static sprites and seat faces, which the board, its seats, the
 * score card and the screen take from here. Petal and Arch supply the shapes from which the larger
 * painters build mandalas, windows, wings and the wheel's rim. Sketches count y downwards from the
 * middle, while the scene counts it upwards, so StageCentre.Y and ClockY change sign when they
 * enter a sketch.
 */
using Lumora.Client.Games.Common;
using static Lumora.Client.Games.Common.TwoDigitWheelLook;

namespace Lumora.Client.Games.AndarBahar;

/// <summary>The pictures of Andar Bahar: arches, lotus petals and marigolds in saffron and maroon.</summary>
public static class AndarBaharArt
{
    /// <summary>The clock's height above the middle of the stage.</summary>
    public const float ClockY = 52;

    public static readonly SKColor Saffron = Palette.Hex(0xFFAE2B);
    public static readonly SKColor Rose = Palette.Hex(0xFFA3BC);

    /// <summary>The place that the clock and the wheel share.</summary>
    public static readonly Vector2 StageCentre = new(594, 99), StageSize = new(696, 638);

    /// <summary>
    /// Must stay above StripSlot, which reads Skin.Key during static initialisation, and that runs
    /// in the order of the text.
    /// </summary>
    public static readonly BoardSkin Skin = BoardSkin.Of(Palette.Hex(0x86192F));
    public static readonly Sprite Backdrop = new(PaintBackdrop) { IsOpaque = true };
    public static readonly Sprite Board = new(1176, 836, PaintBoard) { Bleed = 24 };
    public static readonly Sprite WheelGround = new(PaintWheelGround) { Bleed = 2 };
    public static readonly Sprite greenTimerBg = ClockFace(Palette.Hex(0x1E9A55));
    public static readonly Sprite redTimerBg = ClockFace(Palette.Hex(0xE0222F));

    public static readonly SeatFace AndarSeat = SeatFace.Of(Cartouche(Palette.Hex(0xFF9A3C)), Palette.Hex(0xB4500A));
    public static readonly SeatFace BaharSeat = SeatFace.Of(Cartouche(Rose), Palette.Hex(0x9B1C46));
    public static readonly SeatFace RedSeat = SeatFace.Of(Palette.Hex(0xF9A58C), Palette.Hex(0xE56F5C), Palette.Hex(0x9B1C31));
    public static readonly SeatFace GreenSeat = SeatFace.Of(Palette.Hex(0xBFDD92), Palette.Hex(0x86B35C), Palette.Hex(0x3C6E1E));

    public static readonly Sprite WinningSeat = new(s => s.Rect(s.Inset(1), 9).Glow(SKColors.White, 5, 9)
        .Fill(Brush.Vertical(SKColors.White, Palette.GoldLight)).Stroke(Palette.Hex(0xFF6A00), 4))
    { Bleed = 18 };

    public static readonly Sprite StripSlot = Ruled(Skin.Key, Palette.White(0.1f));
    public static readonly Sprite NewestSlot = Ruled(Skins.GoldKey, Palette.Black(0.2f));

    public static readonly IReadOnlyList<Sprite> Confetti =
    [
        .. new[] { Saffron, Rose, Palette.Ivory, Palette.Hex(0xFFE14D), Palette.Hex(0x4CC27A) }.Select(color =>
            new Sprite(30, 40, s => Petal(s, -19, 19, 26).Fill(Brush.Vertical(color.Lighter(0.3f), color.Darker(0.1f))))),
    ];

    public static readonly TwoDigitWheelLook Wheel = new(
        Rim: new(2 * LotusRadius, 2 * LotusRadius, PaintLotusRim) { Bleed = 12 },
        OuterRing: ArchRing(MidRadius, Radius, Palette.Hex(0xF58A0C), Palette.Hex(0x8A1428), OuterDigitSize),
        InnerRing: ArchRing(HubRadius - 4, MidRadius, Palette.Hex(0xC72457), Palette.Hex(0x450818), InnerDigitSize),
        Hub: new(200, 200, PaintHub) { Bleed = 16 },
        Emblem: new(2 * HubRadius, 2 * HubRadius, s => PaintMandala(s, HubRadius - 10)))
    {
        ResultSize = 78,
        BadgeSize = 104,
    };

    private const float LotusRadius = Radius + 64;
    private const float WingWidth = 136;

    private static SKColor Maroon => Palette.Hex(0x6B0F24);
    private static SKColor Wine => Palette.Hex(0x26040C);

    /// <summary>A petal that points up, between two distances from the origin.</summary>
    private static Figure Petal(Sketch s, float from, float to, float width)
    {
        // Up is negative y, so both distances are negated: a petal from 0 to 40 has its control
        // points at -12 and -31.2. Because width places a control point and not the edge, the
        // petal bulges to only about 0.53 of it on either side.
        var (belly, neck) = (-float.Lerp(from, to, 0.3f), -float.Lerp(from, to, 0.78f));
        return s.Path($"M0,{-from} C{width},{belly} {width / 3},{neck} 0,{-to} C{-width / 3},{neck} {-width},{belly} 0,{-from} Z");
    }

    /// <summary>A window with a pointed, swelling top.</summary>
    private static Figure Arch(Sketch s, SKRect box, float rise)
    {
        // The sides run straight up to spring and then curve inwards. The last control points lie
        // below the top, so both curves arrive still climbing and meet in a point. With the top at
        // -311 and a rise of 250, spring is -61 and neck -206.
        var (spring, reach) = (box.Top + rise, box.Width * 0.14f);
        var (shoulder, neck) = (box.Top + rise * 0.25f, box.Top + rise * 0.42f);
        return s.Path($"M{box.Left},{box.Bottom} V{spring} C{box.Left},{shoulder} {box.MidX - reach},{neck} {box.MidX},{box.Top} "
            + $"C{box.MidX + reach},{neck} {box.Right},{shoulder} {box.Right},{spring} V{box.Bottom} Z");
    }

    /// <summary>
    /// Petal points up, so turns of -90 and 90 degrees lay one to each side. Starting 24 from the
    /// middle leaves a gap there, and the tips stop 10 short of the edges.
    /// </summary>
    private static Sprite Cartouche(SKColor color) => new(s =>
    {
        Skins.PaintKey(s, Brush.Vertical(color.Lighter(0.45f), color));
        s.Rect(s.Inset(5), 6).Stroke(Maroon.Faded(0.35f), 1);
        foreach (var side in new[] { -90, 90 })
            s.At(0, 0, () => Petal(s, 24, s.Box.Right - 10, 15).Fill(Maroon.Faded(0.3f)), degrees: side);
    });

    /// <summary>
    /// Three rules part the slot into four equal rows. ScoreCardAB.RowY spaces its texts by a fixed
    /// 40, so only a slot 160 high, with rules at -40, 0 and 40, has each text in the middle of its
    /// row.
    /// </summary>
    private static Sprite Ruled(Sprite key, SKColor rule) => new(s =>
    {
        s.Stamp(key, 0, 0, s.Box.Width, s.Box.Height);
        for (var line = -1; line <= 1; line++)
            s.Rect(0, line * s.Box.Height / 4, s.Box.Width - 12, 1).Fill(rule);
    });

    private static Sprite ClockFace(SKColor color) => new(210, 210, s =>
    {
        s.Circle(104).Shadow(Palette.Black(0.6f), 6, 3).Fill(Palette.Gold);
        s.Circle(96).Fill(Brush.Radial(new(0.5f, 0.3f), 0.75f, [color, color.Darker(0.65f)]));
        s.Around(36, _ => s.Circle(0, -88, 2).Fill(Palette.GoldLight.Faded(0.8f)));
    })
    { Bleed = 18 };

    private static Sprite ArchRing(float inner, float outer, SKColor color, SKColor ground, float textSize) =>
        WheelArt.Ring(inner, outer, 10, _ => ground, (s, digit) =>
        {
            // Ten digits get 36 degrees each, which at the inner radius spans about 0.325 of that
            // radius on either side. Taking 0.27 keeps neighbouring windows apart where the ring
            // is narrowest.
            var (halfWidth, halfHeight) = (inner * 0.27f, (outer - inner) / 2);
            Arch(s, new(-halfWidth, 8 - halfHeight, halfWidth, halfHeight + 12), halfHeight)
                .Fill(Brush.Vertical(color.Lighter(0.1f), color.Darker(0.25f))).Stroke(Palette.GoldWarm, 2);
            WheelArt.PaintMark(s, digit.ToString(), textSize);
        });

    /// <summary>
    /// Larger layers come first, so the smaller lie on top. Petals stand 22.5 degrees apart and
    /// each layer turns by half of that, which sets its petals between those beneath. A radius of
    /// 206 puts the tips at 206, 177 and 144. The closing disc hides the smallest layer's roots, at
    /// 0.315 of the radius.
    /// </summary>
    private static void PaintMandala(Sketch s, float radius)
    {
        (float Reach, SKColor Color)[] layers = [(1, Palette.Hex(0x9E0B2B)), (0.86f, Palette.Hex(0x0E7F63)), (0.7f, Palette.Hex(0xF0527F))];
        foreach (var (i, (reach, color)) in layers.Index())
        {
            var tip = radius * reach;
            s.At(0, 0, degrees: i * 11.25f, draw: () => s.Around(16, _ =>
            {
                Petal(s, tip * 0.45f, tip, tip * 0.3f).Shadow(Palette.Black(0.4f), radius / 60)
                    .Fill(Brush.Vertical(color.Lighter(0.06f), color.Darker(0.35f))).Stroke(Palette.GoldWarm, radius / 110);
                s.Circle(0, -tip * 0.87f, radius / 75).Fill(Palette.GoldLight);
            }));
        }

        s.Circle(radius * 0.34f).Fill(Palette.GoldFace);
    }

    /// <summary>
    /// The radius is half the diagonal of a cell, so the four circles around a cell meet in its
    /// middle. Circles stick out over the area's edges, so a caller has to clip them where that
    /// would show.
    /// </summary>
    private static void PaintLattice(Sketch s, SKRect area, SKColor color)
    {
        const float step = 44;
        for (var y = area.Top; y < area.Bottom + step; y += step)
        {
            for (var x = area.Left; x < area.Right + step; x += step)
                s.Circle(x, y, step * 0.707f).Stroke(color, 1.2f);
        }
    }

    /// <summary>A string of marigolds that sags between two points of the same height.</summary>
    private static void PaintGarland(Sketch s, float left, float right, float y, float sag)
    {
        // The span must be at least 12, or t divides by zero. From -330 to -56 the 274 units give
        // 22 gaps and so 23 flowers.
        var flowers = (int)((right - left) / 12);
        for (var i = 0; i <= flowers; i++)
        {
            // The factor 4t(1 - t) is 0 at both ends and 1 in the middle, where the string hangs
            // the full sag below y.
            var (t, color) = ((float)i / flowers, i % 3 == 0 ? Palette.Hex(0xFFD83D) : Palette.Hex(0xF5820D));
            s.At(float.Lerp(left, right, t), y + 4 * sag * t * (1 - t), () => s.Star(10, 11, 8.5f)
                .Shadow(Palette.Black(0.5f), 2, 2).Fill(Brush.Radial(color.Darker(0.3f), color, color.Lighter(0.2f))));
        }

        foreach (var end in new[] { left, right })
            s.Circle(end, y, 12).Shadow(Palette.Black(0.5f), 2, 2).Fill(Palette.Gold);
    }

    private static void PaintBackdrop(Sketch s)
    {
        s.Canvas.Clear(Wine);
        s.Rect(s.Box).Fill(Brush.Radial(new(0.8f, 0.4f), 0.8f, [Palette.Hex(0xA3202F), Maroon, Wine]));
        PaintLattice(s, s.Box, Saffron.Faded(0.16f));
        s.At(StageCentre.X, -StageCentre.Y, () => PaintStage(s));
    }

    private static void PaintStage(Sketch s)
    {
        var box = SKRect.Create(-StageSize.X / 2, -StageSize.Y / 2, StageSize.X, StageSize.Y);
        var window = SKRect.Inflate(box, -10, -8);
        // The rays reach past the window, hence the clip. They stand 11.25 degrees apart and are
        // 5.6 wide, so light and gap are about equal. The narrower gold stroke leaves a maroon
        // line on each side of it.
        Arch(s, window, 250).Shadow(Palette.Black(0.6f), 5)
            .Fill(Brush.Radial(new(0.5f, 0.42f), 0.62f, [Palette.Hex(0xFFE08A), Saffron, Palette.Hex(0xC2500C)]))
            .Clip(() => s.At(0, -ClockY, () => s.Around(32, _ => s.Sector(1, 600, -2.8f, 5.6f).Fill(Palette.White(0.08f)))))
            .Stroke(Maroon, 12).Stroke(Palette.Gold, 6);
        s.At(0, -ClockY, () => PaintMandala(s, 206));
        PaintGarland(s, box.Left + 18, -56, box.Top + 18, 30);
        PaintGarland(s, 56, box.Right - 18, box.Top + 18, 30);

        s.At(-214, 228, () => PaintExample(s, "ANDAR", "first digit", Saffron, null));
        s.At(0, 228, () => PaintExample(s, "DOUBLE", "both digits", Saffron, Rose));
        s.At(214, 228, () => PaintExample(s, "BAHAR", "second digit", null, Rose));
    }

    /// <summary>A plaque that lights the digits on which a kind of bet wins.</summary>
    private static void PaintExample(Sketch s, string heading, string text, SKColor? first, SKColor? second)
    {
        s.Stamp(Skin.Button, 0, 0, 202, 132);
        s.Text(heading, Fonts.Black, 25, 0, -42).Fill(Palette.GoldFace);
        s.Text(text, Fonts.Medium, 20, 0, 45).Fill(Palette.Ivory);
        foreach (var (x, digit, light) in new[] { (-23, "A", first), (23, "B", second) })
        {
            // A null light gives a dark tile with a faint letter, so the lit tiles show which
            // digits must match.
            s.Rect(x, 2, 42, 46, 7).Fill(light ?? Wine);
            s.Text(digit, Fonts.Black, 32, x, 2).Fill(light == null ? Maroon.Lighter(0.25f) : Wine);
        }
    }

    private static void PaintBoard(Sketch s)
    {
        s.Stamp(Skin.Panel, 0, 0, s.Box.Width - 2 * (WingWidth + 10), s.Box.Height);
        foreach (var (side, color) in new[] { (-1, Palette.Hex(0x9A4306)), (1, Palette.Hex(0x8E1740)) })
        {
            // The wing's middle is (1176 - 136) / 2 = 520 from the board's, the same as
            // BoardAB.WingX. Change both together, or the seats leave their wing.
            var wing = SKRect.Create(side * (s.Box.Width - WingWidth) / 2 - WingWidth / 2, s.Box.Top + 1, WingWidth, s.Box.Height - 2);
            Arch(s, wing, 62).Shadow(Palette.Black(0.55f), 7, 4).Fill(Brush.Vertical(color, color.Darker(0.65f))).Stroke(Palette.Gold, 2);
            s.At(side * 92, s.Box.Top + 46, () => PaintFlourish(s), degrees: side * 90);
        }
    }

    private static void PaintFlourish(Sketch s)
    {
        foreach (var (angle, length) in new[] { (-32, 30), (32, 30), (0, 48) })
            s.At(0, 0, () => Petal(s, 0, length, 14).Fill(Palette.GoldFace), degrees: angle);
        s.Line(new(0, -58), new(0, -320)).Stroke(Brush.Vertical(Palette.GoldMid.Faded(0), Palette.GoldMid), 2);
    }

    private static void PaintWheelGround(Sketch s)
    {
        var light = Brush.Radial(new(0.5f, 0.5f), 0.7f, [Saffron, Palette.Hex(0xB5301F), Wine], [0.35f, 0.65f, 1]);
        s.Rect(s.Inset(1), 20).Fill(light).Clip(() =>
        {
            PaintLattice(s, s.Box, Saffron.Faded(0.18f));
            // Each mandala is centred on a corner of the panel, so the clip leaves a quarter of
            // it.
            foreach (var (x, y) in new[] { (-1, -1), (1, -1), (-1, 1), (1, 1) })
                s.At(x * s.Box.Right, y * s.Box.Bottom, () => PaintMandala(s, 124));
        }).Stroke(Palette.Gold, 2);
    }

    private static void PaintLotusRim(Sketch s)
    {
        // The band is filled after both rings of petals because it covers their roots, which start
        // at Radius - 10. The rose petals go first, turned by 6 degrees, so that they show beside
        // the golden ones. Petals and lamps share one count, which puts each lamp over a golden
        // petal.
        const float band = Radius + WheelArt.RimWidth - 9;
        s.Circle(LotusRadius - 14).Shadow(Palette.Black(0.7f), 8, 3);
        foreach (var (turn, face) in new[] { (6, Brush.Vertical(Rose, Maroon)), (0, Palette.GoldFace) })
        {
            s.At(0, 0, degrees: turn, draw: () => s.Around(WheelArt.Lamps, _ =>
                Petal(s, Radius - 10, LotusRadius, 62).Fill(face).Stroke(Maroon, 1.5f)));
        }

        s.Circle(band).Fill(Wine).Stroke(Palette.Gold, 4);
        s.Around(WheelArt.Lamps, _ => s.Circle(0, -(Radius + band) / 2, 7)
            .Glow(Saffron.Faded(0.7f), 3, 6).Fill(Brush.Radial(SKColors.White, Palette.GoldLight, Saffron)));
    }

    private static void PaintHub(Sketch s)
    {
        s.Circle(99).Shadow(Palette.Black(0.6f), 6).Fill(Palette.Gold);
        s.Circle(93).Fill(Brush.Radial(new(0.5f, 0.35f), 0.65f, [Maroon, Wine]));
        // The outermost petals come first and the upright one lies over them. It ends 77 - 40 = 37
        // below the centre, so the middle stays clear.
        foreach (var (angle, length) in new[] { (-76, 32), (76, 32), (-38, 36), (38, 36), (0, 40) })
            s.At(0, 77, () => Petal(s, 0, length, 17).Fill(Palette.GoldFace).Stroke(Maroon, 1), degrees: angle);
    }
}
