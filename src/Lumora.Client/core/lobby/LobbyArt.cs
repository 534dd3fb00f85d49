/*
 * Holds the backdrop, tick boxes, game emblems and crest as shared sprites, each given as a paint
 * routine in its own design units. The wheel emblems go through PaintWheel and the card fans
 * through PaintFan, so their geometry is kept in one place. Tile is the exception: it makes a new
 * sprite for each colour and lit state. Within a routine, later shapes cover earlier ones, so the
 * order of the calls matters.
 */
namespace Corvel;

/// <summary>The pictures of the login form and the lobby. An emblem is 400 units square.</summary>
public static class LobbyArt
{
    public static readonly Sprite Backdrop = Skins.Backdrop(Palette.Hex(0x40206B), Palette.Hex(0x0C0716), lightX: 0.3f);

    public static readonly Sprite Unticked = new(40, 40, s => s.Rect(s.Inset(2), 9).Fill(Palette.PanelBottom).Stroke(Palette.GoldMid, 2));

    public static readonly Sprite Ticked = new(40, 40, s =>
    {
        s.Rect(s.Inset(1), 9).Fill(Palette.GoldFace);
        s.Stamp(Icons.Tick, 0, 0, 36, 36);
    });

    public static readonly Sprite Triple = Emblem(s => PaintWheel(s, "538", WheelArt.DigitRing(240, 330, Palette.Red, 66),
        WheelArt.DigitRing(165, 240, Palette.Green, 52), WheelArt.DigitRing(100, 165, Palette.Blue, 42)));

    /// <summary>
    /// Hues step by 36 degrees so that the ten pockets all differ; for i = 9, 324 + 58 = 382 wraps
    /// to 22.
    /// </summary>
    public static readonly Sprite Spin = Emblem(s => PaintWheel(s, "7", WheelArt.Ring(110, 330, 10,
        i => SKColor.FromHsl((i * 36 + 58) % 360, 72, 42), (mark, i) => WheelArt.PaintMark(mark, i.ToString(), 110))));

    public static readonly Sprite Double = Emblem(s =>
        PaintWheel(s, "42", WheelArt.DigitRing(215, 330, Palette.Orange, 84), WheelArt.DigitRing(110, 215, Palette.Green, 68)));

    public static readonly Sprite Joker = Emblem(s =>
    {
        PaintFan(s, 40, 0.86f, ("J", Suit.Hearts), ("Q", Suit.Spades), ("K", Suit.Diamonds));
        s.At(0, -112, () => PaintJesterCap(s));
    });

    public static readonly Sprite Cards16 = Emblem(s =>
    {
        (string, Suit)[] cards = [("A", Suit.Spades), ("J", Suit.Hearts), ("Q", Suit.Diamonds), ("K", Suit.Clubs)];
        // i % 2 picks the column and i / 2, a whole-number division, the row: card 2 lands at x
        // -75, y 92. Cards on one diagonal lean by -6 and the others by 6.
        foreach (var (i, (rank, suit)) in cards.Index())
            s.Stamp(CardArt.Card(rank, suit), i % 2 * 150 - 75, i / 2 * 184 - 92, 132, 180, i is 0 or 3 ? -6 : 6);
    });

    public static readonly Sprite Cards52 = Emblem(s =>
    {
        PaintFan(s, -20, 0.86f, ("7", Suit.Diamonds), ("9", Suit.Clubs), ("A", Suit.Hearts));
        s.Stamp(ChipArt.Face(50), -50, 130, 120, 120);
        s.Stamp(ChipArt.Face(100), 50, 136, 120, 120);
    });

