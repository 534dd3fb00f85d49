/*
 * Gives digit games their results, prizes, limits and win keys, all chosen by how many digits a
 * seat names.
 */
namespace Lumora.Parlour.Games;

/// <summary>A game whose seats are the last digit, the last two digits, and so on, of the result.</summary>
public abstract class DigitGame(string room, int digits) : ParlourGame(room)
{
    private static readonly string[] WinKeys = ["single_bet_won", "double_bet_won", "triple_bet_won"];
    private static readonly int[] Limits = [SingleLimit, DoubleLimit, TripleLimit];

    /// <summary>
    /// With 3 digits, this asks for 1000 numbers in the format "000".
    /// </summary>
    public override IReadOnlyList<string> Results { get; } = Numbers((int)Math.Pow(10, digits), new string('0', digits));
    public override IReadOnlyList<int> Prizes { get; } = new[] { 9, 90, 900 }[..digits];

    /// <summary>
    /// On result "472", seat "72" pays 90 and seat "2" pays 9.
    /// </summary>
    public override int Pays(Stake stake, string result) =>
        result.EndsWith(stake.Seat, StringComparison.Ordinal) ? Prizes[stake.Seat.Length - 1] : 0;

    public override string WinKey(Stake stake) => WinKeys[stake.Seat.Length - 1];

    /// <summary>
    /// Keeps seats between 1 and the game's number of digits, so the lookups by length stay in
    /// range.
    /// </summary>
    protected override bool IsKnown(Stake stake) =>
        stake is { Group: null, Seats: [{ Length: > 0 } seat] } && seat.Length <= digits && seat.All(char.IsAsciiDigit);

    protected override int LimitOf(Stake stake) => Limits[stake.Seat.Length - 1];
}
