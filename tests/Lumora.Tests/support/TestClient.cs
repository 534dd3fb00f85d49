using Lumora.Client.Games.Common;

namespace Lumora.Tests;

/// <summary>The real client in process. A test fails at its end if the client logged an error that it did not take.</summary>
public sealed class TestClient : Driver
{
    public const string UserName = "asha";
    public const string Password = "s3cret,pw";

    private static readonly DriveOptions Defaults = new() { Start = new DateTimeOffset(2026, 3, 14, 18, 5, 9, TimeSpan.FromHours(5.5)) };

    private TestClient(DriveOptions options) : base(options) => Network.ToServer = frame =>
    {
        Sent.Add(frame);
        return !IsScripted || frame.Type != FrameType.Request || frame.Cmd is "join_room" or "close_game";
    };

    /// <summary>Every frame that the client has sent.</summary>
    public List<Frame> Sent { get; } = [];

    /// <summary>While set, the parlour hears nothing of play, and the test speaks for it.</summary>
    public bool IsScripted { get; set; }

    public UIManager Shell => App.Main!.Shell;
    public GameController Player => App.Main!.Controller;
    public RoundController Game => Shell.game!;

    /// <summary>The bodies of the "bet" requests sent so far.</summary>
    public List<ServerObject> BetRequests => [.. Sent.Where(frame => frame.Cmd == "bet").Select(frame => frame.Params!)];

    public string Status => Game.Screen.Status.Txt.Text;

    /// <summary>The alert's text while it is shown.</summary>
    public string? Alert => Shell.alertDialog.IsShown ? Shell.alertDialog.text.Text : null;

    /// <summary>The book as "seat:chips seat:chips", in its order.</summary>
    public string Book => string.Join(' ', Game.seatBetDictR.Select(bet => $"{bet.Key}:{bet.Value}"));

    /// <summary>Just launched: no frame has run.</summary>
    public static TestClient Launch(Action<Driver>? prepare = null, int seed = 1, int roundSeconds = PracticeParlour.DefaultRoundSeconds) =>
        new(Defaults with { Prepare = prepare, Seed = seed, RoundSeconds = roundSeconds });

    public static TestClient AtLogin(Action<Driver>? prepare = null, int seed = 1, int roundSeconds = PracticeParlour.DefaultRoundSeconds)
    {
        var client = Launch(prepare, seed, roundSeconds);
        client.WaitUntil(() => client.App.Main != null);
        client.Wait(0.1);
        return client;
    }

    /// <summary>Just launched, against a game server of the test's own over real sockets.</summary>
    public static TestClient Against(string host, int port, IConnector connector, Action<Driver>? prepare = null) =>
        new(Defaults with { Server = (host, port), Connector = connector, Prepare = prepare });

    public static TestClient InLobby(int seed = 1, int roundSeconds = PracticeParlour.DefaultRoundSeconds)
    {
        var client = AtLogin(null, seed, roundSeconds);
        client.SignIn();
        return client;
    }

    /// <summary>In a room of the practice parlour, at the start of a round.</summary>
    public static TestClient InGame(string room, int seed = 1, int roundSeconds = PracticeParlour.DefaultRoundSeconds)
    {
        var client = InLobby(seed, roundSeconds);
        client.Join(room);
        return client;
    }

    /// <summary>In a room whose server is the test, after this "init" (by default <see cref="Messages.Init"/>'s).</summary>
    public static TestClient Scripted(string room, ServerObject? init = null, int seed = 1)
    {
        var client = InLobby(seed);
        client.IsScripted = true;
        client.Join(room);
        client.Respond("init", init ?? Messages.Init());
        return client;
    }

    public void SignIn(string name = UserName, string password = Password)
    {
        Fill("nameInput", name);
        Fill("passInput", password);
        Press(Key.Enter);
        Wait(1);
    }

    /// <summary>Sends a login that the parlour never hears, and refuses it with this code.</summary>
    public void RefuseLogin(int code)
    {
        var forward = Network.ToServer!;
        Network.ToServer = frame => forward(frame) && frame.Type != FrameType.Login;
        Click("loginButton");
        Network.ToServer = forward;
        Receive(new Frame(FrameType.LoginError) { Code = code });
    }

    public void Join(string room)
    {
        Click(room);
        Wait(0.1);
    }

    /// <summary>Leaves the game through the exit popup and waits for the lobby.</summary>
    public void LeaveGame()
    {
        Press(Key.Escape);
        Click("confirmBtn");
        Wait(3.1);
    }

    public void Fill(string field, string text)
    {
        Click(field);
        Press(Key.SelectAll);
        Type(text);
    }

    public void Clicks(params string[] names) => Array.ForEach(names, Click);

    public void CloseAlert() => Press(Key.Enter);

    public string Text(string name) => Find(name).Caption ?? "";

    public bool IsEnabled(string name) => ((Button)Find(name)).Enabled;

    /// <summary>Sends a frame for the server, and runs the two frames within which it is handled.</summary>
    public void Receive(Frame frame)
    {
        Network.Deliver(frame);
        Wait(2 * FrameSeconds);
    }

    public void Respond(string cmd, ServerObject? body = null) => Receive(new Frame(FrameType.Response) { Cmd = cmd, Params = body });

    public void WaitUntil(Func<bool> condition, double limitSeconds = 120, double frameSeconds = FrameSeconds)
    {
        for (var waited = 0.0; !condition(); waited += frameSeconds)
        {
            Assert.True(waited < limitSeconds, $"Still waiting after {limitSeconds} s");
            Wait(frameSeconds, frameSeconds);
        }
    }

    public void WaitFor(GameState state) => WaitUntil(() => Game.gameState == state);

    /// <summary>The errors logged so far, which then no longer fail the test.</summary>
    public List<string> TakeErrors()
    {
        List<string> errors = [.. Log.Errors];
        Log.Errors.Clear();
        return errors;
    }

    public override void Dispose()
    {
        base.Dispose();
        Assert.True(Log.Errors.Count == 0, string.Join('\n', Log.Errors));
    }
}
