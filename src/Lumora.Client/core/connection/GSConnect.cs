/*
 * Wraps a replaceable GameServerClient. InitClient must make a client before Connect or any
 * request has an effect, since calls without one do nothing. Each fixed update lets the current
 * client process its events, which arrive through the explicit IGameServerEvents methods and go
 * out as this class's own events. Failed and lost connections share one attempt counter in
 * TryAgainLater, which schedules Retry to build a new client and connect again.
 */
namespace Corvel;

/// <summary>The one connection to the game server: connecting and retrying, keeping it alive, and its events as callbacks.</summary>
public sealed class GSConnect : Node, IGameServerEvents
{
    /// <summary>
    /// The count at which TryAgainLater gives up, so 2 allows a single retry: the first failure
    /// makes the count 1 and retries, the second makes it 2 and stops.
    /// </summary>
    private const int MAX_RETRY_ATTEMPTS = 2;
    private const int RECONNECT_WAIT_TIME = 3;
    private const double SlowConnectionSeconds = 8;
    private const double KeepAliveSeconds = 120;
    /// <summary>
    /// Sent as device_type at login and as game_type when joining a room.
    /// </summary>
    private const string DeviceType = "M";
    private static readonly TimeSpan LagInterval = TimeSpan.FromSeconds(10);

    private static readonly Dictionary<int, string> LoginErrors = new()
    {
        [200] = "All fields are required.",
        [201] = "Incorrect pasword",
        [202] = "Invalid Username",
        [203] = "User already logged In",
        [204] = "Please upgrade to the latest version to continue playing Morvane.",
        [206] = "Please Contact Office",
        [207] = "Network Error",
        [208] = "Maintanence",
        [209] = "Password expired",
        [210] = "Incorrect old password",
        [211] = "Password changed",
        [212] = "Password Update Failed",
    };

    private readonly Platform platform;
    private readonly ClientSettings cfg;
    private GameServerClient? client;
    /// <summary>
    /// The latest scheduled retry, kept so that a newer one can cancel it.
    /// </summary>
    private Routine? retry;
    /// <summary>
    /// Failures and losses since the last successful connection; only a success sets it back to 0.
    /// </summary>
    private int noOfRetryAttempts;
    private long conAttemptStartTime;

    public GSConnect(Platform platform)
    {
        this.platform = platform;
        cfg = platform.Settings;
        // The lambda reads the field at each update, so a client that InitClient puts in later is
        // served without subscribing again.
        Director.Current.FixedUpdate += () => client?.ProcessEvents();
        App.Current.Quitting += CloseConnection;
    }

    /// <summary>
    /// False is raised only when no further retry is scheduled; until then a failure shows the
    /// retry panel instead.
    /// </summary>
    public event Action<bool>? onConnection;
    public event Action<string>? onConnectionLost;
    public event Action<int>? onPingPong;
    public event Action? onLoginSuccess;
    /// <summary>
    /// Carries the message first, then the numeric code as text.
    /// </summary>
    public event Action<string, string>? onLoginError;
    public event Action? onLogout;
    public event Action<string>? onRoomJoined;

    /// <summary>The player has joined a room that is not a game's: the lobby.</summary>
    public event Action? onUDPInitSuccess;

    public event Action<string>? onError;
    public event Action<string, string, string>? onLobbyDataRecieved;
    public event Action<string, ServerObject>? onExtensionResponse;
    public event Action? onUserLeaveRoom;

    public static GSConnect Instance => App.Current.Connection;
    public static bool IsInitialized => Instance.client != null;
    public static bool IsConnected => Instance.client is { IsConnected: true };
    public static string deviceUniqueIdentifier => Instance.platform.Device.UniqueId;

    /// <summary>Once a connection has been slow, this stays set for the rest of the run.</summary>
    public bool slowInternetConnectivity { get; private set; }

    public void InitClient()
    {
        // The old client is detached first, so that its late events cannot be taken for those of
        // the new one.
        client?.Listener = null;
        client = new GameServerClient(platform.Connector, platform.Clock, Log.Debug)
        {
            Listener = this,
            ErrorTexts = LoginErrors,
            KnowsRoom = room => !room.IsGame || GameCatalog.ForRoom(room.Name) != null,
            Warn = Log.Error,
        };
    }

    public void Connect()
    {
        // Taken anew for each attempt, so the wait before a retry does not count towards a slow
        // connection.
        conAttemptStartTime = platform.Clock.GetTimestamp();
        client?.Connect(cfg.Host, cfg.Port);
    }

    public void CloseConnection()
    {
        // The listener goes before the disconnect, so that a deliberate close is not handled here
        // as a loss and starts no retry.
        client?.Listener = null;
        client?.Disconnect();
    }

    /// <summary>Ends a connection on which play cannot go on, as if it had been lost: the player signs in afresh.</summary>
    public void DropConnection(string reason)
    {
        // The loss is then reported by a direct call, which also schedules a retry if one is left.
        // The cast is needed because the handler is an explicit implementation.
        client?.Disconnect();
        ((IGameServerEvents)this).OnConnectionLost(reason);
    }

    public void SendLoginRequest(string username, string password) => SendLogin(username, password, LoginParameters());

    /// <summary>
    /// Logs in with the new password, while the old one travels only in the parameters.
    /// </summary>
    public void SendChangePassLoginRequest(string username, string curPassword, string newPassword) =>
        SendLogin(username, newPassword, LoginParameters().PutText("old_password", curPassword).PutText("new_password", newPassword));

