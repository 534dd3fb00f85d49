using static Lumora.Client.Art.Contour;

namespace Lumora.Client.Art;

/// <summary>The anatomy of a horse in a pose, facing right, with the middle of its barrel near the origin.</summary>
public sealed class HorseBody
{
    public const float Ground = 128;

    private const float HoofHeight = 8;

    public HorseBody(HorsePose pose)
    {
        Trunk = Frame(new(0, -pose.Lift), pose.Pitch);
        Neck = Frame(new(55, -15), pose.Neck) * Trunk;
        Head = Frame(Neck.At(88, -6), pose.Head);
        Forelegs = [.. pose.Fore.Select(angles => Joints(Elbow(angles[0]), angles, 52, 35, 13))];
        HindLegs = [.. pose.Hind.Select(angles => Joints(Trunk.At(-66, -14), angles, 42, 52, 44, 13))];
    }

    public Matrix3x2 Trunk { get; }

    /// <summary>Its x runs from the shoulder to the poll.</summary>
    public Matrix3x2 Neck { get; }

    /// <summary>Its x runs from the poll to the muzzle.</summary>
    public Matrix3x2 Head { get; }

    /// <summary>Elbow, knee, fetlock and hoof; the far leg first.</summary>
    public Vector2[][] Forelegs { get; }

    /// <summary>Hip, stifle, hock, fetlock and hoof; the far leg first.</summary>
    public Vector2[][] HindLegs { get; }

    public Vector2[] TrunkOutline => Points(
        Trunk, 28, -44, 0, -37, -28, -38, -58, -44, -84, -37, -99, -17, -96, 4, -76, 16, -46, 15, -20, 24, 12, 33, 44, 34, 70, 26, 86, 6,
        83, -14, 60, -36);

    public Vector2[] NeckOutline =>
    [
        .. Points(Trunk, 6, -36, 30, -46), .. Points(Neck, 24, -31, 54, -25, 80, -17, 93, -8, 88, 12, 70, 13, 48, 19),
        .. Points(Trunk, 85, 4, 60, 10),
    ];

    public Vector2[] HeadOutline =>
        Points(Head, -6, -4, 4, -10, 19, -11, 37, -8, 54, -6.5f, 64, -4, 68.5f, 3, 66, 9.5f, 61, 11, 58, 14, 50, 13, 39, 14, 27, 22, 13, 25,
            2, 19, -6, 8);

    /// <summary>The line that the mane grows from, at a fraction of the way from the poll to the withers.</summary>
    public Vector2 Crest(float t) =>
        Vector2.Lerp(Vector2.Lerp(Neck.At(88, -12), Neck.At(48, -28), t), Vector2.Lerp(Neck.At(48, -28), Trunk.At(34, -44), t), t);

    public static Vector2[][] LowerLeg(Vector2[] leg) =>
        [Limb(leg[^3], leg[^2], 6.2f, 4.2f, 3.8f, 3.9f, 5.2f), Limb(leg[^2], leg[^1], 5.2f, 4, 4.7f)];

    public Vector2[][] Foreleg(int side)
    {
        var leg = Forelegs[side];
        return [Limb(Trunk.At(58, -8), leg[0], 20, 20, 14), Limb(leg[0], leg[1], 13, 11.5f, 8.5f, 6, 6), .. LowerLeg(leg)];
    }

    public Vector2[][] HindLeg(int side)
    {
        var leg = HindLegs[side];
        var pointOfHock = leg[2] + Vector2.Normalize(leg[2] - leg[3]) * 5 + Vector2.Normalize(leg[2] - leg[1]) * 4;
        return
        [
            Limb(leg[0], leg[1], 27, 27, 22, 14),
            Limb(Trunk.At(-78, -14), Vector2.Lerp(leg[1], leg[2], 0.42f), 21, 21, 16, 10.5f),
            Limb(leg[1], leg[2], 14, 13.5f, 10.5f, 7, 6.6f),
            Limb(pointOfHock, Vector2.Lerp(leg[2], leg[3], 0.25f), 3.4f, 5.6f, 4.4f),
            .. LowerLeg(leg),
        ];
    }

    /// <summary>A leg that would reach below the ground gives under the horse's weight.</summary>
    private static Vector2[] Joints(Vector2 top, float[] angles, params float[] bones)
    {
        List<Vector2> joints = [top];
        foreach (var (degrees, length) in angles.Zip(bones))
        {
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
            joints.Add(joints[^1] + new Vector2(sin, cos) * length);
        }
        var give = Math.Min(1, (Ground - HoofHeight - top.Y) / Math.Max(1, joints[^1].Y - top.Y));
        return [.. joints.Select(joint => joint with { Y = float.Lerp(top.Y, joint.Y, give) })];
    }

    /// <summary>The shoulder swings with the leg.</summary>
    private Vector2 Elbow(float forearm) => Trunk.At(55 + forearm * 0.24f, 23 - Math.Max(0, forearm) * 0.11f);
}
