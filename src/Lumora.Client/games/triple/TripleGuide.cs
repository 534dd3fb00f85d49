/*
 * Supplies the wording shown to players: the tray captions go to TripleScreen's TrayGuide, and the
 * rules and prizes go to its InfoPanel. The text repeats facts that other code decides, such as
 * the hundred seats behind each tab, so a change there needs a matching edit here.
 */
using Lumora.Client.Reports;

namespace Lumora.Client.Games.Triple;

/// <summary>The game explained to the player.</summary>
public static class TripleGuide
{
    /// <summary>
    /// The order follows the tray ids 0, 1 and 2 that TripleScreen passes to AddTray.
    /// </summary>
    public static readonly (string Heading, string Text)[] Trays =
    [
        ("SINGLES", "Bet on the last digit of the result: 0 to 9."),
        ("DOUBLES", "Bet on its last two digits: 00 to 99."),
        ("TRIPLES", "Bet on the whole number: 000 to 999."),
    ];

    /// <summary>
    /// The prizes are for a stake of 1: a chip of 1 on all ten singles costs 10, and the one that
    /// matches pays 9.
    /// </summary>
    public static readonly GameGuide Guide = new(
        [
            new("The draw", "Three rings draw one number from 000 to 999, the outer ring first. Bets close five seconds before the draw."),
            new("The trays",
                "Singles win on the last digit, doubles on the last two, triples on all three. The triples have a tab for each hundred."),
            new("Placing chips",
                "Choose a chip and click a seat. An arrow beside a row or under a column puts a chip on all ten of its seats."),
            new("Random", "A random button puts a chip on that many seats of the tray or tab, in place of the bets already there."),
            new("Taking chips back",
                "Right-click a seat or an arrow, or press REMOVE and click it, to take back the last chip. CLEAR takes back everything."),
            new("Double and repeat", "DOUBLE doubles every bet. On an empty board, REPEAT places your last bets again."),
            new("Power spin", "Now and then the centre shows a multiplier from 2X to 5X, and every win of that round is multiplied."),
        ],
        [
            new("Single", "The last digit matches", 9),
            new("Double", "The last two digits match", 90),
            new("Triple", "All three digits match", 900),
        ]);
}
