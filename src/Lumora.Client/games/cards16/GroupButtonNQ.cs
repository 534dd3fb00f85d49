using Lumora.Client.Games.Common;

namespace Lumora.Client.Games.Cards16;

/// <summary>A row of one suit or a column of one rank, which shows its total on itself and on its twin of the wheel panel.</summary>
public sealed class GroupButtonNQ : CardGroupButton
{
    private GroupButtonNQ(Game16C game, IReadOnlyList<CardSeat> members, ChipSpot spot, Node twin, ChipSpot twinSpot)
        : base(game, members) => Badges = [Add(spot.CreateBadge(SKColors.Black)), twin.Add(twinSpot.CreateBadge(SKColors.Black))];

    public static GroupButtonNQ Row(Game16C game, int suit, List<ButtonNQ> seats, Node twin) =>
        new(game, seats.FindAll(seat => seat.Card.SuitIndex == suit), Cards16Art.RowSpot, twin, Cards16Art.RowCellSpot)
        {
            Name = $"row{suit}",
            Sprite = Cards16Art.Rows[suit],
        };

    public static GroupButtonNQ Column(Game16C game, int rank, List<ButtonNQ> seats, Node twin) =>
        new(game, seats.FindAll(seat => seat.Card.RankIndex == rank), Cards16Art.ColumnSpot, twin, Cards16Art.ColumnCellSpot)
        {
            Name = $"column{rank}",
            Sprite = Cards16Art.Columns[rank],
        };

    public override void clearV()
    {
        base.clearV();
        Log.Debug("clearV called");
    }
}
