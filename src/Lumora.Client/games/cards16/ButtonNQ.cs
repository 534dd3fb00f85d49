using Lumora.Client.Games.Common;

namespace Lumora.Client.Games.Cards16;

/// <summary>A box of the table, with its card on the left and its chips on the right.</summary>
public sealed class ButtonNQ(Game16C game, PlayingCard card, CardCell cell)
    : CardSeat(game, card, Cards16Art.Seats, Cards16Art.SeatSpot.CreateBadge(Palette.GoldLight), cell);
