namespace Lumora.Desktop;

/// <summary>The app cannot start. The message is one line for the user.</summary>
public sealed class StartUpException(string message) : Exception(message);
