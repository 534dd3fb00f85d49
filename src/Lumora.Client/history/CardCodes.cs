namespace Lumora.Client.Reports;

/// <summary>The picture of a card game's seat or result code, or null for a code that names no card.</summary>
public static class CardCodes
{
    /// <summary>Only the 16-card game has aces.</summary>
    public static Sprite? VKResultProcess(string code, bool withAces = false) =>
        Picture(withAces ? CardPack.Sixteen : CardPack.Courts, code);

    /// <summary>Of a code longer than any in the pack, the first two digits count.</summary>
    public static Sprite? ResultProcess52C(string code) => Picture(CardPack.Full, code.Length > 3 ? code[..2] : code);

    private static Sprite? Picture(CardPack pack, string code) => pack.Find(code) is { } card ? CardArt.Card(card.Rank, card.Suit) : null;
}
