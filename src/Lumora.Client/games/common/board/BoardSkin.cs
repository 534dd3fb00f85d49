namespace Lumora.Client.Games.Common;

/// <summary>The pictures of a number board's panels and plain controls, in one game's colours.</summary>
public sealed record BoardSkin(Sprite Panel, Sprite Key, Sprite Button, Sprite LitButton, Sprite Pill, SKColor Caption)
{
    public static readonly BoardSkin Violet =
        new(Skins.Panel, Skins.Key, Skins.Button, Skins.LitButton, PillOf(Palette.Button), Palette.Caption);

    /// <param name="tone">The colour of a key's top edge; every other shade is made from it.</param>
    public static BoardSkin Of(SKColor tone)
    {
        var face = Brush.Vertical(tone, tone.Darker(0.5f));
        return new(
            Panel: new(s => Skins.PaintPanel(s, Brush.Vertical(tone.Darker(0.6f), tone.Darker(0.82f)))) { Bleed = 24 },
            Key: new(s => Skins.PaintKey(s, face)),
            Button: Skins.ButtonOf(face, 2),
            LitButton: Skins.ButtonOf(Brush.Vertical(tone.Mix(Palette.Orange, 0.4f), tone.Darker(0.15f)), 4),
            Pill: PillOf(face),
            Caption: tone.Mix(Palette.Ivory, 0.72f));
    }

    public static Sprite PillOf(Brush face) =>
        new(s => s.Rect(s.Inset(1), s.Box.Height / 2).Fill(face).Stroke(Brush.Vertical(Palette.White(0.3f), Palette.White(0.05f)), 1.5f));
}
