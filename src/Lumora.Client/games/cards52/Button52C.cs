using Lumora.Client.Games.Common;

namespace Lumora.Client.Games.Cards52;

/// <summary>One card of the pack. It has no caption while it is empty.</summary>
public sealed class Button52C(Game52C game, PlayingCard card, CardCell cell)
    : CardSeat(game, card, Cards52Art.Seats, Cards52Art.SeatSpot.CreateBadge(SKColors.Black, emptyCaption: ""), cell)
{
    /// <summary>Makes a seat's twin for the wheel panel.</summary>
    public static CardCell CreateCell(PlayingCard card) =>
        new(card, Cards52Art.Cells, Cards52Art.CellSpot.CreateBadge(SKColors.Black, emptyCaption: "")) { Name = card.Code + "W52" };
}
