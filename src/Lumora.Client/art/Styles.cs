namespace Lumora.Client.Art;

/// <summary>The kinds of text, each at a size in canvas units. Nothing a player reads is smaller than 18.</summary>
public static class Styles
{
    public static TextStyle Title(float size) =>
        new(Fonts.Black, size, Palette.GoldWarm) { Gradient = Palette.GoldFace, Shadow = Palette.Black(0.55f) };

    public static TextStyle Figure(float size, SKColor? color = null) => new(Fonts.Black, size, color ?? Palette.Ivory);

    public static TextStyle Control(float size, SKColor? color = null) => new(Fonts.Bold, size, color ?? Palette.Ivory);

    public static TextStyle Body(float size, SKColor? color = null) => new(Fonts.Medium, size, color ?? Palette.Ivory);

    public static TextStyle Caption(float size) => Body(size, Palette.Caption);
}
