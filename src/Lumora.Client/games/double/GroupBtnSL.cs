using Lumora.Client.Games.Common;

namespace Lumora.Client.Games.DoubleNumber;

/// <summary>The button of a row or a column of double seats.</summary>
public sealed class GroupBtnSL : GroupBtnScript
{
    public GroupBtnSL(GameSLPrint game, IReadOnlyList<string> members) : base(game, members) => Sprite = DoubleArt.Skin.Key;

    protected override void Undo()
    {
        var played = Members.Where(seat => Game.Book[seat] > 0).ToList();
        base.Undo();
        played.ForEach(seat => Log.Debug($"{seat} undo bet groups {Game.Book[seat]}"));
    }
}
