/*
 * Holds the fixed text of the roulette help: a list of titled rules, then a table of bets with
 * what each covers and returns. It is display data built once, which RouletteScreen hands to its
 * InfoPanel, so a change to the game's rules must be repeated here by hand.
 */
using Lumora.Client.Reports;

namespace Lumora.Client.Games.Roulette;

/// <summary>The game explained to the player.</summary>
public static class RouletteGuide
{
    /// <summary>
    /// The last figure of a bet is 36 divided by the numbers covered, stake included: a corner
    /// gives 36 / 4 = 9. The top line's 36 / 5 = 7.2 is shown as 7.
    /// </summary>
    public static readonly GameGuide Guide = new(
        [
            new("The draw", "The ball comes to rest in one of 38 pockets: 1 to 36, 0 or 00. Bets close ten seconds before the draw."),
            new("Inside bets", "Click a number, or the line or corner between numbers to cover them all. The covered numbers light up."),
            new("Streets and lines", "Click the edge above the dozens to cover three numbers, or a corner on that edge to cover six."),
            new("Outside bets", "Dozens, columns, halves, red, black, odd and even lie around the numbers. All of them lose to 0 and 00."),
            new("Taking chips back", "Right-click a spot, or press REMOVE and click it, to take back the last chip. CLEAR takes back all."),
            new("Double and repeat", "DOUBLE doubles every bet. On an empty table, REPEAT places the last round's bets again."),
            new("Power spin", "Now and then the result comes with a multiplier from 2X to 5X, and every win of that round is multiplied."),
        ],
        [
            new("Straight", "One number", 36),
            new("Split", "Either of two numbers", 18),
            new("Street", "Any of three numbers", 12),
            new("Corner", "Any of four numbers", 9),
            new("Top line", "0, 00, 1, 2 or 3", 7),
            new("Line", "Any of six numbers", 6),
            new("Dozen, column", "Any of twelve numbers", 3),
            new("Even chance", "A half, a colour, odd or even", 2),
        ]);
}
