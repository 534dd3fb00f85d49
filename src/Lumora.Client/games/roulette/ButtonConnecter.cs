namespace Lumora.Client.Games.Roulette;

/// <summary>A group spot: one bet that covers several numbers.</summary>
/// <param name="ConnectButtons">The straight spots of those numbers.</param>
public sealed class ButtonConnecter(GameR game, Spot spot, WheelMarker marker, IReadOnlyList<BetButton> ConnectButtons)
    : TableSeat(game, spot, marker)
{
    private readonly GameR game = game;

    public override void Light(bool on)
    {
        base.Light(on);
        foreach (var button in ConnectButtons)
            button.Light(on);
    }

    protected override void PlaceChip() => game.SendGroupBetRequest(seat, game.OnTapError);

    /// <summary>Unlike a straight spot, an empty group spot is silent.</summary>
    protected override void UndoBet()
    {
        if (betHistory.Count == 0)
            return;
        base.UndoBet();
        Log.Debug($"{seat} undoButton group {chipValue}");
    }
}
