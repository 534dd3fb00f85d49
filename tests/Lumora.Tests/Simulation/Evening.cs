/*
 * Plays the client at random against the practice parlour and audits it after each frame it is
 * given. Play launches a client, has GetToAPlayableRound bring it to a table while the line
 * behaves, then takes random steps with faults switched on. Frames from the parlour wait in
 * inFlight until Settle passes them to Deliver or, now and then, to Mishandle. Deliver tells the
 * auditor of a frame before the client gets it, and has the books checked afterwards. The choices
 * made here come from one seeded Random, so an added or reordered draw changes what a seed plays.
 */
using Lumora.Client.Games.Common;

namespace Lumora.Tests.Simulation;

/// <summary>One seed's play: a restless player, and a line to the parlour that loses, delays, repeats and garbles messages.</summary>
public sealed class Evening(int seed, Action<string> tally)
{
    private const int RoundSeconds = 14;
    private const double LongFrame = 0.1;

    /// <summary>The client handles messages once in this time.</summary>
    private const double FixedStep = 0.02;

    /// <summary>
    /// The only errors that a bad message may cause: an unreadable key, which ends play if it is a start's, and a result
    /// that cannot be shown.
    /// </summary>
    private const string ExpectedErrors =
        "^(Exception handling response: Key '|Play ends, as if the connection were lost: the (init|reconnect) message cannot be read: Key '"
        + "|The (result|multiplier) .* cannot be shown)";

    /// <summary>
    /// The last is an Arabic-Indic three, which char.IsDigit accepts and int.Parse does not.
    /// </summary>
    private static readonly string[] UnusableResults = ["", "x", "9999", "-1", "77", "45", "٣"];
    private static readonly string[] Closers = ["OkButton", "Okkrn", "cancelBtn", "cancelButton", "closeButton"];

    /// <summary>Clicked more rarely than the rest, since each takes the player away from the board.</summary>
    private static readonly string[] WaysOut = ["exitBtn", "exitButton", "confirmBtn", "logoutBtn", "infoBtn"];

    private readonly Random random = new(seed);
    private readonly Queue<Frame> inFlight = [];
    /// <summary>
    /// Frames held back by a "late message" fault, handed over oldest first, or dropped when the
    /// server is to behave again.
    /// </summary>
    private readonly List<Frame> delayed = [];
    private TestClient client = null!;
    private Auditor auditor = null!;
    /// <summary>
    /// Governs only what Settle does to the parlour's own frames; the faults that Step rolls do not
    /// look at it.
    /// </summary>
    private bool misbehaves;
    private int rounds;
    /// <summary>
    /// Starts at the seed, so that neighbouring seeds open with different games; each way back to
    /// play then takes the next one in the catalog.
    /// </summary>
    private int visits = seed;

    public Queue<string> LastSteps { get; } = [];

    private Account Account => client.Parlour.Accounts[TestClient.UserName];
    private IEnumerable<Node> Nodes => client.Shown().Select(entry => entry.Node);

    public void Play(int roundsToPlay)
    {
        while (rounds < roundsToPlay)
        {
            using var launched = Launch();
            while (rounds < roundsToPlay && GetToAPlayableRound())
            {
                // Faults start only once a chip lies on the board. A stretch of 400 lasts 400
                // steps at a table but only 20 away from it.
                misbehaves = true;

                // Steps outside a game count for more, so that most of the evening is spent at the tables.
                for (var steps = random.Next(200, 900); steps > 0 && !client.App.HasQuit; steps -= client.Game.IsShown ? 1 : 20)
                    Step();
            }

            // Whatever the last stretch did, there must be a way back from it too.
            GetToAPlayableRound();
        }
    }

    private TestClient Launch()
    {
        client = TestClient.AtLogin(null, random.Next(), RoundSeconds);
        auditor = new Auditor(client);
        // Frames meant for the client before this one must not reach the new one.
        inFlight.Clear();
        client.Network.ToClient = frame =>
        {
            inFlight.Enqueue(frame);
            // The frame goes no further by itself; Settle decides when and how it is delivered.
            return false;
        };
        client.Network.ToServer = frame =>
        {
            if (frame.Cmd == "bet")
                auditor.SawBetRequest(frame.Params!);
            return true;
        };
        return client;
    }

    private void Step()
    {
        // Out of 1000: 600 clicks, 6 keys, 354 waits, 2 lost connections, 8 lags, 10 late frames
        // and 20 surprises. With no late frame waiting, its 10 go to surprises too.
        var roll = random.Next(1000);
        if (roll < 600)
            ClickSomething();
        else if (roll < 606)
            Do("key", () => client.Press(Pick([Key.Escape, Key.Enter, Key.Tab, Key.Backspace])));
        else if (roll < 960)
            Wait(random.Next(1, 16) * LongFrame);
        else if (roll < 962)
            Do("fault: lost connection", client.Network.Drop);
        else if (roll < 970)
            Do("fault: lag", () => client.Player.OnPingPong(random.Next(random.Next(8) == 0 ? 9000 : 6000)));
        else if (roll < 980 && delayed.Count > 0)
            DeliverDelayed();
        else if (Surprise() is var (cmd, body))
            Deliver("fault: unexpected " + cmd, new Frame(FrameType.Response) { Cmd = cmd, Params = body });
        Settle();
    }

