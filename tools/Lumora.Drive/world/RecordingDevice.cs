namespace Lumora.Drive;

/// <summary>Stands in for the device.</summary>
public sealed class RecordingDevice : IDevice
{
    public string UniqueId => "0123456789abcdef";
}
