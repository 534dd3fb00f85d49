using Lumora.Client.Reports;

namespace Lumora.Client.Games.Common;

/// <summary>The screen of a card game whose wheel panel covers the board and leaves the rail in view.</summary>
public abstract class PanelCardScreen : CardScreen
{
    private const double SlideSeconds = 1;
    private static readonly Vector2 Parked = new(-3000, 0);

    private readonly List<Readout> playWinBoxes;

    /// <param name="panelGround">The wheel panel's picture, which has the panel's size.</param>
    /// <param name="boardX">The middle of the board and of the open panel.</param>
    protected PanelCardScreen(
        string title, Sprite backdrop, ChipSelector chips, InstructionPanel status, GameGuide guide, Sprite panelGround, float boardX)
        : base(title, backdrop, chips, CreateActions(), status, guide)
    {
        Rail = Table.Add(new Node());
        Board = Table.Add(new Node { X = boardX });
        WheelPanel = Table.Add(new Node { X = boardX })
            .Add(new SlidingPanel(panelGround, Parked, Vector2.Zero, SlideSeconds)
            {
                Name = nameof(WheelPanel),
                RunsWhileParked = true,

                // The panel and the wheel's rim stay one image while the rings turn over them.
                CachesLayer = true,
            });
        playWinBoxes = [PlayBox, WinBox];
        (WinBox.Name, WinBox.Heading.Name) = ("playWinWI0", "winNameTxt0");
    }

    public sealed override SlidingPanel WheelPanel { get; }

    protected Node Rail { get; }
    protected Node Board { get; }

    /// <summary>Dresses the boxes of chips played and won for a win, or plainly.</summary>
    public void SwitchSpritePlayWin(bool won)
    {
        var (ground, ink) = PlayWinLook(won);
        foreach (var box in playWinBoxes)
            (box.Sprite, box.PreparedSprite, box.Heading.Color, box.Figure.Color) = (ground, null, ink, ink);
    }

    /// <summary>The draw under way wins, so the boxes' winning ground is painted before they turn to it.</summary>
    public void ExpectPlayWin()
    {
        var ground = PlayWinLook(true).Ground;
        foreach (var box in playWinBoxes)
            box.PreparedSprite = ground;
    }

    protected abstract (Sprite Ground, SKColor Ink) PlayWinLook(bool won);

    /// <summary>Puts the balance, the chips played and the win on the wheel panel, in the three cells of a grid.</summary>
    protected void AddPanelFigures(Grid places)
    {
        WheelPanel.Add(BalanceBox("Balance1", places[0], places.Cell.X));
        var play = WheelPanel.Add(new Readout("PLAY", "txtInPlay1", places.Cell.X) { Position = places[1] });
        var win = WheelPanel.Add(new Readout("WIN", "winTxt1", places.Cell.X) { Position = places[2] });
        (win.Name, win.Heading.Name) = ("playWinWI1", "winNameTxt1");
        InPlayTexts.Add(play.Figure);
        WinTexts.Add(win.Figure);
        playWinBoxes.AddRange(play, win);
    }

    // Under the open panel, which is opaque from the table's top to its bottom, neither the board nor the backdrop need be drawn.
    protected override void Update(float seconds)
    {
        var covered = WheelPanel is { HasArrived: true, Alpha: >= 1 };
        Board.Alpha = covered ? 0 : 1;
        CoverTableLeftOf(covered ? Board.X + WheelPanel.Size.X / 2 : null);
    }

    private static ActionBar CreateActions() => new(
        sharesPlace: true,
        (ButtonType.INFO, "infoBtn"), (ButtonType.CLEAR, "clearBtn"), (ButtonType.DOUBLE, "doubleUpBtn"),
        (ButtonType.REMOVE, "RemoveBtn"), (ButtonType.REPEAT, "rebetBtn"));
}
