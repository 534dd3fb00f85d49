namespace Lumora.Client.Games.Common;

/// <summary>The drawn card, in the middle of a wheel.</summary>
public sealed class CardDisplay : Image
{
    public PlayingCard? Card
    {
        get;
        set => (field, Sprite) = (value, value == null ? null : CardFaceArt.Portraits[value]);
    }

    public override string Caption => Card?.ToString() ?? "";
}
