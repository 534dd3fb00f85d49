/*
 * Draws the joker game's pictures in code and holds them as shared static sprites, along with the
 * places of the board and the wheel. Most fields pair a sprite with one of the private painters
 * below, and the card painter also takes a state, so that one method draws both the plain and the
 * played look. Painters work from back to front, so the order of their calls decides what covers
 * what. Sketch coordinates run downwards, while node positions run upwards.
 */
using Lumora.Client.Games.Common;

namespace Lumora.Client.Games.Joker;

/// <summary>The pictures of the joker wheel: a crimson stage with a curtain, a harlequin wall and a jester.</summary>
public static class JokerArt
{
    /// <summary>The height of the ribbon on a card, as a node's position.</summary>
    public const float RibbonY = -63;

    /// <summary>
    /// Shared by both rings and the window, which must agree on it for their segments to line up;
    /// each segment spans 30 degrees.
    /// </summary>
    private const int Segments = 12;

    public static readonly Vector2 BoardCentre = new(260, 0);
    public static readonly Vector2 BoardSize = new(768, GameScreen.PlayArea.Y);
    public static readonly Vector2 WheelCentre = new(-542, -40);

    /// <summary>
    /// Static fields are set in the order they are written, so these colours have to stay above the
    /// sprites: StripKey and Hub read Crimson while they are being built.
    /// </summary>
    private static readonly SKColor Crimson = Palette.Hex(0xB81A34);
    private static readonly SKColor Wine = Palette.Hex(0x2A040C);
    private static readonly SKColor[] Motley = [Crimson, Palette.Hex(0x5B2490), Palette.Hex(0x14714A)];

    public static readonly Sprite Backdrop = new(PaintBackdrop) { IsOpaque = true };
    public static readonly CardSprites Cards = new(new(160, 174), PaintCard);
    public static readonly Sprite StripKey = Skins.KeyOf(Crimson.Darker(0.4f), Wine);
    public static readonly Sprite RandomButton = new(PaintRandomButton);
    /// <summary>
    /// Rows follows the order of Courts.Suits and Columns that of Courts.Ranks, so an index into
    /// the pack's list also finds its face.
    /// </summary>
    public static readonly Sprite[] Rows = [.. GameJoker.Courts.Suits.Select(suit => new Sprite(s => PaintRow(s, suit)))];
    public static readonly Sprite[] Columns = [.. GameJoker.Courts.Ranks.Select(rank => new Sprite(s => PaintColumn(s, rank)))];

    /// <summary>
    /// Twelve segments divide evenly by the three colours, so the pattern closes: segment 11 has
    /// colour 2 and its neighbour, segment 0, has colour 0.
    /// </summary>
    public static readonly (Sprite, int) RankRing = CardWheelArt.RankRing(GameJoker.Courts, Segments, i => Motley[i % 3], PaintRank);
    public static readonly (Sprite, int) SuitRing = CardWheelArt.SuitRing(GameJoker.Courts, Segments, Palette.Hex(0xF3D58A), 54);
    public static readonly Sprite Hub = CardWheelArt.Hub(Crimson);
    public static readonly Sprite Window = CardWheelArt.Window(Segments);
    /// <summary>
    /// The cap rises from its band at the origin, so it is moved down by 40. Its highest bell
    /// reaches -43.4, which becomes -43.4 * 2.3 + 40, about -60, inside the half height of 65.
    /// </summary>
    public static readonly Sprite Cap = new(260, 130, s => s.At(0, 40, () => PaintCap(s), scale: 2.3f));
    public static readonly Sprite Jester = new(220, 220, s => s.At(0, 16, () => PaintJester(s), scale: 2.1f));

    /// <summary>
    /// Twenty tongues stand 18 degrees apart, and the even count lets the two colours alternate all
    /// the way round. Each is 48 wide at radius 124, where the spacing is about 39, so their feet
    /// overlap into a closed ring.
    /// </summary>
    public static readonly Sprite Flame = new(370, 370, s => s.Around(20, i =>
        s.Path("M-24,-124 C-26,-152 4,-152 -4,-178 C22,-160 26,-142 22,-124 Z").Shadow(Palette.Hex(0xFF5A14), 4)
            .Fill(Brush.Vertical(Palette.Hex(i % 2 == 0 ? 0xFF4A12u : 0xFF8A1Eu), Palette.Hex(0xFFF08A)))));

