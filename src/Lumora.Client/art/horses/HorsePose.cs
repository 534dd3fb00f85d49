namespace Lumora.Client.Art;

/// <summary>
/// How a horse holds itself at one instant. A leg is the angles of its bones from the top down, in degrees forward of
/// straight down; the far leg of a pair comes first.
/// </summary>
/// <param name="Lift">How far the body is above its standing height.</param>
/// <param name="Pitch">Degrees nose down, as are <paramref name="Neck"/> and <paramref name="Head"/>.</param>
/// <param name="Wind">From 0, when the hair hangs, to 1, when it streams.</param>
/// <param name="Phase">The fraction of the stride.</param>
public sealed record HorsePose(float Lift, float Pitch, float Neck, float Head, float Wind, float Phase, float[][] Fore, float[][] Hind)
{
    public static readonly HorsePose Standing =
        new(0, 0, -47, 46, 0, 0, [[-6, -6, 22], [3, 3, 28]], [[32, -30, 6, 30], [16, -42, -6, 22]]);

    // Each leg's stride in even steps, from the moment that its hoof lands.
    private static readonly float[][] ForeStride =
    [
        [30, 30, 46], [2, 2, 52], [-28, -28, -5], [-44, -56, -105], [-30, -92, -155],
        [10, -92, -160], [52, -60, -125], [76, -8, -66], [76, 50, 18], [58, 60, 64],
    ];

    private static readonly float[][] HindStride =
    [
        [42, -12, 26, 46], [28, -32, 4, 48], [6, -46, -22, 8], [-18, -58, -48, -72], [-26, -72, -64, -122],
        [-10, -84, -50, -126], [18, -84, -12, -96], [46, -62, 30, -42], [62, -34, 56, 20], [64, -12, 54, 60],
    ];

    /// <summary>A four-beat gallop: the hind hooves land, then the fore hooves, then the horse flies with its legs gathered.</summary>
    public static HorsePose Gallop(float phase)
    {
        var nod = Wave(0.55f);
        return new HorsePose(
            Lift: 6 * Wave(0.86f) - 4,
            Pitch: 4.5f * Wave(0.62f),
            Neck: 3.5f * nod - 27,
            Head: 35 - 5 * nod,
            Wind: 1,
            phase,
            Fore: [Sample(ForeStride, phase - 0.3f), Sample(ForeStride, phase - 0.44f)],
            Hind: [Sample(HindStride, phase), Sample(HindStride, phase - 0.12f)]);

        float Wave(float peak) => MathF.Cos(MathF.Tau * (phase - peak));
    }

    private static float[] Sample(float[][] stride, float phase)
    {
        var at = (phase + 1) % 1 * stride.Length;
        var (from, to) = (stride[(int)at % stride.Length], stride[((int)at + 1) % stride.Length]);
        return [.. from.Zip(to, (a, b) => float.Lerp(a, b, at % 1))];
    }
}