    public void SendLogoutRequest() => client?.Logout();

    public void JoinRoom(string roomName) => SendExtensionRequest(
        "join_room",
        new ServerObject().PutText("room_name", roomName).PutText("game_version", App.Version).PutText("game_type", DeviceType));

    public void SendExtensionRequest(string cmd, ServerObject requestData)
    {
        Log.Debug(cmd + " Sent");
        client?.Request(cmd, requestData);
    }

    /// <summary>Sends a request whose body ends by naming its own command, as most do.</summary>
    public void SendCommand(string cmd, ServerObject? body = null) => SendExtensionRequest(cmd, (body ?? new()).PutShortText("cmd", cmd));

    public void SendNeverExpireSessionRequest()
    {
        // The keep-alive timer also runs in the lobby; this test, made at each tick, limits the
        // request to a connected client whose last joined room is a game's.
        if (client is { IsConnected: true, LastJoinedRoom.IsGame: true })
            SendExtensionRequest("dummy", new ServerObject());
    }

    void IGameServerEvents.OnConnection(bool success)
    {
        if (success)
        {
            Log.Debug("Connected");
            noOfRetryAttempts = 0;
            // The |= keeps an earlier true: after a 9-second connection sets the flag, a 1-second
            // one leaves it set.
            slowInternetConnectivity |= platform.Clock.GetElapsedTime(conAttemptStartTime).TotalSeconds >= SlowConnectionSeconds;
            onConnection?.Invoke(true);
        }
        else if (TryAgainLater())
            UIManager.Instance.retryConPanel.Visible = true;
        else
            onConnection?.Invoke(false);
    }

    void IGameServerEvents.OnConnectionLost(string reason)
    {
        Log.Debug("OnConnectionLost");
        // The result is not needed here, because listeners are told of the loss whether or not a
        // retry follows.
        TryAgainLater();
        onConnectionLost?.Invoke("Connection was lost; reason is: " + reason);
    }

    void IGameServerEvents.OnPingPong(int lagValue) => onPingPong?.Invoke(lagValue);

    void IGameServerEvents.OnLogin()
    {
        Log.Debug("OnLogin Success");
        onLoginSuccess?.Invoke();
        client?.EnableLagMonitor(LagInterval);
    }

    void IGameServerEvents.OnLoginError(string errorMessage, int errorCode)
    {
        Log.Debug("login error");
        onLoginError?.Invoke(errorMessage, errorCode.ToString());
    }

    void IGameServerEvents.OnRoomJoin(ServerRoom room)
    {
        // Clears the timer set by the previous join, so that moving between rooms does not stack
        // keep-alives. GameController.TearDown cancels it too, and it then stays off until the
        // next join.
        this.CancelDelayedCalls();
        this.Every(KeepAliveSeconds, SendNeverExpireSessionRequest);
        Log.Debug("OnRoomJoin Success");
        if (room.IsGame)
            onRoomJoined?.Invoke(room.Name);
        else
            onUDPInitSuccess?.Invoke();
    }

    void IGameServerEvents.OnLogout()
    {
        Log.Debug("Logged out");
        onLogout?.Invoke();
    }

    void IGameServerEvents.OnRoomJoinError(string errorMessage) => onError?.Invoke("Room join failed: " + errorMessage);

    /// <summary>
    /// A variable that is absent from the update goes out as an empty string, so listeners cannot
    /// tell it from an empty value.
    /// </summary>
    void IGameServerEvents.OnUserVariablesUpdate(IReadOnlyDictionary<string, string> variables) => onLobbyDataRecieved?.Invoke(
        variables.GetValueOrDefault("name", ""), variables.GetValueOrDefault("balance", ""), variables.GetValueOrDefault("rooms", ""));

    void IGameServerEvents.OnExtensionResponse(string cmd, ServerObject parameters) => onExtensionResponse?.Invoke(cmd, parameters);

    void IGameServerEvents.OnUserExitRoom(ServerRoom room, bool isPlayer)
    {
        // Other users leaving, and the player leaving the lobby, are ignored.
        if (room.IsGame && isPlayer)
            onUserLeaveRoom?.Invoke();
    }

    /// <summary>
    /// Builds a new object at each call, so the password fields that one login adds do not carry
    /// over to the next.
    /// </summary>
    private static ServerObject LoginParameters() =>
        new ServerObject().PutText("room_name", "MV1").PutText("game_version", App.Version).PutText("mac_address", deviceUniqueIdentifier);

    private void SendLogin(string username, string password, ServerObject parameters) =>
        client?.Login(cfg.Zone, username, password, parameters.PutText("device_type", DeviceType));

    private bool TryAgainLater()
    {
        // Counts before comparing, and returns false once the limit is reached. Later failures are
        // refused as well until a connection succeeds.
        if (++noOfRetryAttempts >= MAX_RETRY_ATTEMPTS)
            return false;
        retry?.Cancel();
        retry = this.StartRoutine(Retry());
        return true;
    }

    private IEnumerable<Wait> Retry()
    {
        yield return Wait.Seconds(RECONNECT_WAIT_TIME);
        // Checked after the wait, as a connection may have been made or begun meanwhile; a null
        // client also fails the test and ends the routine.
        if (client is { IsConnected: false, IsConnecting: false })
        {
            InitClient();
            Connect();
        }
    }
}
