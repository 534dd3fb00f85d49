using Lumora.Client.Games.Common;

namespace Lumora.Client.Games.Cards52;

/// <summary>One card of the pack. It has no caption while it is empty.</summary>
public sealed class Button52C(Game52C game, PlayingCard card, CardCell cell)
    : CardSeat(game, card, Cards52Art.Seats, CreateChip(Cards52Art.SeatSpot), cell)
{
    /// <summary>Makes a seat's twin for the wheel panel.</summary>
    public static CardCell CreateCell(PlayingCard card) =>
        new(card, Cards52Art.Cells, CreateChip(Cards52Art.CellSpot)) { Name = card.Code + "W52" };

    private static ChipBadge CreateChip(ChipSpot spot) =>
        new(spot.Size, SKColors.Black, emptyCaption: "") { Name = "betChip", Position = spot.Position };
}
