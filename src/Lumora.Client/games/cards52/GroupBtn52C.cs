using Lumora.Client.Games.Common;

namespace Lumora.Client.Games.Cards52;

/// <summary>A suit or a rank. It bets card by card, so a chip may land on some of its cards and be refused on others.</summary>
public sealed class GroupBtn52C : Button
{
    /// <summary>The letters that name the suits' buttons go by place in the pack, not by the suit that a button shows.</summary>
    private const string SuitLetters = "HSDC";
    private const string RankLetters = "A23456789TJQK";

    private readonly Game52C game;
    private readonly string[] childButtonNames;

    private GroupBtn52C(Game52C game, char letter, Sprite face, Func<PlayingCard, bool> isMember) : base(face)
    {
        (this.game, Name, Clicked) = (game, $"A{letter}", ButtonClick);
        childButtonNames = [.. game.Pack.Cards.Where(isMember).Select(card => card.Code)];
    }

    public static GroupBtn52C OfSuit(Game52C game, int suit) =>
        new(game, SuitLetters[suit], Cards52Art.Rows[suit], card => card.SuitIndex == suit);

    public static GroupBtn52C OfRank(Game52C game, int rank) =>
        new(game, RankLetters[rank], Cards52Art.Columns[rank], card => card.RankIndex == rank);

    private void ButtonClick()
    {
        var removing = game.RemoveMode;
        foreach (var seat in childButtonNames)
        {
            if (removing)
                game.SendClearSingleBetRequest(seat);
            else
                game.SendBetRequest(seat, game.OnTapError);
        }

        AudioManager.Instance.PlayMusic(removing ? Music.UNDO : Music.BUTTON);
    }
}
