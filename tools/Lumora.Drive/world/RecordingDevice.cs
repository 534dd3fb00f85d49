namespace Lumora.Drive;

/// <summary>Stands in for a device with an installer, and notes what it is asked to do. Its data folder goes with it.</summary>
public sealed class RecordingDevice : IDevice, IDisposable
{
    public string UniqueId => "0123456789abcdef";
    public string DataFolder { get; } = Path.Combine(Path.GetTempPath(), $"lumora-{Guid.NewGuid():N}");

    /// <summary>The ids of the installed packages.</summary>
    public HashSet<string> Packages { get; } = [];

    public List<InstallRequest> Installs { get; } = [];
    public List<string> Removals { get; } = [];

    /// <summary>While set, installing and removing fail with this message.</summary>
    public string? Refusal { get; set; }

    public string ContentAddress(string authority, string file) => $"content://{authority}/{Path.GetRelativePath(DataFolder, file)}";

    public void StartInstaller(InstallRequest request) => Record(Installs, request);

    public bool HasPackage(string packageId) => Packages.Contains(packageId);

    public void RemovePackage(string packageId) => Record(Removals, packageId);

    public void Dispose()
    {
        if (Directory.Exists(DataFolder))
            Directory.Delete(DataFolder, recursive: true);
    }

    private void Record<T>(List<T> requests, T request) =>
        requests.Add(Refusal == null ? request : throw new NotSupportedException(Refusal));
}
