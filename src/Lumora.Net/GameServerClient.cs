using System.Collections.Concurrent;

namespace Lumora.Net;

/// <summary>One connection to the game server. What arrives is queued until the program calls <see cref="ProcessEvents"/>.</summary>
public sealed class GameServerClient(IConnector connector, TimeProvider clock, Action<string> log) : ILinkListener
{
    private const string UnknownLoginError = "Login failed";

    /// <summary>Keeps a server that floods the line from freezing the caller.</summary>
    private const int EventsPerCall = 200;

    private static readonly TimeSpan PingTimeout = TimeSpan.FromSeconds(30);

    private readonly ConcurrentQueue<Action> queue = new();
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

    public bool IsConnecting => link != null && !IsConnected;
    public bool IsConnected { get; private set; }
    public ServerRoom? LastJoinedRoom { get; private set; }

    public void Connect(string host, int port) => link = connector.Connect(host, port, this);

    /// <summary>Closes without reporting a loss.</summary>
    public void Disconnect()
    {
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
        for (var i = 0; i < EventsPerCall && link != null && queue.TryDequeue(out var next); i++)
            next();
        if (IsConnected && pingInterval != null)
            MonitorLag();
    }

    void ILinkListener.OnOpened() => queue.Enqueue(() =>
    {
        IsConnected = true;
        Listener?.OnConnection(true);
    });

    void ILinkListener.OnClosed(string reason) => queue.Enqueue(() => Lose(reason));

    void ILinkListener.OnRefused(string reason) => queue.Enqueue(() =>
    {
        Warn?.Invoke("The game server was refused: " + reason);
        Lose(reason);
    });

    void ILinkListener.OnLine(string line)
    {
        // Stamped here, so that a slow frame on our side does not count as lag.
        var arrivedAt = clock.GetTimestamp();
        try
        {
            var frame = Frame.Parse(line);
            queue.Enqueue(() => Handle(frame, arrivedAt));
        }
        catch (InvalidDataException failure)
        {
            queue.Enqueue(() => Lose(failure.Message));
        }
    }

    private void Send(Frame frame)
    {
        if (IsConnected)
            link!.Send(frame.ToLine());
        else
            log($"Not connected: {frame.Cmd ?? frame.Type} was not sent");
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
        var waited = clock.GetElapsedTime(pingSentAt);
        if (awaitingPong && waited >= PingTimeout)
            Lose("the server stopped answering");
        else if (!awaitingPong && waited >= pingInterval)
        {
            (awaitingPong, pingSentAt) = (true, clock.GetTimestamp());
            Send(new Frame(FrameType.Ping) { Id = ++pingId });
        }
    }

    private void Handle(Frame frame, long arrivedAt)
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
            case FrameType.Pong when awaitingPong && frame.Id == pingId:
                awaitingPong = false;
                Listener?.OnPingPong((int)(clock.GetElapsedTime(pingSentAt, arrivedAt).TotalMilliseconds / 2));
                break;
        }
    }

    private static ServerRoom RoomOf(Frame frame) => new(frame.Room ?? "", frame.Game ?? false);
}
