namespace Corvel;

/// <summary>Downloads the new package, hands it to the device's installer and ends the app.</summary>
public sealed class UpdateDialog : Popup
{
    private const string PackageFile = "Lumora.apk";
    private const string PackageType = "application/vnd.android.package-archive";
    private const string UnfinishedSuffix = ".part";
    private const string DownloadSuffix = ".download";
    private const int ChunkSize = 4096;

    private static readonly Sprite Emblem = new(120, 120, s =>
    {
        s.Circle(57).Shadow(Palette.Black(0.55f), 4, 3).Fill(Palette.Button).Stroke(Palette.Gold, 4);
        s.Path("M0,-30 v40 M-17,-6 l17,17 l17,-17 M-26,18 v10 h52 v-10").Stroke(Palette.GoldFace, 7);
    })
    { Bleed = 12 };

    public UpdateDialog() : base("updateDialog", "UPDATE REQUIRED", new(860, 500))
    {
        Panel.Add(new Image(Emblem) { Y = 60 });
        text = Panel.Add(new Label(Styles.Body(32)) { Name = nameof(text), Y = -72, Size = new(740, 100), Wraps = true });
        text.Text = "Please upgrade to the latest version to continue playing Morvane";
        slider = Panel.Add(new Slider(Skins.Track, Skins.Bar, new(740, 32)) { Name = nameof(slider), Y = -174 });
    }

    public Label text { get; }
    public Slider slider { get; }
    public string pathToDownload { get; private set; } = "";

    private static string url => App.Current.Platform.Settings.Update;
    private static IDevice Device => App.Current.Platform.Device;

    /// <summary>The installer checks the package's signature and asks the player; the app installs nothing by itself.</summary>
    /// <returns>Whether the installer was started.</returns>
    public static bool installApp(string apkPath)
    {
        Log.Debug("installApp started");
        try
        {
            var device = Device;
            Log.Debug("1");
            var authority = App.Identifier + ".fileprovider";
            Log.Debug("2");
            var address = device.ContentAddress(authority, apkPath);
            Log.Debug("3");
            device.StartInstaller(new InstallRequest(address, PackageType, NewTask: true, GrantsRead: true));
            Log.Debug("4");
            return true;
        }
        catch (Exception failure)
        {
            Log.Error("exception: " + failure.Message);
            return false;
        }
        finally
        {
            Log.Debug("end");
        }
    }

    public void Upgrade()
    {
        Log.Debug(Device.DataFolder + "temp");
        pathToDownload = Path.Combine(Device.DataFolder, PackageFile);
        Log.Debug("pathToDownload: " + pathToDownload);

        // Two logins in quick succession are refused twice, and one download is enough.
        this.StopRoutines();
        this.StartRoutine(DownloadAndSave());
    }

    /// <summary>The download ends with the dialog.</summary>
    public void Close() => Visible = false;

    public override void OnClose() => Close();

    /// <summary>Saves the package, then installs it and quits. The file gets its name only once it is whole.</summary>
    public void WriteAllBytes(string fileName, Stream package, int chunkSizeDesired)
    {
        var unfinished = new FileInfo(fileName + UnfinishedSuffix);
        unfinished.Directory!.Create();
        try
        {
            WriteChunks(unfinished, package, chunkSizeDesired);
            File.Move(unfinished.FullName, fileName, overwrite: true);
        }
        catch
        {
            unfinished.Delete();
            throw;
        }
        text.Text = "Saved in disk";
        installApp(fileName);
        App.Current.Quit();
    }

    /// <summary>The package streams to a file of its own beside the target, which goes with the request.</summary>
    private IEnumerable<Wait> DownloadAndSave()
    {
        using var request = App.Current.Platform.Web.Download(url, pathToDownload + DownloadSuffix, AnswerLimits.Package);
        yield return Wait.Frame;
        while (!request.IsDone)
        {
            ShowProgress(Math.Clamp(request.Progress, 0, 1));
            yield return Wait.Frame;
        }

        if (request is { Error: null, File: { } package })
            Save(package);
        else
            Log.Error("File download failed: " + (request.Error ?? "the answer is empty"));
    }

    private void ShowProgress(float progress)
    {
        Log.Debug($"Download progress: {progress * 100:F2}%");
        slider.Value = MathF.Round(progress, 2);
        text.Text = $"Downloading...\n{progress:P2}";
    }

    private void Save(string package)
    {
        try
        {
            using (var source = File.OpenRead(package))
                WriteAllBytes(pathToDownload, source, ChunkSize);
            Log.Debug("File downloaded successfully!");
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Error("The package could not be saved: " + failure.Message);
        }
    }

    private void WriteChunks(FileInfo target, Stream package, int chunkSize)
    {
        using var file = target.Create();
        var (chunk, length) = (new byte[chunkSize], package.Length);
        int count;
        while ((count = package.ReadAtLeast(chunk, chunkSize, throwOnEndOfStream: false)) > 0)
        {
            file.Write(chunk, 0, count);
            slider.Value = (float)file.Position / length;
            var percentage = $"{slider.Value:P1}";
            text.Text = "Saving to disk...\n" + percentage;
            Log.Debug(percentage);
        }
    }
}
