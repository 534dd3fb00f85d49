/*
 * Supplies the game's help in two forms: Trays for the guide on the board, and Guide for the info
 * panel, built around the general two-digit texts.
 */
using Lumora.Client.Games.Common;
using Lumora.Client.Reports;

namespace Lumora.Client.Games.DoubleNumber;

/// <summary>The game explained to the player.</summary>
public static class DoubleGuide
{
    /// <summary>
    /// The order has to match the one in which ButtonControlSL adds its trays, because the guide's
    /// id goes to ButtonContainersOpen.
    /// </summary>
    public static readonly (string Heading, string Text)[] Trays =
    [
        ("SINGLES", "Bet on the last digit of the result, which the inner ring draws: 0 to 9."),
        ("DOUBLES", "Bet on the whole number, outer ring and inner ring together: 00 to 99."),
    ];

    public static readonly GameGuide Guide = new(
        [
            TwoDigitGuide.Draw,
            new("The trays", "Singles win on the last digit, doubles on the whole number. The boxes under the board open their trays."),
            .. TwoDigitGuide.Play,
        ],
        [
            new("Single", "The last digit matches", 9),
            new("Double", "Both digits match", 90),
        ]);
}
