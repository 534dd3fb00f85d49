using Lumora.Client.Games.Common;

namespace Lumora.Client.Games.Cards52;

/// <summary>The pictures of the 52-card game: teal baize woven with the suits, and a pack fanned out behind the wheel.</summary>
public static class Cards52Art
{
    public const float BoardX = 98;
    public const float CellsX = 386;
    public const float SightY = (CardWheelArt.HubRadius + CardWheelArt.Radius) / 2;

    private const int SuitSegments = 12;

    public static readonly Vector2 BoardSize = new(1688, GameScreen.PlayArea.Y);
    public static readonly Vector2 WheelCentre = new(-466, 0);
    public static readonly Vector2 SeatSize = new(113, 159);
    public static readonly ChipSpot SeatSpot = new(new(4, -22), 80);
    public static readonly ChipSpot CellSpot = new(new(0, -44), 62);

    private static readonly SKColor Teal = Palette.Hex(0x0E8F8F);
    private static readonly SKColor Deep = Palette.Hex(0x032226);
    private static readonly SKColor Mint = Palette.Hex(0xB4E6DC);

    public static readonly Sprite Backdrop = new(PaintBackdrop) { IsOpaque = true };
    public static readonly Sprite WheelPanel = new(1724, GameScreen.TableSize.Y, PaintWheelPanel) { IsOpaque = true };
    public static readonly Sprite wonPlayWinBG =
        new(s => s.Rect(s.Inset(1.5f), 14).Fill(Brush.Vertical(Teal, Deep)).Stroke(Palette.Gold, 3));

    public static readonly CardSprites Seats = new(SeatSize * 100 / SeatSize.X, CardFaceArt.PaintClassicCard);
    public static readonly CardSprites Cells = new(new(64, 165), PaintCell);
    public static readonly Sprite StripKey = Skins.KeyOf(Teal.Darker(0.45f), Deep);
    public static readonly Sprite RandomButton = new(PaintRandomButton);
    public static readonly Sprite[] Rows = [.. Game52C.FullPack.Suits.Select(suit => new Sprite(s => PaintRow(s, suit)))];
    public static readonly Sprite[] Columns = [.. Game52C.FullPack.Ranks.Select(rank => new Sprite(s => PaintColumn(s, rank)))];

    public static readonly (Sprite, int) RankRing =
        CardWheelArt.RankRing(Game52C.FullPack, 13, i => i == 0 ? Palette.GoldDark : i % 2 == 0 ? Teal : Teal.Darker(0.45f), PaintRank);

    public static readonly (Sprite, int) SuitRing = CardWheelArt.SuitRing(Game52C.FullPack, SuitSegments, Mint, 54);
    public static readonly Sprite Hub = CardWheelArt.Hub(Teal);
    public static readonly Sprite Emblem = CardWheelArt.Emblem(Game52C.FullPack);

    /// <summary>The wire sight that is fixed under the pointer.</summary>
    public static readonly Sprite Sight = new(180, 220, s => s.At(0, SightY, () =>
        s.Sector(CardWheelArt.HubRadius, CardWheelArt.Radius - 2, -14.4f, 28.8f)
            .Glow(Palette.Black(0.5f), 3, 7).Stroke(Palette.GoldLight, 5)));

    /// <summary>Dims both rings, except for the segments under the pointer.</summary>
    public static readonly Sprite Shade = new(2 * CardWheelArt.Radius, 2 * CardWheelArt.Radius, s =>
        s.Sector(CardWheelArt.HubRadius - 4, CardWheelArt.Radius - 6, 14.4f, 331.2f).Fill(Deep.Faded(0.55f)));

    private static void PaintBaize(Sketch s, Vector2 light)
    {
        CardTableArt.PaintLight(s, light, Teal, Deep);
        CardTableArt.PaintPattern(s, new(72, 60), i => CardArt.PaintPip(s, (Suit)(i % 4), 0, 0, 24, Palette.Black(0.12f)));
    }

