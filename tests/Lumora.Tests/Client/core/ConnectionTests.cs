namespace Lumora.Tests.Core;

public class ConnectionTests
{
    [Fact]
    public void AFailedConnectionIsRetriedOnceAndThenEndsTheApp()
    {
        using var client = TestClient.AtLogin(driver => driver.Network.Refuses = true);
        client.Press(Key.Enter);
        Assert.Equal(
            (1, true, "", false),
            (client.Network.Attempts, client.Shows("retryConPanel"), client.Text("loginErrorTxt"), client.IsEnabled("loginButton")));
        // Twenty seconds cover the pause and the second attempt. The app is still running behind
        // the alert; it quits when OK is clicked.
        client.Wait(20);
        Assert.Equal((2, "Unable to connect internet....", false), (client.Network.Attempts, client.Alert, client.App.HasQuit));
        client.Click("OkButton");
        Assert.True(client.App.HasQuit);
    }

    /// <summary>
    /// A null line drops the link and "garbage" arrives as a line that is no frame; both must end
    /// play in the same way.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("garbage")]
    public void ALossInAGameLeadsBackToAUsableLoginForm(string? line)
    {
        using var client = TestClient.InGame("MV1");
        if (line == null)
            client.Network.Drop();
        else
            client.Network.Deliver(line);
        // Just short of three seconds the count is still the 1 of the first connection, so the
        // retry has yet to start.
        client.Wait(2.9);
        Assert.Equal(
            (true, true, false, 1),
            (client.Shows("login"), client.Shows("retryConPanel"), client.Shows("header"), client.Network.Attempts));

        // The record of sounds is emptied so that anything in it after the next minute was played
        // by a game that should have ended.
        client.Audio.Played.Clear();
        client.Wait(60);
        Assert.False(client.Shows("retryConPanel"));
        Assert.Empty(client.Audio.Played);
        client.SignIn();
        client.Join("MV1");
        Assert.True(client.Game.canBet());
    }

    [Fact]
    public void AServerThatStopsAnsweringPingsCountsAsLost()
    {
        using var client = TestClient.InLobby();
        // The filter holds back what the server sends by itself, pongs included, while Receive
        // below still gets through.
        client.Network.ToClient = _ => false;
        // A frame of an unknown type must neither break the connection nor raise an alarm: the
        // lobby is still there 38 s later, and the loss shows by 40 s.
        client.Receive(new Frame("a type from the future"));
        client.Wait(38);
        Assert.True(client.Shows("lobby"));
        client.Wait(2);
        Assert.True(client.Shows("retryConPanel"));
    }

    [Fact]
    public void TheKeepAliveRunsOnlyInAGameRoom()
    {
        using var client = TestClient.InGame("MV1");
        // The 245 s in the room bring two "dummy" frames; the same span in the lobby must add
        // none, so the list ends at two.
        client.Wait(245, 0.25);
        client.LeaveGame();
        client.Wait(245, 0.25);
        Assert.Equal(
            [("MV1", "{}"), ("MV1", "{}")],
            client.Sent.Where(frame => frame.Cmd == "dummy").Select(frame => (frame.Room, frame.Params!.ToJson())));
    }

    /// <summary>
    /// Whole seconds of lag come off the countdown: 2500 ms takes 2 from 30 and leaves 28, and 5999
    /// ms takes 5. The first lag uses up the round's one correction even when it is under a second,
    /// so 999 then 3000 leaves 30. The result stops at 1: 2 less 2 would be 0. With 5 s on the
    /// clock a lag of 6000 changes nothing and raises no alert.
    /// </summary>
    [Theory]
    [InlineData(30, 999, 3000, 30)]
    [InlineData(30, 2500, 2500, 28)]
    [InlineData(30, 5999, 0, 25)]
    [InlineData(2, 2500, 1000, 1)]
    [InlineData(5, 6000, 6000, 5)]
    public void LagShortensTheCountdownOnceARound(int seconds, int firstLag, int secondLag, int left)
    {
        using var client = TestClient.Scripted("MV1", Messages.Init(seconds: seconds));
        client.Player.OnPingPong(firstLag);
        client.Player.OnPingPong(secondLag);
        Assert.Equal((left, null), (client.Game.gameTimeR, client.Alert));
    }

    [Fact]
    public void LagInTheLobbyDoesNotTouchTheGameThatWasLeft()
    {
        using var client = TestClient.InGame("MV1");
        client.LeaveGame();
        // In a game a lag of 6000 is enough to end play, so 7000 would show at once if the lobby
        // passed it on to the game that was left.
        client.Player.OnPingPong(7000);
        Assert.Equal((true, false), (client.Shows("lobby"), client.Player.lagProcessed));
    }

