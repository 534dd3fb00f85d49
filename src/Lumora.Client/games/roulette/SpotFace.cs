namespace Lumora.Client.Games.Roulette;

/// <summary>What a spot shows on either table: its caption, and its chips beside that.</summary>
public class SpotFace : Node
{
    private readonly Label? caption;
    private readonly float captionLift;

    public SpotFace(Spot spot, Cloth cloth, BetChip chip)
    {
        if (spot.Caption.Length > 0)
            caption = Add(new Label(spot.IsStraight ? cloth.NumberStyle : cloth.CaptionStyle, spot.Caption));
        captionLift = spot.CaptionLift * cloth.Cell.Y;
        this.chip = Add(chip);
        chip.Position = spot.ChipOffset * cloth.Cell;
    }

    public BetChip chip { get; }

    public void ShowAmount(int chips)
    {
        chip.ShowAmount(chips);
        caption?.Y = chips > 0 ? captionLift : 0;
    }
}
