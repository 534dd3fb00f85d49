namespace Lumora.Client.Games.Common;

/// <summary>Where the chips lie on a seat, a group or a cell, as a node's position, and how wide they are.</summary>
public sealed record ChipSpot(Vector2 Position, float Size)
{
    public ChipBadge CreateBadge(SKColor captionColor) => new(Size, captionColor) { Position = Position };
}
