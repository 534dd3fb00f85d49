namespace Lumora.Drive;

/// <summary>A clock that moves only when it is told to, in the time zone of its start.</summary>
public sealed class ManualClock(DateTimeOffset start) : TimeProvider
{
    private double elapsed;

    public override TimeZoneInfo LocalTimeZone { get; } = TimeZoneInfo.CreateCustomTimeZone("Driver", start.Offset, "Driver", "Driver");
    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public void Advance(double seconds) => elapsed += seconds;

    public override long GetTimestamp() => (long)Math.Round(elapsed * TimeSpan.TicksPerSecond);

    public override DateTimeOffset GetUtcNow() => start.ToUniversalTime().AddTicks(GetTimestamp());
}
