namespace Corvel;

/// <summary>A package for the device's installer to open.</summary>
/// <param name="Address">From <see cref="IDevice.ContentAddress"/>.</param>
/// <param name="NewTask">The installer runs on its own, so that it outlives the app.</param>
/// <param name="GrantsRead">The installer may read the file at that address.</param>
public sealed record InstallRequest(string Address, string MediaType, bool NewTask, bool GrantsRead);
