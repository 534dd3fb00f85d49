namespace Lumora.Client.Games.HorseRace;

/// <summary>A horse's number on a disc in its colours.</summary>
public sealed class HorseBadge : Image
{
    private readonly Label number;

    public HorseBadge(float diameter, HorseData? horse = null)
    {
        (Name, Size) = ("horseBadge", new(diameter));
        number = Add(new Label(Styles.Figure(MathF.Round(diameter * 0.54f))) { Name = "horseIndex" });
        Show(horse);
    }

    public override string Caption => number.Text;

    /// <param name="horse">Null leaves a grey disc with a dash.</param>
    public void Show(HorseData? horse) => (Sprite, number.Text, number.Color) =
        horse == null ? (RaceArt.normalBadgeSprite, "-", Palette.Ivory) : (horse.badgeBG, horse.NumberText, horse.Livery.Trim);
}
