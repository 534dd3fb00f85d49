namespace Lumora.Client.Games.HorseRace;

/// <summary>One place of the standings: the horse that holds it and the player's chips on that horse.</summary>
public sealed class ResultBoardObj : Image
{
    private readonly HorseBadge horseBadge;
    private readonly Label placeTxt;
    private readonly Label horseNameTxt;
    private readonly Label horseBetTxt;
    private int shownBet;

    public ResultBoardObj(int place, Vector2 size)
    {
        (Name, Size) = ($"place{place}", size);
        var ordinal = (place + 1) + place switch { 0 => "st", 1 => "nd", 2 => "rd", _ => "th" };
        placeTxt = Add(new Label(Styles.Figure(20), ordinal) { Position = new(7 - size.X / 2, 15), Align = TextAlign.Left });
        horseBadge = Add(new HorseBadge(38) { Position = new(-14, 15) });
        Add(new Image(ChipArt.Blank(0)) { Position = new(size.X / 2 - 14, 15), Size = new(18) });
        horseBetTxt = Add(new Label(Styles.Control(20), "0") { Name = nameof(horseBetTxt), Position = new(35, 15), Size = new(56, 0) });
        horseNameTxt = Add(new Label(Styles.Control(22)) { Name = nameof(horseNameTxt), Y = -23, Size = new(size.X - 16, 0) });
        horseBetTxt.Align = TextAlign.Right;
    }

    public void Reset(Sprite bg)
    {
        UpdateData(bg, Palette.Ivory, null, 0);
        (PreparedSprite, horseBadge.PreparedSprite) = (null, null);
    }

    public void Expect(HorseData horse) => horseBadge.PreparedSprite = horse.badgeBG;

    /// <param name="horse">Null before the start.</param>
    public void UpdateData(Sprite bg, SKColor ink, HorseData? horse, int betAmount)
    {
        (Sprite, horseNameTxt.Text) = (bg, horse?.name ?? "Getting Ready...");
        horseBadge.Show(horse);
        placeTxt.Color = horseNameTxt.Color = horseBetTxt.Color = ink;

        // This runs every frame of the race, so a text is made only for a new amount.
        if (betAmount != shownBet)
            (shownBet, horseBetTxt.Text) = (betAmount, betAmount.ToString());
    }
}
