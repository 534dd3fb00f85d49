namespace Corvel;

/// <summary>The scene in which the player signs in and plays. It owns the services that are reached through their Instance.</summary>
public sealed class MainScene : Node
{
    public MainScene(Platform platform)
    {
        Name = "wheel";
        Audio = new AudioManager(platform.Audio);
        Controller = new GameController(platform);
        Manager = new GameManager();
        Shell = Add(new UIManager(platform, Manager));
        LoginController = new LoginController(Shell);
        Add(Manager);
        Add(new AppUninstaller(new AppUninstallerUnwrapper(platform.Device)));
    }

    public static MainScene Current => App.Current.Main ?? throw new InvalidOperationException("The main scene is not loaded.");

    public AudioManager Audio { get; }
    public GameController Controller { get; }
    public GameManager Manager { get; }
    public UIManager Shell { get; }
    public LoginController LoginController { get; }

    /// <summary>Starts the services, now that each can find the others.</summary>
    public void Open()
    {
        Controller.Start();
        Shell.Start();
        LoginController.Start();
    }
}
