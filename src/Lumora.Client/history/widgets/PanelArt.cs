namespace Lumora.Client.Reports;

/// <summary>The pictures of the information panels.</summary>
public static class PanelArt
{
    public static readonly SKColor ListGround = Palette.Hex(0x14101F);
    public static readonly SKColor EvenRow = Palette.Hex(0x241D39);
    public static readonly SKColor OddRow = Palette.Hex(0x1C172D);
    public static readonly SKColor SelectedRow = Palette.Hex(0x5B4420);

    /// <summary>The panel with the dark margin around it, in one opaque picture.</summary>
    public static readonly Sprite Frame = new(s =>
    {
        s.Canvas.Clear(Palette.Hex(0x050409));
        s.Rect(s.Inset(PanelFrame.Margin), 20).Glow(Palette.GoldMid.Faded(0.22f), 8, 6).Fill(Palette.Panel).Stroke(Palette.Gold, 2);
        s.Rect(0, -PanelFrame.RuleY, PanelFrame.PageSize.X, 2).Fill(Palette.GoldMid.Faded(0.45f));
    })
    { IsOpaque = true };

    public static readonly Sprite TableHead = new(s => s.Rect(s.Box, 10).Fill(Palette.Button).Clip(() =>
        s.Rect(0, s.Box.Bottom - 1, s.Box.Width, 2).Fill(Palette.GoldMid)));

    /// <summary>A raised plate for a topic or a figure.</summary>
    public static readonly Sprite Tile = new(s => Skins.PaintKey(s, Brush.Vertical(Palette.Hex(0x2A2243), Palette.Hex(0x191428))));

    public static readonly Sprite Medal = new(100, 100, s =>
    {
        s.Circle(48).Shadow(Palette.Black(0.5f), 3, 3).Fill(Palette.Gold);
        s.Circle(42).Fill(Brush.Radial(Palette.ButtonTop, Palette.PanelBottom));
    })
    { Bleed = 10 };

    public static readonly Sprite EmptyList = Icons.Line("M-13,-17 h26 v34 h-26 z M-7,-8 h14 M-7,0 h14 M-7,8 h8", Palette.OffText, 2);
}
