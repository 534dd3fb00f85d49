namespace Lumora.Client.Games.Common;

/// <summary>The cards of one game. Seats, rings, result and strip all take their pictures from here, so they cannot disagree.</summary>
public sealed class CardPack
{
    /// <param name="codeOf">Writes a card's code from the places of its rank and its suit.</param>
    public CardPack(string[] ranks, Suit[] suits, Func<int, int, string> codeOf)
    {
        (Ranks, Suits) = (ranks, suits);
        Cards = [.. suits.SelectMany((suit, s) => ranks.Select((rank, r) => new PlayingCard(codeOf(r, s), rank, suit, r, s)))];
    }

    public IReadOnlyList<string> Ranks { get; }
    public IReadOnlyList<Suit> Suits { get; }

    /// <summary>Suit by suit, each in the order of the ranks.</summary>
    public IReadOnlyList<PlayingCard> Cards { get; }

    /// <summary>A short pack, whose codes are the rank's digit and then the suit's.</summary>
    public static CardPack OfRanks(params string[] ranks) =>
        new(ranks, [Suit.Hearts, Suit.Spades, Suit.Diamonds, Suit.Clubs], (rank, suit) => $"{rank}{suit}");

    public PlayingCard? Find(string code) => Cards.FirstOrDefault(card => card.Code == code);
}
