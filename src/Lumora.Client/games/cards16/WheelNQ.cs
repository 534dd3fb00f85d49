using Lumora.Client.Games.Common;

namespace Lumora.Client.Games.Cards16;

/// <summary>The sapphire wheel of sixteen segments.</summary>
public sealed class WheelNQ(Game16C game) : CardWheel(game, Look, new HighLightNQ())
{
    private static readonly CardWheelLook Look = new(Cards16Art.RankRing, Cards16Art.SuitRing, Cards16Art.Hub, Cards16Art.Emblem)
    {
        CardRest = new(-15, 75),
        BadgeRest = new(-15, 0),
        BadgeDrift = (0.1f, 65),
    };
}
