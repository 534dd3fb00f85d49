namespace Lumora.Client.Games.Common;

/// <summary>A tray's button, which also shows what is played and won on the tray's seats.</summary>
public sealed class buttonTray : Button
{
    private const int WinPulses = 5;

    private static readonly Sprite Lit =
        new(s => s.Rect(s.Inset(3), 12).Fill(Brush.Vertical(Palette.Hex(0x1B7F52), Palette.Hex(0x0B3524))));

    private readonly Image playHightlight;
    private readonly Image winHightlight;
    private readonly Image arrow;
    private readonly Animator animator;
    private readonly BoardSkin skin;
    private readonly float closedAngle;

    /// <param name="size">A box more than twice as wide as it is high is laid out as a tab under its tray.</param>
    public buttonTray(string title, Vector2 size, BoardSkin? skin = null)
    {
        (Size, this.skin) = (size, skin ?? BoardSkin.Violet);
        var line = size.Y * 0.27f;
        playHightlight = Add(new Image(Lit) { Name = nameof(playHightlight), Size = size, Visible = false, PreparedWhileHidden = true });
        winHightlight = Add(new Image(Skins.Halo) { Name = nameof(winHightlight), Size = size, Visible = false });
        var heading = Add(new Label(Styles.Control(25, Palette.GoldWarm), title) { Position = new(-12, line) });
        arrow = Add(new Image(Icons.Chevron) { Position = new(size.X / 2 - 26, line), Size = new(30, 30) });
        PlayTxt = Add(new Label(Styles.Control(24)) { Name = nameof(PlayTxt), Y = -2, Size = new(size.X - 20, 0) });
        winTxt = Add(new Label(Styles.Control(24, Palette.Caption)) { Name = "trayWinTxt", Y = -line - 2, Size = new(size.X - 20, 0) });
        animator = new Animator(this) { ["Win"] = new Clip(3, t => winTxt.Scale = 1 + 0.16f * Ease.Pulse(t * WinPulses)) };
        if (size.X > 2 * size.Y)
        {
            closedAngle = 90;
            LayOutAsTab(heading);
        }

        ShowOpen(false);
        UpdatePlay("0");
        UpdateWin("0");
        EnableWinHightlight(false);
    }

    public Label PlayTxt { get; }
    public Label winTxt { get; }

    public void UpdatePlay(string text) => PlayTxt.Text = "PLAY: " + text;

    public void UpdateWin(string text) => winTxt.Text = "WIN: " + text;

    public void EnablePlayHightlight(bool s) => playHightlight.Visible = s;

    public void EnableWinHightlight(bool s) => (winHightlight.Visible, winTxt.Color) = (s, s ? Palette.GoldLight : skin.Caption);

    public void PlayWinAnimation() => animator.Play("Win");

    /// <summary>The arrow points the way the tray would move.</summary>
    public void ShowOpen(bool open) => (arrow.Rotation, Sprite) = open ? (closedAngle + 180, skin.LitButton) : (closedAngle, skin.Button);

    /// <summary>The lit look of an open tray's box is prepared while the box is plain, for the first opening.</summary>
    protected override void Draw(Renderer renderer)
    {
        base.Draw(renderer);
        renderer.Prepare(skin.LitButton, Size);
    }

    private void LayOutAsTab(Label heading)
    {
        var (left, line) = (-Size.X / 2, Size.Y * 0.19f);
        (arrow.Position, arrow.Size) = (new(left + 36, 0), new(40, 40));
        (heading.Position, heading.Style, heading.Align) = (new(left + 66, 0), Styles.Title(32), TextAlign.Left);
        var width = Size.X - 250;
        foreach (var (figure, y) in new[] { (PlayTxt, line), (winTxt, -line) })
            (figure.Position, figure.Size, figure.Align) = (new(-left - 28 - width / 2, y), new(width, 0), TextAlign.Right);
    }
}