    /// <summary>
    /// Balances sent here are the parlour's real ones, so the auditor can hold the client to them.
    /// An "adjust_points" may ask for up to 199 more than the player's balance, to try a deduction
    /// that cannot be met. A "stop", which ends the app, comes about once in 124 surprises.
    /// </summary>
    private (string, ServerObject) Surprise() => random.Next(31) switch
    {
        < 5 => ("transfer_points", Messages.Points("transfer_points", random.Next(3000))),
        < 12 => ("adjust_points", Messages.Points("adjust_points", random.Next(Math.Max(1, client.Player.balance + 200)))),
        < 16 => ("bet", Messages.Bet(Account.Balance, random.Next(2) * 50)),
        < 20 => ("bet_not_saved", Messages.LongBalance(Account.Balance)),
        < 22 => ("max_bet", Messages.LongBalance(Account.Balance)),
        < 24 => ("stop_betting", new()),
        < 27 => ("reconnect", Messages.Init(Account.Balance, random.Next(RoundSeconds), 2000, [Pick(UnusableResults)])
            .PutInt("inPlay", 40)),
        < 30 => ("lucky", Messages.Lucky(Pick(UnusableResults), multiplier: random.Next(-1, 9))),
        _ => (random.Next(4) == 0 ? "stop" : "timer", new()),
    };

    private void ClickSomething()
    {
        // Mostly what a click can reach, and by kind first, so that a hundred seats do not crowd out the other buttons.
        var anywhere = random.Next(8) == 0;
        var leaves = random.Next(12) == 0;
        var kinds = client.Shown()
            .Where(entry => entry.Node is Button && (leaves || !WaysOut.Contains(entry.Node.Name)))
            .GroupBy(entry => entry.Node.GetType()).ToList();
        // A pick that cannot be reached is drawn again; after twelve such picks the step passes
        // without a click.
        for (var tries = 0; tries < 12 && kinds.Count > 0; tries++)
        {
            var (path, node) = Pick([.. Pick(kinds)]);
            if (!anywhere && !IsReachable(node))
                continue;
            Note(path);
            client.Click(node, random.Next(6) == 0 ? PointerButton.Right : PointerButton.Left);
            tally("click");
            return;
        }
    }

    /// <summary>
    /// The node must itself be what the pointer hits at its origin, so one that lies under a dialog
    /// does not count.
    /// </summary>
    private bool IsReachable(Node node) => client.App.Director.Input.HitTest(node.WorldTransform.Translation) == node;

    private void Wait(double seconds)
    {
        Note("wait");
        // A remainder counts as a whole frame: 0.25 seconds take three. Settling after each frame
        // lets the client have its messages while time passes.
        for (; seconds > 0; seconds -= LongFrame)
        {
            client.Wait(LongFrame, LongFrame);
            Settle();
        }
    }

    /// <summary>Hands over what the parlour has sent, one frame at a time, with the books checked after each.</summary>
    private void Settle()
    {
        Audit();
        // Frames that the parlour sends in answer during a delivery join the queue and are handled
        // in this same loop.
        while (inFlight.TryDequeue(out var frame))
        {
            if (frame.Cmd == "lucky" && client.Game.IsShown)
            {
                // Counted before any fault is chosen, so a lost result still counts as a round and
                // a doubled one counts once.
                rounds++;
                tally("round");
                tally("round of " + client.Shell.gameType);
            }
            if (misbehaves && frame.Type != FrameType.Pong && random.Next(5) == 0)
                Mishandle(frame);
            else
                Deliver(null, frame);
        }
    }

    private void Mishandle(Frame frame)
    {
        switch (random.Next(5))
        {
            case 0:
                // The frame has already left the queue, so doing nothing loses it.
                Do("fault: missing message", () => { });
                break;
            case 1:
                Do("fault: late message", () => delayed.Add(frame));
                break;
            // A frame without a key to spoil falls through to the doubled message, as does any but
            // "lucky" in the next case.
            case 2 when frame.Params?.Keys.Where(key => key != "power_spin_value").ToList() is [_, ..] keys:
                frame.Params.PutShortText(Pick(keys), "7");
                Deliver("fault: key of the wrong type", frame, readable: false);
                break;
            case 3 when frame.Cmd == "lucky":
                frame.Params!.PutText("mv", Pick(UnusableResults))
                    .PutArray("lucky_nos", Messages.Results(UnusableResults, random.Next(-1, 9)));
                // Still readable to the auditor, which goes on expecting the right balance
                // although the result cannot be shown.
                Deliver("fault: unusable result", frame);
                break;
            default:
                Deliver(null, frame);
                Deliver("fault: doubled message", frame);
                break;
        }
    }

