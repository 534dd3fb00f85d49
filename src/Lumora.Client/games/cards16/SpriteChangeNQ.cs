using Lumora.Client.Games.Common;

namespace Lumora.Client.Games.Cards16;

/// <summary>A seat's twin on the wheel panel, named by its code and "W".</summary>
public sealed class SpriteChangeNQ : CardCell
{
    public SpriteChangeNQ(PlayingCard card) : base(card, Cards16Art.Cells, Cards16Art.CellSpot.CreateBadge(SKColors.Black)) =>
        Name = card.Code + "W";
}