    public static readonly Sprite AndarBahar = Emblem(s =>
    {
        // The petals reach in to 104, so the disc of radius 150, drawn next, hides their inner
        // ends.
        s.Around(16, _ => s.Path("M0,-196 Q40,-150 0,-104 Q-40,-150 0,-196").Fill(Palette.GoldFace).Stroke(Palette.GoldDark, 2));
        s.Circle(150).Shadow(Palette.Black(0.6f), 6).Fill(Palette.Gold);
        s.Sector(0.1f, 140, 180, 180).Fill(Brush.Vertical(Palette.Hex(0x9B1C31), Palette.Hex(0x4F0A17)));
        s.Sector(0.1f, 140, 0, 180).Fill(Brush.Vertical(Palette.Hex(0xF6A623), Palette.Hex(0xC8620A)));
        s.Rect(0, 0, 6, 284).Fill(Palette.GoldLight);
        s.At(-66, 0, () => WheelArt.PaintMark(s, "A", 130));
        s.At(66, 0, () => WheelArt.PaintMark(s, "B", 130));
    });

    public static readonly Sprite Roulette = Emblem(s =>
    {
        s.Circle(194).Shadow(Palette.Black(0.6f), 6, 4)
            .Fill(Brush.Radial(Palette.Hex(0xE39A55), Palette.Hex(0xC0722F), Palette.Hex(0x6A3413))).Stroke(Palette.Gold, 5);
        // Pockets 0 and 10 are even too, so the test for green must come before the one for red.
        SKColor Pocket(int i) => i % 10 == 0 ? Palette.Green : i % 2 == 0 ? Palette.Red : Palette.Coal;
        s.Stamp(WheelArt.Ring(96, 160, 20, Pocket, (_, _) => { }), 0, 0, 320, 320);
        s.Circle(96).Fill(Brush.Radial(new(0.35f, 0.3f), 0.8f, [Palette.Hex(0xC47F3E), Palette.Hex(0x542A10)])).Stroke(Palette.Gold, 5);
        const string Spoke = "M-5,0 v-56 a12,12 0 1 1 10,0 v56 z";
        s.At(0, 0, () => s.Around(4, _ => s.Path(Spoke).Shadow(Palette.Black(0.5f), 3).Fill(Palette.GoldFace)), degrees: 25);
        s.Circle(22).Fill(Palette.Gold);
        s.Circle(Sketch.Polar(126, 36), 14).Shadow(Palette.Black(0.7f), 2, 2)
            .Fill(Brush.Radial(new(0.35f, 0.3f), 0.8f, [SKColors.White, Palette.Hex(0xB8B8C4)]));
    });

    public static readonly Sprite Race = Emblem(s =>
    {
        // The ground is a plain rectangle, so it is drawn inside the clip to follow the disc's
        // round edge. The gold stroke comes last, on top of both.
        s.Circle(170).Shadow(Palette.Black(0.6f), 6, 4).Fill(Brush.Vertical(Palette.Hex(0x5DB2F0), Palette.Ivory, Palette.Ivory)).Clip(() =>
            s.Rect(0, 116, 340, 112).Fill(Brush.Vertical(Palette.Hex(0x7CC252), Palette.Hex(0x2C7A33)))).Stroke(Palette.Gold, 12);
        var bay = new Livery(7, Palette.Hex(0x96501F), Palette.Hex(0x1E1512), Palette.Red, SKColors.White) { HasBlaze = true };
        s.Stamp(HorseArt.Picture(bay, HorsePose.Gallop(0.3f)), 0, -12, HorseArt.Width * 1.04f, HorseArt.Height * 1.04f);
    });

    /// <summary>The large picture beside the login form and on the loaders.</summary>
    public static readonly Sprite Crest = new(800, 640, s =>
    {
        s.Stamp(WheelArt.Rays, 0, -10, 760, 760);
        s.Stamp(CardArt.Card("K", Suit.Clubs), -270, 30, 190, 258, -26);
        s.Stamp(CardArt.Card("A", Suit.Hearts), 270, 30, 190, 258, 26);
        s.Stamp(Triple, 0, -20, 540, 540);
        int[] chips = [5, 20, 10, 500, 50, 100];
        foreach (var (i, value) in chips.Index())
        {
            // The first three chips go left and the rest right, with step 0 outermost. For i = 4,
            // side is 1 and step is 1, which gives x 186, y 194 and a turn of 9.
            var (side, step) = (i < 3 ? -1 : 1, i % 3);
            s.Stamp(ChipArt.Face(value), side * (270 - step * 84), 164 + step * 30, 124, 124, side * (18 - step * 9));
        }
    })
    { Bleed = 80 };

