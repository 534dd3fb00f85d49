/*
 * Draws the game's pictures in code and keeps them in static fields that the screen, wheel, seats
 * and result strip share. One colour table, indexed by digit, ties them together: the ring, seats,
 * balls and slots take their colours from it. The wheel's measures are kept here too, so the ring
 * and the window over it stay in step. Sketches count y downwards while nodes count it upwards,
 * which is why some offsets appear once in each sense.
 */
namespace Lumora.Client.Games.Spin;

/// <summary>The pictures of the spin-to-win game. Lists of pictures have one for each digit.</summary>
public static class SpinArt
{
    public const float Radius = 302;
    public const float HubRadius = 120;
    /// <summary>
    /// The middle of the ring's band: (302 + 120) / 2 = 211 from the wheel's centre.
    /// </summary>
    public const float WindowY = (Radius + HubRadius) / 2;

    /// <summary>How far above the middle of the chosen chip its mark sits.</summary>
    public const float ChipMarkRise = 45;

    /// <summary>
    /// One segment in degrees, 360 / 10. It must change together with the length of RingOrder.
    /// </summary>
    private const float Sweep = 36;
    private const float SeatCorner = 16;

    public static readonly Vector2 SeatSize = new(192, 216);

    /// <summary>The ring's numbers, clockwise: odd and even take turns.</summary>
    public static readonly IReadOnlyList<int> RingOrder = [1, 6, 3, 8, 5, 0, 7, 2, 9, 4];

    private static readonly SKColor Magenta = Palette.Hex(0xB01A7C);

    /// <summary>
    /// Indexed by digit, not by place on the ring, and its length sets how many pictures
    /// ForEachDigit makes. Static fields are set from top to bottom, so this table has to stay
    /// above the pictures that read it.
    /// </summary>
    private static readonly SKColor[] scoreCardColors =
    [
        .. new uint[] { 0x0F9AA0, 0xD6228F, 0x2563C9, 0xE8761A, 0x8A3FD0, 0x1E9E54, 0xD62F3A, 0x1D9BE0, 0xD9A514, 0x5046C8 }
            .Select(Palette.Hex),
    ];

    public static readonly Sprite Backdrop = Skins.Backdrop(Magenta, Palette.Hex(0x2A0620), lightX: 0.24f);

    /// <summary>
    /// Segment i carries the digit RingOrder[i]: segment 1 shows a 6 in colour 6. WheelKRN derives
    /// its lookup from the same list, so a new order reaches both.
    /// </summary>
    public static readonly Sprite Ring =
        WheelArt.Ring(HubRadius - 4, Radius, RingOrder.Count, i => scoreCardColors[RingOrder[i]], (s, i) => PaintSegment(s, RingOrder[i]));

    public static readonly Sprite WindowLight =
        Window(wedge => wedge.Fill(Brush.Vertical(Palette.White(0), Palette.White(0.08f), Palette.GoldLight.Faded(0.55f))));

    public static readonly Sprite WindowFrame = Window(wedge => wedge.Glow(Palette.GoldWarm, 6, 12).Stroke(Palette.GoldLight, 6));

    /// <summary>Fills the wheel's centre while it has no result to show.</summary>
    public static readonly Sprite Emblem = new(180, 180, s =>
    {
        s.Text("SPIN", Fonts.Black, 62, 0, -42).Shadow(Magenta, 8).Fill(Palette.GoldFace);
        s.Text("TO", Fonts.Black, 24).Fill(Palette.Ivory);
        s.Text("WIN", Fonts.Black, 62, 0, 42).Shadow(Magenta, 8).Fill(Palette.GoldFace);
        foreach (var x in new[] { -48, 48 })
            s.Stamp(Skins.Rule, x, 0, 56, 3);
    });

    /// <summary>
    /// The glow is drawn 45 below the picture's middle, and the chip row sets the mark 45 above the
    /// chip. The two cancel out, so the glow lies on the chip and the pointer above it.
    /// </summary>
    public static readonly Sprite ChipMark = new(136, 226, s =>
    {
        s.Stamp(Skins.Glow, 0, ChipMarkRise, 122, 122);
        s.Stamp(WheelArt.Pointer, 0, -14, 32, 28);
    });

