/*
 * Builds the game's whole view in its constructor and exposes the parts that the game drives
 * later. The board is made first and filled with seats, parity buttons, random buttons, the
 * balance and the blocker; clock, strip and wheel stand beside it on the table, and the two
 * dialogs go into the overlay. The game reference is handed to the seats, chip row, random row and
 * wheel. After construction, GameSpin reaches the wheel, the win dialog and the chip row through
 * this screen.
 */
using Lumora.Client.Games.Common;
using Lumora.Client.Reports;

namespace Lumora.Client.Games.Spin;

/// <summary>The wheel on the left; the clock, the strip and the board on the right.</summary>
public sealed class SpinScreen : GameScreen
{
    /// <summary>The clock's ring starts to fill at this many seconds.</summary>
    private const float DialSeconds = 90;

    /// <summary>
    /// The width of the seat grid: 5 seats of 192 and 4 gaps of 12 make 1008. The parity row uses
    /// it to end flush with the seats.
    /// </summary>
    private const float RowWidth = 1008;
    private const float HeadY = 342;

    private static readonly Vector2 BoardSize = new(1044, 666);
    private static readonly Vector2 BoardCentre = new(420, -85);
    /// <summary>
    /// The grid's places in order, with 0 last: 1 to 5 fill the first five, then 6 to 9 and 0.
    /// </summary>
    private static readonly int[] SeatOrder = [1, 2, 3, 4, 5, 6, 7, 8, 9, 0];
    private static readonly int[] sec2RandBetChips = [2, 4, 6, 8];

    private readonly ClockDial clock;

    public SpinScreen(GameSpin game)
        : base("KESTRUN", SpinArt.Backdrop, new BetChipController_KRN(game), ActionBar.Standard(sharesPlace: true), new())
    {
        txtRoomID.Name = "gameID";
        WallClock.JoinTexts();

        var board = Table.Add(new Image(Skins.Panel) { Position = BoardCentre, Size = BoardSize, CachesLayer = true });
        InitSingleBetContainer(board, game);
        AddParityButtons(board);
        // The slots are passed as a function, so GameController.Instance is read when the row asks
        // for them and not while the screen is being built.
        board.Add(new RandomRow(game, new(594, 60), sec2RandBetChips, () => GameController.Instance.section1Slots, marks: false)
        {
            Position = new(-207, -285),
        });
        BalanceTexts.Add(board.Add(new Readout("YOUR POINTS", "balanceTxt", 396) { Position = new(306, -285) }).Figure);
        // Added to the board last, after the controls that it has to cover. It is 4 smaller than
        // the board each way, 1040 by 662, and leaves wheel and chip row free.
        ButtonBlocker = board.Add(new Blocker(BoardSize - new Vector2(4)));

        clock = Table.Add(new ClockDial(168) { Position = new(-20, HeadY) });
        scoreCard = Table.Add(new ScoreCard_KRN(new(864, 150)) { Position = new(510, HeadY) });
        wheel = Table.Add(new WheelKRN(game) { Position = new(-532, -4), Zoom = 1.17f });
        // The offset of 92 is that of BetContainer on the board, so the dialog is centred over the
        // seats.
        winDialog = Overlay.Add(new WindialogKRN { Position = BoardCentre + new Vector2(0, 92) });
        infoPanel = Overlay.Add(new InfoPanel(SpinGuide.Guide));
    }

    public WheelKRN wheel { get; }
    public WindialogKRN winDialog { get; }
    public override Node ButtonBlocker { get; }
    public override ResultStrip scoreCard { get; }
    public override IInfoPanel infoPanel { get; }

    public float RingFill => clock.RingFill;

    /// <summary>
    /// The fill is 0 at 90 seconds, 0.5 at 45 and 1 at 0. Above 90 it is negative and goes to the
    /// dial as it is.
    /// </summary>
    public override void ShowTimer(string text, int seconds) =>
        (clock.Text.Text, clock.RingFill) = (text, (DialSeconds - seconds) / DialSeconds);

    private static void InitSingleBetContainer(Node board, GameSpin game)
    {
        var singleBetContainer = board.Add(new Node { Name = "BetContainer", Y = 92 });
        var grid = new Grid(5, 2, SpinArt.SeatSize, 12);
        foreach (var (i, number) in SeatOrder.Index())
            singleBetContainer.Add(new Button_KRN(game, number) { Position = grid[i] });
    }

    private void AddParityButtons(Node board)
    {
        var row = Grid.Filling(new(RowWidth, 92), 2, 1, 12, new(0, -193));
        var oddsBtn = board.Add(new ParityButton("ODD", GameSpin.Odds, row.Cell) { Name = "oddsBtn", Position = row[0] });
        var evensBtn = board.Add(new ParityButton("EVEN", GameSpin.Evens, row.Cell) { Name = "evensBtn", Position = row[1] });
        // Adopting a button ties it to its ButtonType, the key by which GameSpin enables it,
        // disables it and tells its press apart.
        Actions.Adopt(ButtonType.ODD, oddsBtn);
        Actions.Adopt(ButtonType.EVEN, evensBtn);
    }
}
