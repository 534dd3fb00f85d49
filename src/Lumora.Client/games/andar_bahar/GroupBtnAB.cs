using Lumora.Client.Games.Common;

namespace Lumora.Client.Games.AndarBahar;

/// <summary>The button of a row or a column of double seats.</summary>
public sealed class GroupBtnAB : GroupBtnScript
{
    public GroupBtnAB(GameAB game, IReadOnlyList<string> members) : base(game, members) => Sprite = AndarBaharArt.Skin.Key;
}
