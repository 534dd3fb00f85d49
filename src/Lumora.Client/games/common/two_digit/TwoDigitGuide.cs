/*
 * Holds the guide's shared wording as static topics, the draw on its own and the ways of betting
 * as a list.
 */
using Lumora.Client.Reports;

namespace Lumora.Client.Games.Common;

/// <summary>The rules that read the same in both two-digit games.</summary>
public static class TwoDigitGuide
{
    public static readonly GameGuide.Topic Draw =
        new("The draw", "Two rings draw one number from 00 to 99, the outer ring first. Bets close five seconds before the draw.");

    /// <summary>
    /// The numbers in these texts are plain literals, not read from the rules, so a change to the
    /// row size or the multiplier range must be repeated here by hand. The array is shared, so its
    /// elements must not be replaced.
    /// </summary>
    public static readonly GameGuide.Topic[] Play =
    [
        new("Placing chips", "Choose a chip and click a seat. The arrow of a row or a column puts a chip on all ten of its seats."),
        new("Random", "A random button puts a chip on that many doubles, in place of the bets already on doubles."),
        new("Taking chips back", "Right-click a seat or an arrow, or click it after REMOVE, to undo its last chip. CLEAR takes all."),
        new("Double and repeat", "DOUBLE doubles every bet. REPEAT places your last bets again, in place of those on the board."),
        new("Power spin", "Now and then the centre shows a multiplier from 2X to 5X, and every win of that round is multiplied."),
    ];
}
