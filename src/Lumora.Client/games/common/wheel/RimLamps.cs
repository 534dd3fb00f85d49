namespace Lumora.Client.Games.Common;

/// <summary>The sparkle that runs around a wheel's rim, from lamp to lamp.</summary>
public sealed class RimLamps(float radius)
    : Sparkles(Enumerable.Range(0, WheelArt.Lamps).Select(lamp => WheelArt.LampPosition(radius, lamp)), 54);
