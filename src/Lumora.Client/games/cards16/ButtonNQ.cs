using Lumora.Client.Games.Common;

namespace Lumora.Client.Games.Cards16;

/// <summary>A box of the table, with its card on the left and its chips on the right.</summary>
public sealed class ButtonNQ(Game16C game, PlayingCard card, CardCell cell)
    : CardSeat(game, card, Cards16Art.Seats, new ChipBadge(Cards16Art.SpotSize, Palette.GoldLight) { Position = Cards16Art.Spot }, cell);
