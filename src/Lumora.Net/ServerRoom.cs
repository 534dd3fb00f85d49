namespace Lumora.Net;

/// <summary>A room on the server: a game's, or the lobby.</summary>
public sealed record ServerRoom(string Name, bool IsGame);
