/*
 * Draws playing cards from vector outlines and text. Card serves one sprite for each rank and suit
 * from a shared cache, and its drawing lays a blank, then the rank, then the suit. PaintBlank and
 * PaintPip keep no state, so they can also paint into another sketch at another size.
 */
using System.Collections.Concurrent;

namespace Lumora.Client.Art;

/// <summary>Playing cards and their suits. Ranks are written as on the card: "A", "2" to "10", "J", "Q", "K".</summary>
public static class CardArt
{
    /// <summary>
    /// Indexed by the number of the Suit, so the order must match the enum: heart, spade, diamond,
    /// club.
    /// </summary>
    private static readonly string[] SuitPaths =
    [
        "M0,46 C-14,26 -48,8 -48,-20 C-48,-50 -8,-54 0,-24 C8,-54 48,-50 48,-20 C48,8 14,26 0,46 Z",
        "M0,-48 C14,-28 46,-12 46,12 C46,36 16,40 5,22 C6,34 10,42 18,48 L-18,48"
            + " C-10,42 -6,34 -5,22 C-16,40 -46,36 -46,12 C-46,-12 -14,-28 0,-48 Z",
        "M0,-50 Q16,-22 39,0 Q16,22 0,50 Q-16,22 -39,0 Q-16,-22 0,-50 Z",
        "M-15,-9 A23,23 0 1 1 15,-9 A23,23 0 1 1 5,22 C6,34 10,42 18,48 L-18,48 C-10,42 -6,34 -5,22 A23,23 0 1 1 -15,-9 Z",
    ];

    private static readonly ConcurrentDictionary<(string, Suit), Sprite> Cards = new();

    public static SKColor ColorOf(Suit suit) => suit is Suit.Hearts or Suit.Diamonds ? Palette.Red : Palette.Ink;

    /// <summary>A card with a large rank and suit, which still reads at the size of a table row.</summary>
    public static Sprite Card(string rank, Suit suit) => Cards.GetOrAdd((rank, suit), _ => new Sprite(100, 136, s =>
    {
        PaintBlank(s, s.Box);
        s.Text(rank, Fonts.Black, 58, 0, -30).Fill(ColorOf(suit));
        PaintPip(s, suit, 0, 28, 52);
    })
    { Bleed = 10 });

    public static void PaintBlank(Sketch s, SKRect box, Brush? paper = null)
    {
        // Scales corners and rims with the shorter side: a 100 by 136 box gives 1, so its corner
        // radius is 9.
        var unit = Math.Min(box.Width, box.Height) / 100;
        s.Rect(box, 9 * unit).Shadow(Palette.Black(0.45f), 3, 2).Fill(paper ?? Brush.Vertical(SKColors.White, Palette.Hex(0xE9DFC6)));
        s.Rect(SKRect.Inflate(box, -4.5f * unit, -4.5f * unit), 6 * unit).Stroke(Palette.GoldMid, 1.2f * unit);
    }

    /// <summary>
    /// The outlines are about 100 units across, so a size of 52 scales them by 0.52.
    /// </summary>
    public static void PaintPip(Sketch s, Suit suit, float x, float y, float size, Brush? brush = null) =>
        s.At(x, y, () => s.Path(SuitPaths[(int)suit]).Fill(brush ?? ColorOf(suit)), scale: size / 100);
}
