using System.Security.Cryptography;
using System.Text;

namespace Lumora.Desktop;

/// <summary>This computer. It has no installer that could verify a package, so it never runs or opens one, and removes none.</summary>
public sealed class DesktopDevice(string machineId, string dataFolder) : IDevice
{
    private const int IdBytes = 8;

    public DesktopDevice() : this(MachineId.Read(), UserFolder) { }

    /// <summary>Where the system keeps this app's data for the current user.</summary>
    public static string UserFolder => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), "Lumora");

    /// <summary>A keyed hash, so that the parlour cannot match it with the id that other programs see.</summary>
    public string UniqueId { get; } = Convert.ToHexStringLower(
        HMACSHA256.HashData(Encoding.UTF8.GetBytes(machineId), Encoding.UTF8.GetBytes(App.Identifier)), 0, IdBytes);

    public string DataFolder => dataFolder;

    public string ContentAddress(string authority, string file) =>
        Path.GetFullPath(file) is var path && path.StartsWith(dataFolder + Path.DirectorySeparatorChar, StringComparison.Ordinal)
            ? path
            : throw new ArgumentException($"'{file}' lies outside the data folder.");

    public void StartInstaller(InstallRequest request) =>
        throw new NotSupportedException("The desktop build installs no updates. The package is saved as " + request.Address);

    public bool HasPackage(string packageId) => false;

    public void RemovePackage(string packageId) => throw new NotSupportedException("The desktop build removes no packages.");
}
