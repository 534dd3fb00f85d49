/*
 * Keeps one marker for each spot, found by the spot's name, and a single ring that moves to the
 * winner. GameR shows the ring once the win tray has slid up and hides it whenever the panel opens
 * or closes.
 */
namespace Lumora.Client.Games.Roulette;

/// <summary>The copy of the table beside the wheel: a marker for each spot, and the ring on the winning number.</summary>
public sealed class MarkerTable : Node
{
    private const double PulseSeconds = 0.45;
    private const float PulseScale = 1.12f;

    private readonly Dictionary<string, WheelMarker> markers;
    private readonly Image winMarker;

    public MarkerTable()
    {
        Name = "markers";
        winMarker = Add(new Image(TableArt.WinRing) { Name = nameof(winMarker), Visible = false });
        // Spot names must be unique, because ToDictionary throws on a repeated key.
        markers = TableLayout.Spots.ToDictionary(spot => spot.Name, spot => Add(new WheelMarker(spot)));
    }

    public WheelMarker this[Spot spot] => markers[spot.Name];

    public void ShowWinMarker(WheelMarker marker)
    {
        // Ends any pulse still running before the scale is set back to 1. Otherwise the old tween
        // could go on changing it.
        HideWinMarker();
        (winMarker.Position, winMarker.Scale, winMarker.Visible) = (marker.Position, 1, true);
        winMarker.ScaleTo(PulseScale, PulseSeconds).Eased(Ease.InOutSine).PingPong();
    }

    public void HideWinMarker()
    {
        winMarker.CancelTweens();
        winMarker.Visible = false;
    }
}
