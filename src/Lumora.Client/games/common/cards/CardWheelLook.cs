namespace Lumora.Client.Games.Common;

/// <summary>The pictures and measures in which one card wheel differs from another.</summary>
/// <param name="Ranks">The outer ring, which repeats the pack's ranks in order.</param>
/// <param name="Suits">The inner ring, which repeats its suits.</param>
/// <param name="Emblem">Stands in the hub while neither card nor badge does.</param>
public sealed record CardWheelLook(
    (Sprite Picture, int Segments) Ranks, (Sprite Picture, int Segments) Suits, Sprite Hub, Sprite Emblem)
{
    /// <summary>Where the card rests in the centre's layout. The hub is set around that place.</summary>
    public required Vector2 CardRest { get; init; }

    /// <summary>Where the badge rests, in the same layout.</summary>
    public required Vector2 BadgeRest { get; init; }

    /// <summary>The size of one unit of the centre's layout.</summary>
    public float Unit { get; init; } = 1.15f;

    public float BadgeSize { get; init; } = 180;
    public float BadgeRestScale { get; init; } = 0.4f;

    /// <summary>The height that the badge makes for once the centre has shown it, and the time it takes.</summary>
    public required (float Y, double Seconds) BadgeDrift { get; init; }
}
