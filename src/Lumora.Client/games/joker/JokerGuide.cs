/*
 * Builds the one shared guide for the game once, when the class is first used, and JokerScreen
 * hands it to its base class.
 */
using Lumora.Client.Games.Common;
using Lumora.Client.Reports;

namespace Lumora.Client.Games.Joker;

/// <summary>The game explained to the player.</summary>
public static class JokerGuide
{
    public static readonly GameGuide Guide = CardGuide.Create(
        "twelve cards: the jack, queen and king of each suit",
        "The button beside a row puts a chip on the three cards of its suit, the one above a column on the four cards of its rank.",
        pays: 10);
}
