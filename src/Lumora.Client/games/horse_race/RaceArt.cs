namespace Lumora.Client.Games.HorseRace;

/// <summary>The race's cards, badges and photographs.</summary>
public static class RaceArt
{
    /// <summary>The colour of a horse that carries the player's chips but does not lead.</summary>
    public static readonly SKColor Backed = Palette.Red;

    public static readonly Vector2 FinishPhotoSize = new(720, 470);

    public static readonly Sprite Card = new(s => s.Rect(s.Inset(1), 16).Shadow(Palette.Black(0.5f), 3, 3)
        .Fill(Brush.Vertical(Palette.Hex(0x1B4A30), Palette.Hex(0x0A2016))).Stroke(Palette.Gold, 2))
    { Bleed = 10 };

    /// <summary>Sky over turf, with a dark band at the foot for a name.</summary>
    public static readonly Sprite Paddock = new(s => Skins.PaintKey(s, Brush.Linear(
        new(0, 0),
        new(0, 1),
        [Palette.Hex(0x5DA9E6), Palette.Hex(0xDDEEF2), Palette.Hex(0x74BA55), Palette.Hex(0x3E9238), Palette.Hex(0x12301F)],
        [0, 0.55f, 0.56f, 0.79f, 0.795f])));

    public static readonly Sprite PhotoRim = new(s => s.Rect(s.Inset(1), 12).Stroke(Palette.Gold, 4)) { Bleed = 2 };
    public static readonly Sprite normalBadgeSprite = Badge(Palette.OffText);

    // The pennant over a running horse: without chips, with chips, and with chips while it leads.
    public static readonly Sprite normalSprite = Pennant(Palette.Black(0.62f), Palette.White(0.6f));
    public static readonly Sprite betSprite = Pennant(Backed, Palette.Ivory);
    public static readonly Sprite winnerSprite = Pennant(Palette.GoldFace, Palette.Ivory);

    public static readonly Sprite Pin = new(40, 40, s =>
    {
        s.Circle(17).Shadow(Palette.Black(0.6f), 3, 5).Fill(Palette.Red.Darker(0.35f));
        s.Circle(-2, -3, 12).Fill(Brush.Radial(new(0.35f, 0.3f), 0.7f, [Palette.Red.Lighter(0.7f), Palette.Red]));
    })
    { Bleed = 12 };

    private const float PhotoBorder = 16;
    private const float FinishPhase = 0.33f;

    public static Sprite Badge(SKColor color) => new(100, 100, s =>
    {
        s.Circle(49).Shadow(Palette.Black(0.5f), 3, 2).Fill(Palette.Gold);
        s.Circle(43).Fill(Brush.Vertical(color.Lighter(0.14f), color.Darker(0.18f)));
    })
    { Bleed = 10 };

    /// <summary>Head, neck and jockey, in a pool of light of the horse's colour.</summary>
    public static Sprite Portrait(Livery livery) => new(s =>
    {
        var tint = livery.Silk.Mix(Palette.Hex(0x7E93A6), 0.3f);
        var light = Brush.Radial(new(0.62f, 0.36f), 0.72f, [tint.Lighter(0.72f), tint.Lighter(0.2f), tint.Darker(0.45f)]);
        var scale = s.Box.Height / 150;
        s.Rect(s.Box, 12).Fill(light).Clip(() =>
        {
            s.At(s.Box.Width * 0.12f, -s.Box.Height * 0.14f, () => s.Around(14, _ => s.Sector(0.1f, 420, 0, 12).Fill(Palette.White(0.1f))));
            s.At(-66 * scale, 57 * scale, () => HorseArt.Paint(s, livery, HorsePose.Standing), scale: scale);
        });
    });

    /// <summary>A print with a white border: the horse at full stretch, with its nose on the line.</summary>
    public static Sprite FinishPhoto(Livery livery) => new(FinishPhotoSize.X, FinishPhotoSize.Y, s =>
    {
        s.Rect(s.Box, 4).Shadow(Palette.Black(0.7f), 6, 5).Fill(Palette.Ivory);
        s.Rect(s.Inset(PhotoBorder)).Clip(() =>
        {
            s.At(160, 130, () => CourseArt.PaintCourse(s), scale: 0.95f);
            s.Rect(s.Box).Fill(Brush.Vertical(Palette.White(0.2f), Palette.White(0.55f), Palette.White(0.1f), Palette.White(0)));
            s.Stamp(CourseArt.FinishLine, 272, 324, 26, 520);
            s.Rect(272, 20, 8, 90).Fill(Palette.Ivory);
            s.Stamp(CourseArt.WinningPost, 272, -104, 133, 168);
            s.Stamp(HorseArt.Picture(livery, HorsePose.Gallop(FinishPhase)), -22, -8, HorseArt.Width * 1.56f, HorseArt.Height * 1.56f);
        });
    })
    { Bleed = 20 };

    private static Sprite Pennant(Brush face, SKColor edge) =>
        new(40, 40, s => s.Path("M-12,-18 h24 q6,0 6,6 v15 q0,6 -6,6 h-5 l-7,9 l-7,-9 h-5 q-6,0 -6,-6 v-15 q0,-6 6,-6 z")
            .Fill(face).Stroke(edge, 1.5f));
}
