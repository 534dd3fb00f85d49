using Lumora.Client.Games.Common;

namespace Corvel;

/// <summary>The shell: it owns every panel of the main scene, and builds the screen of the game the player joins.</summary>
public sealed partial class UIManager : Node
{
    public const string ConnectingCaption = "Connecting to server...";

    private const double PopUpSeconds = 2;

    /// <summary>A keyring that asks the player to unlock it answers only once the player does, if ever.</summary>
    private const double ReadLimitSeconds = 15;
    private const double ReadPollSeconds = 0.05;

    private readonly IProtectedStore credentials;
    private readonly MessagePopup popUpMsg;

    /// <summary>What the store holds under the record's key, as far as this run knows.</summary>
    private string storedRecord = RememberedUser.Nobody;

    public UIManager(Platform platform, GameManager manager)
    {
        credentials = platform.Credentials;
        frontPanel = Add(new Image(LobbyArt.Backdrop)
        {
            Name = nameof(frontPanel),
            Size = Director.CanvasSize,
            CoversCanvas = true,
            TakesPointer = true,
        });
        login = Add(new Login());
        lobby = Add(new LobbyCS());
        header = Add(new Header());
        retryConPanel = Add(new RetryStrip());
        passwordDialog = Add(new PasswordDialog());
        signupPanel = Add(new Signup());
        updateDialog = Add(new UpdateDialog());
        msgBox = Add(new MessageBox());
        gameLoader = Add(new GenericLoader(nameof(gameLoader)));
        endLoader = Add(new SplashPanel(nameof(endLoader), "Thank you for playing"));
        alertDialog = Add(new AlertDialog());
        networkErrorPanel = Add(new NetworkErrorPanel(alertDialog));
        exitPopup = Add(manager.AlertBox);
        popUpMsg = Add(new MessagePopup());
    }

    public enum GameType
    {
        NO_GAME,
        RT1,
        MORVANE,
        GameKRN,
        GameVK,
        SELVANE,
        GameVK16C,
        GameVK52C,
        AB1,
        RAVELL,
    }

    public static UIManager Instance => MainScene.Current.Shell;

    /// <summary>The type of the game built last; leaving a game does not reset it.</summary>
    public GameType gameType { get; private set; }

    /// <summary>The screen built last. It stays, behind the front panel, until the next one replaces it.</summary>
    public RoundController? game { get; private set; }

    public bool isGameActive { get; set; }
    public bool isWheelSpinning { get; set; }

    /// <summary>The game on show has not yet seen a round end, so there are no bets to repeat.</summary>
    public bool FirstGame { get; set; }

    /// <summary>True while sound is off.</summary>
    public bool muteB { get; set; }

    public bool rememberMe { get; private set; }

    public Node frontPanel { get; }
    public Login login { get; }
    public LobbyCS lobby { get; }
    public Header header { get; }
    public Node retryConPanel { get; }
    public PasswordDialog passwordDialog { get; }
    public Signup signupPanel { get; }
    public UpdateDialog updateDialog { get; }
    public MessageBox msgBox { get; }
    public GenericLoader gameLoader { get; }
    public Node endLoader { get; }
    public AlertDialog alertDialog { get; }
    public NetworkErrorPanel networkErrorPanel { get; }
    public Node exitPopup { get; }

    private Toggle rememberMeT => login.rememberMe;

    public void Start()
    {
        login.dateLabel.Text = App.Now.ToString("MMM dd yyyy");
        login.versionLabel.Text = "V " + App.Version;
        rememberMeT.Changed = RemeberToggle;
        Director.Current.Input.EscapePressed += () => exitPopup.Visible = !exitPopup.Visible;
        LoadUser();
    }

    public void ShowAlertDialog(string message)
    {
        alertDialog.SetText(message);
        alertDialog.Visible = true;
    }

    public void ShowMsgPopUp(string data)
    {
        popUpMsg.Text = data;
        popUpMsg.Visible = true;
        this.After(PopUpSeconds, hideMsgPopUp);
    }

    public void ShowUpdateDialog() => updateDialog.Visible = true;

    /// <summary>Covers the game. Its clock, wheel and pending dialogs stop, so that they are not heard in the lobby.</summary>
    public void ShowFrontPanel()
    {
        frontPanel.Visible = true;
        game?.Leave();
    }

