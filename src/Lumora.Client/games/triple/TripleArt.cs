namespace Lumora.Client.Games.Triple;

/// <summary>The pictures of the triple-number game.</summary>
public static class TripleArt
{
    public const float Radius = 330;
    public const float MidRadius = 248;
    public const float InnerRadius = 174;
    public const float HubRadius = 108;

    public static readonly Sprite Backdrop = Skins.Backdrop(Palette.Hex(0x5A2A93), Palette.Hex(0x160A29), lightX: 0.76f);
    public static readonly Sprite OuterRing = WheelArt.DigitRing(MidRadius, Radius, Palette.Red, 58);
    public static readonly Sprite MidRing = WheelArt.DigitRing(InnerRadius, MidRadius, Palette.Green, 50);
    public static readonly Sprite InnerRing = WheelArt.DigitRing(HubRadius - 4, InnerRadius, Palette.Blue, 42);
    public static readonly Sprite Window = WheelArt.Window(HubRadius, Radius, 36);
    public static readonly Sprite BetTab = Skins.KeyOf(Palette.Hex(0x4FD694), Palette.Hex(0x23A066));
}
