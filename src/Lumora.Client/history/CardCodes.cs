namespace Lumora.Client.Reports;

/// <summary>The picture of a card game's seat or result code, or null for a code that names no card.</summary>
public static class CardCodes
{
    private static readonly string[] JokerRanks = ["J", "Q", "K"];
    private static readonly string[] SixteenRanks = ["A", "J", "Q", "K"];
    private static readonly string[] PackRanks = ["A", "2", "3", "4", "5", "6", "7", "8", "9", "10", "J", "Q", "K"];
    private static readonly Suit[] WheelSuits = [Suit.Hearts, Suit.Spades, Suit.Diamonds, Suit.Clubs];
    private static readonly Suit[] PackSuits = [Suit.Hearts, Suit.Clubs, Suit.Diamonds, Suit.Spades];

    /// <summary>A rank digit, then a suit digit. Only the 16-card game has aces.</summary>
    public static Sprite? VKResultProcess(string code, bool withAces = false) =>
        code.Length == 2 ? Card(withAces ? SixteenRanks : JokerRanks, code[..1], WheelSuits, code[1]) : null;

    /// <summary>A suit digit, then a rank of one digit or two.</summary>
    public static Sprite? ResultProcess52C(string code) =>
        code.Length >= 2 ? Card(PackRanks, code.Length == 3 ? code[1..] : code[1..2], PackSuits, code[0]) : null;

    private static Sprite? Card(string[] ranks, string rankCode, Suit[] suits, char suitCode)
    {
        var rank = ranks.Where((_, index) => rankCode == $"{index}").FirstOrDefault();
        var suit = suitCode - '0';
        return rank != null && suit >= 0 && suit < suits.Length ? CardArt.Card(rank, suits[suit]) : null;
    }
}
