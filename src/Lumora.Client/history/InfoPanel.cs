namespace Lumora.Client.Reports;

/// <summary>The information panel of a game. It lies over the board, between the top and bottom bars.</summary>
public class InfoPanel : Node, IInfoPanel
{
    public InfoPanel(GameGuide guide)
    {
        (Name, Visible, Guide) = ("infoPanel", false, guide);
    }

    public GameGuide Guide { get; }

    public void OnInfoPressed() => Visible = true;

    public void OnCloseInfoDialog()
    {
        AudioManager.Instance.PlayMusic(Music.CHIPS);
        Visible = false;
    }

    public void GameHistoryClciked(string id) { }
}
