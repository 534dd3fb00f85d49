namespace Lumora.Net;

/// <summary>An ordered list of objects inside a <see cref="ServerObject"/>.</summary>
public sealed class ServerArray(IEnumerable<ServerObject> elements) : List<ServerObject>(elements);
