/*
 * Lays out the game's one screen and dims its board while a draw runs. The constructor builds the
 * cards and the random-bet buttons, gathers them in one list, then adds the blocker, clock, result
 * strip, balance box, wheel and win dialog. Update reads the blocker's visibility and sets the
 * alpha of each button in that list, so the blocker is the only switch the dimming depends on.
 */
using Lumora.Client.Games.Common;

namespace Lumora.Client.Games.Joker;

/// <summary>The wheel on the left, the board in the middle, the clock and the strip on the right.</summary>
public sealed class JokerScreen : CardScreen
{
    private const float RailX = 802;
    private const float RailWidth = 280;
    private const float DimmedAlpha = 0.3f;

    private static readonly int[] sec2RandBetChips = [4, 6, 8, 10];

    private readonly List<Node> boardButtons;

    public JokerScreen(GameJoker game) : base(
        "VANTO WHEEL", JokerArt.Backdrop, new BetChipController_VK(game), ActionBar.Standard(sharesPlace: false, "RemoveBtn"),
        new InstructionPanel(), JokerGuide.Guide)
    {
        var board = Table.Add(new Node { Position = JokerArt.BoardCentre });
        board.Add(CreateCards(game)).X = -61;
        var secLeftRandom = board.Add(new RandomButtons(
            game, GameController.Instance.section4Slots, Grid.Filling(new(110, 796), 1, 4, 10, new(309, 0)), sec2RandBetChips,
            JokerArt.RandomButton, new(0, -56)));
        // The spreads copy the game's lists as they stand here, after CreateCards has run. A
        // button that joined those lists later would not be dimmed.
        boardButtons = [.. game.betButtons, .. game.grpBetButtons, secLeftRandom];
        ButtonBlocker = board.Add(new Blocker(JokerArt.BoardSize - new Vector2(8)));

        Clock = Table.Add(new ClockDial(200) { Position = new(RailX, 316) });
        scoreCard = Table.Add(new ScoreCard_VK(new(RailWidth, 542)) { Position = new(RailX, -71) });
        Table.Add(BalanceBox("Balance0", new(RailX, -388), RailWidth));
        wheel = Table.Add(new WheelVK(game) { Position = JokerArt.WheelCentre, Zoom = 1.02f });
        winDialog = DialogLayer.Add(new WinDialogVK { Position = JokerArt.BoardCentre });
    }

    public WinDialogVK winDialog { get; }
    public override WheelVK wheel { get; }
    public override Blocker ButtonBlocker { get; }
    public override ResultStrip scoreCard { get; }

    protected override ClockDial Clock { get; }

    // The board stays in view through the draw, so in place of one veil it dims piece by piece, and the played cards stay lit.
    protected override void Update(float seconds)
    {
        // The blocker's own veil is lifted on each update, ahead of the dimming that stands in for
        // it.
        ButtonBlocker.LiftVeil();
        // While the blocker shows, a seat with no chips gets 0.3 and a seat with 10 chips stays at
        // 1. Once it hides, all go back to 1, so an alpha set elsewhere on these buttons does not
        // last.
        foreach (var button in boardButtons)
            button.Alpha = ButtonBlocker.Visible && button is not CardSeat { chipValue: > 0 } ? DimmedAlpha : 1;
    }

    private static CardLayout CreateCards(GameJoker game)
    {
        var layout = new CardLayout(game.Pack, JokerArt.Cards.Size, new(96, 60), 10);
        // The seats come first because the row and column buttons below are built from this list.
        // Each seat ends up in one row group and one column group.
        var seats = layout.AddCards("betButtonContainer", card => new ButtonVK(game, card));
        layout.AddRows("rowButtonPanel", suit =>
            new GroupButtonVK(game, seats.FindAll(seat => seat.Card.SuitIndex == suit), JokerArt.Rows[suit]) { Name = $"row{suit}" });
        layout.AddColumns("columnButtonPanel", rank =>
            new GroupButtonVK(game, seats.FindAll(seat => seat.Card.RankIndex == rank), JokerArt.Columns[rank]) { Name = $"column{rank}" });
        return layout;
    }
}
