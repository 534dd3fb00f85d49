namespace Corvel;

/// <summary>The start scene. It lets the app go on to the main scene only if this is the version that the parlour expects.</summary>
public sealed class Loader : SplashPanel
{
    private const string VersionRoute = "getVersion.php";
    private const string ConnectionError = "Error Connecting to server";
    private const double CaptionSeconds = 0.5;

    private readonly Platform platform;
    private readonly ExitPopup exitPopup;

    // The first caption stays when the check fails, so it must not promise that anything is under way.
    public Loader(Platform platform) : base("start", "Nine games. A new draw every round.")
    {
        (this.platform, Visible) = (platform, true);
        txt.Name = nameof(txt);
        Add(new IconButton(Icons.Close) { Name = "exitButton", Position = new(Header.ExitX, Header.CentreY), Clicked = ToggleExitPopup });
        updateDialog = Add(new UpdateDialog());
        alertDialog = Add(new AlertDialog());
        exitPopup = Add(new ExitPopup());
    }

    public Label txt => loadingTxt;
    public UpdateDialog updateDialog { get; }
    public AlertDialog alertDialog { get; }

    /// <summary>Asks at once, so that the answer travels while the first frame is drawn.</summary>
    public void Start() => this.StartRoutine(LoadALevel());

    protected override void OnShown() => Director.Current.Input.EscapePressed += ToggleExitPopup;

    protected override void OnHidden() => Director.Current.Input.EscapePressed -= ToggleExitPopup;

    private IEnumerable<Wait> LoadALevel()
    {
        Log.Debug("loading version url");
        VersionObject? version;
        using (var request = platform.Web.Get(platform.Settings.BaseUrl + VersionRoute, AnswerLimits.Record))
        {
            do
                yield return Wait.Frame;
            while (!request.IsDone);
            version = request.Error == null ? VersionObject.Parse(request.Text) : null;
            if (request.Error != null)
                Log.Debug("The version check failed: " + request.Error);
        }

        if (version == null)
            ReportNoServer();
        else if (version.M != App.Version)
        {
            updateDialog.Visible = true;
            updateDialog.Upgrade();
        }
        else
        {
            txt.Text = "Connecting...";
            yield return Wait.Seconds(CaptionSeconds);
            txt.Text = "Loading...";
            yield return Wait.Seconds(CaptionSeconds);
            App.Current.LoadMainScene();
        }
    }

    private void ReportNoServer()
    {
        alertDialog.SetText(ConnectionError);
        alertDialog.Visible = true;
        Log.Error(ConnectionError);
    }

    private void ToggleExitPopup() => exitPopup.Visible = !exitPopup.Visible;
}
