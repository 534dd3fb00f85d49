namespace Lumora.Desktop;

/// <summary>Writes errors to standard error, and the debug log too when asked.</summary>
public sealed class ConsoleLog(bool verbose) : ILog
{
    public void Debug(string line)
    {
        if (verbose)
            Console.Error.WriteLine(line);
    }

    public void Error(string line) => Console.Error.WriteLine("error: " + line);
}
