namespace Lumora.Client.Games.Roulette;

/// <summary>A straight spot: a bet on one number.</summary>
public sealed class BetButton(GameR game, Spot spot, WheelMarker marker) : TableSeat(game, spot, marker);
