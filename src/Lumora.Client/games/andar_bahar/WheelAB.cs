using Lumora.Client.Games.Common;

namespace Lumora.Client.Games.AndarBahar;

/// <summary>The lotus wheel, which scatters petals at every result.</summary>
public sealed class WheelAB : TwoDigitWheel
{
    private const double ConfettiSeconds = 4;

    private static readonly CentrePlaces Places = new(
        BadgeOnSpin: new(-4, 50), BadgeAside: new(-3.3f, 0), BadgeAfterSpin: new(-4, 0), AsideScale: 0.6f,
        Result: new(-3.3f, 0), ResultAboveBadge: new(-3.3f, 60));

    private readonly ParticleBurst winConfed;

    public WheelAB(GameAB game) : base(game, AndarBaharArt.Wheel, Places, new HighLightAB()) =>
        winConfed = Add(new ParticleBurst(AndarBaharArt.Confetti, new(30, 40), 70)
        {
            Name = nameof(winConfed),
            Speed = 620,
            Spread = 180,
            Gravity = 330,
            EmitSeconds = 1.8f,
            Lifetime = 1.5f,
            Visible = false,
        });

    public override void ResetWheelComponents()
    {
        StopCenterWheelRotation(IdleState);
        base.ResetWheelComponents();
    }

    public void ShowWinAnim()
    {
        Log.Debug("Showing confiti");
        winConfed.Visible = true;
        winConfed.Play();
        this.After(ConfettiSeconds, HideWinAnim);
    }

    private void HideWinAnim() => winConfed.Visible = false;
}
