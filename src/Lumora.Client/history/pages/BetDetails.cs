/*
 * Lists one draw's bets in a box that covers the history tab and takes the pointer itself. The
 * constructor builds the box and its table once, and each call to show a draw refills them. The
 * BACK button only hides the box, so its contents stay until the next draw is shown.
 */
namespace Lumora.Client.Reports;

/// <summary>Every bet that the player placed on one draw, in a box over the history tab.</summary>
public sealed class BetDetails : Block
{
    private const float Padding = 24;
    private const float BackWidth = 180;

    private static readonly Vector2 BoxSize = new(1260, 690);
    /// <summary>
    /// The index is the length of the seat text, so "7" is a single, "07" a double and "123" a
    /// triple. A seat text may therefore have three characters at most.
    /// </summary>
    private static readonly string[] KindLabels = ["", "Single : ", "Double : ", "Triple :"];

    private readonly GameListing listing;
    private readonly Label title;
    private readonly Table betDetailsConstant;

    public BetDetails(GameListing listing) : base(Palette.PanelBottom.Faded(0.9f))
    {
        (this.listing, TakesPointer) = (listing, true);
        var inner = BoxSize - new Vector2(2 * Padding);
        // The padding leaves 1212 by 642 inside. The title is 1008 wide, which keeps it 12 clear
        // of the button.
        var barY = (inner.Y - PanelFrame.BarHeight) / 2;
        Add(new Image(Skins.Panel) { Size = BoxSize });
        title = Add(new Label(Styles.Title(38))
        {
            Name = "detailsTitle",
            Position = new(-BackWidth / 2, barY),
            Size = new(inner.X - BackWidth - Padding, 0),
            Align = TextAlign.Left,
        });
        Add(new TextButton("BACK", new(BackWidth, PanelFrame.BarHeight))
        {
            Name = "detailsBackBtn",
            Position = new((inner.X - BackWidth) / 2, barY),
            Clicked = () => Visible = false,
        });
        Column[] columns = [new("seat", "BET ON", 3.6f, TextAlign.Left), new("chips", "PLAY"), new("prize", "WON")];
        betDetailsConstant = Add(new Table(inner - new Vector2(0, PageLayout.BarRoom), "No bets to show.", columns)
        {
            Name = nameof(betDetailsConstant),
            Y = -PageLayout.BarRoom / 2,
        });
    }

    /// <param name="draw">Null when the selected row's draw is no longer held.</param>
    public void Show(History? draw)
    {
        Visible = true;
        // Cleared before the null check, so that a missing draw leaves an empty table and not the
        // last draw's bets.
        betDetailsConstant.Clear();
        title.Text = draw == null ? "YOUR BETS" : "YOUR BETS IN ROUND " + draw.gameId;
        if (draw == null)
            return;
        foreach (var bet in draw.BetS.Concat(draw.BetD).Concat(draw.BetT))
            betDetailsConstant.AddRow(bet.seatNo + "D", KindLabels[bet.seatNo.Length] + bet.seatNo, bet.chips, Cell.Win(bet.prize));
        foreach (var bet in draw.GroupBs)
            betDetailsConstant.AddRow(bet.seatNo + "D", GroupSeat(bet.seatNo), bet.chips, Cell.Win(bet.prize));
    }

    /// <summary>
    /// Without a group card function, the seat text itself becomes the cell.
    /// </summary>
    private Cell GroupSeat(string seatNo) => listing.GroupCard is { } card ? new Cell("", card(seatNo)) : seatNo;
}
