namespace Lumora.Stage;

/// <summary>Easing curves, from the fraction of time to the fraction of the way.</summary>
public static class Ease
{
    private const float Overshoot = 1.70158f;

    public static float Linear(float t) => t;

    public static float InQuad(float t) => t * t;

    public static float OutQuad(float t) => 1 - (1 - t) * (1 - t);

    public static float OutCubic(float t) => 1 - MathF.Pow(1 - t, 3);

    public static float InOutSine(float t) => (1 - MathF.Cos(MathF.PI * t)) / 2;

    public static float OutBack(float t) => 1 - Back(1 - t, Overshoot);

    public static float InOutBack(float t) => t < 0.5f ? Back(2 * t, Overshoot * 1.525f) / 2 : 1 - Back(2 - 2 * t, Overshoot * 1.525f) / 2;

    /// <summary>Up to 1 half way, and back to 0.</summary>
    public static float Pulse(float t) => (1 - MathF.Cos(2 * MathF.PI * t)) / 2;

    private static float Back(float t, float overshoot) => t * t * ((overshoot + 1) * t - overshoot);
}
