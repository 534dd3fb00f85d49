namespace Corvel;

/// <summary>The running client. It lives on one thread, and everything on that thread finds it through <see cref="Current"/>.</summary>
public sealed class App : IDisposable
{
    public const string Identifier = "com.lumora.client";

    public static readonly string Version = typeof(App).Assembly.GetName().Version!.ToString(3);

    [ThreadStatic]
    private static App? current;

    public App(Platform platform)
    {
        current = this;
        Platform = platform;
        Director = new Director(platform.Log);
        Connection = Director.Root.Add(new GSConnect(platform));
        var loader = new Loader(platform);
        Director.Show(loader);
        loader.Start();
    }

    /// <summary>Raised once, when the app is about to end.</summary>
    public event Action? Quitting;

    public static App Current => current ?? throw new InvalidOperationException("No app runs on this thread.");

    /// <summary>The device's local date and time.</summary>
    public static DateTime Now => Current.Platform.Clock.GetLocalNow().DateTime;

    public static Random Random => Current.Platform.Random;

    public Platform Platform { get; }
    public Director Director { get; }
    public GSConnect Connection { get; }

    /// <summary>Null until the start-up is over.</summary>
    public MainScene? Main { get; private set; }

    /// <summary>Tells the host to end its loop.</summary>
    public bool HasQuit { get; private set; }

    public void LoadMainScene()
    {
        Main = new MainScene(Platform);
        Director.Show(Main);
        Main.Open();
    }

    public void Quit()
    {
        if (HasQuit)
            return;
        HasQuit = true;
        Log.Guard(Quitting);
    }

    public void Dispose()
    {
        Quit();
        Director.Dispose();
        if (current == this)
            current = null;
    }
}
