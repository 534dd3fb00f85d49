using Lumora.Client.Games.Common;

namespace Lumora.Client.Games.Cards52;

/// <summary>The wheel of thirteen ranks. Its badge keeps the centre until both rings have stopped.</summary>
public sealed class Wheel52C : CardWheel
{
    private static readonly CardWheelLook Look = new(Cards52Art.RankRing, Cards52Art.SuitRing, Cards52Art.Hub, Cards52Art.Emblem)
    {
        CardRest = new(-15, 20),
        BadgeRest = new(-15, -55),
        BadgeDrift = (0, 0.1),
    };

    public Wheel52C(Game52C game) : base(game, Look, new HighLightQR())
    {
        resultObj.Name = "result";
        FrameLayer.Add(new Image(Cards52Art.Sight) { Y = Cards52Art.SightY });
    }

    protected override void OnSpinCompleteOuter()
    {
        highlight.Visible = false;
        StopCenterWheelRotation(IdleState);
    }
}
