using Lumora.Client.Games.Common;

namespace Lumora.Client.Games.Cards16;

/// <summary>A row of one suit or a column of one rank, which shows its total on itself and on its twin of the wheel panel.</summary>
public sealed class GroupButtonNQ : CardGroupButton
{
    private GroupButtonNQ(Game16C game, IReadOnlyList<CardSeat> members, ChipBadge valueChipG, ChipBadge twinBadge)
        : base(game, members, valueChipG, twinBadge) => Add(valueChipG);

    public static GroupButtonNQ Row(Game16C game, int suit, List<ButtonNQ> seats, Node twin) =>
        new(game, seats.FindAll(seat => seat.Card.SuitIndex == suit), Badge(70, 42, -15), twin.Add(Badge(60, 35, -12)))
        {
            Name = $"row{suit}",
            Sprite = Cards16Art.Rows[suit],
        };

    public static GroupButtonNQ Column(Game16C game, int rank, List<ButtonNQ> seats, Node twin) =>
        new(game, seats.FindAll(seat => seat.Card.RankIndex == rank), Badge(70, 40, -14), twin.Add(Badge(60, 31, -14)))
        {
            Name = $"column{rank}",
            Sprite = Cards16Art.Columns[rank],
        };

    private static ChipBadge Badge(float size, float x, float y) => new(size, SKColors.Black) { Position = new(x, y) };
}
