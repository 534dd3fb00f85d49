using Lumora.Desktop;

namespace Lumora.Tests.Device;

public class DesktopDeviceTests
{
    private const string Machine = "00112233445566778899aabbccddeeff";
    private static readonly string Folder = Path.Combine(Path.GetTempPath(), "Lumora");

    private readonly DesktopDevice device = new(Machine, Folder);

    [Fact]
    public void TheIdIsStableAndDoesNotGiveTheMachineAway()
    {
        // Two separately built devices must agree, so the identifier cannot be random per
        // instance.
        Assert.Equal(new DesktopDevice().UniqueId, new DesktopDevice().UniqueId);
        Assert.Matches("^[0-9a-f]{16}$", device.UniqueId);
        Assert.DoesNotContain(device.UniqueId, Machine);
        Assert.NotEqual(device.UniqueId, new DesktopDevice("another", Folder).UniqueId);
    }

    [Fact]
    public void APackageIsNeverInstalledAndTheRefusalSaysWhereItLies()
    {
        var file = Path.Combine(Folder, "Lumora.apk");
        var request = new InstallRequest(device.ContentAddress("any", file), "any", NewTask: true, GrantsRead: true);
        Assert.EndsWith(file, Assert.Throws<NotSupportedException>(() => device.StartInstaller(request)).Message);
    }

    /// <summary>
    /// The rest is appended as plain text, not with Path.Combine. "2/Lumora.apk" thus gives the
    /// sibling folder "Lumora2", which a bare prefix comparison would wrongly accept.
    /// </summary>
    [Theory]
    [InlineData("/../secret")]
    [InlineData("2/Lumora.apk")]
    public void AFileOutsideTheDataFolderHasNoAddress(string rest) =>
        Assert.Throws<ArgumentException>(() => device.ContentAddress("any", Folder + rest));
}
