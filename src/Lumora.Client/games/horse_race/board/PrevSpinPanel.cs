/*
 * Covers the middle of the board with a notice, hidden until the game shows it when betting stops
 * with no seconds left. Until a result is known it carries only the request to wait.
 */
namespace Lumora.Client.Games.HorseRace;

/// <summary>What a player sees who joins while a race is being run.</summary>
public sealed class PrevSpinPanel : Image
{
    private const string PleaseWait = "Please wait, Next round will start in few seconds...\t";

    private readonly Label msgTxt;

    public PrevSpinPanel() : base(Skins.Panel)
    {
        (Name, Size, Visible) = ("prevSpinPanel", new(1080, 280), false);
        Add(new Label(Styles.Title(50), "RACE IN PROGRESS") { Y = 78 });
        Add(new Image(Skins.Rule) { Y = 34, Size = new(800, 2) });
        msgTxt = Add(new Label(Styles.Control(38), PleaseWait) { Name = nameof(msgTxt), Y = -46, Size = new(1000, 0), Wraps = true });
    }

    /// <summary>
    /// Replaces the whole text, so the request to wait is added again below the winner.
    /// </summary>
    public void UpdateMsg(HorseData horseData) =>
        msgTxt.Text = $"Previous Game Winner : {horseData.name} Horse NO: {horseData.index}\n{PleaseWait}";
}
