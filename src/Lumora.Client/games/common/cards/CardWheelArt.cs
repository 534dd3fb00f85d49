namespace Lumora.Client.Games.Common;

/// <summary>The rings of the card wheels, which all have the same measures.</summary>
public static class CardWheelArt
{
    public const float Radius = 330;
    public const float SuitRadius = 224;
    public const float HubRadius = 134;

    public static (Sprite, int) RankRing(CardPack pack, int segments, Func<int, SKColor> color, Action<Sketch, string> mark) =>
        (WheelArt.Ring(SuitRadius, Radius, segments, color, (s, i) => mark(s, pack.Ranks[i % pack.Ranks.Count])), segments);

    /// <summary>The suits keep their red and black, so their ground alternates between two light colours.</summary>
    public static (Sprite, int) SuitRing(CardPack pack, int segments, SKColor tint, float pipSize) => (
        WheelArt.Ring(HubRadius - 4, SuitRadius, segments, i => i % 2 == 0 ? Palette.Ivory : tint,
            (s, i) => CardArt.PaintPip(s, pack.Suits[i % pack.Suits.Count], 0, -3, pipSize)),
        segments);

    /// <summary>The result's frame, white on a dark edge so that it stands out from the rings' golden lines.</summary>
    public static Sprite Window(int segments) => new(200, 220, s => s.At(0, (HubRadius + Radius) / 2, () =>
        s.Sector(HubRadius + 4, Radius - 2, -180f / segments, 360f / segments)
            .Glow(Palette.GoldLight, 8, 16).Stroke(Palette.Ink, 12).Stroke(SKColors.White, 7)))
    { Bleed = 24 };

    public static Sprite Hub(SKColor color) => new(200, 200, s =>
    {
        s.Stamp(WheelArt.Hub, 0, 0, 200, 200);
        s.Circle(92).Fill(Brush.Radial(new(0.5f, 0.3f), 0.7f, [color.Darker(0.35f), color.Darker(0.85f)]));
    })
    { Bleed = WheelArt.Hub.Bleed };

    /// <summary>The size of a pack, in a wreath of the four suits.</summary>
    public static Sprite Emblem(CardPack pack) => new(220, 220, s =>
    {
        s.Circle(66).Fill(Palette.Black(0.45f)).Stroke(Palette.Gold, 3);
        s.Around(pack.Suits.Count, i => CardArt.PaintPip(s, pack.Suits[i], 0, -92, 34, Palette.GoldFace));
        s.Text(pack.Cards.Count.ToString(), Fonts.Black, 78).Shadow(Palette.Black(0.6f), 2, 3).Fill(Palette.GoldFace);
    });
}
