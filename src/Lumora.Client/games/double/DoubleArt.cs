/*
 * Holds what the double-number game is painted with: its skin, backdrop, seat faces, clock bars,
 * result slot and wheel look. The sprites are built once, as static fields, around painting code
 * that draws on the Sketch it is handed, and the screen, seats, clock, result tower and wheel read
 * them from here. Static fields are set from top to bottom, so one whose value another takes
 * directly has to stand above it.
 */
using Lumora.Client.Games.Common;
using static Lumora.Client.Games.Common.TwoDigitWheelLook;

namespace Lumora.Client.Games.DoubleNumber;

/// <summary>The pictures of the double-number game: a sun of amber and jade on a honeycomb.</summary>
public static class DoubleArt
{
    public static readonly Vector2 WheelCentre = new(-403, 49);
    /// <summary>
    /// Has to stay above YellowBar, whose initializer passes this value to Bar; further down, the
    /// bar would get an unset colour.
    /// </summary>
    public static readonly SKColor ClockYellow = new(255, 235, 4);
    public static readonly BoardSkin Skin = BoardSkin.Of(Palette.Hex(0x6B4012));
    public static readonly Sprite Backdrop = new(PaintBackdrop) { IsOpaque = true };

    public static readonly Sprite GreenBar = Bar(SKColors.Lime);
    public static readonly Sprite YellowBar = Bar(ClockYellow);
    public static readonly Sprite RedBar = Bar(SKColors.Red);

    public static readonly SeatFace RedSeat = SeatFace.Of(Gem(Palette.Hex(0xEE705A)), Palette.Hex(0xA5281B));
    public static readonly SeatFace GreenSeat = SeatFace.Of(Gem(Palette.Hex(0x45B887)), Palette.Hex(0x126B4A));

    public static readonly Sprite StripSlot = new(s =>
    {
        s.Rect(s.Box, 9).Clip(() =>
        {
            s.Rect(s.Box).Fill(Brush.Vertical(Amber.Darker(0.15f), Amber.Darker(0.5f)));
            // Sketch coordinates start in the middle of the box, so Left = 0 keeps the right half:
            // the first digit lies on amber, the second on jade.
            s.Rect(s.Box with { Left = 0 }).Fill(Brush.Vertical(Jade.Darker(0.1f), Jade.Darker(0.5f)));
        });
        s.Rect(0, 0, 2, s.Box.Height).Fill(Palette.Black(0.45f));
        Skins.PaintKey(s, SKColors.Transparent);
    });

    public static readonly TwoDigitWheelLook Wheel = new(
        Rim: new(2 * SunRadius, 2 * SunRadius, PaintSun) { Bleed = 14 },
        OuterRing: CutRing(MidRadius, Radius, Amber, Palette.Hex(0x8F3404), OuterDigitSize),
        InnerRing: CutRing(HubRadius - 4, MidRadius, Jade, Jade.Darker(0.45f), InnerDigitSize),
        Hub: new(200, 200, PaintHub) { Bleed = 16 },
        Emblem: new(200, 200, PaintEmblem))
    {
        ResultSize = 104,
        BadgeSize = 128,
    };

    private const float SunRadius = Radius + 62;
    private const float CellRadius = 34;

    /// <summary>
    /// These colours are properties, so the static fields above can read them whatever the order of
    /// declaration.
    /// </summary>
    private static SKColor Amber => Palette.Hex(0xDB7F0E);
    private static SKColor Jade => Palette.Hex(0x12805F);
    private static SKColor Umber => Palette.Hex(0x1C0E03);

    private static Sprite Bar(SKColor color) => new(s =>
    {
        var bar = s.Inset(5);
        var gloss = Brush.Vertical(Palette.White(0.4f), Palette.Black(0.15f), Palette.Black(0.5f));
        s.Rect(bar, bar.Height / 2).Fill(color).Fill(gloss).Clip(() =>
        {
            // The cuts stand a 24th of the width apart. Each leans 5 units to both sides of its
            // place, and the clip trims it to the rounded bar.
            for (var x = bar.Left; x < bar.Right; x += bar.Width / 24)
                s.Line(new(x + 5, bar.Top), new(x - 5, bar.Bottom)).Stroke(Palette.Black(0.6f), 3);
        });
    });

    /// <summary>A stone with a flat table and a facet along each edge, lit from the top left.</summary>
    private static Sprite Gem(SKColor color) => new(s =>
    {
        // The facets deepen with the square of the height: a seat 60 high gets 60 * 60 / 1200 + 3
        // = 6, one 120 high gets 15.
        var (edge, table) = (Corners(s.Box), Corners(s.Inset(s.Box.Height * s.Box.Height / 1200 + 3)));
        // In the order of Corners: top, right, bottom, left. Facet i lies between corners i and i
        // + 1, and the % 4 below leads the last one back to the first corner.
        SKColor[] facets = [color.Lighter(0.45f), color.Darker(0.14f), color.Darker(0.3f), color.Lighter(0.22f)];
        s.Rect(s.Inset(0.75f), 9).Fill(color).Clip(() =>
        {
            foreach (var (i, facet) in facets.Index())
                s.Polygon(edge[i], edge[(i + 1) % 4], table[(i + 1) % 4], table[i]).Fill(facet);
        });
        s.Polygon(table).Fill(Brush.Radial(new(0.5f, 0.4f), 0.55f, [color.Lighter(0.42f), color])).Stroke(Palette.White(0.3f), 1);
    });