    public void UpdateGameBalance(int data) => header.UpdateBalance(data);

    public void UpdateUserName(string uName) => header.UpdateUserName(uName);

    public void EnableLogin(bool enable) => login.Visible = enable;

    public void EnableLobby(bool enable) => lobby.Visible = enable;

    public void EnableHeader(bool enable) => header.Visible = enable;

    public void EnablePasswordButton(bool enable) => header.keyBtn.Enabled = enable;

    public void RestLoginAndLobby(bool enableLogin, bool enableLobby)
    {
        EnableLogin(enableLogin);
        EnableLobby(enableLobby);
    }

    /// <summary>Builds a game's screen and asks the server to start play, all before any answer can be handled.</summary>
    public void SwitchGame(GameType gameType, string gameID)
    {
        var entry = GameCatalog.ForType(gameType);
        header.ShowParts(lobby: false, game: false);
        game?.Destroy();
        AudioManager.Instance.wheelSpinSound.Clip = entry.SpinClip;
        this.gameType = gameType;
        game = entry.Create();
        game.Visible = false;
        Insert(0, game);
        InitGame(gameID);
        game.Visible = true;

        // The last screen and the build leave much behind, and the first collection after start-up moves all that lives.
        // Collected here, the frame of the join pays for it instead of some frame of play, such as a history page's.
        GC.Collect();

        // The build takes less than a frame, so the loader is only ever seen with what is left on it here.
        gameLoader.UpdateText(entry.LoaderCaption);
        gameLoader.SetRandomProgress(0.36f, 0.75f);
        gameLoader.Visible = frontPanel.Visible = false;
        SwitchTab();

        GameController.Instance.AddListener();
        GameController.Instance.SendSpawnRequest();
        AssignInterface();
        isGameActive = true;
    }

    /// <summary>Keeps the record if it changed, in the background.</summary>
    public void SaveUser()
    {
        var record = RememberedUser.Format(login.usernameField.Text, login.passwordField.Text, rememberMe);

        // So nothing is written for a player who was never remembered: on a desktop whose keyring has no collection yet, the
        // first write makes the system ask for a new keyring's password.
        if (record == storedRecord)
            return;
        credentials.Write(RememberedUser.Key, record);
        storedRecord = record;
    }

    /// <summary>Reads the record in the background. The form is usable meanwhile, and fills in when the answer comes.</summary>
    public void LoadUser() => this.StartRoutine(ReadUser());

    public void RemeberToggle() => rememberMe = rememberMeT.IsOn;

    private void SwitchTab()
    {
        header.ShowParts(lobby: false, game: gameType != GameType.AB1);
        EnablePasswordButton(false);
        header.SwitchGame(gameType);
    }

    private void hideMsgPopUp() => popUpMsg.Visible = false;

    /// <summary>Polls the read, from the first frame on, when the login form is shown.</summary>
    private IEnumerable<Wait> ReadUser()
    {
        var read = credentials.Read(RememberedUser.Key);
        for (var polls = 0; polls < ReadLimitSeconds / ReadPollSeconds; polls++)
        {
            yield return Wait.Seconds(ReadPollSeconds);
            if (!read.IsDone)
                continue;
            if (read.Error != null)
                Log.Debug("The credential store gave no answer, so nothing is remembered: " + read.Error);
            else
                RestoreUser(read.Value);
            yield break;
        }
        Log.Debug($"The credential store did not answer within {ReadLimitSeconds} s, so nothing is remembered");
    }

    private void RestoreUser(string? record)
    {
        var user = RememberedUser.Parse(record ?? "");

        // Until a record is written, the answer tells what the store holds, so that a player who signs in unticked is forgotten.
        if (storedRecord == RememberedUser.Nobody && user != null)
            storedRecord = record!;
        if (!login.Visible || login.usernameField.Text != "" || login.passwordField.Text != "" || rememberMeT.IsOn)
        {
            Log.Debug("The remembered user came after the player had begun to sign in, and is left aside");
            return;
        }
        if (record == null)
            credentials.DeleteAll();
        login.usernameField.Text = user?.Name ?? "";
        login.passwordField.Text = user?.Password ?? "";
        rememberMeT.IsOn = user != null;
    }
}
