/*
 * Pulses the alpha of a gold band that fades out at both ends, while the base class shows and
 * hides it.
 */
namespace Lumora.Client.Games.Common;

/// <summary>Three flashes of light behind a status text.</summary>
public sealed class Blink(string state) : AnimationEndE(Light, state, seconds: 1.5)
{
    private const int Flashes = 3;

    private static readonly Sprite Light = new(s => s.Rect(s.Box, 14)
        .Fill(Brush.Horizontal(Palette.GoldMid.Faded(0), Palette.GoldMid.Faded(0.5f), Palette.GoldMid.Faded(0))));

    /// <summary>
    /// Pulse receives values beyond 1, up to Flashes.
    /// </summary>
    protected override void Pose(float t) => Alpha = Ease.Pulse(t * Flashes);
}
