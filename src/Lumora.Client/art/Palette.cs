/*
 * Holds the shared colours and brushes, with helpers that derive further shades from them. Hex
 * makes an opaque colour, Faded changes its opacity, and Lighter and Darker go through Mix towards
 * white or black. The brushes are built from the colour fields when the class is initialised.
 */
namespace Lumora.Client.Art;

/// <summary>The colours that every screen shares.</summary>
public static class Palette
{
    /// <summary>
    /// Static fields are set from top to bottom, so the colours must stand above the brushes that
    /// use them; a brush moved higher would be built from transparent defaults.
    /// </summary>
    public static readonly SKColor GoldLight = Hex(0xFFF1B8);
    public static readonly SKColor GoldMid = Hex(0xE2B64F);
    public static readonly SKColor GoldDark = Hex(0x8F6420);
    public static readonly SKColor GoldWarm = Hex(0xE8C566);

    public static readonly SKColor PanelTop = Hex(0x1A1526);
    public static readonly SKColor PanelBottom = Hex(0x0B0912);
    public static readonly SKColor ButtonTop = Hex(0x3B3057);
    public static readonly SKColor ButtonBottom = Hex(0x1E1830);
    public static readonly SKColor Off = Hex(0x221D30);
    public static readonly SKColor OffText = Hex(0x6D6683);

    public static readonly SKColor Ivory = Hex(0xFBF4E2);
    public static readonly SKColor Caption = Hex(0xB9AED3);
    public static readonly SKColor Ink = Hex(0x17120B);

    public static readonly SKColor Red = Hex(0xC62F3E);
    public static readonly SKColor Blue = Hex(0x2563C9);
    public static readonly SKColor Green = Hex(0x1E8E5A);
    public static readonly SKColor Orange = Hex(0xD9771C);
    public static readonly SKColor Coal = Hex(0x26222E);
    public static readonly SKColor Purple = Hex(0x7B3FB8);

    /// <summary>For a line that tells the player what went wrong.</summary>
    public static readonly SKColor Warning = Hex(0xFFB4A8);

    /// <summary>Polished metal, for rims.</summary>
    public static readonly Brush Gold =
        Brush.Linear(new(0.35f, 0), new(0.65f, 1), [GoldLight, GoldMid, GoldDark, GoldWarm], [0, 0.35f, 0.7f, 1]);

    /// <summary>Even gold, for titles and for faces that carry ink.</summary>
    public static readonly Brush GoldFace = Brush.Vertical(GoldLight, GoldWarm, Hex(0xCF9B35));

    public static readonly Brush Panel = Brush.Vertical(PanelTop, PanelBottom);
    public static readonly Brush Button = Brush.Vertical(ButtonTop, ButtonBottom);

    /// <summary>
    /// Takes 0xRRGGBB and sets the top byte, which makes the colour opaque.
    /// </summary>
    public static SKColor Hex(uint rgb) => new(0xFF000000 | rgb);

    public static SKColor Black(float opacity) => SKColors.Black.Faded(opacity);

    public static SKColor White(float opacity) => SKColors.White.Faded(opacity);

    /// <summary>
    /// Replaces the alpha instead of multiplying it, so fading twice keeps only the last opacity.
    /// Expects 0 to 1: 0.5 gives 127, as the cast drops the fraction.
    /// </summary>
    public static SKColor Faded(this SKColor color, float opacity) => color.WithAlpha((byte)(255 * opacity));

    public static SKColor Lighter(this SKColor color, float amount) => color.Mix(SKColors.White, amount);

    public static SKColor Darker(this SKColor color, float amount) => color.Mix(SKColors.Black, amount);

    /// <summary>
    /// Blends each channel and keeps the alpha of the first colour. A red of 198 mixed 0.22 towards
    /// white becomes 210.
    /// </summary>
    public static SKColor Mix(this SKColor from, SKColor to, float amount) => new(
        (byte)float.Lerp(from.Red, to.Red, amount),
        (byte)float.Lerp(from.Green, to.Green, amount),
        (byte)float.Lerp(from.Blue, to.Blue, amount),
        from.Alpha);
}
