using Lumora.Client.Games.Common;

namespace Lumora.Client.Games.Joker;

/// <summary>A row of one suit or a column of one rank. It shows no total.</summary>
public sealed class GroupButtonVK : CardGroupButton
{
    public GroupButtonVK(GameJoker game, IReadOnlyList<CardSeat> members, Sprite face) : base(game, members) => Sprite = face;
}