    private static void PaintBackdrop(Sketch s)
    {
        CardTableArt.PaintLight(s, new(0.22f, 0.5f), Crimson, Wine);
        // The lozenge spans its 84 by 132 cell exactly, so neighbours meet at their corners, and
        // one dot on the right corner is enough for each cell.
        CardTableArt.PaintPattern(s, new(84, 132), _ => s.At(0, 0, () =>
        {
            s.Path("M0,-66 L42,0 L0,66 L-42,0 Z").Fill(Palette.Black(0.16f)).Stroke(Palette.GoldMid.Faded(0.12f), 1);
            s.Circle(42, 0, 2.5f).Fill(Palette.GoldMid.Faded(0.3f));
        }));
        // The curtain reaches 440 to the right of the wheel's centre, to x = -102, while the board
        // begins at 260 - 384 = -124. The field is painted afterwards so that it covers the
        // overlap.
        s.At(WheelCentre.X, s.Box.Top, () => CourtArt.Mirrored(s, () => PaintCurtain(s)));
        CardTableArt.PaintField(s, BoardCentre, BoardSize, Palette.Hex(0x5A0B1B), Palette.Hex(0x1E040A));
    }

    /// <summary>The right half of the curtain over the wheel, hung from the origin.</summary>
    private static void PaintCurtain(Sketch s)
    {
        // Kept apart from the closing " V-4 Z" so that the same curve serves twice: closed for the
        // cloth, and open for the gold trim, which then runs along the lower edge only.
        const string hem = "M120,-4 C190,110 330,190 440,200";
        // An odd number of folds makes the first and the last both dark.
        SKColor[] folds = [.. Enumerable.Range(0, 13).Select(fold => fold % 2 == 0 ? Wine.Mix(Crimson, 0.35f) : Crimson.Lighter(0.06f))];
        s.Path(hem + " V-4 Z").Shadow(Palette.Black(0.6f), 10, 8).Fill(Brush.Linear(new(1, 0), new(0.5f, 0.85f), folds));
        s.Path(hem).Stroke(Palette.GoldMid, 4);
    }

    private static void PaintCard(Sketch s, PlayingCard card, CardState state)
    {
        // Every state but Normal gets the played look; the state itself goes on only to the paper.
        var played = state != CardState.Normal;
        CardFaceArt.PaintPaper(s, state);
        if (played)
            PaintLimelight(s);
        CardFaceArt.PaintArch(s, card, SKRect.Create(-38, -80, 96, 136), 1.12f);
        CardFaceArt.PaintIndex(s, card, -57, -61, 42);
        CardArt.PaintPip(s, card.Suit, 64, -71, 18);
        // RibbonY is a node position, so its sign is turned for the sketch: -63 there is 63 below
        // the centre here. ButtonVK puts its amount at the same height, on whichever of the two is
        // painted.
        if (played)
            s.At(0, -RibbonY, () => PaintStake(s));
        else
            s.At(0, -RibbonY, () => PaintRibbon(s));
    }

    /// <summary>
    /// The rays reach 130 from the centre, past the card's corners at about 118, and so need the
    /// clip. The gold edge is stroked after it, over the ends of the rays.
    /// </summary>
    private static void PaintLimelight(Sketch s) =>
        s.Rect(s.Inset(0.5f), 8).Glow(Palette.Hex(0xFFC21A), 3, 6).Fill(Brush.Vertical(Palette.Hex(0xFFE45E), Palette.Hex(0xFFA412)))
            .Clip(() => s.Around(18, _ => s.Sector(10, 130, -5, 10).Fill(Palette.White(0.3f)))).Stroke(Palette.GoldLight, 4);

    private static void PaintRibbon(Sketch s) => s.Path("M-74,-17 H74 L65,0 L74,17 H-74 L-65,0 Z").Shadow(Palette.Black(0.4f), 2, 1.5f)
        .Fill(Brush.Vertical(Crimson, Crimson.Darker(0.45f))).Stroke(Palette.GoldMid, 1.5f);

    /// <summary>The plate that takes the ribbon's place on a played card, under two stacks of chips.</summary>
    private static void PaintStake(Sketch s)
    {
        // The stacks come before the plate, whose border then covers the foot of the lowest chips.
        // At 56 from the centre, a chip 38 wide ends level with the plate's side, at 75.
        PaintStack(s, -56, 6, Palette.Blue);
        PaintStack(s, 56, 4, Palette.Green);
        s.Rect(0, 0, 150, 40, 12).Shadow(Palette.Black(0.6f), 3, 2).Fill(SKColors.White).Stroke(Wine, 4);
    }

    private static void PaintStack(Sketch s, float x, int chips, SKColor color)
    {
        for (var i = 0; i < chips; i++)
        {
            // Chips are 7 high and 7 apart, so each rests on the one below; odd ones shift right
            // by 2 to make the stack uneven.
            s.At(x + i % 2 * 2, -22 - i * 7, () =>
            {
                s.Rect(0, 0, 38, 7, 3).Fill(color).Stroke(Wine, 1.2f);
                CourtArt.Mirrored(s, () => s.Rect(9, 0, 6, 5.5f).Fill(Palette.Ivory));
            });
        }
    }

