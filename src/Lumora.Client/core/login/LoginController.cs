/*
 * Reacts to the events of the server connection by switching the shell between login form, lobby
 * and game. Start attaches the handlers and calls Reconnect, which locks the login fields until
 * OnConnection reports success. A login then ends in OnLoginSuccess or, with a code, in
 * OnLoginError; lobby data and room events follow through their own handlers. The password dialog
 * shares one piece of state with this class: ExpectNewPassword stores the requested password, and
 * OnPasswordChanged takes it up once the server has accepted it.
 */
using System.Globalization;

namespace Corvel;

/// <summary>Listens to the connection: opens the login form, reacts to the login's outcome and follows the player between rooms.</summary>
public sealed class LoginController(UIManager shell)
{
    private const string NetworkError = "Network Error";

    /// <summary>The password that the server was last asked to change to.</summary>
    private string? newPassword;

    public static LoginController Instance => MainScene.Current.LoginController;

    public InputField nameInput => shell.login.usernameField;
    public InputField passInput => shell.login.passwordField;
    public Button loginButton => shell.login.loginButton;
    public Label loginErrorTxt => shell.login.errorLine;
    public MessageBox msgBox => shell.msgBox;

    private static GameController Controller => GameController.Instance;

    /// <summary>
    /// Call this once: the handlers are never detached here, so a second call would make each of
    /// them run twice per event. Reconnect comes last so that its outcome finds the handlers
    /// attached.
    /// </summary>
    public void Start()
    {
        shell.ShowFrontPanel();
        shell.RestLoginAndLobby(true, false);
        var connection = GSConnect.Instance;
        connection.onConnection += OnConnection;
        connection.onConnectionLost += OnConnectionLost;
        connection.onLogout += OnLogout;
        connection.onUDPInitSuccess += OnUDPInitSuccess;
        connection.onError += ShowErrorAndMsg;
        connection.onLoginError += OnLoginError;
        connection.onLoginSuccess += OnLoginSuccess;
        connection.onLobbyDataRecieved += OnLobbyDataRecieved;
        connection.onRoomJoined += OnRoomJoined;
        connection.onUserLeaveRoom += OnUserLeaveRoom;
        Reconnect();
    }

    public void Reconnect()
    {
        EnableLoginUI(false);
        // An open connection is not opened again, so OnConnection is called by hand; without that
        // the fields locked above would stay locked.
        if (GSConnect.IsInitialized && GSConnect.IsConnected)
        {
            OnConnection(true);
            return;
        }
        GSConnect.Instance.InitClient();
        GSConnect.Instance.Connect();
    }

    public void EnableLoginUI(bool enable) => nameInput.Enabled = passInput.Enabled = loginButton.Enabled = enable;

    public void OnLoginButtonClick()
    {
        // An ordinary login drops a pending change. Otherwise a change request that was never
        // answered would, at the next successful login, put its unconfirmed password into the
        // field and save it.
        newPassword = null;

        // Without a connection the request is dropped, and no answer would ever replace this line.
        if (GSConnect.IsConnected)
            loginErrorTxt.Text = Constants.SIGNUP_LOGGING_IN;
        GSConnect.Instance.SendLoginRequest(nameInput.Text, passInput.Text);
    }

    public void ExpectNewPassword(string password) => newPassword = password;

    /// <summary>A remembered password follows the change, or the next login would be made with one that no longer works.</summary>
    public void OnPasswordChanged()
    {
        if (newPassword != null && shell.rememberMe)
        {
            passInput.Text = newPassword;
            shell.SaveUser();
        }
        // Cleared even when nothing was saved, so that one request is taken up at most once.
        newPassword = null;
    }

    public void ShowErrorAndMsg(string msg)
    {
        msgBox.errorText.Text = msg;
        msgBox.Visible = true;
    }

    private void OnConnection(bool connected)
    {
        shell.retryConPanel.Visible = false;
        // The login fields stay disabled here, as Reconnect left them; only a successful
        // connection enables them.
        if (!connected)
        {
            shell.networkErrorPanel.Visible = true;
            return;
        }
        // A slow connection only brings up a warning; the login is enabled all the same.
        if (GSConnect.Instance.slowInternetConnectivity)
            ShowErrorAndMsg("Slow Internet Connectivity. Playing Lumora Mobile is not recommended on this connection");
        EnableLoginUI(true);
    }

