namespace Lumora.Client.Games.HorseRace;

/// <summary>
/// One horse's way from the gate to the finish, as the place of its nose in front of a camera that travels with the field.
/// It never drops back as fast as the turf passes, so over the turf it only ever moves forward.
/// </summary>
public sealed class RacePlan
{
    public const float Seconds = 14;
    public const float StartX = -235;

    /// <summary>Where the finish line comes to rest, with the winner's nose on it.</summary>
    public const float FinishX = 85;

    private const float SpeedUpSeconds = 0.8f;
    private const float SlowDownSeconds = 0.9f;

    /// <summary>What the horses gain on the camera while it stops, which keeps their speed over the turf even.</summary>
    private const float RunIn = 105;

    /// <summary>The field runs in this many groups, and neighbours never share one, so that they seldom hide each other.</summary>
    private const int Groups = 3;

    // Where a horse may be at each quarter of the race. The winner comes from behind.
    private static readonly (float Back, float Front)[] WinnerMarks = [(-190, -70), (-200, -50), (-70, -10)];
    private static readonly (float Back, float Front)[] FieldMarks = [(-235, 30), (-300, 70), (-290, 50)];

    private readonly float[] marks;

    /// <param name="lane">Decides the groups that the horse runs in; neighbours differ by one.</param>
    /// <param name="beatenBy">How far short of the line the horse is when the winner reaches it; 0 for the winner.</param>
    public RacePlan(int lane, float beatenBy, Random random)
    {
        var quarters = beatenBy == 0
            ? WinnerMarks.Select(range => float.Lerp(range.Back, range.Front, random.NextSingle()))
            : FieldMarks.Select((range, i) => float.Lerp(range.Back, range.Front, (GroupAt(i) + random.NextSingle()) / Groups));
        marks = [StartX, .. quarters, FinishX - RunIn - beatenBy];

        int GroupAt(int quarter) => (lane * (quarter % 2 + 1) + quarter) % Groups;
    }

    /// <summary>The camera's ease: up to speed, level, and to a halt at the line.</summary>
    public static float Camera(float t)
    {
        var seconds = t * Seconds;
        var early = Math.Min(seconds, SpeedUpSeconds);
        var lost = early - early * early / (2 * SpeedUpSeconds) + Stopping(t) * SlowDownSeconds / 2;
        return (seconds - lost) / (Seconds - (SpeedUpSeconds + SlowDownSeconds) / 2);
    }

    /// <param name="t">The fraction of the race's time.</param>
    public float XAt(float t)
    {
        var along = t * (marks.Length - 1);
        var stretch = Math.Min((int)along, marks.Length - 2);
        return float.Lerp(marks[stretch], marks[stretch + 1], Ease.InOutSine(along - stretch)) + RunIn * Stopping(t);
    }

    private static float Stopping(float t) => Ease.InQuad(Math.Max(0, 1 - (1 - t) * Seconds / SlowDownSeconds));
}