    public static readonly IReadOnlyList<Sprite> EmptySeats = ForEachDigit(digit => Seat(digit, played: false));
    public static readonly IReadOnlyList<Sprite> PlayedSeats = ForEachDigit(digit => Seat(digit, played: true));
    public static readonly IReadOnlyList<Sprite> Slots = ForEachDigit(digit => new(s => Skins.PaintKey(s, Enamel(digit))));

    public static readonly IReadOnlyList<Sprite> Balls = ForEachDigit(digit => new(50, 50, s =>
    {
        s.Circle(23.5f).Fill(Enamel(digit)).Stroke(Palette.Gold, 2);
        WheelArt.PaintMark(s, digit.ToString(), 30);
    }));

    public static readonly Sprite NewestRim = new(s => s.Rect(s.Inset(1), 9).Glow(Palette.GoldWarm, 3, 4).Stroke(Palette.GoldFace, 4))
    {
        Bleed = 12,
    };

    /// <summary>A white digit whose outline lets it read on any of the colours.</summary>
    public static TextStyle Digit(float size) => Styles.Figure(size, SKColors.White) with { Outline = Palette.Black(0.3f) };

    /// <summary>
    /// Runs at once for each index of the colour table, so the place in the list is the digit
    /// itself.
    /// </summary>
    private static Sprite[] ForEachDigit(Func<int, Sprite> create) => [.. Enumerable.Range(0, scoreCardColors.Length).Select(create)];

    private static Brush Enamel(int digit) => Brush.Vertical(scoreCardColors[digit].Lighter(0.12f), scoreCardColors[digit].Darker(0.42f));

    private static void PaintSegment(Sketch s, int digit)
    {
        s.At(0, -26, () => WheelArt.PaintMark(s, digit.ToString(), 104));

        // Upside down, these two would pass for each other.
        if (digit is 6 or 9)
            s.Rect(0, 24, 44, 7, 3).Shadow(Palette.Black(0.55f), 2, 2).Fill(Palette.Ivory);
        s.At(0, 54, () => s.Star(4, 15, 4.5f).Shadow(Palette.Black(0.4f), 2, 1).Fill(Palette.GoldFace));
    }

    /// <summary>
    /// Cuts one segment's shape, from -18 to 18 degrees, as a picture 182 high and as wide as the
    /// segment's outer corners. The origin moves down by WindowY to the wheel's centre, and the
    /// node that shows the picture sits up by the same amount, so the wedge falls exactly on the
    /// ring.
    /// </summary>
    private static Sprite Window(Action<Figure> paint) =>
        new(2 * Sketch.Polar(Radius, Sweep / 2).X, Radius - HubRadius, s =>
            s.At(0, WindowY, () => paint(s.Sector(HubRadius, Radius, -Sweep / 2, Sweep))))
        { Bleed = 30 };

    private static Sprite Seat(int digit, bool played) => new(SeatSize.X, SeatSize.Y, s =>
    {
        var card = s.Rect(s.Inset(2), SeatCorner);
        if (played)
            card.Glow(Palette.GoldWarm, 4, 8);
        card.Fill(Enamel(digit)).Clip(() => s.At(0, -40, () => PaintSunburst(s)));
        if (played)
        {
            // The golden field replaces the PLAY field at the same height, 55 below the middle,
            // where Button_KRN sets its amount at -55. The return keeps PLAY and the thin rim off
            // a seat with chips.
            s.Rect(12, 55, 140, 52, 26).Shadow(Palette.Black(0.5f), 3, 2).Fill(Palette.GoldFace);
            card.Stroke(Palette.GoldFace, 6);
            return;
        }
        s.Rect(0, 55, 160, 52, 26).Fill(Palette.Black(0.3f)).Stroke(Palette.White(0.16f), 1.5f);
        s.Text("PLAY", Fonts.Bold, 24, 0, 55).Fill(Palette.White(0.7f));
        card.Stroke(Brush.Vertical(Palette.White(0.5f), Palette.White(0.1f)), 2);
    })
    { Bleed = 14 };

    private static void PaintSunburst(Sketch s)
    {
        // From a centre 40 above the middle, the seat's lower corners are about 176 away. Rays of
        // 190 therefore reach past the card, and the caller's clip cuts them off.
        s.Around(14, _ => s.Sector(0.1f, 190, -6, 12).Fill(Brush.Vertical(Palette.White(0), Palette.White(0.13f))));
        s.Circle(84).Fill(Brush.Radial(Palette.White(0.22f), Palette.White(0)));
    }
}