    private static void PaintGroupFace(Sketch s) =>
        s.Rect(s.Inset(1), 12).Fill(Brush.Vertical(Crimson, Crimson.Darker(0.55f))).Stroke(Palette.Gold, 2);

    private static void PaintRandomButton(Sketch s)
    {
        s.Rect(s.Inset(1), 12).Fill(Brush.Vertical(Motley[1].Darker(0.2f), Motley[1].Darker(0.7f))).Stroke(Palette.Gold, 2);
        CardTableArt.PaintRandom(s, Crimson);
    }

    private static void PaintRow(Sketch s, Suit suit)
    {
        PaintGroupFace(s);
        s.Text("ALL", Fonts.Black, 22, 0, -58).Fill(Palette.GoldFace);
        s.Circle(35).Shadow(Palette.Black(0.5f), 3, 2).Fill(CardFaceArt.Paper(CardState.Normal)).Stroke(Palette.Gold, 3);
        CardArt.PaintPip(s, suit, 0, 0, 44);
        s.Stamp(Icons.Chevron, 0, 60, 36, 36);
    }

    /// <summary>
    /// The row's layout turned on its side: label, mark and chevron go from left to right instead
    /// of downwards, and the chevron is turned by a quarter to match.
    /// </summary>
    private static void PaintColumn(Sketch s, string rank)
    {
        PaintGroupFace(s);
        s.Text("ALL", Fonts.Black, 22, -48).Fill(Palette.GoldFace);
        WheelArt.PaintMark(s, rank, 42);
        s.Stamp(Icons.Chevron, 48, 0, 36, 36, 90);
    }

    /// <summary>
    /// Only a rank is given, so the figure is drawn as a heart for all of them. It is clipped to
    /// the disc, and the gold rim goes on last to cover the cut edge.
    /// </summary>
    private static void PaintRank(Sketch s, string rank)
    {
        s.At(-38, 2, () => WheelArt.PaintMark(s, rank, 56));
        s.At(22, 0, () => s.Circle(38).Shadow(Palette.Black(0.5f), 2, 2).Fill(Brush.Radial(SKColors.White, Palette.GoldWarm))
            .Clip(() => s.At(0, 4, () => CourtArt.PaintFigure(s, rank, Suit.Hearts), scale: 0.84f)).Stroke(Palette.Gold, 3));
    }

    private static void PaintJester(Sketch s)
    {
        // Collar points at 60, 30 and 0 degrees, each mirrored; the pair at 0 coincide, which
        // leaves five. Counting down puts the middle one on top, and the face then covers their
        // inner ends.
        for (var point = 2; point >= 0; point--)
        {
            var (angle, color) = (point * 30, Motley[point]);
            CourtArt.Mirrored(s, () => s.At(0, 8, () =>
            {
                CourtArt.Shape(s, "M-8,8 L0,30 L8,8 Z", color.Lighter(0.12f));
                s.Circle(0, 31, 2.8f).Fill(Palette.GoldFace);
            }, degrees: angle));
        }

        CourtArt.PaintFace(s);
        CourtArt.Shape(s, "M-8,9.5 Q0,13 8,9.5 Q0,21.5 -8,9.5 Z", SKColors.White);
        s.Circle(0, 5, 2.8f).Fill(Palette.Red);
        s.At(0, -10, () => PaintCap(s), scale: 0.82f);
    }

    /// <summary>Three horns with bells, standing on a band at the origin.</summary>
    private static void PaintCap(Sketch s)
    {
        const string sideHorn = "M2,-4 C8,-30 38,-38 48,-12 C36,-22 24,-18 19,-3 Z";
        CourtArt.Shape(s, "M-11,-4 C-14,-22 -6,-34 6,-39 C4,-26 13,-18 11,-4 Z", Motley[0].Lighter(0.15f));
        CourtArt.Shape(s, sideHorn, Motley[2].Lighter(0.15f));
        // The left horn is flipped by hand, not through CourtArt.Mirrored, because it has a colour
        // of its own.
        s.At(0, 0, () =>
        {
            s.Canvas.Scale(-1, 1);
            CourtArt.Shape(s, sideHorn, Motley[1].Lighter(0.18f));
        });
        // Painted after the horns so that the band hides their feet; the bells follow, one at each
        // tip.
        CourtArt.Shape(s, "M-20,1 Q0,-3 20,1 L21,-6 Q0,-11 -21,-6 Z", Palette.GoldFace);
        foreach (var bell in new SKPoint[] { new(-48, -9), new(7, -39), new(48, -9) })
            s.Circle(bell, 4.4f).Fill(Palette.GoldFace).Stroke(Palette.GoldDark, 0.8f);
    }
}
