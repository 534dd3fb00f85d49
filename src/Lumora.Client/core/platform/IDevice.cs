namespace Corvel;

/// <summary>What the client needs of the device it runs on. An operation that the device refuses throws.</summary>
public interface IDevice
{
    /// <summary>Identifies this device to the parlour, the same from one start to the next.</summary>
    string UniqueId { get; }

    /// <summary>The app's own folder for files that outlast a run. It may not exist yet.</summary>
    string DataFolder { get; }

    /// <summary>The address under which another app can read a file. Only files inside <see cref="DataFolder"/> have one.</summary>
    string ContentAddress(string authority, string file);

    /// <summary>Hands a package to an installer that verifies its signature and asks the user.</summary>
    void StartInstaller(InstallRequest request);

    bool HasPackage(string packageId);

    /// <summary>Asks the system to remove an installed package.</summary>
    void RemovePackage(string packageId);
}
