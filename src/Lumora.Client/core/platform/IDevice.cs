namespace Corvel;

/// <summary>What the client needs of the device it runs on.</summary>
public interface IDevice
{
    /// <summary>Identifies this device to the parlour, the same from one start to the next.</summary>
    string UniqueId { get; }
}
