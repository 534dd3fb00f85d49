/*
 * Builds the whole table of the double-number game in its constructor and then exposes the parts
 * for the round to drive. The trays, their guide, the blocker and the coins share one board node,
 * so their positions count from its middle, while the dialogs and the info panel go on the
 * overlay. Both trays make their seats through one factory, and they can be filled only once
 * buttonControl exists.
 */
using Lumora.Client.Games.Common;
using Lumora.Client.Reports;

namespace Lumora.Client.Games.DoubleNumber;

/// <summary>From the left: the tower of results, the wheel over the clock, and the trays over their buttons.</summary>
public sealed class DoubleScreen : TwoDigitScreen
{
    private const float FootHeight = 84;
    private const float FootY = -376;
    private const float SeatsWidth = 900;

    private static readonly Vector2 TraySize = new(936, 740);
    private static readonly Vector2 TrayCentre = new(474, 48);

    private readonly ClockBar clock;

    public DoubleScreen(GameSLPrint game)
        : base("SELVANE", DoubleArt.Backdrop, new BetChipController_SL(game), ActionBar.Standard(sharesPlace: true))
    {
        var skin = DoubleArt.Skin;
        scoreCard = Table.Add(new ScoreCardSL(new(130, PlayArea.Y)) { X = -877 });
        clock = Table.Add(new ClockBar(new(794, FootHeight)) { Position = new(DoubleArt.WheelCentre.X, FootY) });

        var board = Table.Add(new Node { Position = TrayCentre });
        // buttonControl is made further down because it needs this guide. The lambda reads it only
        // when it is called, hence the !.
        var guide = board.Add(
            new TrayGuide(TraySize, DoubleGuide.Trays, BalanceTexts, id => buttonControl!.ButtonContainersOpen(id), skin));
        board.Add(balanceCoinAnim).Position = new(110, 56 - TraySize.Y / 2);
        // The boxes belong to the board, so its Y is taken off: -376 - 48 = -424 is level with the
        // clock on the table.
        var boxes = Grid.Filling(new(TraySize.X, FootHeight), 2, 1, 12, new(0, FootY - TrayCentre.Y));
        buttonControl = board.Add(new ButtonControlSL(game.Book, TraySize, boxes) { centreImage = guide });
        SeatGrid.Factory createSeat = (code, red, size) => new ButtonSL(game, code, red, size);
        InitSingleBetContainer(createSeat);
        InitDoubleBetContainer(game, createSeat);
        secLeftRandom = buttonControl.DoubleTray.Add(CreateRandomRow(game, SeatsWidth, -324, skin));
        // Covers the open tray but not the boxes under it: the blocker ends 368 below the board's
        // middle, and the boxes begin at 382.
        ButtonBlocker = board.Add(new Blocker(TraySize - new Vector2(4)));

        wheel = Table.Add(new WheelSL(game) { Position = DoubleArt.WheelCentre, Zoom = 0.93f });
        winDialog = Overlay.Add(new WinDialog(kinds: 2) { Position = TrayCentre, Sprite = skin.Panel });
        windialog2X = Overlay.Add(new Windialog2X { Position = TrayCentre, Sprite = skin.Panel });
        infoPanel = Overlay.Add(new InfoPanel(DoubleGuide.Guide));
    }

    public ButtonControlSL buttonControl { get; }
    public Windialog2X windialog2X { get; }
    public override WinDialog winDialog { get; }
    public override WheelSL wheel { get; }
    public override RandomRow secLeftRandom { get; }
    public override Node ButtonBlocker { get; }
    public override ResultStrip scoreCard { get; }
    public override IInfoPanel infoPanel { get; }

    public override void ShowTimer(string text, int seconds) => clock.Show(text, seconds);

    private void InitSingleBetContainer(SeatGrid.Factory createSeat)
    {
        // Two columns of five with gaps of 10 leave cells of (900 - 10) / 2 = 445 by (704 - 40) /
        // 5 = 132.8.
        var singles = Grid.Filling(new(SeatsWidth, 704), 2, 5, 10);
        buttonControl.SingleTray.Add(new SeatGrid("Container", singles, GameController.Instance.section1Slots, createSeat));
    }

    private void InitDoubleBetContainer(GameSLPrint game, SeatGrid.Factory createSeat)
    {
        // Raised by 33, the grid of 638 ends at -286, which leaves the foot of the tray to the
        // random row at -324.
        var doubles = new NumberGrid(game, "Container", new(SeatsWidth, 638), Doubles, createSeat, seats => new GroupBtnSL(game, seats));
        buttonControl.DoubleTray.Add(doubles).Y = 33;
    }
}
