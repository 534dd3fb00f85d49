namespace Lumora.Client.Games.Common;

/// <summary>A button that puts one chip on each of its seats, or takes each one's last placement back.</summary>
public class GroupBtnScript : Button
{
    public GroupBtnScript(RoundController game, IReadOnlyList<string> members) : base(Skins.Key)
    {
        (Game, Members) = (game, members);
        (Clicked, RightClicked) = (btnClick, Undo);
    }

    public IReadOnlyList<string> Members { get; }

    protected RoundController Game { get; }

    protected virtual void btnClick()
    {
        if (Game.RemoveMode)
        {
            Undo();
            return;
        }
        AudioManager.Instance.PlayMusic(Music.BUTTON);
        if (Game.SendBetArrayRequest(Members, Game.OnTapError))
            Log.Debug("** seat **");
    }

    protected virtual void Undo()
    {
        AudioManager.Instance.PlayMusic(Music.UNDO);
        Game.SendUndoGroupBetRequest(Members);
    }
}
