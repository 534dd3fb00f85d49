using Lumora.Client.Games.Common;

namespace Lumora.Client.Games.Cards52;

/// <summary>A suit or a rank. It bets card by card, so a chip may land on some of its cards and be refused on others.</summary>
public sealed class GroupBtn52C : GroupBtnScript
{
    /// <summary>The letters that name the suits' buttons go by place in the pack, not by the suit that a button shows.</summary>
    private const string SuitLetters = "HSDC";
    private const string RankLetters = "A23456789TJQK";

    private GroupBtn52C(Game52C game, char letter, Sprite face, Func<PlayingCard, bool> isMember)
        : base(game, [.. game.Pack.Cards.Where(isMember).Select(card => card.Code)]) =>
        (Name, Sprite, RightClicked) = ($"A{letter}", face, null);

    public static GroupBtn52C OfSuit(Game52C game, int suit) =>
        new(game, SuitLetters[suit], Cards52Art.Rows[suit], card => card.SuitIndex == suit);

    public static GroupBtn52C OfRank(Game52C game, int rank) =>
        new(game, RankLetters[rank], Cards52Art.Columns[rank], card => card.RankIndex == rank);

    protected override void btnClick()
    {
        var removing = Game.RemoveMode;
        foreach (var seat in Members)
        {
            if (removing)
                Game.SendClearSingleBetRequest(seat);
            else
                Game.SendBetRequest(seat, Game.OnTapError);
        }

        AudioManager.Instance.PlayMusic(removing ? Music.UNDO : Music.BUTTON);
    }
}
