namespace Lumora.Drive;

/// <summary>Keeps the log for a test to read.</summary>
public sealed class RecordingLog : ILog
{
    /// <summary>Every line, errors included.</summary>
    public List<string> Lines { get; } = [];

    public List<string> Errors { get; } = [];

    public void Debug(string line) => Lines.Add(line);

    public void Error(string line)
    {
        Lines.Add(line);
        Errors.Add(line);
    }
}