    private void OnLoginSuccess()
    {
        // After a lag teardown the connection never broke, so no new connection would take the strip away.
        shell.retryConPanel.Visible = false;

        // A change-password login may be accepted outright.
        shell.passwordDialog.OnCancel();
        // Does nothing to the field after an ordinary login, because OnLoginButtonClick has set
        // newPassword to null. After a login that carried a change, a remembered player's field
        // receives the new password before the save below.
        OnPasswordChanged();
        shell.SaveUser();
        if (!shell.rememberMe)
            nameInput.Text = passInput.Text = "";
    }

    private void OnLobbyDataRecieved(string username, string balance, string rooms)
    {
        // The list is replaced, not extended, so a repeated answer leaves no duplicates of the
        // earlier one. "a,b" gives two entries; an empty text gives one empty entry, and spaces
        // are kept.
        Controller.assginedGames.Clear();
        Controller.assginedGames.AddRange(rooms.Split(','));
        shell.lobby.ActivateGames();
        shell.UpdateUserName(username);
        Controller.userName = username;
        shell.header.balChipTxt.Text = balance;
        // The header has already shown the text as it came. Only a whole number goes on to
        // ReceiveBalance: "1500" is passed on, while "12.50" and "1,500" are logged and leave the
        // game balance as it was.
        if (long.TryParse(balance, NumberStyles.Integer, CultureInfo.InvariantCulture, out var points))
            shell.UpdateGameBalance(Controller.ReceiveBalance(points));
        else
            Log.Error("The balance in the player's variables is not a whole number");
    }

    private void OnRoomJoined(string roomName)
    {
        Log.Debug("roomName: " + roomName);
        shell.RestLoginAndLobby(false, false);
        // A room without a catalogue entry switches to no game.
        if (GameCatalog.ForRoom(roomName) is { } entry)
            shell.SwitchGame(entry.Type, roomName);
    }

    private void OnLoginError(string msg, string errorCode)
    {
        Log.Debug($"Login refused: {errorCode} {msg}");
        loginErrorTxt.Text = msg;
        // The message is already in the error line, and a code without a case leaves it at that.
        // Code 209 opens the dialog for an expired password; 210 to 212 answer the change sent
        // from it, and only 210 keeps it open for another try.
        switch (int.Parse(errorCode))
        {
            case 204:
                shell.ShowUpdateDialog();
                shell.updateDialog.Upgrade();
                break;
            case 206 or 207:
                shell.ShowMsgPopUp(msg);
                break;
            case 208:
                loginErrorTxt.Text = NetworkError;
                shell.ShowMsgPopUp(NetworkError);
                break;
            case 209:
                shell.passwordDialog.EnablePanel(true, PassPanelState.EXPIRED_PASS);
                break;
            case 210:
                ReportPasswordChange(Constants.INCORRECT_OLD_PASSWORD, tryAgain: true);
                break;
            case 211:
                // A successful change also arrives as a login error, so the new password is taken
                // over here and not in OnLoginSuccess.
                OnPasswordChanged();
                ReportPasswordChange(Constants.PASSWORD_CHANGED_EXP, tryAgain: false);
                break;
            case 212:
                ReportPasswordChange(Constants.PASSWORD_UPDATE_FAILED, tryAgain: false);
                break;
        }
    }

    private void ReportPasswordChange(string message, bool tryAgain)
    {
        shell.ShowMsgPopUp(message);
        shell.passwordDialog.EnablePanel(tryAgain, PassPanelState.EXPIRED_PASS);
    }

    private void OnLogout() => Controller.TearDown(toLobby: false);

    private void OnUserLeaveRoom()
    {
        Controller.TearDown(toLobby: true);
        shell.lobby.OnLobbyJoined();
    }

    private void OnConnectionLost(string message)
    {
        Controller.TearDown(toLobby: false);
        shell.retryConPanel.Visible = true;
        // Only the waiting line is removed, since its answer can no longer come. The reason for an
        // earlier refusal stays readable.
        if (loginErrorTxt.Text == Constants.SIGNUP_LOGGING_IN)
            loginErrorTxt.Text = "";
    }

    /// <summary>The player is in the lobby room. A game still on show has been left, whatever the server did not say.</summary>
    private void OnUDPInitSuccess()
    {
        // With no game, or one that is not shown, there is nothing to tear down and the lobby is
        // simply joined.
        if (shell.game is { IsShown: true })
        {
            Log.Debug("The lobby was joined while a game was on show; the game is left");
            shell.isGameActive = false;
            Controller.TearDown(toLobby: true);
        }
        shell.lobby.OnLobbyJoined();
    }
}
