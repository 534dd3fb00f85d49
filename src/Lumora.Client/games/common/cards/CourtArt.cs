/*
 * Paints the court cards from vector paths, in layers where each shape covers part of those before
 * it. PaintFigure picks the suit's colours, paints the robe, then the figure for the rank, and
 * last a medallion with the suit's pip. The three figures share PaintFace and build hair, mouth
 * and headgear around it. Most shapes are symmetrical and are written as a right half that
 * Mirrored draws twice. The order of the calls decides what hides what, so moving one changes the
 * picture.
 */
namespace Lumora.Client.Games.Common;

/// <summary>The jack, the queen and the king. The origin is the middle of the face; a figure reaches 46 units up and 90 down.</summary>
public static class CourtArt
{
    private const float LineWidth = 1.1f;

    private static readonly SKColor Line = Palette.Hex(0x2B1A14);
    private static readonly SKColor Lips = Palette.Hex(0xB5303C);
    private static readonly Brush Skin = Brush.Vertical(Palette.Hex(0xFDE6CC), Palette.Hex(0xF2C29C));

    /// <summary>Robe, lining and hair, in the order of <see cref="Suit"/>.</summary>
    private static readonly (SKColor Robe, SKColor Lining, SKColor Hair)[] Liveries =
    [
        (Palette.Hex(0xC0263A), Palette.Hex(0x1F3F8F), Palette.Hex(0xE0A93B)),
        (Palette.Hex(0x24418F), Palette.Hex(0xB42334), Palette.Hex(0x3A2C33)),
        (Palette.Hex(0xD9601C), Palette.Hex(0x6A2A8C), Palette.Hex(0x9C4220)),
        (Palette.Hex(0x17744A), Palette.Hex(0x2A2433), Palette.Hex(0x6E4526)),
    ];

    /// <summary>
    /// The suit's numeric value is the index, so Liveries needs an entry for every suit, in the
    /// enum's order.
    /// </summary>
    public static SKColor RobeOf(Suit suit) => Liveries[(int)suit].Robe;

    public static void PaintFigure(Sketch s, string rank, Suit suit)
    {
        var (robe, lining, hair) = Liveries[(int)suit];
        PaintRobe(s, robe, lining);
        // Any rank other than "K" or "Q" comes out as a jack, so a caller must pass court ranks
        // only.
        if (rank == "K")
            PaintKing(s, robe);
        else if (rank == "Q")
            PaintQueen(s, robe, hair);
        else
            PaintJack(s, robe, lining, hair);
        // Painted after the figure, so that beard, collar or ruff cannot cover the suit.
        s.Circle(0, 54, 10).Fill(Palette.Ivory).Stroke(Palette.GoldMid, 2.2f);
        CardArt.PaintPip(s, suit, 0, 54, 13);
    }

    /// <summary>A face with eyes, nose and cheeks, and no mouth.</summary>
    public static void PaintFace(Sketch s)
    {
        // The skin goes down first, since the cheeks, eyes and nose all lie on it.
        Shape(s, "M-14,-14 C-16,4 -11,19 0,20 C11,19 16,4 14,-14 Z", Skin);
        Mirrored(s, () =>
        {
            s.Circle(8.5f, 7, 3.6f).Shadow(Lips.Faded(0.35f), 1.5f);
            // The white of the eye comes before the pupil, and the brow stands clear above both.
            s.Path("M2.8,-1.5 Q6.5,-5.5 10.4,-1.8 Q6.5,1.4 2.8,-1.5 Z").Fill(SKColors.White).Stroke(Line, 0.8f);
            s.Circle(6.3f, -1.9f, 1.7f).Fill(Line);
            s.Path("M2.8,-6.4 Q7,-9 11.2,-6").Stroke(Line, 1.1f);
        });
        s.Path("M-0.8,-1 L-2.4,6 Q0,7.8 2.4,6").Stroke(Palette.Hex(0xB0704A), 0.9f);
    }

    /// <summary>A filled and outlined shape.</summary>
    public static void Shape(Sketch s, string svg, Brush fill) => s.Path(svg).Fill(fill).Stroke(Line, LineWidth);

