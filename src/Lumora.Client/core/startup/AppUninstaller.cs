namespace Corvel;

/// <summary>Once, as the main scene starts, has the parlour's earlier app removed from the device.</summary>
public sealed class AppUninstaller(AppUninstallerUnwrapper bridge) : Node
{
    private const string OlderPackage = "com.velk.aro";

    public void UninstallApplication(string packageName)
    {
        bridge.UpdatePackageName(packageName);
        if (!bridge.hasPrinterPackage())
            return;
        Log.Debug("Uninstalling Package");
        bridge.UninstallPackage();
    }

    protected override void OnStart()
    {
        Log.Debug("Started uninstalling");
        UninstallApplication(OlderPackage);
    }
}
