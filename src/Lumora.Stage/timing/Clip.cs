namespace Lumora.Stage;

/// <summary>One animation state: a pose for every fraction of its duration, and an event at its end.</summary>
public sealed record Clip(double Seconds, Action<float> Pose)
{
    public bool Loops { get; init; }

    /// <summary>Fired once when a clip that does not loop has played through.</summary>
    public Action? Ended { get; init; }

    /// <summary>A state that only strikes a pose.</summary>
    public static Clip Still(Action pose) => new(0, _ => pose());
}
