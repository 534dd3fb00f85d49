namespace Lumora.Client.Games.Common;

/// <summary>The pictures of a two-ring number wheel, drawn to the radii given here.</summary>
/// <param name="Emblem">Stands in the centre until the first draw.</param>
public sealed record TwoDigitWheelLook(Sprite Rim, Sprite OuterRing, Sprite InnerRing, Sprite Hub, Sprite Emblem)
{
    public const float Radius = 330;
    public const float MidRadius = 224;
    public const float HubRadius = 126;
    public const float OuterDigitSize = 72;
    public const float InnerDigitSize = 60;

    public required float ResultSize { get; init; }
    public required float BadgeSize { get; init; }
}
