using Lumora.Client.Reports;

namespace Lumora.Client.Games.Common;

/// <summary>The rules that the card games have in common, around each game's own words.</summary>
public static class CardGuide
{
    /// <param name="cards">Which cards the pack holds.</param>
    /// <param name="groups">What the row and column buttons do.</param>
    public static GameGuide Create(string cards, string groups, int pays) => new(
        [
            new("The draw", $"The wheel draws one of {cards}. The outer ring stops on its rank, the inner ring on its suit."),
            new("Placing chips", "Choose a chip and click a card. Bets close five seconds before the draw."),
            new("Rows and columns", groups),
            new("Random", "A random button puts a chip on that many cards, in place of the bets already on the board."),
            new("Taking chips back", "Right-click a card, or press REMOVE and click a card, row or column. CLEAR takes back everything."),
            new("Double and repeat", "DOUBLE doubles every bet. REPEAT places the bets of the last round again."),
            new("Power spin", "Now and then the centre shows a multiplier from 2X to 5X, and the win of that round is multiplied."),
        ],
        [new("Card", "Its rank and its suit are drawn", pays)]);
}
