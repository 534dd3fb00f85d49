namespace Lumora.Client.Art;

/// <summary>Panels and control faces. Each lays itself out at whatever size its node has.</summary>
public static class Skins
{
    private const float PanelCorner = 20;
    private const float ButtonCorner = 14;
    private const float KeyCorner = 9;

    private static readonly Brush LitFace = Brush.Vertical(Palette.Hex(0x5B4A8C), Palette.Hex(0x30264F));

    public static readonly Sprite Panel = new(s => PaintPanel(s, Palette.Panel)) { Bleed = 24 };

    /// <summary>A panel in cream, for dark texts.</summary>
    public static readonly Sprite LightPanel = new(s => PaintPanel(s, Brush.Vertical(Palette.Ivory, Palette.Hex(0xEBD59B)))) { Bleed = 24 };

    /// <summary>A hollow in a panel or a bar, for a figure or a list.</summary>
    public static readonly Sprite Well = new(s => s.Rect(s.Inset(1), ButtonCorner)
        .Fill(Brush.Vertical(Palette.Hex(0x07060C), Palette.Hex(0x120E1C)))
        .Stroke(Brush.Vertical(Palette.White(0.2f), Palette.White(0.06f)), 1.5f));

    public static readonly Sprite FocusedWell =
        new(s => s.Rect(s.Inset(1.5f), ButtonCorner).Fill(Palette.Hex(0x0B0912)).Stroke(Palette.GoldWarm, 2.5f));

    public static readonly Sprite Button = new(s => ButtonShape(s).Fill(Palette.Button).Stroke(Palette.Gold, 2)) { Bleed = 10 };
    public static readonly Sprite LitButton = new(s => ButtonShape(s).Fill(LitFace).Stroke(Palette.Gold, 4)) { Bleed = 10 };
    public static readonly Sprite GoldButton =
        new(s => ButtonShape(s).Fill(Palette.GoldFace).Stroke(Palette.White(0.35f), 1.5f)) { Bleed = 10 };
    public static readonly Sprite OffButton =
        new(s => s.Rect(s.Inset(1), ButtonCorner).Fill(Palette.Off).Stroke(Palette.White(0.1f), 1.5f));

    /// <summary>The plain face of the small controls that stand in rows: tabs, group buttons, strip slots.</summary>
    public static readonly Sprite Key = KeyOf(Palette.ButtonTop, Palette.ButtonBottom);

    public static readonly Sprite GoldKey = new(s => PaintKey(s, Palette.GoldFace));
    public static readonly Sprite LitKey = new(s => PaintKey(s, LitFace));

    /// <summary>A golden light around a rounded box, to lay over or under it.</summary>
    public static readonly Sprite Halo =
        new(s => s.Rect(s.Box, ButtonCorner).Glow(Palette.GoldWarm.Faded(0.85f), 7, 7).Stroke(Palette.GoldLight, 3)) { Bleed = 24 };

    /// <summary>A round golden light that fades to nothing at its edge.</summary>
    public static readonly Sprite Glow = new(100, 100, s => s.Circle(50)
        .Fill(Brush.Radial(
            new(0.5f, 0.5f), 0.5f, [Palette.GoldLight, Palette.GoldWarm.Faded(0.8f), Palette.GoldMid.Faded(0)], [0, 0.62f, 1])));

    public static readonly Sprite Track =
        new(s => s.Rect(s.Box, s.Box.Height / 2).Fill(Palette.Black(0.6f)).Stroke(Palette.GoldDark, 2)) { Bleed = 2 };
    public static readonly Sprite Bar = new(s => s.Rect(s.Inset(3), s.Box.Height / 2).Fill(Palette.GoldFace));

    /// <summary>The strip along the top of a screen.</summary>
    public static readonly Sprite TopBar = new(s => PaintBar(s, s.Box.Bottom - 1)) { IsOpaque = true };

    public static readonly Sprite BottomBar = new(s => PaintBar(s, s.Box.Top + 1)) { IsOpaque = true };

    /// <summary>A thin golden line that fades at both ends.</summary>
    public static readonly Sprite Rule =
        new(s => s.Rect(s.Box).Fill(Brush.Horizontal(Palette.GoldMid.Faded(0), Palette.GoldWarm, Palette.GoldMid.Faded(0))));

    public static Sprite ButtonOf(Brush face, float rim) => new(s => ButtonShape(s).Fill(face).Stroke(Palette.Gold, rim)) { Bleed = 10 };

    public static Sprite KeyOf(SKColor top, SKColor bottom) => new(s => PaintKey(s, Brush.Vertical(top, bottom)));

    /// <summary>A whole-screen ground: a pool of light on a faint lattice.</summary>
    public static Sprite Backdrop(SKColor light, SKColor dark, float lightX = 0.5f) => new(s =>
    {
        s.Canvas.Clear(dark);
        s.Rect(s.Box).Fill(Brush.Radial(new(lightX, 0.45f), 0.7f, [light, light.Mix(dark, 0.62f), dark]));
        for (var x = s.Box.Left - s.Box.Height; x < s.Box.Right; x += 54)
        {
            s.Line(new(x, s.Box.Top), new(x + s.Box.Height, s.Box.Bottom)).Stroke(Palette.White(0.025f), 1);
            s.Line(new(x, s.Box.Bottom), new(x + s.Box.Height, s.Box.Top)).Stroke(Palette.White(0.025f), 1);
        }
    })
    { IsOpaque = true };

    public static void PaintPanel(Sketch s, Brush ground) =>
        s.Rect(s.Inset(1), PanelCorner).Shadow(Palette.Black(0.55f), 7, 4).Fill(ground).Stroke(Palette.Gold, 2);

    public static void PaintKey(Sketch s, Brush face) =>
        s.Rect(s.Inset(0.75f), KeyCorner).Fill(face).Stroke(Brush.Vertical(Palette.White(0.28f), Palette.White(0.04f)), 1.5f);

    private static Figure ButtonShape(Sketch s) => s.Rect(s.Inset(1), ButtonCorner).Shadow(Palette.Black(0.5f), 3, 3);

    private static void PaintBar(Sketch s, float edge)
    {
        s.Canvas.Clear(Palette.PanelBottom);
        s.Rect(s.Box).Fill(Palette.Panel);
        s.Rect(0, edge, s.Box.Width, 2).Fill(Palette.GoldMid);
    }
}
