namespace Lumora.Client.Reports;

/// <summary>The pictures of the information panels.</summary>
public static class PanelArt
{
    public static readonly SKColor ListGround = Palette.Hex(0x14101F);
    public static readonly SKColor EvenRow = Palette.Hex(0x241D39);
    public static readonly SKColor OddRow = Palette.Hex(0x1C172D);
    public static readonly SKColor SelectedRow = Palette.Hex(0x483316);

    /// <summary>The panel with the dark margin around it, in one opaque picture.</summary>
    public static readonly Sprite Frame = new(s =>
    {
        s.Canvas.Clear(Palette.Hex(0x050409));
        s.Rect(s.Inset(PanelFrame.Margin), 20).Fill(Palette.PanelTop.Mix(Palette.PanelBottom, 0.6f)).Stroke(Palette.Gold, 2);
        s.Rect(0, -PanelFrame.RuleY, PanelFrame.PageSize.X, 2).Fill(Palette.GoldMid.Faded(0.45f));
    })
    { IsOpaque = true };

    public static readonly Sprite TableHead = new(s =>
    {
        s.Rect(s.Box with { Bottom = s.Box.Bottom + 10 }, 10).Fill(Palette.Button);
        s.Rect(0, s.Box.Bottom - 1, s.Box.Width, 2).Fill(Palette.GoldMid);
    });

    /// <summary>A raised plate for a topic or a figure.</summary>
    public static readonly Sprite Tile = new(s => Skins.PaintKey(s, Brush.Vertical(Palette.Hex(0x2A2243), Palette.Hex(0x191428))));

    public static readonly Sprite Medal = new(100, 100, s =>
    {
        s.Circle(48).Shadow(Palette.Black(0.5f), 3, 3).Fill(Palette.Gold);
        s.Circle(42).Fill(Brush.Radial(Palette.ButtonTop, Palette.PanelBottom));
    })
    { Bleed = 10 };

    public static readonly Sprite EmptyList = Icons.Line("M-13,-17 h26 v34 h-26 z M-7,-8 h14 M-7,0 h14 M-7,8 h8", Palette.OffText, 2);
    public static readonly Sprite Calendar =
        Icons.Line("M-14,-11 h28 v26 h-28 z M-14,-3 h28 M-7,-16 v8 M7,-16 v8 M-7,6 h4", Palette.GoldWarm);

    public static readonly Sprite desktopS = Device("M-15,-13 h30 v20 h-30 z M0,7 v7 M-8,14 h16");
    public static readonly Sprite printerS = Device("M-8,9 h-7 v-14 h30 v14 h-7 M-8,-5 v-10 h16 v10 M-8,3 h16 v12 h-16 z");
    public static readonly Sprite androidS = Device("M-9,-15 h18 v30 h-18 z M-2,10 h4");
    public static readonly Sprite UnknownDevice = Device("M-6,0 h12");

    public static readonly Sprite LightTag = Tag(Palette.Ivory);
    public static readonly Sprite DarkTag = Tag(Palette.PanelBottom);

    private static Sprite Device(string svg) => Icons.Line(svg, Palette.Caption, 2.5f);

    private static Sprite Tag(SKColor ground) => new(s => s.Rect(s.Box, s.Box.Height / 2).Fill(ground));
}
