namespace Lumora.Tests.Net;

/// <summary>The client's queue between the link's thread, which the test plays, and the game's.</summary>
public class GameServerClientTests
{
    private const string Timer = """{"type":"response","cmd":"timer","params":{"sec":{"int":40}}}""";

    private readonly ManualClock clock = new(DateTimeOffset.UnixEpoch);
    private readonly Wires wires = new();
    private readonly Heard heard;
    private readonly GameServerClient client;

    public GameServerClientTests()
    {
        heard = new Heard(clock);
        client = new GameServerClient(wires, clock, _ => { }) { Listener = heard };
    }

    [Theory]
    [InlineData(0, 1000, 10_000)]
    [InlineData(1_000_000, 4, 100)]
    public void AFullBacklogHoldsTheReaderUntilTheGameHasWorkedItOff(int padding, int fewest, int most)
    {
        var link = Connect();
        var line = new Frame(FrameType.Response) { Cmd = "timer", Params = new ServerObject().PutText("note", new string('x', padding)) }
            .ToLine();
        var held = Fill(link, line, most + 1);
        Assert.InRange(held, fewest, most);

        var room = link.RoomForLine();
        Assert.False(room.IsCompleted);
        client.ProcessEvents();
        Assert.Equal((true, held), (room.IsCompleted, heard.Count("timer")));
    }

    [Fact]
    public void APongCountsWhenItIsReadThoughTheFramesBeforeItAreHandledLater()
    {
        const int Waiting = 2700;
        var link = Connect();
        client.EnableLagMonitor(TimeSpan.FromSeconds(10));
        clock.Advance(10);
        client.ProcessEvents();
        var ping = Frame.Parse(wires.Sent[^1]);

        for (var i = 0; i < Waiting; i++)
            link.OnLine(Timer);
        link.OnLine(new Frame(FrameType.Pong) { Id = ping.Id }.ToLine());
        // Each frame now takes 12 ms to handle, so the pong is handled well past the ping's 30 s, though read at once.
        heard.SecondsPerResponse = 0.012;
        while (heard.Count("timer") < Waiting && heard.Count("lost") == 0)
            client.ProcessEvents();
        Assert.Equal((1, 0, 0), (heard.Count("lag 0"), heard.Count("lost"), heard.Count("timer") - Waiting));
    }

    [Fact]
    public void DisconnectingDropsWhatTheLinkDeliveredAndLetsItsReaderGo()
    {
        var old = Connect();
        Fill(old, Timer, 10_000);
        var room = old.RoomForLine();
        client.Disconnect();
        old.OnLine(Timer);
        old.OnClosed("closed");

        Connect();
        client.ProcessEvents();
        Assert.Equal((true, 0, 0, 2), (room.IsCompleted, heard.Count("timer"), heard.Count("lost"), heard.Count("connected")));
    }

    /// <summary>Connects, and gives the client's end of the link, where the test delivers what the server sent.</summary>
    private ILinkListener Connect()
    {
        client.Connect("server", 9957);
        var link = wires.Ears[^1];
        link.OnOpened();
        client.ProcessEvents();
        return link;
    }

    /// <summary>Delivers the line as a reader would, up to a limit, until the client has no room for more; gives how many it took.</summary>
    private static int Fill(ILinkListener link, string line, int limit)
    {
        var held = 0;
        for (; held < limit && link.RoomForLine().IsCompleted; held++)
            link.OnLine(line);
        return held;
    }

    /// <summary>Links that carry nothing: the test speaks for the server, and reads what the client sent.</summary>
    private sealed class Wires : IConnector, ILink
    {
        public List<ILinkListener> Ears { get; } = [];
        public List<string> Sent { get; } = [];

        public ILink Connect(string host, int port, ILinkListener listener)
        {
            Ears.Add(listener);
            return this;
        }

        public void Send(string line) => Sent.Add(line);

        public void Close() { }
    }

    /// <summary>What the client reported, in brief.</summary>
    private sealed class Heard(ManualClock clock) : IGameServerEvents
    {
        private readonly List<string> events = [];

        /// <summary>How long the game takes over each response, on the client's clock.</summary>
        public double SecondsPerResponse { get; set; }

        public int Count(string prefix) => events.Count(entry => entry.StartsWith(prefix, StringComparison.Ordinal));

        public void OnConnection(bool success) => events.Add(success ? "connected" : "not connected");

        public void OnPingPong(int lagValue) => events.Add($"lag {lagValue}");

        public void OnConnectionLost(string reason) => events.Add("lost: " + reason);

        public void OnLogin() => events.Add("login");

        public void OnLoginError(string errorMessage, int errorCode) => events.Add("login error");

        public void OnRoomJoin(ServerRoom room) => events.Add("room");

        public void OnLogout() => events.Add("logout");

        public void OnRoomJoinError(string errorMessage) => events.Add("room error");

        public void OnUserVariablesUpdate(IReadOnlyDictionary<string, string> variables) => events.Add("variables");

        public void OnExtensionResponse(string cmd, ServerObject parameters)
        {
            events.Add(cmd);
            clock.Advance(SecondsPerResponse);
        }

        public void OnUserExitRoom(ServerRoom room, bool isPlayer) => events.Add("exit");
    }
}
