/*
 * Holds the fixed text that SpinScreen passes to its info panel.
 */
using Lumora.Client.Reports;

namespace Lumora.Client.Games.Spin;

/// <summary>The game explained to the player.</summary>
public static class SpinGuide
{
    /// <summary>
    /// Nothing here is read from the game's settings. The digits named for ODD and EVEN repeat
    /// GameSpin.Odds and GameSpin.Evens, and the random entry describes the buttons that SpinScreen
    /// builds from sec2RandBetChips, so a change to either needs a matching change in this text.
    /// </summary>
    public static readonly GameGuide Guide = new(
        [
            new("The draw", "The wheel stops on one number from 0 to 9. Bets close five seconds before it spins."),
            new("Placing chips", "Choose a chip and click a number. You can play as many numbers as you like."),
            new("Odd and even", "ODD puts a chip on each of 1, 3, 5, 7 and 9, and EVEN on each of 0, 2, 4, 6 and 8."),
            new("Random", "A random button puts a chip on that many numbers, in place of the bets already on the board."),
            new("Taking chips back", "Right-click a number, or press REMOVE and click it. Choose a chip to go on betting."),
            new("Double and repeat", "DOUBLE doubles every bet. REPEAT places your last bets again, and CLEAR takes back everything."),
            new("Power spin", "Now and then the centre shows a multiplier from 2X to 5X, and every win of that round is multiplied."),
        ],
        [new("Number", "The wheel stops on it", 9)]);
}
