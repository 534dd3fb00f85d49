/*
 * Defines the games that draw one card, which differ in pack size, prize and showing time, and
 * supplies the results, prizes and stake check that a Room uses.
 */
namespace Lumora.Parlour.Games;

/// <summary>One card of a pack, whose code is two numbers written side by side.</summary>
public sealed class CardGame(string room, int firsts, int seconds, int prize, int showSeconds) : ParlourGame(room)
{
    public static readonly CardGame Joker = new("VK1", 3, 4, 10, showSeconds: 18);
    public static readonly CardGame Sixteen = new("NQ1", 4, 4, 14, showSeconds: 18);
    public static readonly CardGame FiftyTwo = new("QR1", 4, 13, 45, showSeconds: 15);

    public override int ShowSeconds => showSeconds;
    /// <summary>
    /// Both numbers count from 0: in a 4 by 13 pack, n = 51 gives 3 and 12, so "312".
    /// </summary>
    public override IReadOnlyList<string> Results { get; } =
        [.. Enumerable.Range(0, firsts * seconds).Select(n => $"{n / seconds}{n % seconds}")];
    public override IReadOnlyList<int> Prizes { get; } = [prize];

    /// <summary>
    /// A group must be named, though its value is not checked here.
    /// </summary>
    protected override bool IsKnown(Stake stake) => stake is { Group: not null, Seats.Count: 1 } && Results.Contains(stake.Seat);
}