    private static SKPoint[] Corners(SKRect box) =>
        [new(box.Left, box.Top), new(box.Right, box.Top), new(box.Right, box.Bottom), new(box.Left, box.Bottom)];

    private static Figure Hexagon(Sketch s, float radius) =>
        s.Polygon([.. Enumerable.Range(0, 6).Select(i => Sketch.Polar(radius, 60 * i))]);

    private static void PaintBackdrop(Sketch s)
    {
        s.Canvas.Clear(Umber);
        // Node positions count upwards and sketch positions downwards, hence the minus that puts
        // the sun behind the wheel.
        s.At(WheelCentre.X, -WheelCentre.Y, () =>
        {
            SKColor[] light = [Palette.Hex(0xF5A623), Palette.Hex(0x9A500A), Umber];
            // The light fades to the Umber that the canvas was cleared with, so the disc shows no
            // edge.
            s.Circle(1400).Fill(Brush.Radial(new(0.5f, 0.5f), 0.5f, light, [0.2f, 0.4f, 1]));
            s.Around(30, _ => s.Sector(1, 1400, 3, 6).Fill(Palette.Black(0.13f)));
        });

        // The spacing suits hexagons that stand on a point: the square root of 3 times the radius
        // across and 1.5 times down, here about 58.9 and 51.
        var step = new Vector2(MathF.Sqrt(3), 1.5f) * CellRadius;
        for (var row = 0; row * step.Y < s.Box.Height + step.Y; row++)
        {
            // Odd rows start half a step further left, so that their cells sit in the gaps of the
            // row above.
            for (var x = s.Box.Left - row % 2 * step.X / 2; x < s.Box.Right + step.X; x += step.X)
                s.At(x, s.Box.Top + row * step.Y, () => Hexagon(s, CellRadius - 2).Stroke(Palette.GoldLight.Faded(0.1f), 1.5f));
        }
    }

    private static void PaintSun(Sketch s)
    {
        const float band = Radius + WheelArt.RimWidth - 9;
        s.Star(2 * WheelArt.Lamps, SunRadius - 10, band).Shadow(Palette.Black(0.7f), 7, 3).Fill(Palette.Hex(0x6E3606));
        s.Star(WheelArt.Lamps, SunRadius, band - 2).Fill(Palette.GoldFace).Stroke(Palette.GoldDark, 1.5f);
        s.Circle(band).Fill(Umber).Stroke(Palette.Gold, 4);
        s.Around(WheelArt.Lamps, _ => s.At(0, -(Radius + band) / 2, () => Hexagon(s, 9)
            .Glow(Amber.Faded(0.8f), 3, 6).Fill(Brush.Vertical(Palette.GoldLight, Amber.Lighter(0.15f)))));
    }

    /// <summary>A ring whose segments are bevelled like cut stones.</summary>
    private static Sprite CutRing(float inner, float outer, SKColor color, SKColor dark, float textSize) =>
        WheelArt.Ring(inner, outer, 10, i => i % 2 == 0 ? color : dark, (s, digit) =>
        {
            // The origin is the middle of the segment; moving down by the middle radius brings it
            // to the wheel's centre, from which Sector measures. The bevel spans 30.4 of the
            // segment's 36 degrees, which leaves 2.8 free on both sides.
            s.At(0, (inner + outer) / 2, () => s.Sector(inner + 12, outer - 15, -15.2f, 30.4f)
                .Fill(Brush.Vertical(Palette.GoldWarm.Faded(0.22f), Palette.GoldWarm.Faded(0), Palette.Black(0.14f)))
                .Stroke(Palette.GoldLight.Faded(0.35f), 1.5f));
            WheelArt.PaintMark(s, digit.ToString(), textSize);
        });

    private static void PaintHub(Sketch s)
    {
        s.Circle(99).Shadow(Palette.Black(0.6f), 6).Fill(Palette.Gold);
        s.Circle(93).Fill(Brush.Radial(new(0.5f, 0.35f), 0.65f, [Palette.Hex(0x4A2506), Palette.Hex(0x120801)]));
        s.Circle(88).Stroke(Palette.GoldMid.Faded(0.4f), 1);
    }

    private static void PaintEmblem(Sketch s)
    {
        Hexagon(s, 84).Shadow(Amber.Faded(0.7f), 8).Fill(Brush.Vertical(Palette.Hex(0xFFD06A), Palette.Hex(0xA85406)));
        s.Around(6, i => s.Polygon(Sketch.Polar(84, 0), Sketch.Polar(84, 60), Sketch.Polar(52, 60), Sketch.Polar(52, 0))
            .Fill(i % 2 == 0 ? Palette.White(0.16f) : Palette.Black(0.14f)).Stroke(Palette.GoldLight.Faded(0.7f), 1.5f));
        WheelArt.PaintMark(s, "S", 76);
    }
}
