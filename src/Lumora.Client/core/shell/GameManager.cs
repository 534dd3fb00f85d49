namespace Corvel;

/// <summary>The app-wide actions behind buttons: the sound toggle, closing a game and exiting.</summary>
public sealed class GameManager : Node
{
    public static GameManager instatnce => MainScene.Current.Manager;

    public ExitPopup AlertBox { get; } = new();

    private static UIManager Shell => UIManager.Instance;

    public void Mute()
    {
        AudioManager.Instance.EnableSources(Shell.muteB);
        Shell.muteB = !Shell.muteB;
        Shell.Mute(Shell.muteB);
        AudioManager.Instance.Mute(!Shell.muteB);
    }

    public void closeGameRequest()
    {
        if (!Shell.isGameActive)
        {
            LogOutAndQuit();
            return;
        }
        this.StartRoutine(ClosingLoader());
        Header.ins.CloseMorvane();
        LoginController.Instance.loginErrorTxt.Text = "";
    }

    public void Exit()
    {
        closeGO(AlertBox);
        if (Shell.login.Visible)
            LogOutAndQuit();
        else
            GSConnect.Instance.SendLogoutRequest();
    }

    public void closeGO(Node other) => other.Visible = false;

    private static void LogOutAndQuit()
    {
        GSConnect.Instance.SendLogoutRequest();
        Shell.ClearGame();
        GameController.Instance.RemoveListener();
        LoginController.Instance.loginErrorTxt.Text = "";
        GSConnect.Instance.CloseConnection();
        App.Current.Quit();
    }

    private static IEnumerable<Wait> ClosingLoader()
    {
        var loader = Shell.gameLoader;
        loader.Visible = true;
        loader.SetRandomProgress(0.25f, 0.45f);
        yield return Wait.Seconds(0.5);
        loader.SetRandomProgress(0.45f, 0.75f);
        yield return Wait.Seconds(1);
        loader.UpdateText("LOADING...");
        loader.SetRandomProgress(0.75f, 0.95f);
        Shell.endLoader.Visible = false;
        yield return Wait.Seconds(1);
        loader.Visible = false;
        Shell.endLoader.Visible = true;
        yield return Wait.Seconds(0.5);
        Shell.endLoader.Visible = false;
    }
}
