using Lumora.Client.Games.Common;

namespace Lumora.Client.Games.Cards16;

/// <summary>The pictures of the 16-card game: a sapphire salon of fans, sunbursts and cut corners.</summary>
public static class Cards16Art
{
    public const float BoardX = -151;

    private const int Segments = 16;

    public static readonly Vector2 BoardSize = new(1582, GameScreen.PlayArea.Y);
    public static readonly Vector2 WheelCentre = new(380, -6);

    public static readonly ChipSpot SeatSpot = new(new(66, -20), 96);
    public static readonly ChipSpot CellSpot = new(new(0, -30), 78);
    public static readonly ChipSpot RowSpot = new(new(42, -15), 70);
    public static readonly ChipSpot RowCellSpot = new(new(31, -12), 60);
    public static readonly ChipSpot ColumnSpot = new(new(44, 0), 70);
    public static readonly ChipSpot ColumnCellSpot = new(new(29, 0), 60);

    private static readonly SKColor Sapphire = Palette.Hex(0x1E55C4);
    private static readonly SKColor Night = Palette.Hex(0x050C28);
    private static readonly SKColor Ice = Palette.Hex(0xBFD6FA);
    private static readonly string[] RankNames = ["ACE", "JACK", "QUEEN", "KING"];

    public static readonly Sprite Backdrop = new(PaintBackdrop) { IsOpaque = true };
    public static readonly Sprite WheelPanel = new(1618, GameScreen.TableSize.Y, PaintWheelPanel) { IsOpaque = true };
    public static readonly Sprite normalPlayWinBG = new(s => s.Rect(s.Inset(1), 14).Fill(Brush.Vertical(SKColors.White, Ice)));
    public static readonly Sprite wonPlayWinBG = new(s => s.Rect(s.Inset(1.5f), 14).Fill(SKColors.Black).Stroke(Palette.Gold, 3));

    public static readonly CardSprites Seats = new(new(298, 167), PaintSeat);
    public static readonly CardSprites Cells = new(new(137, 158), PaintCell);
    public static readonly Sprite StripKey = Skins.KeyOf(Sapphire.Darker(0.35f), Night);
    public static readonly Sprite RandomButton = new(PaintRandomButton);
    public static readonly Sprite[] Rows = RowFaces(RowSpot, -38, 66);
    public static readonly Sprite[] RowCells = RowFaces(RowCellSpot, -29, 50);
    public static readonly Sprite[] Columns = [.. RankNames.Select(name => Plaque(ColumnSpot, s => PaintColumn(s, name)))];
    public static readonly Sprite[] ColumnCells =
        [.. Game16C.Sixteen.Ranks.Select(rank => Plaque(ColumnCellSpot, s => s.Text(rank, Fonts.Black, 54, -30).Fill(Night)))];

    public static readonly (Sprite, int) RankRing =
        CardWheelArt.RankRing(Game16C.Sixteen, Segments, i => i % 2 == 0 ? Sapphire : Sapphire.Mix(Night, 0.7f), PaintRank);

    public static readonly (Sprite, int) SuitRing = CardWheelArt.SuitRing(Game16C.Sixteen, Segments, Ice, 46);
    public static readonly Sprite Hub = CardWheelArt.Hub(Sapphire);
    public static readonly Sprite Window = CardWheelArt.Window(Segments);
    public static readonly Sprite Emblem = CardWheelArt.Emblem(Game16C.Sixteen);

    public static readonly Sprite WinLight = new(2 * CardWheelArt.Radius, 2 * CardWheelArt.Radius, s =>
    {
        foreach (var radius in new[] { CardWheelArt.Radius, CardWheelArt.SuitRadius - 3 })
            s.Circle(radius).Glow(Palette.GoldWarm, 8, 16).Stroke(Palette.GoldLight, 5);
    })
    { Bleed = 30 };

    private static void PaintBackdrop(Sketch s)
    {
        CardTableArt.PaintLight(s, new(0.85f, 0.3f), Sapphire, Night);
        PaintFans(s);
        CardTableArt.PaintField(s, new(BoardX, 0), BoardSize, Palette.Hex(0x0F2A70), Night);
    }

    private static void PaintWheelPanel(Sketch s)
    {
        CardTableArt.PaintLight(s, new(0.73f, 0.5f), Sapphire.Lighter(0.1f), Night);
        s.At(WheelCentre.X, -WheelCentre.Y, () =>
        {
            s.Around(32, _ => s.Sector(380, 1300, -2.5f, 5).Fill(Ice.Faded(0.06f)));
            s.Star(32, 420, 390).Shadow(Palette.Black(0.5f), 6).Fill(Brush.Vertical(Ice, Sapphire)).Stroke(Palette.GoldMid, 2);
        });
        CardTableArt.PaintEdges(s);
    }