    private void DeliverDelayed()
    {
        // Taken off the list even if the line is closed and Deliver drops it.
        Deliver(null, delayed[0]);
        delayed.RemoveAt(0);
    }

    private void Deliver(string? fault, Frame frame, bool readable = true)
    {
        // A frame that cannot arrive must not reach the auditor, which would count points the
        // client never got.
        if (!client.Network.IsOpen || client.App.HasQuit)
            return;
        if (fault != null)
            tally(fault);
        Note($"{fault} <{frame.Cmd ?? frame.Type}>".TrimStart());
        // Must come before the delivery: the auditor judges the frame by the state the client is
        // in now, and looks at it again when the client reports a balance.
        auditor.Expect(frame, readable);
        client.Network.Deliver(frame);
        // Two fixed steps, so that the client has handled the frame before the audit.
        client.Wait(2 * FixedStep, FixedStep);
        Audit();
    }

    private void Audit()
    {
        auditor.Check();
        Assert.All(client.TakeErrors(), error => Assert.Matches(ExpectedErrors, error));
        client.Log.Lines.Clear();
        client.Audio.Played.Clear();
    }

    /// <summary>With the server behaving again, signs in afresh and bets in the next game, by clicks and keys alone.</summary>
    /// <returns>False if the app has ended, as it does after "stop".</returns>
    private bool GetToAPlayableRound()
    {
        misbehaves = false;
        delayed.Clear();
        Wait(4);
        // CloseDialogs runs before each look at the login form, and its false after a quit leads
        // into the body, which returns.
        for (var tries = 0; !CloseDialogs() || !client.Shell.login.Visible; tries++)
        {
            if (client.App.HasQuit)
                return false;
            Assert.True(tries < 6, "There is no way back to the login form");
            client.Press(Key.Escape);
            client.Click("confirmBtn");
            Wait(3.2);
        }

        SignIn();
        client.Click(GameCatalog.All[visits++ % GameCatalog.All.Count].Room);
        Wait(0.3);
        // Three seconds beyond the lock leave room for the 1.1 that PlaceAChip waits before its
        // click.
        for (var waited = 0; !client.Game.canBet() || client.Game.SecondsLeft < client.Game.Rules.LockAt + 3; waited++)
        {
            // 120 waits of half a second make a minute, over four rounds' length.
            Assert.True(waited < 120, "No round opens");
            Wait(0.5);
        }
        PlaceAChip();
        return true;
    }

    private bool CloseDialogs()
    {
        for (var tries = 0; !client.App.HasQuit && Nodes.LastOrDefault(node => node is Dialog) is { } dialog; tries++)
        {
            Assert.True(tries < 10, $"{dialog.Name} cannot be closed");
            // A dialog without any of these buttons makes First throw, which fails the seed.
            client.Click(Nodes.First(node => node.IsWithin(dialog) && Closers.Contains(node.Name)), PointerButton.Left);
            Wait(0.2);
        }
        return !client.App.HasQuit;
    }

    private void SignIn()
    {
        // Before the first sign-in there is no account to change. One time in three the player
        // gets only 20 to 399 points, so that bets run into the balance. This comes before the
        // login, so that the client is told the new figure.
        if (client.Parlour.Accounts.TryGetValue(TestClient.UserName, out var account))
            account.Balance = random.Next(3) == 0 ? random.Next(20, 400) : Account.StartingPoints;
        client.Fill("nameInput", TestClient.UserName);
        client.Fill("passInput", TestClient.Password);
        client.Press(Key.Enter);
        Wait(1);
    }

    private void PlaceAChip()
    {
        if (client.Shows("tray0"))
            client.Click("tray0");
        Wait(1.1);
        client.Click(Nodes.First(node => node is Seat && IsReachable(node)), PointerButton.Left);
        Assert.True(client.Game.inPlay > 0, "The board takes no chip");
        tally("way back to play");
    }

    private void Do(string what, Action action)
    {
        // Noted before the action, so that a step that throws is among the last steps reported.
        Note(what);
        tally(what);
        action();
        client.Wait(2 * FixedStep, FixedStep);
    }

    private void Note(string step)
    {
        LastSteps.Enqueue(step);
        if (LastSteps.Count > 14)
            LastSteps.Dequeue();
    }

    /// <summary>
    /// The options must not be empty: Next(0) gives 0, and the index then throws.
    /// </summary>
    private T Pick<T>(IReadOnlyList<T> options) => options[random.Next(options.Count)];
}
