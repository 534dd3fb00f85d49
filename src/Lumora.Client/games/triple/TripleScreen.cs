/*
 * Assembles the triple-number game's screen and hands its parts the shared Game. The constructor
 * builds the trays first, since the random rows and the tab panel hang inside them, then the
 * blocker, clock, score card, wheel and dialogs. Seats in all three trays come from CreateSeat, so
 * they share one Game, while their codes come from GameController's section lists. Those lists
 * must therefore be filled before the screen is built. Afterwards ShowTimer drives the clock, and
 * other code reaches the parts through the properties.
 */
using Lumora.Client.Games.Common;
using Lumora.Client.Reports;

namespace Lumora.Client.Games.Triple;

/// <summary>The trays on the left, their buttons and the clock in the middle, the wheel and the strip on the right.</summary>
public sealed class TripleScreen : GameScreen
{
    /// <summary>The clock's ring is full at this many seconds.</summary>
    private const float DialSeconds = 60;
    private const float HeadingY = 372;
    private const float GridY = 4;

    private static readonly Vector2 TraySize = new(902, PlayArea.Y);
    private static readonly Vector2 TrayCentre = new(-491, 0);
    private static readonly Vector2 RandomSize = new(866, 56);
    private static readonly int[] sec2RandBetChips = [5, 10, 15, 20, 25, 50, 75];
    private static readonly int[] sec3RandBetChips = [5, 10, 15, 20, 25, 50, 100];

    private readonly Game game;
    private readonly ClockDial clock;

    public TripleScreen(Game game)
        : base(
            "MORVANE", TripleArt.Backdrop, new BetChipController_MV(game),
            ActionBar.Standard(sharesPlace: true, "RemoveBtn"), new InstructionPanel("Blink"))
    {
        this.game = game;
        // The callback reads buttonControl only when it runs, so the guide can be built first and
        // then given to ButtonControl as its centreImage. It must not be invoked before the next
        // statement has finished.
        var guide = Table.Add(new TrayGuide(TraySize, TripleGuide.Trays, BalanceTexts, id => buttonControl!.ButtonContainersOpen(id))
        {
            Position = TrayCentre,
        });
        buttonControl = Table.Add(new ButtonControl(game.Book) { centreImage = guide });

        // The tray builders use both the game field and buttonControl, so they have to come after
        // both assignments.
        InitSingleBetContainer();
        secLeftRandom = initRandomBetUI(InitDoubleBetContainer(), sec2RandBetChips, () => Player.section2Slots);
        var tripleBetContainer = AddTray(2, "Triple", "TRIPLES");
        rightPanel = tripleBetContainer.Add(new tripleNumberPanelSwitch(game, CreateSeat) { Y = GridY });
        // The pool is a function, not a list, so each call returns the hundred seats of the tab
        // then on view.
        secRightRandom = initRandomBetUI(tripleBetContainer, sec3RandBetChips, () => rightPanel.SeatsOnView);

        // Four units smaller than the tray in each direction, which leaves a 2-unit rim uncovered
        // on every side.
        ButtonBlocker = Table.Add(new Blocker(TraySize - new Vector2(4)) { Position = TrayCentre });

        clock = Table.Add(new ClockDial(196) { Position = new(82, 318) });
        scoreCard = Table.Add(new ScoreCard_MV(new(964, 100)) { Position = new(460, -368) });
        wheel = Table.Add(new Wheel(game) { Position = TripleArt.WheelCentre, Zoom = 0.955f });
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

    private static GameController Player => GameController.Instance;

    /// <summary>
    /// Shows the text as given and derives the ring and colour from the seconds: 15 gives a quarter
    /// ring in orange.
    /// </summary>
    public override void ShowTimer(string text, int seconds)
    {
        clock.Text.Text = text;
        clock.RingFill = seconds / DialSeconds;
        // The first matching arm wins, so 5 is red, 6 to 15 orange and 16 to 90 yellow. Above 90
        // the text keeps its colour and the ring copies it.
        clock.RingColor = clock.Text.Color = seconds switch
        {
            <= 5 => SKColors.Red,
            <= 15 => new SKColor(255, 157, 6),
            <= 90 => new SKColor(232, 232, 64),
            _ => clock.Text.Color,
        };
    }

    private void InitSingleBetContainer()
    {
        var tray = AddTray(0, "Single", "SINGLES");
        tray.Add(new Label(Styles.Title(34), "SINGLES: THE LAST DIGIT") { Y = HeadingY });
        // Two columns of five rows make room for the ten last digits.
        tray.Add(new SeatGrid("Container", Grid.Filling(new(866, 730), 2, 5, 10, new(0, -35)), Player.section1Slots, CreateSeat));
    }

    private Node InitDoubleBetContainer()
    {
        var tray = AddTray(1, "Double", "DOUBLES");
        tray.Add(new Label(Styles.Title(34), "DOUBLES: THE LAST TWO DIGITS") { Y = HeadingY });
        tray.Add(new NumberGrid(game, "Container", tripleNumberPanelSwitch.GridSize, Player.section2Slots, CreateSeat) { Y = GridY });
        return tray;
    }

    private RandomRow initRandomBetUI(Node tray, int[] counts, Func<IReadOnlyList<string>> pool) =>
        tray.Add(new RandomRow(game, RandomSize, counts, pool, marks: true) { Y = -374 });

    private UISetup CreateSeat(string code, bool red, Vector2 size) => new(game, code, red, size);

    /// <summary>
    /// The id also sets the height of the tray's button: 0, 1 and 2 land at 120, -52 and -224,
    /// which leaves 16 units between buttons 156 high.
    /// </summary>
    private Node AddTray(int id, string name, string title) =>
        buttonControl.AddTray(
            name, TrayCentre, TraySize, Table.Add(new buttonTray(title, new(208, 156)) { Position = new(82, 120 - 172 * id) }));
}
