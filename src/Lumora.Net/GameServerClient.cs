namespace Lumora.Net;

/// <summary>One connection to the game server. What arrives is queued until the program calls <see cref="ProcessEvents"/>.</summary>
public sealed partial class GameServerClient(IConnector connector, TimeProvider clock, Action<string> log)
{
    private const string UnknownLoginError = "Login failed";

    /// <summary>How many frames may wait for the game before the link stops reading, and the server has to wait.</summary>
    private const int BacklogFrames = 4096;

    /// <summary>How much of their text may wait, so that a few large frames fill the backlog as many small ones do.</summary>
    private const long BacklogChars = 16 * 1024 * 1024;

    /// <summary>How long one step may spend on events, so that a flood leaves the frame its time.</summary>
    private static readonly TimeSpan StepBudget = TimeSpan.FromMilliseconds(5);

    private static readonly TimeSpan PingTimeout = TimeSpan.FromSeconds(30);

    /// <summary>What the present link has delivered.</summary>
    private LinkEar? ear;
    private ILink? link;
    private string? loginName;
    private string? requestedLoginName;

    /// <summary>A login has been sent and not yet answered. Only its answer may sign the player in.</summary>
    private bool loginPending;
    private TimeSpan? pingInterval;
    private long pingId;
    private long pingSentAt;
    private bool awaitingPong;

    /// <summary>Null drops every event.</summary>
    public IGameServerEvents? Listener { get; set; }

    /// <summary>Hears why a server was refused, which the player should be able to find out without the debug log.</summary>
    public Action<string>? Warn { get; init; }

    /// <summary>The texts that refused logins carry, by error code.</summary>
    public IReadOnlyDictionary<int, string> ErrorTexts { get; init; } = new Dictionary<int, string>();

    /// <summary>The rooms that the program can be in. A join of any other changes nothing, not even where requests go.</summary>
    public Func<ServerRoom, bool> KnowsRoom { get; init; } = _ => true;

    public bool IsConnecting => link != null && !IsConnected;
    public bool IsConnected { get; private set; }
    public ServerRoom? LastJoinedRoom { get; private set; }

    public void Connect(string host, int port)
    {
        ear = new LinkEar(this, clock);
        link = connector.Connect(host, port, ear);
    }

    /// <summary>Closes without reporting a loss. What the link delivered and the program has not yet handled is dropped.</summary>
    public void Disconnect()
    {
        ear?.Inbox.Close();
        link?.Close();
        link = null;
        (IsConnected, loginPending) = (false, false);
    }

    public void Login(string zone, string user, string password, ServerObject parameters)
    {
        (requestedLoginName, loginPending) = (user, IsConnected);
        Send(new Frame(FrameType.Login) { Zone = zone, User = user, Password = password, Params = parameters });
    }

    public void Logout() => Send(new Frame(FrameType.Logout));

    /// <summary>Goes to the room joined last, or to the zone before any.</summary>
    public void Request(string cmd, ServerObject parameters) =>
        Send(new Frame(FrameType.Request) { Cmd = cmd, Room = LastJoinedRoom?.Name, Params = parameters });

    public void EnableLagMonitor(TimeSpan interval)
    {
        pingInterval = interval;
        pingSentAt = clock.GetTimestamp();
        awaitingPong = false;
    }

    public void ProcessEvents()
    {
        if (ear != null)
            Drain(ear.Inbox);
        if (IsConnected && pingInterval != null)
            MonitorLag();
    }

    private void Send(Frame frame)
    {
        if (IsConnected)
            link!.Send(frame.ToLine());
        else
            log($"Not connected: {frame.Cmd ?? frame.Type} was not sent");
    }

    /// <summary>
    /// Handles what was waiting when the step began, for as long as the step may spend. What arrives meanwhile waits for
    /// the next step, so that a flood neither holds the step nor keeps a frame behind it waiting for long.
    /// </summary>
    private void Drain(Inbox inbox)
    {
        var began = clock.GetTimestamp();
        for (var left = inbox.Count; left > 0 && inbox.TryTake(out var next); left--)
        {
            next();
            if (clock.GetElapsedTime(began) >= StepBudget)
                break;
        }
    }

    private void Open()
    {
        IsConnected = true;
        Listener?.OnConnection(true);
    }

    private void Refuse(string reason)
    {
        Warn?.Invoke("The game server was refused: " + reason);
        Lose(reason);
    }

    private void Lose(string reason)
    {
        var wasConnected = IsConnected;
        Disconnect();
        log("The connection ended: " + reason);
        if (wasConnected)
            Listener?.OnConnectionLost(reason);
        else
            Listener?.OnConnection(false);
    }

    private void MonitorLag()
    {
        if (awaitingPong && ear!.TakePong() is { } pong && pong.Id == pingId)
        {
            awaitingPong = false;
            Listener?.OnPingPong((int)(clock.GetElapsedTime(pingSentAt, pong.ReadAt).TotalMilliseconds / 2));
        }
        var waited = clock.GetElapsedTime(pingSentAt);
        if (awaitingPong && waited >= PingTimeout)
            Lose("the server stopped answering");
        else if (!awaitingPong && waited >= pingInterval)
        {
            (awaitingPong, pingSentAt) = (true, clock.GetTimestamp());
            ear!.TakePong();
            Send(new Frame(FrameType.Ping) { Id = ++pingId });
        }
    }

    private void Handle(Frame frame)
    {
        switch (frame.Type)
        {
            case FrameType.LoginOk when !loginPending:
                // Signing in afresh would forget the room, and the round's bets would go to none.
                log("A login_ok came without a login; it changes nothing");
                break;
            case FrameType.LoginOk:
                (loginName, LastJoinedRoom, loginPending) = (requestedLoginName, null, false);
                Listener?.OnLogin();
                break;
            case FrameType.LoginError when !loginPending:
                // Acted on, a refusal of nothing could download an update or open the password dialog over a game.
                log($"A login_error {frame.Code} came without a login; it changes nothing");
                break;
            case FrameType.LoginError:
                loginPending = false;
                Listener?.OnLoginError(ErrorTexts.GetValueOrDefault(frame.Code ?? 0, UnknownLoginError), frame.Code ?? 0);
                break;
            case FrameType.LogoutOk:
                (loginName, LastJoinedRoom, pingInterval) = (null, null, null);
                Listener?.OnLogout();
                break;
            case FrameType.Variables:
                Listener?.OnUserVariablesUpdate(frame.Values ?? new Dictionary<string, string>());
                break;
            case FrameType.RoomJoin when !KnowsRoom(RoomOf(frame)):
                log($"A room_join for {frame.Room}, a room that this program does not know, changes nothing");
                break;
            case FrameType.RoomJoin:
                LastJoinedRoom = RoomOf(frame);
                Listener?.OnRoomJoin(LastJoinedRoom);
                break;
            case FrameType.RoomJoinError:
                Listener?.OnRoomJoinError(frame.Message ?? "");
                break;
            case FrameType.RoomExit:
                Listener?.OnUserExitRoom(RoomOf(frame), frame.User != null && frame.User == loginName);
                break;
            case FrameType.Response:
                Listener?.OnExtensionResponse(frame.Cmd ?? "", frame.Params ?? new ServerObject());
                break;
        }
    }

    private static ServerRoom RoomOf(Frame frame) => new(frame.Room ?? "", frame.Game ?? false);
}
