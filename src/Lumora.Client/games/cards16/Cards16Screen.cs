using Lumora.Client.Games.Common;

namespace Lumora.Client.Games.Cards16;

/// <summary>The board, and the wheel panel that covers it, on the left; the clock and the strip on the right.</summary>
public sealed class Cards16Screen : PanelCardScreen
{
    private const float RailX = 807;
    private const float RailWidth = 270;
    private const float CellsX = -416;

    private static readonly int[] sec2RandBetChips = [4, 6, 8, 10];
    private static readonly Vector2 BalanceCorner = new(-685, 354);
    private static readonly SKColor Green = new(0, 255, 0);
    private static readonly SKColor Yellow = new(255, 235, 4);

    public Cards16Screen(Game16C game) : base(
        "SENDRA", Cards16Art.Backdrop, new BetChipController_NQ(game), new InstructionPanel("Blink"), Cards16Guide.Guide,
        Cards16Art.WheelPanel, Cards16Art.BoardX)
    {
        AddCards(game);
        Board.Add(new RandomButtons(
            game, GameController.Instance.section5Slots, Grid.Filling(new(124, 796), 1, 4, 10, new(709, 0)), sec2RandBetChips,
            Cards16Art.RandomButton, new(0, -56)));
        Board.Add(new Label(Styles.Caption(20), "POINTS") { Position = BalanceCorner + new Vector2(0, 22) });
        BalanceTexts.Add(Board.Add(
            new Label(Styles.Title(36)) { Name = "Balance0", Position = BalanceCorner - new Vector2(0, 14), Size = new(164, 0) }));
        ButtonBlocker = Board.Add(new Blocker(Cards16Art.BoardSize - new Vector2(8)));

        var figures = Grid.Filling(new(724, 60), 3, 1, 8, new(CellsX, -388));
        AddPanelFigures(figures);
        balanceCoinAnim = WheelPanel.Add(new BalanceAnim { Position = figures[0] });
        wheel = WheelPanel.Add(new WheelNQ(game) { Position = Cards16Art.WheelCentre, Zoom = 1.05f });

        Clock = Rail.Add(new ClockDial(200) { Position = new(RailX, 316) });
        scoreCard = Rail.Add(new ScoreCardNQ(new(RailWidth, 618)) { Position = new(RailX, -109) });
        var overCells = new Vector2(Cards16Art.BoardX + CellsX, 40);
        winDialog = DialogLayer.Add(new WinDialog { Position = overCells });
        windialog2X = DialogLayer.Add(new Windialog2X { Position = overCells });
    }

    public WinDialog winDialog { get; }
    public Windialog2X windialog2X { get; }
    public BalanceAnim balanceCoinAnim { get; }
    public override CardWheel wheel { get; }
    public override Node ButtonBlocker { get; }
    public override ResultStrip scoreCard { get; }

    protected override ClockDial Clock { get; }

    public override void ShowTimer(string text, int seconds)
    {
        base.ShowTimer(text, seconds);
        Clock.RingColor = Clock.Text.Color = seconds switch { > 15 => Green, > 5 => Yellow, _ => SKColors.Red };
    }

    protected override (Sprite Ground, SKColor Ink) PlayWinLook(bool won) =>
        won ? (Cards16Art.wonPlayWinBG, Green) : (Cards16Art.normalPlayWinBG, SKColors.Black);

    private void AddCards(Game16C game)
    {
        var twins = WheelPanel.Add(new CardLayout(game.Pack, Cards16Art.Cells.Size, new(136, 84), 10) { Position = new(CellsX, 38) });
        twins.Add(new Label(Styles.Title(30), "YOUR CARDS") { Position = new(-294, 336), Size = new(130, 84), Wraps = true });
        var cells = twins.AddCards("wheelPanelButtons", card => new SpriteChangeNQ(card));
        var rowCells = twins.AddRows("rowWheelPanel", suit => new Image(Cards16Art.RowCells[suit]) { Name = $"row{suit}W" });
        var columnCells = twins.AddColumns("columnWheelPanel", rank => new Image(Cards16Art.ColumnCells[rank]) { Name = $"column{rank}W" });

        var layout = Board.Add(new CardLayout(game.Pack, Cards16Art.Seats.Size, new(170, 88), 10) { X = -69 });
        var seats = layout.AddCards("betButtonContainer", card => new ButtonNQ(game, card, cells.First(cell => cell.Card == card)));
        layout.AddRows("rowButtonPanel", suit => GroupButtonNQ.Row(game, suit, seats, rowCells[suit]));
        layout.AddColumns("columnButtonPanel", rank => GroupButtonNQ.Column(game, rank, seats, columnCells[rank]));
    }
}
