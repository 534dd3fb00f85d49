using Lumora.Client.Reports;

namespace Lumora.Client.Games.Common;

/// <summary>
/// What every game's screen has: a top bar of figures, a bottom bar of chips, status and actions, and the table between.
/// A game's own screen adds its board and wheel to <see cref="Table"/> and its dialogs to <see cref="Overlay"/>.
/// </summary>
public abstract class GameScreen : Node
{
    public const float BottomBarHeight = 120;
    public const float Margin = 18;

    /// <summary>The area between the bars.</summary>
    public static readonly Vector2 TableSize = new(Director.CanvasWidth, Director.CanvasHeight - Header.Height - BottomBarHeight);

    /// <summary>The part of the table inside the margins: 1884 by 836.</summary>
    public static readonly Vector2 PlayArea = TableSize - new Vector2(2 * Margin);

    private const float TableY = (BottomBarHeight - Header.Height) / 2;
    private const float Edge = Director.CanvasWidth / 2 - 24;
    private const float StatusGap = 16;

    protected GameScreen(string title, Sprite? backdrop, ChipSelector chips, ActionBar actions, InstructionPanel status)
    {
        Table = Add(new Image(backdrop) { Y = TableY, Size = TableSize });
        TopBar = Add(new Image(Skins.TopBar) { Y = Header.CentreY, Size = new(Director.CanvasWidth, Header.Height) });
        TopBar.Add(new Label(Styles.Title(42), title) { X = 136 - Edge, Size = new(264, 0), Align = TextAlign.Left });
        txtRoomID = TopBar.Add(new Readout("ROUND", nameof(txtRoomID), 276) { X = -508 }).Figure;
        PlayBox = TopBar.Add(new Readout("PLAY", "txtInPlay", 224) { X = 70 });
        WinBox = TopBar.Add(new Readout("WIN", "winTxt", 224) { X = 308 });
        (InPlayTexts, WinTexts) = ([PlayBox.Figure], [WinBox.Figure]);
        WallClock = TopBar.Add(new WallClock { X = 768 });
        muteButton = TopBar.Add(new IconButton(Icons.SoundOn)
        {
            Name = nameof(muteButton),
            X = Header.ExitX - 82,
            Clicked = GameManager.instatnce.Mute,
        });

        var bottomBar = Add(new Image(Skins.BottomBar)
        {
            Y = (BottomBarHeight - Director.CanvasHeight) / 2,
            Size = new(Director.CanvasWidth, BottomBarHeight),
        });
        (betChipController, Actions, Status) = (bottomBar.Add(chips), bottomBar.Add(actions), bottomBar.Add(status));
        chips.X = chips.Size.X / 2 - Edge;
        actions.X = Edge - actions.Size.X / 2;
        status.X = (chips.Size.X - actions.Size.X) / 2;
        status.Fit(2 * (Edge - StatusGap) - chips.Size.X - actions.Size.X);
        ButtonBlocker2 = bottomBar.Add(new Node
        {
            Name = nameof(ButtonBlocker2),
            X = actions.X,
            Size = actions.Size,
            TakesPointer = true,
            Visible = false,
        });
        Overlay = Add(new Node { Y = TableY, Size = TableSize });
    }

    public Label txtRoomID { get; }
    public IconButton muteButton { get; }
    public ChipSelector betChipController { get; }
    public ActionBar Actions { get; }
    public InstructionPanel Status { get; }

    /// <summary>The shell's top bar shows the balance; these are the screen's own further places for it.</summary>
    public List<Label> BalanceTexts { get; } = [];

    public List<Label> InPlayTexts { get; }
    public List<Label> WinTexts { get; }

    /// <summary>Lies over the board from the end of betting until the next round.</summary>
    public abstract Node ButtonBlocker { get; }

    /// <summary>Lies over the action buttons from the end of betting until the result.</summary>
    public Node ButtonBlocker2 { get; }

    public abstract ResultStrip scoreCard { get; }
    public abstract IInfoPanel infoPanel { get; }

    /// <summary>The panel that carries the wheel, in the games where it slides in for the draw.</summary>
    public virtual SlidingPanel? WheelPanel => null;

    /// <summary>The origin is the middle of the area between the bars.</summary>
    protected Image Table { get; }

    /// <summary>Above everything else, with the same origin as <see cref="Table"/>.</summary>
    protected Node Overlay { get; }

    protected Node TopBar { get; }
    protected WallClock WallClock { get; }
    protected Readout PlayBox { get; }
    protected Readout WinBox { get; }

    /// <summary>Saves drawing the table while something opaque covers all of it. Whatever runs on it goes on.</summary>
    public void CoverTable(bool covered) => Table.Alpha = covered ? 0 : 1;

    /// <summary>
    /// Saves drawing the backdrop left of an x while opaque art covers the table's whole height there; null draws all of it.
    /// The backdrop reaches a little under the art, so that no seam can open between them.
    /// </summary>
    protected void CoverTableLeftOf(float? x) =>
        Table.Shown = x is { } edge ? new SKRect(edge - 2, -TableSize.Y / 2, TableSize.X / 2, TableSize.Y / 2) : null;

    public abstract void ShowTimer(string text, int seconds);
}
