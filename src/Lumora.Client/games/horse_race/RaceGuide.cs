/*
 * Holds the two texts that the race's information panel lays out: Guide on its RULES tab and
 * Report on its REPORT tab. Both are fixed data built once, and neither reads the game's state or
 * settings.
 */
using Lumora.Client.Reports;

namespace Lumora.Client.Games.HorseRace;

/// <summary>The race explained to the player.</summary>
public static class RaceGuide
{
    /// <summary>
    /// The five seconds, the limit for each horse and the 9 for a winner are written out by hand.
    /// Nothing here takes them from the game's rules, so a change to those rules must be repeated
    /// in this text.
    /// </summary>
    public static readonly GameGuide Guide = new(
        [
            new("The race", "Ten horses run, and you bet on the winner. Bets close five seconds before the start. Only first place pays."),
            new("Placing chips", "Choose a chip and click a horse. You may back as many horses as you like, each up to the table's limit."),
            new("Taking chips back", "Right-click a horse to take back the last chips placed on it. CLEAR takes back everything."),
            new("Double and repeat", "DOUBLE doubles every bet. On a cleared board, REPEAT places your last bets again."),
        ],
        [new("Winner", "Your horse is first past the post", 9)]);

    /// <summary>Where the player finds the account of their play, and what its figures mean.</summary>
    public static readonly GameGuide Report = new(
        [
            new("Your races", "The HISTORY tab lists the races in which you placed chips, with the totals under the list."),
            new("Played", "All the chips that you placed on the races in the list."),
            new("Won", "All that those races paid you. A win is added to your balance in full."),
            new("End points", "What you played less what you won. A figure below zero means that you are ahead."),
        ],
        []);
}
