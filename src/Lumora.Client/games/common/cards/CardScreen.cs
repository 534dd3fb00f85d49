using Lumora.Client.Reports;

namespace Lumora.Client.Games.Common;

/// <summary>The screen of a card game: a board, a wheel, and a rail with the clock and the recent results.</summary>
public abstract class CardScreen : GameScreen
{
    /// <summary>The clock's ring is empty at this many seconds, and full at none.</summary>
    private const float DialSeconds = 90;

    protected CardScreen(string title, Sprite backdrop, ChipSelector chips, ActionBar actions, InstructionPanel status, GameGuide guide)
        : base(title, backdrop, chips, actions, status)
    {
        (muteButton.Name, PlayBox.Figure.Name, WinBox.Figure.Name) = ("muteBtn", "txtInPlay0", "winTxt0");
        WallClock.JoinTexts("currentDateT");
        DialogLayer = Overlay.Add(new Node());
        infoPanel = Overlay.Add(new InfoPanel(guide));
    }

    public abstract CardWheel wheel { get; }
    public override IInfoPanel infoPanel { get; }

    protected abstract ClockDial Clock { get; }

    /// <summary>Over the table and under the information panel.</summary>
    protected Node DialogLayer { get; }

    public override void ShowTimer(string text, int seconds) => (Clock.Text.Text, Clock.RingFill) = (text, 1 - seconds / DialSeconds);

    /// <summary>A box that follows the balance.</summary>
    protected Readout BalanceBox(string name, Vector2 position, float width)
    {
        var box = new Readout("POINTS", name, width) { Position = position };
        BalanceTexts.Add(box.Figure);
        return box;
    }
}
