/*
 * Builds small icons as sprites from SVG path strings. Line strokes a path without filling it, and
 * the fields are ready-made results of it, apart from the filled star. Coordinates are centred on
 * the origin, so the drawing area runs from -20 to 20 both ways.
 */
namespace Lumora.Client.Art;

/// <summary>Line icons, 40 units square.</summary>
public static class Icons
{
    /// <summary>
    /// The strings added to this begin with an absolute M, so they don't depend on where the
    /// speaker's path ends.
    /// </summary>
    private const string Speaker = "M-16,-6 h7 l9,-8 v28 l-9,-8 h-7 z";

    public static readonly Sprite SoundOn = Line(Speaker + " M6,-6 q5,6 0,12 M11,-12 q10,12 0,24");
    public static readonly Sprite SoundOff = Line(Speaker + " M7,-5 l10,10 M17,-5 l-10,10", Palette.Warning);
    public static readonly Sprite Close = Line("M-11,-11 l22,22 M11,-11 l-22,22");
    public static readonly Sprite Key = Line("M-2,8 a7,7 0 1 1 -14,0 a7,7 0 1 1 14,0 M-4,3 l18,-18 M11,-12 l5,5 M5,-6 l4,4");
    public static readonly Sprite LogOut = Line("M-2,-15 h-12 v30 h12 M-4,0 h20 M9,-7 l7,7 l-7,7");
    public static readonly Sprite Lock = Line("M-12,-3 h24 v19 h-24 z M-7,-3 v-6 a7,7 0 0 1 14,0 v6 M0,4 v5", Palette.GoldWarm);
    public static readonly Sprite Tick = Line("M-10,1 l7,7 l13,-15", Palette.Ink, 5);

    /// <summary>Points right; turn it for the other directions.</summary>
    public static readonly Sprite Chevron = Line("M-4,-10 l10,10 l-10,10", Palette.GoldMid, 4.5f);

    /// <summary>Three quarters of a ring, to be turned while something is awaited.</summary>
    public static readonly Sprite Busy = Line("M0,-15 a15,15 0 1 1 -15,15", Palette.GoldWarm, 4);

    public static readonly Sprite Sparkle =
        new(40, 40, s => s.Star(4, 19, 3.6f).Shadow(Palette.GoldWarm, 3).Fill(SKColors.White)) { Bleed = 6 };

    /// <summary>
    /// A null colour becomes ivory here because a colour field can't be a default argument.
    /// </summary>
    public static Sprite Line(string svg, SKColor? color = null, float width = 3) =>
        new(40, 40, s => s.Path(svg).Stroke(color ?? Palette.Ivory, width));
}