    /// <summary>Draws the right half of something, and its mirror image.</summary>
    public static void Mirrored(Sketch s, Action draw)
    {
        // The action runs twice, so it should only draw. Whatever crosses the middle line overlaps
        // its own mirror image, and the left copy ends up on top.
        draw();
        // At confines the flip to this one drawing; later shapes keep their normal direction.
        s.At(0, 0, () =>
        {
            s.Canvas.Scale(-1, 1);
            draw();
        });
    }

    private static Brush Shaded(SKColor color) => Brush.Vertical(color.Lighter(0.15f), color.Darker(0.25f));

    private static void PaintRobe(Sketch s, SKColor robe, SKColor lining)
    {
        Shape(s, "M-9,20 C-22,27 -42,26 -49,46 L-56,92 H56 L49,46 C42,26 22,27 9,20 Z", Shaded(robe));
        // The lining lies over the robe as a panel that narrows downwards, as if the robe hung
        // open.
        Shape(s, "M-17,24 L-11,92 H11 L17,24 Z", Shaded(lining));
        Mirrored(s, () =>
        {
            // The golden trim shares the lining's edge, from (17,24) to (11,92), and so covers the
            // seam between lining and robe.
            Shape(s, "M17,24 L11,92 H18 L25,26 Z", Palette.GoldFace);
            s.Path("M37,32 Q32,60 36,92").Stroke(Palette.GoldWarm, 1.6f);
            // Gives five stars on each side, at heights 46, 57, 68, 79 and 90. They drift inwards
            // from x 27.9 to x 25.9, roughly following the slant of the trim.
            for (var y = 46; y < 92; y += 11)
                s.At(30 - y / 22f, y, () => s.Star(4, 3.4f, 1.3f).Fill(Palette.GoldLight));
        });
    }

    /// <summary>
    /// The king takes no hair colour, because his hair and beard are silver in all suits.
    /// </summary>
    private static void PaintKing(Sketch s, SKColor robe)
    {
        var silver = Brush.Vertical(SKColors.White, Palette.Hex(0xC4C0CA));
        Shape(s, "M-12,18 C-24,22 -38,24 -43,34 C-30,46 -12,42 0,38 C12,42 30,46 43,34 C38,24 24,22 12,18 Z", SKColors.White);
        Mirrored(s, () =>
        {
            // Three dark spots, mirrored to six, turn the white collar into ermine.
            foreach (var (x, y) in new[] { (17, 35), (26, 31), (33, 35) })
                s.Oval(x, y, 1.1f, 2.3f).Fill(Line);
            Shape(s, "M8,-16 H17 C24,-6 22,4 25,12 C28,22 14,26 10,16 Z", silver);
        });
        PaintFace(s);
        // The beard covers the lower face, so the mouth and the moustache have to follow it.
        Shape(s, "M-14.5,3 C-18,20 -8,33 0,39 C8,33 18,20 14.5,3 C12,12 6,10 0,10 C-6,10 -12,12 -14.5,3 Z", silver);
        s.Oval(0, 14.5f, 3.4f, 1.6f).Fill(Lips);
        Mirrored(s, () =>
        {
            s.Path("M3,20 Q5,26 2,31 M9,17 Q10,22 7,27").Stroke(Palette.Hex(0x8D8896), 0.7f);
            Shape(s, "M0,8.5 C5,6.5 8,11 13,10.5 C10,16 3,14 0,11.5 Z", SKColors.White);
        });
        // The cap is painted before the crown, and shows between its points.
        Shape(s, "M-18,-20 C-20,-42 20,-42 18,-20 Z", Shaded(robe));
        PaintCrown(s, "M-17,-13 L-23,-36 L-11,-26 L0,-42 L11,-26 L23,-36 L17,-13 Z", robe, new(23, -37), new(0, -43));
    }

