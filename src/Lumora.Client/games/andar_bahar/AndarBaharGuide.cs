/*
 * Sets the text about this board between the draw and play sections that TwoDigitGuide supplies to
 * it, so only that middle section and the table of three bets are particular to this game.
 */
using Lumora.Client.Games.Common;
using Lumora.Client.Reports;

namespace Lumora.Client.Games.AndarBahar;

/// <summary>The game explained to the player.</summary>
public static class AndarBaharGuide
{
    public static readonly GameGuide Guide = new(
        [
            TwoDigitGuide.Draw,
            new("The board", "Andar, on the left, wins on the first digit and Bahar, on the right, on the second. Doubles win on both."),
            .. TwoDigitGuide.Play,
        ],
        [
            new("Andar", "The first digit matches", 9),
            new("Bahar", "The second digit matches", 9),
            new("Double", "Both digits match", 90),
        ]);
}