    private static void PaintFans(Sketch s) => CardTableArt.PaintPattern(s, new(96, 48), _ =>
    {
        for (var radius = 16; radius <= 48; radius += 16)
            s.Path($"M{-radius},0 A{radius},{radius} 0 0 1 {radius},0").Stroke(Ice.Faded(0.08f), 1.5f);
    });

    /// <summary>The box with its corners cut off.</summary>
    private static Figure Octagon(Sketch s, float inset, float cut)
    {
        var (x, y) = (s.Box.Right - inset, s.Box.Bottom - inset);
        return s.Polygon(
            new(cut - x, -y), new(x - cut, -y), new(x, cut - y), new(x, y - cut),
            new(x - cut, y), new(cut - x, y), new(-x, y - cut), new(-x, cut - y));
    }

    private static void PaintSeat(Sketch s, PlayingCard card, CardState state)
    {
        var (played, x, y) = (state != CardState.Normal, SeatSpot.Position.X, -SeatSpot.Position.Y);
        Octagon(s, 1, 12).Fill(played ? Palette.GoldFace : Brush.Vertical(Sapphire, Sapphire.Mix(Night, 0.65f)))
            .Clip(() => s.At(x, y, () => s.Around(20, _ => s.Sector(54, 260, -4, 8).Fill(Palette.White(played ? 0.25f : 0.05f)))))
            .Stroke(played ? Palette.GoldLight : Palette.GoldMid, 2);
        s.Stamp(CardFaceArt.Portraits[card], -80, 0, 112, 112 * CardFaceArt.Aspect);
        s.Circle(x, y, SeatSpot.Size / 2 + 3).Fill(Night.Faded(0.6f)).Stroke(Palette.Gold, 3);
        s.Text(RankNames[card.RankIndex], Fonts.Black, 27, x, -56).Fill(played ? Night : Palette.Ivory);
    }

    private static void PaintRandomButton(Sketch s)
    {
        Octagon(s, 1, 14).Fill(Brush.Vertical(Sapphire.Mix(Night, 0.7f), Night)).Stroke(Palette.Gold, 2);
        CardTableArt.PaintRandom(s, Sapphire);
    }

    private static void PaintCell(Sketch s, PlayingCard card, CardState state)
    {
        CardFaceArt.PaintPaper(s, state);
        s.Text(card.Rank, Fonts.Black, 50, -32, -46).Fill(CardArt.ColorOf(card.Suit));
        CardArt.PaintPip(s, card.Suit, 32, -46, 42);
        if (card.IsCourt)
            CardFaceArt.PaintArch(s, card, SKRect.Create(-44, -16, 88, 88), 0.8f);
        else
            CardArt.PaintPip(s, card.Suit, 0, 28, 70);
    }

    /// <summary>A group's face, light enough for its black caption.</summary>
    private static Sprite Plaque(ChipSpot spot, Action<Sketch> paint) => new(s =>
    {
        Octagon(s, 1, 14).Fill(Brush.Vertical(Palette.Hex(0xF2F7FF), Palette.Hex(0x93B4EA))).Stroke(Palette.Gold, 2);
        Octagon(s, 6, 12).Stroke(Sapphire.Faded(0.45f), 1);
        s.Circle(spot.Position.X, -spot.Position.Y, spot.Size / 2 - 2).Fill(Palette.White(0.45f)).Stroke(Sapphire.Faded(0.6f), 1.5f);
        paint(s);
    });

    private static Sprite[] RowFaces(ChipSpot spot, float x, float pipSize) => [.. Game16C.Sixteen.Suits.Select(suit => Plaque(spot, s =>
    {
        s.Text(suit.ToString().ToUpperInvariant(), Fonts.Black, 21, 0, -52).Fill(Night);
        CardArt.PaintPip(s, suit, x, 14, pipSize);
    }))];

    private static void PaintColumn(Sketch s, string name)
    {
        s.Text("ALL", Fonts.Black, 20, -66, -17).Fill(Sapphire);
        s.Text(name + "S", Fonts.Black, 31, -66, 14).Fill(Night);
        s.Path("M102,-6 l12,12 l12,-12").Stroke(Sapphire, 5);
    }

    private static void PaintRank(Sketch s, string rank)
    {
        s.At(0, 8, () => WheelArt.PaintMark(s, rank, 64));
        s.At(0, -33, () => s.Star(4, 9, 4).Fill(Palette.GoldFace));
    }
}
