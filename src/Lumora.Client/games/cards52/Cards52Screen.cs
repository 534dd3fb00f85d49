using Lumora.Client.Games.Common;

namespace Lumora.Client.Games.Cards52;

/// <summary>The clock and the strip on the left; the pack, and the wheel panel that covers it, on the right.</summary>
public sealed class Cards52Screen : PanelCardScreen
{
    private const float RailX = -862;
    private const float RailWidth = 160;
    private const float FooterY = -370;

    private static readonly int[] sec2RandBetChips = [5, 10, 15, 20];

    public Cards52Screen(Game52C game) : base(
        "QUORSA", Cards52Art.Backdrop, new BetChipController_QR(game), new InstructionPanel(), Cards52Guide.Guide,
        Cards52Art.WheelPanel, Cards52Art.BoardX)
    {
        InitBettingPanel(game, InitWheelBettingPanel(game));
        Board.Add(new RandomButtons(
            game, GameController.Instance.section6Slots, Grid.Filling(new(1280, 60), 4, 1, 12, new(-186, FooterY)), sec2RandBetChips,
            Cards52Art.RandomButton, new(84, 0)));
        Board.Add(BalanceBox("Balance0", new(646, FooterY), 360));
        ButtonBlocker = Board.Add(new Blocker(Cards52Art.BoardSize - new Vector2(8)));

        AddPanelFigures(Grid.Filling(new(880, 60), 3, 1, 12, new(Cards52Art.CellsX, FooterY)));
        wheel = WheelPanel.Add(new Wheel52C(game) { Position = Cards52Art.WheelCentre, Zoom = 0.93f });

        Clock = Rail.Add(new ClockDial(RailWidth + 6) { Position = new(RailX, 336) });
        scoreCard = Rail.Add(new ScoreCardQR(new(RailWidth, 656)) { Position = new(RailX, -90) });
    }

    public override CardWheel wheel { get; }
    public override Node ButtonBlocker { get; }
    public override ResultStrip scoreCard { get; }

    protected override ClockDial Clock { get; }

    protected override (Sprite Ground, SKColor Ink) PlayWinLook(bool won) => (won ? Cards52Art.wonPlayWinBG : Skins.Well, SKColors.White);

    private List<CardCell> InitWheelBettingPanel(Game52C game) => WheelPanel
        .Add(new CardLayout(game.Pack, Cards52Art.Cells.Size, Vector2.Zero, 4) { Position = new(Cards52Art.CellsX, 8) })
        .AddCards("wheelPanelButtons", Button52C.CreateCell);

    private void InitBettingPanel(Game52C game, List<CardCell> cells)
    {
        var layout = Board.Add(new CardLayout(game.Pack, Cards52Art.SeatSize, new(92, 56), 7) { Y = 38 });
        layout.AddCards("betButtonContainer", card => new Button52C(game, card, cells.First(cell => cell.Card == card)));
        layout.AddRows("rowButtonPanel", suit => GroupBtn52C.OfSuit(game, suit));
        layout.AddColumns("columnButtonPanel", rank => GroupBtn52C.OfRank(game, rank));
    }
}
