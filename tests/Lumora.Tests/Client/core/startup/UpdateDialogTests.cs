/*
 * Follows an update from the refused login to the installer. The constructor holds back each web
 * request in downloads and then refuses the login, so every test begins with the dialog open and a
 * transfer waiting. A test sets progress, completes or fails that transfer, lets a moment pass and
 * looks at the dialog, the data folder, the installer calls and whether the app has quit.
 */
namespace Lumora.Tests.Startup;

/// <summary>The update, reached through the login error that asks for it.</summary>
public sealed class UpdateDialogTests : IDisposable
{
    /// <summary>
    /// The pattern repeats every 251 bytes, which does not divide 4096, so a block written at the
    /// wrong place would show: byte 0 is 0 but byte 4096 is 80.
    /// </summary>
    private static readonly byte[] Package = [.. Enumerable.Range(0, 10_000).Select(i => (byte)(i % 251))];

    private readonly TestClient client = TestClient.AtLogin();
    private readonly List<WebTransfer> downloads = [];

    public UpdateDialogTests()
    {
        // Must be in place before the login is refused, because the refusal starts the download.
        client.Web.Intercept = (_, transfer) =>
        {
            downloads.Add(transfer);
            return true;
        };
        RefuseLogin();
    }

    private string Text => client.Text("updateDialog/text");
    private string Target => Path.Combine(client.Device.DataFolder, "Lumora.apk");

    public void Dispose() => client.Dispose();

    [Fact]
    public void ThePackageIsDownloadedSavedAndHandedToTheInstaller()
    {
        client.Wait(0.1);
        Assert.Equal("Downloading...\n0.00 %", Text);
        downloads[0].Progress = 0.4567f;
        client.Wait(0.1);
        Assert.Equal(("Downloading...\n45.67 %", 0.46f), (Text, client.Shell.updateDialog.slider.Value));

        Directory.CreateDirectory(client.Device.DataFolder);
        // The file already there is twice as long as the package, so leftover bytes at its end
        // would fail the comparison.
        File.WriteAllBytes(Target, new byte[20_000]);
        Finish();
        Assert.Equal([Target], Directory.GetFiles(client.Device.DataFolder));
        Assert.Equal(Package, File.ReadAllBytes(Target));
        // The package is written in blocks of 4096 bytes: 4096, 8192 and 10,000 of 10,000.
        Assert.Equal(["41.0 %", "81.9 %", "100.0 %"], client.Log.Lines.Where(line => line.EndsWith(" %")));
        Assert.Equal(
            [new("content://com.lumora.client.fileprovider/Lumora.apk", "application/vnd.android.package-archive", true, true)],
            client.Device.Installs);
        Assert.Equal(("Saved in disk", true), (Text, client.App.HasQuit));
    }

    [Fact]
    public void TheAppQuitsEvenIfTheInstallerRefuses()
    {
        client.Device.Refusal = "no installer";
        Finish();
        Assert.Equal(["exception: no installer"], client.TakeErrors());
        Assert.Equal(("Saved in disk", true), (Text, client.App.HasQuit));
    }

    /// <summary>
    /// A 404 fails although it carries ten bytes, and a 200 fails because it carries none.
    /// </summary>
    [Theory]
    [InlineData(null, 0, "cut off")]
    [InlineData(404, 10, "HTTP 404")]
    [InlineData(200, 0, "the answer is empty")]
    public void AFailedDownloadSavesNothing(int? status, int length, string error)
    {
        downloads[0].Progress = 0.5f;
        client.Wait(0.1);
        if (status == null)
            downloads[0].Fail(error);
        else
            downloads[0].Complete(status.Value, Package[..length]);
        client.Wait(0.1);
        Assert.Equal(["File download failed: " + error], client.TakeErrors());
        Assert.Equal("Downloading...\n50.00 %", Text);
        AssertNothingCameOfIt();
    }

    [Theory]
    [InlineData("Lumora.apk.part")]
    [InlineData("Lumora.apk")]
    public void AFailedWriteLeavesNoFileAndTheDialogOpen(string folderInTheWay)
    {
        // A folder that bears the file's name makes the write fail, once at the temporary name and
        // once at the final one. GetFiles does not list folders, so it is not mistaken for a
        // leftover.
        Directory.CreateDirectory(Path.Combine(client.Device.DataFolder, folderInTheWay));
        Finish();
        Assert.StartsWith("The package could not be saved", Assert.Single(client.TakeErrors()));
        Assert.NotEqual("Saved in disk", Text);
        AssertNothingCameOfIt();
    }

    [Fact]
    public void ClosingStopsTheDownload()
    {
        client.Click("updateDialog/closeButton");
        // The held transfer is completed after the close, and nothing may react to it.
        Finish();
        Assert.False(client.Shows("updateDialog"));
        AssertNothingCameOfIt();
    }

    [Fact]
    public void ASecondRefusalInstallsOnce()
    {
        // The constructor refused once already, and Finish completes whatever downloads that led
        // to.
        RefuseLogin();
        Finish();
        Assert.Single(client.Device.Installs);
    }

    private void RefuseLogin() => client.RefuseLogin(204);

    private void Finish()
    {
        downloads.ForEach(download => download.Complete(200, Package));
        client.Wait(0.1);
    }

    private void AssertNothingCameOfIt()
    {
        Assert.Empty(Directory.Exists(client.Device.DataFolder) ? Directory.GetFiles(client.Device.DataFolder) : []);
        Assert.Empty(client.Device.Installs);
        Assert.False(client.App.HasQuit);
    }
}
