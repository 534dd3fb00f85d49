namespace Lumora.Net;

/// <summary>The link was not opened because the server could not prove who it is.</summary>
public sealed class RefusedPeerException(string message, Exception inner) : IOException(message, inner);
