namespace Lumora.Client.Art;

/// <summary>The cards of one game. Seats, rings, result, strip and history all take their pictures from here, so they agree.</summary>
public sealed class CardPack
{
    public static readonly CardPack Courts = OfRanks("J", "Q", "K");
    public static readonly CardPack Sixteen = OfRanks("A", "J", "Q", "K");

    /// <summary>Here a code is the suit's digit and then the rank's number.</summary>
    public static readonly CardPack Full = new(
        ["A", "2", "3", "4", "5", "6", "7", "8", "9", "10", "J", "Q", "K"],
        [Suit.Hearts, Suit.Clubs, Suit.Diamonds, Suit.Spades],
        (rank, suit) => $"{suit}{rank}");

    /// <param name="codeOf">Writes a card's code from the places of its rank and its suit.</param>
    private CardPack(string[] ranks, Suit[] suits, Func<int, int, string> codeOf)
    {
        (Ranks, Suits) = (ranks, suits);
        Cards = [.. suits.SelectMany((suit, s) => ranks.Select((rank, r) => new PlayingCard(codeOf(r, s), rank, suit, r, s)))];
    }

    public IReadOnlyList<string> Ranks { get; }
    public IReadOnlyList<Suit> Suits { get; }

    /// <summary>Suit by suit, each in the order of the ranks.</summary>
    public IReadOnlyList<PlayingCard> Cards { get; }

    public PlayingCard? Find(string code) => Cards.FirstOrDefault(card => card.Code == code);

    /// <summary>A short pack, whose codes are the rank's digit and then the suit's.</summary>
    private static CardPack OfRanks(params string[] ranks) =>
        new(ranks, [Suit.Hearts, Suit.Spades, Suit.Diamonds, Suit.Clubs], (rank, suit) => $"{rank}{suit}");
}
