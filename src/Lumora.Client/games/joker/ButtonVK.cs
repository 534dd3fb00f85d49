using Lumora.Client.Games.Common;

namespace Lumora.Client.Games.Joker;

/// <summary>A court card, whose amount is written on its ribbon without a chip.</summary>
public sealed class ButtonVK(GameJoker game, PlayingCard card)
    : CardSeat(game, card, JokerArt.Cards, new ChipBadge(96, Palette.Ivory) { Y = JokerArt.RibbonY, ShowsChip = false }, cell: null);