    [Fact]
    public void TheLagIsHalfAPingsRoundTrip()
    {
        using var client = TestClient.InGame("MV1");
        // Pongs are held back so that the test decides how long the round trip takes.
        client.Network.ToClient = frame => frame.Type != FrameType.Pong;
        client.WaitUntil(() => client.Sent[^1].Type == FrameType.Ping);
        client.Wait(4.5);
        // Read after the wait, so that the countdown's own ticking is not mistaken for lag. Half
        // of 4.5 s is 2.25 s, which takes 2; the full round trip would take 4.
        var before = client.Game.gameTimeR;
        // The pong carries the id of the ping it answers, which is the last frame sent.
        client.Receive(new Frame(FrameType.Pong) { Id = client.Sent[^1].Id });
        Assert.Equal(before - 2, client.Game.gameTimeR);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void StopEndsTheAppButTooMuchLagOnlyEndsPlay(bool stop)
    {
        using var client = TestClient.InGame("MV1");
        if (stop)
            client.Respond("stop");
        else
            client.Player.OnPingPong(6000);
        Assert.Equal(("Unable to connect server...", true), (client.Alert, client.Shows("login")));
        // Both cases show the same alert, so the difference appears when it is closed: "stop"
        // quits, while too much lag leaves a login form that works.
        client.CloseAlert();
        Assert.Equal(stop, client.App.HasQuit);
        if (stop)
            return;
        client.SignIn();
        Assert.Equal((true, false), (client.Shows("lobby"), client.Shows("retryConPanel")));
    }

    [Fact]
    public void AResponseThatCannotBeReadIsLoggedAndReachesNoGame()
    {
        using var client = TestClient.Scripted("MV1");
        // Both messages carry a figure as text where a number is expected. One error for each
        // shows that the first failure does not keep the second message from being handled.
        client.Respond("reset", Messages.Reset(20).PutText("sec", "20"));
        client.Respond("lucky", new ServerObject().PutText("mv", "123"));
        Assert.Equal(2, client.TakeErrors().Count(line => line.StartsWith("Exception handling response: ")));
        Assert.Equal("12MV34", client.Text("txtRoomID"));
    }

    [Theory]
    [InlineData("init")]
    [InlineData("reconnect")]
    [InlineData("bet")]
    [InlineData("bet_not_saved")]
    [InlineData("max_bet")]
    [InlineData("lucky")]
    public void AResponseThatNamesNoBalanceKeepsTheBalanceItHad(string cmd)
    {
        using var client = TestClient.Scripted("MV1", Messages.Init(balance: 700));
        // The "bet" and "lucky" payloads carry other amounts, 50 in play and 90 won, which must
        // not be worked into the balance: 650 or 790 would be wrong. The two commands without a
        // case get an empty object.
        client.Respond(cmd, cmd switch
        {
            "init" or "reconnect" => Messages.Reset(40).PutArray("result", []),
            "bet" => new ServerObject().PutInt("inplay", 50),
            "lucky" => Messages.Lucky("123").PutInt("win", 90),
            _ => new(),
        });
        // The next reset comes before the check, so a balance that changes when a round begins
        // would be caught too.
        client.Respond("reset", Messages.Reset());
        Assert.Equal((700, "700"), (client.Player.balance, client.Text("balChipTxt")));
        Assert.Contains($"The {cmd} answer names no balance; the balance stays 700", client.Log.Lines);
    }

    /// <summary>
    /// A figure outside the range of int is held at the nearer end. In the last row the sum is what
    /// overflows: 1 plus 2147483647 is 2147483648, which is 1L &lt;&lt; 31.
    /// </summary>
    [Theory]
    [InlineData("max_bet", 5_000_000_000, int.MaxValue, "Maximum Bet Limit Reached For This Game")]
    [InlineData("max_bet", -5_000_000_000, int.MinValue, "Maximum Bet Limit Reached For This Game")]
    [InlineData("bet_not_saved", 1L << 40, int.MaxValue, Constants.BET_NOT_ACCEPTED)]
    [InlineData("transfer_points", 1L << 31, int.MaxValue, "Rs.2147483647 has been added to your balance.")]
    public void AFigureBeyondThePointsIsClampedSaidAndStaysSo(string cmd, long figure, int balance, string status)
    {
        using var client = TestClient.Scripted("MV1", Messages.Init(balance: 1));
        client.Respond(cmd, cmd == "transfer_points" ? Messages.Points(cmd, int.MaxValue) : Messages.LongBalance(figure));
        Assert.Equal(status, client.Status);
        // One more point in the same direction, up or down by the sign, would wrap round to the
        // other end if the sum were made in plain int arithmetic.
        client.Respond("transfer_points", Messages.Points("transfer_points", Math.Sign(balance)));
        Assert.Equal(balance.ToString(), client.Text("balChipTxt"));
        // The first error is the one about the original figure; the extra point may add its own
        // after it.
        Assert.Equal($"The balance {figure} is beyond the points that can be held; it is taken as {balance}", client.TakeErrors()[0]);
    }

    [Theory]
    [InlineData("init", """{"int":1099511627776}""")]
    [InlineData("init", """{"long":1000}""")]
    [InlineData("reconnect", """{"text":"1000"}""")]
    public void AStartOfPlayThatCannotBeReadEndsPlayAsALostConnectionDoes(string cmd, string balance)
    {
        using var client = TestClient.InLobby();
        // Set before the join, so that play starts with the message below.
        client.IsScripted = true;
        client.Join("MV1");
        // The balance 123456789 is a marker that the next line finds in the written frame and
        // replaces with a value of the wrong type or size, which Messages.Init could not produce.
        // 1099511627776 is 2 to the power of 40, too large for an int.
        var start = new Frame(FrameType.Response) { Cmd = cmd, Params = Messages.Init(balance: 123456789) };
        client.Network.Deliver(start.ToLine().Replace("""{"int":123456789}""", balance));
        client.Wait(0.1);
        Assert.Equal(
            (true, true, false, false),
            (client.Shows("login"), client.Shows("retryConPanel"), client.Shows("header"), client.Network.IsOpen));
        Assert.Equal(
            $"Play ends, as if the connection were lost: the {cmd} message cannot be read: Key 'balance' does not hold a int value.",
            Assert.Single(client.TakeErrors()));

        // As after any other loss, one more attempt follows, and here it succeeds and frees the
        // login button.
        client.Wait(5);
        Assert.Equal((2, true), (client.Network.Attempts, client.IsEnabled("loginButton")));
    }
}
