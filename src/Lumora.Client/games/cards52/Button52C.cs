using Lumora.Client.Games.Common;

namespace Lumora.Client.Games.Cards52;

/// <summary>One card of the pack. It has no caption while it is empty.</summary>
public sealed class Button52C(Game52C game, PlayingCard card, CardCell cell)
    : CardSeat(game, card, Cards52Art.Seats, Chip(80, new(4, -22)), cell)
{
    /// <summary>Makes a seat's twin for the wheel panel.</summary>
    public static CardCell CreateCell(PlayingCard card) => new(card, Cards52Art.Cells, Chip(64, new(0, -32))) { Name = card.Code + "W52" };

    private static ChipBadge Chip(float size, Vector2 position) => new(size, SKColors.Black, emptyCaption: "") { Position = position };
}
