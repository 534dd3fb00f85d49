namespace Lumora.Client.Games.Roulette;

/// <summary>A spot's place on the table beside the wheel, which repeats the chips lying on it.</summary>
public sealed class WheelMarker : SpotFace
{
    public WheelMarker(Spot spot) : base(spot, Cloth.Copy, spot.Name + "WPC") =>
        (Name, Position) = (spot.Name + "WP", Cloth.Copy.PositionOf(spot));
}
