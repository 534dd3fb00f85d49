using Lumora.Client.Games.Common;

namespace Lumora.Client.Games.Cards16;

/// <summary>A seat's twin on the wheel panel, named by its code and "W".</summary>
public sealed class SpriteChangeNQ : CardCell
{
    public SpriteChangeNQ(PlayingCard card) : base(card, Cards16Art.Cells, CreateBadge(Cards16Art.CellSpot)) => Name = card.Code + "W";

    private static ChipBadge CreateBadge(ChipSpot spot) => new(spot.Size, SKColors.Black) { Position = spot.Position, TagsCaption = true };
}
