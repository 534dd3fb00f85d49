/*
 * Sends its chip as a single-number bet, and logs an undo only when there is a bet to take back.
 */
namespace Lumora.Client.Games.Roulette;

/// <summary>A straight spot: a bet on one number.</summary>
public sealed class BetButton(GameR game, Spot spot, WheelMarker marker) : TableSeat(game, spot, marker)
{
    protected override void PlaceChip() => Game.SendBetRequest(seat, Game.OnTapError);

    protected override void UndoBet()
    {
        if (betHistory.Count > 0)
            Log.Debug(seat + " undoButton");
        base.UndoBet();
    }
}
