namespace Lumora.Client.Games.Common;

/// <summary>One ring of a result wheel. It turns until the segment of a number rests at the top.</summary>
/// <param name="gameItemNumber">For each number, the segment that shows it, counted clockwise from the top of the picture.</param>
public sealed class SpinWheelnew(Sprite picture, int segments, IReadOnlyList<int> gameItemNumber) : Image(picture)
{
    private Routine? spin;

    /// <summary>A ring whose picture shows the numbers in order.</summary>
    public SpinWheelnew(Sprite picture, int segments) : this(picture, segments, [.. Enumerable.Range(0, segments)]) { }

    /// <summary>The whole turns that a spin adds.</summary>
    public int randomTime { get; init; } = 5;

    /// <summary>Seconds for each of those turns.</summary>
    public float swNum { get; init; } = 1;

    /// <summary>True turns counter-clockwise.</summary>
    public bool plus { get; init; } = true;

    public Func<float, float> Curve { get; init; } = Ease.OutCubic;

    /// <summary>Called with the number that was asked for, when a spin ends.</summary>
    public Action<string>? OnSpinComplete { get; set; }

    /// <summary>The segment now nearest the top.</summary>
    public int SegmentOnTop => ((int)MathF.Round(Rotation / anglePerItem) % segments + segments) % segments;

    public bool IsTurning => spin is { IsDone: false };

    private float anglePerItem => 360f / segments;

    /// <summary>Takes the place of a spin under way, which then never reports.</summary>
    public void StartRotation(string number)
    {
        var target = TargetOf(number);
        spin?.Cancel();
        spin = this.StartRoutine(Spin(number, target));
    }

    public void StartRotationImmediate(string number)
    {
        Rotation = TargetOf(number);
        spin?.Cancel();
    }

    public void Reset() => Rotation = 0;

    private float TargetOf(string number) => anglePerItem * gameItemNumber[int.Parse(number)] + (plus ? 360 : -360) * randomTime;

    private IEnumerable<Wait> Spin(string number, float target)
    {
        var (start, began, duration) = ((Rotation % 360 + 360) % 360, Director.Current.Time, swNum * randomTime);
        while (Director.Current.Time - began is var elapsed && elapsed < duration)
        {
            Rotation = float.Lerp(start, target, Curve((float)(elapsed / duration)));
            yield return Wait.Frame;
        }
        Rotation = target;
        OnSpinComplete?.Invoke(number);
    }
}
