namespace Lumora.Stage;

/// <summary>What a routine yields: how long it sleeps before its next step.</summary>
public readonly record struct Wait(double Duration)
{
    public static Wait Frame => default;

    public static Wait Seconds(double seconds) => new(seconds);
}
