namespace Lumora.Client.Games.Common;

/// <summary>Full playing cards, with corner indices, pips and court figures, drawn 100 units wide.</summary>
public static class CardFaceArt
{
    /// <summary>A card's height over its width.</summary>
    public const float Aspect = 1.36f;

    /// <summary>A court card shows one large figure in an arch, and a large index.</summary>
    public static readonly CardSprites Portraits = new(new(100, 100 * Aspect), PaintPortraitCard);

    /// <summary>For the ranks 2 to 10, the rows that hold a pair of pips and those that hold one, from −1 at the top to 1.</summary>
    private static readonly (float[] Pairs, float[] Singles)[] PipRows =
    [
        ([], [-1, 1]), ([], [-1, 0, 1]), ([-1, 1], []), ([-1, 1], [0]), ([-1, 0, 1], []), ([-1, 0, 1], [-0.5f]),
        ([-1, 0, 1], [-0.5f, 0.5f]), ([-1, -0.34f, 0.34f, 1], [0]), ([-1, -0.34f, 0.34f, 1], [-0.67f, 0.67f]),
    ];

    public static Brush Paper(CardState state) => state switch
    {
        CardState.Bet => Brush.Vertical(Palette.Hex(0xFFF3BE), Palette.Hex(0xF0C04E)),
        CardState.Win => Brush.Vertical(Palette.Hex(0xC4FF9E), Palette.Hex(0x35D463)),
        _ => Brush.Vertical(SKColors.White, Palette.Hex(0xEFE7D2)),
    };

    /// <summary>The card as it is printed for the hand: the same either way up.</summary>
    public static void PaintClassicCard(Sketch s, PlayingCard card, CardState state)
    {
        PaintPaper(s, state);
        if (card.IsCourt)
            PaintDoubleCourt(s, card);
        else
            PaintPips(s, card);
        s.Around(2, _ => PaintIndex(s, card, -35, -53, 25));
    }

    public static void PaintPortraitCard(Sketch s, PlayingCard card, CardState state)
    {
        if (!card.IsCourt)
        {
            PaintClassicCard(s, card, state);
            return;
        }

        PaintPaper(s, state);
        PaintArch(s, card, SKRect.Create(-24, -61, 68, 122), 0.92f);
        PaintIndex(s, card, -36, -50, 28);
        s.At(0, 0, () => CardArt.PaintPip(s, card.Suit, 36, -50, 18), degrees: 180);
    }

    /// <summary>A court figure standing in a round-topped window.</summary>
    public static void PaintArch(Sketch s, PlayingCard card, SKRect box, float scale)
    {
        var arch = s.Build(path =>
        {
            path.ArcTo(new SKRect(box.Left, box.Top, box.Right, box.Top + box.Width), 180, 180, true);
            path.LineTo(box.Right, box.Bottom);
            path.LineTo(box.Left, box.Bottom);
            path.Close();
        });
        var robe = CourtArt.RobeOf(card.Suit);
        arch.Fill(Brush.Vertical(robe.Lighter(0.82f), robe.Lighter(0.5f))).Clip(() => s.At(box.MidX, box.Top + 54 * scale, () =>
        {
            s.Around(14, _ => s.Sector(0.1f, 90, -5, 10).Fill(Palette.White(0.35f)));
            CourtArt.PaintFigure(s, card.Rank, card.Suit);
        }, scale: scale)).Stroke(Palette.Gold, 2);
    }

    /// <summary>The rank with a small pip under it.</summary>
    public static void PaintIndex(Sketch s, PlayingCard card, float x, float y, float size)
    {
        s.Text(card.Rank, Fonts.Black, card.Rank.Length > 1 ? size * 0.84f : size, x, y).Fill(CardArt.ColorOf(card.Suit));
        CardArt.PaintPip(s, card.Suit, x, y + size * 0.82f, size * 0.64f);
    }

    public static void PaintPaper(Sketch s, CardState state) =>
        s.Rect(s.Inset(0.5f), 8).Shadow(Palette.Black(0.5f), 2, 2).Fill(Paper(state))
            .Stroke(state == CardState.Normal ? Palette.GoldMid.Faded(0.6f) : Palette.GoldLight, state == CardState.Normal ? 1 : 2);

    private static void PaintDoubleCourt(Sketch s, PlayingCard card)
    {
        s.Around(2, _ => s.Path("M-23,-63 H44 V0 H-44 V-21 H-23 Z")
            .Clip(() => s.At(5, -33, () => CourtArt.PaintFigure(s, card.Rank, card.Suit), scale: 0.62f)));
        s.Path("M-23,-63 H44 V21 H23 V63 H-44 V-21 H-23 Z").Stroke(Palette.GoldMid, 1);
        s.Rect(0, 0, 76, 5, 2.5f).Fill(Palette.GoldFace).Stroke(Palette.GoldDark, 0.7f);
    }

    private static void PaintPips(Sketch s, PlayingCard card)
    {
        if (!int.TryParse(card.Rank, out var count))
        {
            s.Star(24, 36, 32).Fill(Palette.GoldMid.Faded(0.28f)).Stroke(Palette.GoldMid, 0.8f);
            CardArt.PaintPip(s, card.Suit, 0, 0, 48);
            return;
        }

        var (pairs, singles) = PipRows[count - 2];
        var places = pairs.SelectMany(row => new Vector2[] { new(-14.5f, row), new(14.5f, row) })
            .Concat(singles.Select(row => new Vector2(0, row)));
        foreach (var place in places)
            s.At(place.X, place.Y * 42, () => CardArt.PaintPip(s, card.Suit, 0, 0, count > 8 ? 17 : 20), degrees: place.Y > 0 ? 180 : 0);
    }
}
