namespace Lumora.Client.Art;

/// <summary>One card of a <see cref="CardPack"/>, with the code that names it and the places of its rank and suit in that pack.</summary>
public sealed record PlayingCard(string Code, string Rank, Suit Suit, int RankIndex, int SuitIndex)
{
    public bool IsCourt => Rank is "J" or "Q" or "K";

    /// <summary>The rank and the suit's initial: "QS", "10H".</summary>
    public override string ToString() => Rank + Suit.ToString()[0];
}
