namespace Lumora.Client.Games.Common;

/// <summary>The drawn card, in the middle of a wheel.</summary>
public sealed class CardDisplay : Image
{
    public PlayingCard? Card
    {
        get;
        set => (field, Sprite) = (value, value == null ? null : PictureOf(value));
    }

    public override string Caption => Card?.ToString() ?? "";

    // Counting pips takes too long at the end of a draw, so a number card shows its rank large.
    private static Sprite PictureOf(PlayingCard card) =>
        char.IsDigit(card.Rank[0]) ? CardArt.Card(card.Rank, card.Suit) : CardFaceArt.Portraits[card];
}
