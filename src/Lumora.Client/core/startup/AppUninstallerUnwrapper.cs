namespace Corvel;

/// <summary>Finds and removes one package of the device: the one named last.</summary>
public sealed class AppUninstallerUnwrapper(IDevice device)
{
    private string packageName = "";

    public void UpdatePackageName(string pName) => packageName = pName;

    public bool hasPrinterPackage() => device.HasPackage(packageName);

    public void UninstallPackage() => device.RemovePackage(packageName);
}
