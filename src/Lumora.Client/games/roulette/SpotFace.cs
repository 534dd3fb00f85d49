namespace Lumora.Client.Games.Roulette;

/// <summary>What a spot shows on either table: its caption, and its chips beside that.</summary>
public class SpotFace : Node
{
    private readonly Label? caption;
    private readonly Vector2 captionAside;
    private readonly Vector2 captionAtRest;

    public SpotFace(Spot spot, Cloth cloth, string chipName)
    {
        captionAside = spot.CaptionShift * cloth.Cell;
        captionAtRest = spot.IsStraight && cloth.KeepsNumbersLifted ? captionAside : Vector2.Zero;
        if (spot.Caption.Length > 0)
            caption = Add(new Label(spot.IsStraight ? cloth.NumberStyle : cloth.CaptionStyle, spot.Caption) { Position = captionAtRest });
        chip = Add(new BetChip(chipName, cloth.ChipDiameter * spot.ChipScale) { Position = spot.ChipOffset * cloth.Cell });
    }

    public BetChip chip { get; }

    /// <param name="denomination">The chip whose colour the total is shown in.</param>
    public void ShowAmount(int chips, int denomination)
    {
        chip.ShowAmount(chips, denomination);
        caption?.Position = chips > 0 ? captionAside : captionAtRest;
    }
}
