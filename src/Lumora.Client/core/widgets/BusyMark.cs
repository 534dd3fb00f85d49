namespace Corvel;

/// <summary>A ring that turns for as long as it is shown.</summary>
public sealed class BusyMark() : Image(Icons.Busy)
{
    private const float DegreesPerSecond = -320;

    protected override void Update(float seconds) => Rotation = (Rotation + DegreesPerSecond * seconds) % 360;
}
