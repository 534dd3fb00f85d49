/*
 * Gives TwoDigitWheel the look of this game and its own movements in the centre: a pop when the
 * wheel lands, and the alternation with the badge on a reset after a power spin.
 */
using Lumora.Client.Games.Common;

namespace Lumora.Client.Games.DoubleNumber;

/// <summary>The amber wheel. Its result pops in, and after a power spin takes turns with the multiplier.</summary>
public sealed class WheelSL(GameSLPrint game) : TwoDigitWheel(game, DoubleArt.Wheel, Places, new HighlightSL())
{
    private const double PopSeconds = 0.3;

    private static readonly CentrePlaces Places = new(
        BadgeOnSpin: Vector2.Zero, BadgeAside: new(0, -60), BadgeAfterSpin: new(0, -60), AsideScale: 0.7f,
        Result: Vector2.Zero, ResultAboveBadge: new(0, 45));

    public override void ShowPowerModeOnReset()
    {
        // The base call comes first, because Alternate then sets the place and scale of both parts
        // anew and cancels their tweens.
        base.ShowPowerModeOnReset();
        if (previousPowerSpin)
            WheelMotion.Alternate(resultTxt, powerSpinImg);
    }

    protected override void OnLanded()
    {
        StopCenterWheelRotation(LandedState);
        // The alternation would go on changing the scale, so it is cancelled before the result
        // grows from 0 to 1.
        resultTxt.CancelTweens();
        resultTxt.Scale = 0;
        resultTxt.ScaleTo(1, PopSeconds);
    }
}
