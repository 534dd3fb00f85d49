namespace Lumora.Client.Art;

/// <summary>The parts that result wheels are made of. Radii are in the wheel's own units.</summary>
public static class WheelArt
{
    /// <summary>How far a rim reaches beyond the outer ring.</summary>
    public const float RimWidth = 44;

    public const int Lamps = 30;

    public static readonly Sprite Pointer = new(56, 58, s => s.Polygon(new(-25, -26), new(25, -26), new(0, 27))
        .Shadow(Palette.Black(0.6f), 3, 3).Fill(Palette.GoldFace).Stroke(Palette.GoldLight, 2))
    { Bleed = 12 };

    /// <summary>The dark disc in the middle of a wheel.</summary>
    public static readonly Sprite Hub = new(200, 200, s =>
    {
        s.Circle(99).Shadow(Palette.Black(0.6f), 6).Fill(Palette.Gold);
        s.Circle(91).Fill(Brush.Radial(new(0.5f, 0.3f), 0.7f, [Palette.Hex(0x2A1F47), Palette.Hex(0x0B0815)]));
    })
    { Bleed = 16 };

    /// <summary>Rays of light, to be turned behind a badge or a win.</summary>
    public static readonly Sprite Rays = new(200, 200, s => s.Around(12, _ => s.Sector(0.1f, 100, -7, 14)
        .Fill(Brush.Vertical(Palette.GoldWarm.Faded(0), Palette.GoldWarm.Faded(0.75f)))));

    /// <summary>A ring of equal segments, numbered clockwise from the top. A mark is drawn upright around the origin.</summary>
    public static Sprite Ring(
        float inner, float outer, int count, Func<int, SKColor> color, Action<Sketch, int> mark) => new(2 * outer, 2 * outer, s =>
    {
        var sweep = 360f / count;
        s.Around(count, i => s.Sector(inner, outer, -sweep / 2, sweep + 0.3f).Fill(color(i)));
        var edge = inner / outer;
        SKColor[] shading = [Palette.Black(0), Palette.Black(0.3f), Palette.Black(0), Palette.Black(0), Palette.Black(0.28f)];
        float[] stops = [edge - 0.01f, edge, float.Lerp(edge, 1, 0.3f), float.Lerp(edge, 1, 0.75f), 1];
        s.Circle(outer).Fill(Brush.Radial(new(0.5f, 0.5f), 0.5f, shading, stops));
        s.Around(count, i =>
        {
            s.Line(Sketch.Polar(inner, sweep / 2), Sketch.Polar(outer - 1, sweep / 2)).Stroke(Palette.GoldMid, 2);
            s.At(0, -(inner + outer) / 2, () => mark(s, i));
        });
        s.Circle(outer - 3.5f).Stroke(Palette.Gold, 6);
    });

    /// <summary>A ring of digits in two alternating shades of one colour.</summary>
    public static Sprite DigitRing(float inner, float outer, SKColor color, float textSize) =>
        Ring(inner, outer, 10, i => i % 2 == 0 ? color : color.Darker(0.38f), (s, digit) => PaintMark(s, digit.ToString(), textSize));

    public static void PaintMark(Sketch s, string text, float size) =>
        s.Text(text, Fonts.Black, size).Shadow(Palette.Black(0.55f), 2, 2).Fill(Palette.Ivory);

    /// <summary>The fixed frame, set with lamps, around a ring of this radius.</summary>
    public static Sprite Rim(float radius) => new(2 * (radius + RimWidth), 2 * (radius + RimWidth), s =>
    {
        s.Circle(radius + RimWidth - 2).Glow(Palette.GoldMid.Faded(0.4f), 10, 12).Fill(Palette.Gold);
        s.Circle(radius + RimWidth - 9).Fill(Palette.Hex(0x160E08));
        s.Around(Lamps, i => PaintLamp(s, radius, i % 2 == 0 ? Palette.Ivory : Palette.GoldWarm));
    })
    { Bleed = 28 };

    /// <summary>Where a rim's lamp is, as a node's position.</summary>
    public static Vector2 LampPosition(float radius, int lamp)
    {
        var point = Sketch.Polar(radius + (RimWidth - 9) / 2, lamp * 360f / Lamps);
        return new Vector2(point.X, -point.Y);
    }

    /// <summary>The lit window over the winning segments. Its node's centre belongs half way between the two radii.</summary>
    public static Sprite Window(float inner, float outer, float sweep) =>
        new(2 * Sketch.Polar(outer, sweep / 2).X, outer - inner, s => s.At(0, (inner + outer) / 2, () => s
            .Sector(inner, outer, -sweep / 2, sweep)
            .Fill(Palette.GoldLight.Faded(0.16f)).Glow(Palette.GoldWarm.Faded(0.9f), 6, 8).Stroke(Palette.GoldLight, 4)))
        { Bleed = 24 + inner * (1 - MathF.Cos(float.DegreesToRadians(sweep / 2))) };

    private static void PaintLamp(Sketch s, float radius, SKColor color) =>
        s.Circle(0, -radius - (RimWidth - 9) / 2, 5.5f).Glow(color.Faded(0.7f), 3, 6).Fill(color);
}
