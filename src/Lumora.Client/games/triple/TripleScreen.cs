using Lumora.Client.Games.Common;
using Lumora.Client.Reports;

namespace Lumora.Client.Games.Triple;

/// <summary>The trays on the left, their buttons and the clock in the middle, the wheel and the strip on the right.</summary>
public sealed class TripleScreen : GameScreen
{
    /// <summary>The clock's ring is full at this many seconds.</summary>
    private const float DialSeconds = 60;

    private static readonly Vector2 TraySize = new(902, PlayArea.Y);
    private static readonly Vector2 TrayCentre = new(-491, 0);
    private static readonly Vector2 RandomSize = new(866, 56);
    private static readonly int[] sec2RandBetChips = [5, 10, 15, 20, 25, 50, 75];
    private static readonly int[] sec3RandBetChips = [5, 10, 15, 20, 25, 50, 100];

    private readonly ClockDial clock;

    public TripleScreen(Game game)
        : base("MORVANE", TripleArt.Backdrop, new BetChipController_MV(game), ActionBar.Standard(sharesPlace: true, "RemoveBtn"), new InstructionPanel("Blink"))
    {
        var player = GameController.Instance;
        SeatGrid.Factory createSeat = (code, label, red, size) => new UISetup(game, code, label, red, size);
        Table.Add(new TrayGuide(TraySize, TripleGuide.Trays, BalanceTexts, id => buttonControl!.ButtonContainersOpen(id)) { Position = TrayCentre });
        buttonControl = Table.Add(new ButtonControl(game.Book));

        var singles = AddTray(0, "Single", "SINGLES");
        singles.Add(new Label(Styles.Title(34), "SINGLES: THE LAST DIGIT") { Y = 372 });
        singles.Add(new SeatGrid("Container", Grid.Filling(new(866, 730), 2, 5, 10, new(0, -35)), player.section1Slots, createSeat));

        var doubles = AddTray(1, "Double", "DOUBLES");
        doubles.Add(new Label(Styles.Title(34), "DOUBLES: THE LAST TWO DIGITS") { Y = 372 });
        doubles.Add(new NumberGrid(game, "Container", tripleNumberPanelSwitch.GridSize, player.section2Slots, createSeat) { Y = 4 });
        secLeftRandom = doubles.Add(new RandomRow(game, RandomSize, sec2RandBetChips, () => player.section2Slots, marks: true) { Y = -374 });

        var triples = AddTray(2, "Triple", "TRIPLES");
        rightPanel = triples.Add(new tripleNumberPanelSwitch(game, createSeat) { Y = 4 });
        secRightRandom = triples.Add(new RandomRow(game, RandomSize, sec3RandBetChips, () => rightPanel.SeatsOnView, marks: true) { Y = -374 });
        ButtonBlocker = Table.Add(new Blocker(TraySize - new Vector2(4)) { Position = TrayCentre });

        clock = Table.Add(new ClockDial(196) { Position = new(82, 318) });
        scoreCard = Table.Add(new ScoreCard_MV(new(964, 100)) { Position = new(460, -368) });
        wheel = Table.Add(new Wheel(game) { Position = new(574, 58), Zoom = 0.955f });
        winDialog = Overlay.Add(new WinDialogMV { Position = TrayCentre });
        infoPanel = Overlay.Add(new InfoPanel(TripleGuide.Guide));
    }

    public ButtonControl buttonControl { get; }
    public tripleNumberPanelSwitch rightPanel { get; }
    public RandomRow secLeftRandom { get; }
    public RandomRow secRightRandom { get; }
    public Wheel wheel { get; }
    public WinDialogMV winDialog { get; }
    public override Node ButtonBlocker { get; }
    public override ResultStrip scoreCard { get; }
    public override IInfoPanel infoPanel { get; }

    public override void ShowTimer(string text, int seconds)
    {
        clock.Text.Text = text;
        clock.RingFill = seconds / DialSeconds;
        clock.RingColor = clock.Text.Color = seconds switch
        {
            <= 5 => SKColors.Red,
            <= 15 => new SKColor(255, 157, 6),
            <= 90 => new SKColor(232, 232, 64),
            _ => clock.Text.Color,
        };
    }

    private Node AddTray(int id, string name, string title) =>
        buttonControl.AddTray(name, TrayCentre, TraySize, Table.Add(new buttonTray(title, new(208, 156)) { Position = new(82, 120 - 172 * id) }));
}
