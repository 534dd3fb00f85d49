namespace Lumora.Client.Games.Common;

/// <summary>A number seat's two pictures: empty, and golden under a band for its code.</summary>
public sealed record SeatFace(Sprite Plain, Sprite Selected)
{
    /// <summary>The part of a played seat's height that the band takes.</summary>
    public const float Band = 0.42f;

    public static SeatFace Of(SKColor top, SKColor bottom, SKColor band) => Of(Skins.KeyOf(top, bottom), band);

    public static SeatFace Of(Sprite plain, SKColor band) => new(plain, new Sprite(s =>
    {
        Skins.PaintKey(s, Palette.GoldFace);
        s.Rect(SKRect.Create(s.Box.Left + 2.5f, s.Box.Top + 2.5f, s.Box.Width - 5, s.Box.Height * Band - 2.5f), 7).Fill(band);
    }));
}