    public static Sprite Tile(SKColor color, bool lit) => new(s =>
    {
        var tall = s.Box.Height > s.Box.Width;
        var shape = s.Rect(s.Inset(1), 20);
        if (lit)
            shape.Glow(Palette.GoldWarm.Faded(0.8f), 6, 8);
        else
            shape.Shadow(Palette.Black(0.55f), 6, 4);
        SKColor[] shades = [color, color.Darker(0.55f), color.Darker(0.78f)];
        // The light is centred about where the emblem sits. GameTile puts its emblem at -114 in a
        // cell 452 wide, and (226 - 114) / 452 is about 0.25.
        shape.Fill(tall ? Brush.Radial(new(0.5f, 0.4f), 0.6f, shades) : Brush.Radial(new(0.25f, 0.5f), 0.75f, shades))
            .Stroke(Palette.Gold, lit ? 3 : 2);
    })
    { Bleed = 20 };

    private static Sprite Emblem(Action<Sketch> paint) => new(400, 400, paint) { Bleed = 24 };

    /// <summary>
    /// Sizes here are in the wheel's own units: at scale 0.52 the rim of 748 becomes about 389,
    /// which fits the 400 square.
    /// </summary>
    private static void PaintWheel(Sketch s, string result, params Sprite[] rings) => s.At(0, 0, () =>
    {
        s.Stamp(WheelArt.Rim(330), 0, 0, 748, 748);
        // Rings must be given outermost first, one for each digit, because Zip drops whatever has
        // no partner. Each ring turns back 36 degrees per digit, so a 5 turns it by -180. A ring
        // without a DesignSize would throw here.
        foreach (var (ring, digit) in rings.Zip(result))
            s.Stamp(ring, 0, 0, ring.DesignSize!.Value.X, ring.DesignSize.Value.Y, -36 * (digit - '0'));
        s.Stamp(WheelArt.Hub, 0, 0, 226, 226);
        s.Text(result, Fonts.Black, result.Length > 2 ? 92 : 130).Fill(Palette.GoldFace);
        s.Stamp(WheelArt.Pointer, 0, -356, 64, 66);
    }, scale: 0.52f);

    private static void PaintFan(Sketch s, float y, float scale, params (string Rank, Suit Suit)[] cards)
    {
        foreach (var (i, card) in cards.Index())
        {
            // Three cards get -20, 0 and 20 degrees. Dividing by 2f keeps the half steps that an
            // even number of cards needs to stay symmetrical.
            var angle = (i - (cards.Length - 1) / 2f) * 60 / cards.Length;
            // The cards turn about a point 300 below y. Dividing by scale cancels the scaling, so
            // the middle card's centre lands on y at any scale.
            s.At(0, y + 300, () => s.Stamp(CardArt.Card(card.Rank, card.Suit), 0, -300 / scale, 160, 218), angle, scale);
        }
    }

    private static void PaintJesterCap(Sketch s)
    {
        s.Path("M-56,44 C-60,0 -90,-14 -118,6 C-104,-56 -30,-50 0,44 Z").Fill(Palette.Purple).Stroke(Palette.GoldWarm, 3);
        s.Path("M56,44 C60,0 90,-14 118,6 C104,-56 30,-50 0,44 Z").Fill(Palette.Green).Stroke(Palette.GoldWarm, 3);
        s.Path("M-32,44 C-34,-6 -22,-44 0,-68 C22,-44 34,-6 32,44 Z").Fill(Palette.Orange).Stroke(Palette.GoldWarm, 3);
        // The brim spans y 37 to 59 and so covers the lower edges of the three points, which end
        // at 44.
        s.Rect(0, 48, 128, 22, 9).Shadow(Palette.Black(0.5f), 3, 3).Fill(Palette.GoldFace);
        foreach (var bell in new SKPoint[] { new(-118, 12), new(0, -70), new(118, 12) })
            s.Circle(bell, 12).Fill(Palette.Gold);
    }
}
