namespace Lumora.Desktop;

/// <summary>This computer.</summary>
public sealed class DesktopDevice : IDevice
{
    public string UniqueId => "desktop";
}
