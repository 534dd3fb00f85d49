namespace Lumora.Net;

/// <summary>Opens links to a server.</summary>
public interface IConnector
{
    /// <summary>Returns at once; the listener hears how the attempt ends.</summary>
    ILink Connect(string host, int port, ILinkListener listener);
}
