namespace Lumora.Net;

/// <summary>One end of a connection that carries lines of text.</summary>
public interface ILink
{
    /// <summary>Never blocks.</summary>
    void Send(string line);

    /// <summary>Closes after the lines already handed over have gone out.</summary>
    void Close();
}
