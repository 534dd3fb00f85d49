namespace Lumora.Drive;

/// <summary>A command could not be carried out.</summary>
public sealed class DriveException(string message) : Exception(message);
