namespace Lumora.Stage;

/// <summary>The debug log of the running game.</summary>
public static class Log
{
    public static void Debug(string line) => Director.Current.LogSink.Debug(line);

    public static void Error(string line) => Director.Current.LogSink.Error(line);

    public static void Error(Exception failure) => Error("Unhandled " + failure);

    /// <summary>Runs a handler; a failure is logged and ends that handler alone.</summary>
    public static void Guard(Action? handler)
    {
        try
        {
            handler?.Invoke();
        }
        catch (Exception failure)
        {
            Error(failure);
        }
    }
}
