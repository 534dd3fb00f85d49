namespace Lumora.Stage;

/// <summary>Where the log's lines go.</summary>
public interface ILog
{
    void Debug(string line);
    void Error(string line);
}