    private static void PaintQueen(Sketch s, SKColor robe, SKColor hair)
    {
        // Collar and hair go behind the neck and the face, which cover their inner edges.
        Mirrored(s, () =>
        {
            Shape(s, "M8,32 C26,32 36,18 36,0 Q31,3 28,-2 Q24,3 18,0 Z", Palette.Ivory);
            Shape(s, "M0,-22 C24,-24 21,-2 24,10 C28,22 27,30 21,38 C20,30 10,30 0,20 Z", Shaded(hair));
            s.Path("M18,-4 C18,10 25,18 22,29").Stroke(hair.Lighter(0.4f), 0.8f);
        });
        Shape(s, "M-6,14 V22 L-15,27 C-12,43 12,43 15,27 L6,22 V14 Z", Skin);
        // Seven pearls hang in an arc: the middle one at height 32, the outermost at x 9.3 to
        // either side and height 25.25.
        for (var pearl = -3; pearl <= 3; pearl++)
            s.Circle(pearl * 3.1f, 32 - pearl * pearl * 0.75f, 1.7f).Fill(SKColors.White).Stroke(Palette.GoldDark, 0.4f);
        PaintFace(s);
        s.Path("M-4.4,12 Q-2,9.6 0,11 Q2,9.6 4.4,12 Q0,16.6 -4.4,12 Z").Fill(Lips);
        Mirrored(s, () =>
        {
            // The fringe and the earrings lie over the face, so they wait until it is painted.
            Shape(s, "M0,-18 V-14 C6,-10 13,-11 15,1 C19,-8 18,-16 12,-19 Z", hair);
            s.Circle(15, 10, 2).Fill(Palette.GoldFace).Stroke(Line, 0.5f);
        });
        PaintCrown(s, "M-17,-13 L-20,-31 Q-12,-24 -10,-35 Q-4,-27 0,-40 Q4,-27 10,-35 Q12,-24 20,-31 L17,-13 Z", robe,
            new(20, -32), new(10, -36), new(0, -41));
    }

    private static void PaintJack(Sketch s, SKColor robe, SKColor lining, SKColor hair)
    {
        // The ruff is laid from the outside in, from (21.6, 20.28) to (0, 27), so each pleat
        // overlaps its outer neighbour. The middle pleat is its own mirror image, which leaves
        // nine to be seen. The face comes later and rests on the ruff.
        for (var pleat = 4; pleat >= 0; pleat--)
        {
            var (x, y) = (pleat * 5.4f, 27 - pleat * pleat * 0.42f);
            Mirrored(s, () => s.Oval(x, y, 4, 7).Fill(SKColors.White).Stroke(Line, 0.8f));
        }

        Mirrored(s, () => Shape(s, "M6,-16 H17 C22,-8 20,0 23,6 C26,16 14,19 10,12 Z", Shaded(hair)));
        PaintFace(s);
        s.Path("M-4.4,12 Q0,15.4 4.8,11.4").Stroke(Lips, 1.5f);
        // The feather is drawn on one side only, and before the cap, which hides its foot.
        Shape(s, "M4,-24 C4,-42 20,-48 33,-41 C26,-40 28,-35 22,-34 C23,-29 14,-26 4,-24 Z", Palette.Ivory);
        Shape(s, "M-18,-14 C-34,-18 -26,-36 -4,-36 C14,-36 27,-26 18,-14 Z", Shaded(robe));
        Shape(s, "M-18,-10 Q0,-16 18,-11 L19,-18 Q0,-23 -19,-17 Z", lining);
        s.Path("M-17,-14 Q0,-19.5 17,-14.6").Stroke(Palette.GoldWarm, 1.2f);
        s.Circle(11, -22, 4).Fill(Palette.GoldFace).Stroke(Line, 0.8f);
    }

    /// <summary>
    /// Takes the outline of the points, and the pearls of the right half and the middle only;
    /// mirroring adds the rest. Each pearl is placed a unit or so above the tip it crowns, such as
    /// (23,-37) over the king's point at (23,-36).
    /// </summary>
    private static void PaintCrown(Sketch s, string points, SKColor jewel, params SKPoint[] pearls)
    {
        Shape(s, points, Palette.GoldFace);
        // The band covers the straight lower edge of the points and curves around the forehead.
        Shape(s, "M-17,-11 Q0,-16 17,-11 L18.5,-18 Q0,-23 -18.5,-18 Z", Palette.Gold);
        Mirrored(s, () =>
        {
            s.Circle(10, -16, 1.9f).Fill(jewel);
            foreach (var pearl in pearls)
                s.Circle(pearl, 2.5f).Fill(SKColors.White).Stroke(Line, 0.7f);
        });
        // The middle jewel is symmetrical already, so it stays outside the mirrored part and is
        // drawn once.
        s.Oval(0, -17, 2.8f, 3.4f).Fill(jewel).Stroke(Line, 0.6f);
    }
}