    private static void PaintBackdrop(Sketch s)
    {
        PaintBaize(s, new(0.2f, 0.4f));
        CardTableArt.PaintField(s, new(BoardX, 0), BoardSize, Teal.Darker(0.15f), Deep.Mix(Teal, 0.2f));
    }

    private static void PaintWheelPanel(Sketch s)
    {
        PaintBaize(s, new(0.25f, 0.5f));
        s.At(WheelCentre.X, -WheelCentre.Y, () => s.Around(52, i =>
            s.At(0, -336, () => CardTableArt.PaintBack(s, i % 2 == 0 ? Palette.Red : Deep.Mix(Teal, 0.4f)), degrees: 14)));
        CardTableArt.PaintField(s, new(CellsX, 0), new(916, BoardSize.Y), Teal.Darker(0.35f), Deep);
        s.At(CellsX, -376, () => PaintHeading(s));
        CardTableArt.PaintEdges(s);
    }

    private static void PaintHeading(Sketch s)
    {
        s.Text("YOUR CARDS", Fonts.Black, 38).Shadow(Palette.Black(0.6f), 2, 2).Fill(Palette.GoldFace);
        foreach (var (suit, x) in Game52C.FullPack.Suits.Zip([-196, -156, 156, 196]))
            CardArt.PaintPip(s, suit, x, 0, 26, Palette.GoldFace);
        CourtArt.Mirrored(s, () => s.Rect(330, 0, 204, 2).Fill(Brush.Horizontal(Palette.GoldWarm, Palette.GoldMid.Faded(0))));
    }

    private static void PaintCell(Sketch s, PlayingCard card, CardState state)
    {
        var y = -CellSpot.Position.Y;
        CardFaceArt.PaintPaper(s, state);
        s.Text(card.Rank, Fonts.Black, 42, 0, -54).Fill(CardArt.ColorOf(card.Suit));
        CardArt.PaintPip(s, card.Suit, 0, -12, 34);
        if (card.IsCourt && state == CardState.Normal)
            CardFaceArt.PaintArch(s, card, SKRect.Create(-27, y - 32, 54, 64), 0.56f);
        else
            CardArt.PaintPip(s, card.Suit, 0, y, 46, CardArt.ColorOf(card.Suit).Faded(0.16f));
    }

    private static void PaintGroupFace(Sketch s) => s.Rect(s.Inset(1), Math.Min(s.Box.Width, s.Box.Height) / 2)
        .Fill(Brush.Vertical(Deep.Mix(Teal, 0.35f), Deep.Darker(0.3f))).Stroke(Palette.Gold, 2);

    private static void PaintRandomButton(Sketch s)
    {
        PaintGroupFace(s);
        CardTableArt.PaintMystery(s, Palette.Red, -80, -1, 0.52f);
        s.Text("RANDOM", Fonts.Bold, 22, 4).Fill(Palette.Ivory);
    }

    private static void PaintRow(Sketch s, Suit suit)
    {
        PaintGroupFace(s);
        s.Circle(0, -33, 37).Fill(Brush.Vertical(SKColors.White, Mint));
        CardArt.PaintPip(s, suit, 0, -33, 46);
        s.Text("ALL", Fonts.Black, 22, 0, 24).Fill(Palette.GoldFace);
        s.Stamp(Icons.Chevron, 0, 55, 32, 32);
    }

    private static void PaintColumn(Sketch s, string rank)
    {
        PaintGroupFace(s);
        s.At(-14, 0, () => WheelArt.PaintMark(s, rank, 34));
        s.Stamp(Icons.Chevron, 26, 0, 30, 30, 90);
    }

    private static void PaintRank(Sketch s, string rank)
    {
        CardArt.PaintBlank(s, SKRect.Create(-34, -40, 68, 84));
        s.Text(rank, Fonts.Black, rank.Length > 1 ? 46 : 56, 0, 2).Fill(Deep);
    }
}
