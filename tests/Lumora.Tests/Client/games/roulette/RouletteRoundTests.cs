/*
 * Runs roulette rounds from the countdown through the spin to the reveal and back to betting.
 * Drawing starts a client with no time left and sends the result at once, so its tests measure the
 * reveal from that point, while the countdown tests start with seconds on the clock. A reveal is a
 * chain of timed steps (ball, sound, number, marker), and several tests interrupt it to show that
 * nothing from it spills into the next round. One test lets the simulated parlour settle a full
 * set of bets.
 */
using Lumora.Client.Games.Roulette;
using SkiaSharp;

namespace Lumora.Tests.Games;

public class RouletteRoundTests
{
    /// <summary>
    /// The pockets in order of rising angle, starting from 0. Code 37 stands for 00, halfway round
    /// at index 19.
    /// </summary>
    private const string WheelOrder =
        "0 28 9 26 30 11 7 20 32 17 5 22 34 15 3 24 36 13 1 37 27 10 25 29 12 8 19 31 18 6 21 33 16 4 23 35 14 2";

    private static TestClient Drawing(ServerObject lucky)
    {
        var client = TestClient.Scripted("RT1", Messages.Init(seconds: 0));
        client.Respond("lucky", lucky);
        return client;
    }

    private static SKColor ColorOf(TestClient client, string label) => ((Label)client.Find(label)).Color;

    [Fact]
    public void ARoundAgainstTheParlourPaysEachKindOfBet()
    {
        using var client = TestClient.InGame("RT1", roundSeconds: 15);
        client.Parlour.Rooms["RT1"].NextOutcome = ("2", 2);
        client.Clicks("2", "00-2", "1-2-3", "1-2-4-5", "0-00-1-2-3", "1-2-3-4-5-6", "dozen1", "column2", "black", "red");
        var book = client.Book;

        client.WaitFor(GameState.SHOWING_RESULT);
        // Ten chips of 5 are staked and all but red cover 2. The returns per chip add up to 96,
        // times the stake of 5 and the multiplier of 2: 960.
        const int win = 2 * 5 * (36 + 18 + 12 + 9 + 7 + 6 + 3 + 3 + 2);
        // The balance still stands at 10000 - 50 here. The win is added only once the dialog has
        // closed, as the check further down shows.
        Assert.Equal([$"{win}", $"{win}.00", "2", "9950"], new[] { "winText0", "winTxt", "slot0", "balChipTxt" }.Select(client.Text));
        client.Wait(3.5);
        Assert.Equal((false, true), (client.Shows("winDialog"), client.Shows("powerspinImage")));
        Assert.Equal($"{9950 + win}", client.Text("balanceTxt1"));

        client.WaitFor(GameState.COUNTDOWN);
        client.Wait(1.1);
        client.Click("repeatBtn");
        Assert.Equal((book, false, "2"), (client.Book, client.Shows("wheelPanel"), client.Text("Result")));
    }

    [Fact]
    public void TheCountdownWarnsLocksAndBringsTheWheelIn()
    {
        using var client = TestClient.Scripted("RT1", Messages.Init(seconds: 26));
        Assert.Equal(("1234", RouletteArt.Mint), (client.Text("txtRoomID"), ColorOf(client, "TimerTxt0")));
        // One second takes the clock from 26 to 25, where the warning begins. Fifteen more take it
        // to 10, where betting closes.
        client.Wait(1);
        Assert.Equal((GameState.LAST_WARNING, RouletteArt.Yellow), (client.Game.gameState, ColorOf(client, "TimerTxt0")));
        client.Wait(15);
        Assert.Equal((Constants.NO_MORE_PLAY, SKColors.Red), (client.Status, ColorOf(client, "TimerTxt0")));
        // With 3.1 seconds left the wheel is still out. After the next wait 1.9 are left, which
        // the panel's clock rounds up to 02.
        client.Wait(6.9);
        Assert.False(client.Game.Screen.WheelPanel!.IsOpen);
        client.Wait(1.2);
        Assert.Equal("02", client.Text("TimerTxt1"));
    }

    [Theory]
    [InlineData(11, GameState.COUNTDOWN, false)]
    [InlineData(10, GameState.STOP_BETTING, false)]
    [InlineData(2, GameState.INITIATED, true)]
    public void ALateJoinTakesNoBets(int seconds, GameState state, bool panel)
    {
        using var client = TestClient.Scripted("RT1", Messages.Init(seconds: seconds));
        Assert.Equal((state, panel), (client.Game.gameState, client.Game.Screen.WheelPanel!.IsOpen));
    }

    [Theory]
    [InlineData(10)]
    [InlineData(60)]
    [InlineData(144)]
    public void EveryResultLandsInItsOwnPocketOnTheFirstPass(int framesPerSecond)
    {
        using var client = TestClient.Scripted("RT1");
        // One client draws all 38 results in wheel order, so each spin after the first starts from
        // where the last one ended.
        foreach (var (place, result) in WheelOrder.Split(' ').Index())
        {
            client.Respond("reset", Messages.Reset(0));
            client.Respond("lucky", Messages.Lucky(result));
            client.Wait(7.3, 1.0 / framesPerSecond);
            Assert.Equal(GameState.STOP_COUNTDOWN, client.Game.gameState);
            // Allows 9.1 seconds in all since the draw, too little for the ball to miss its pocket
            // and go round again.
            client.WaitUntil(() => client.Game.gameState == GameState.SHOWING_RESULT, limitSeconds: 1.8, 1.0 / framesPerSecond);
            client.Wait(0.2, 1.0 / framesPerSecond);

            // Pockets are 360 / 38 degrees apart on a circle of radius 350. The ball's Y runs the
            // opposite way to the sketch's, hence the minus sign.
            var (ball, pocket) = (client.Find("wheel/ball"), Sketch.Polar(350, place * 360f / 38));
            Assert.Equal(0, SKPoint.Distance(pocket, new(ball.X, -ball.Y)), tolerance: 0.1);
        }
    }

    [Theory]
    [InlineData("00", "00", "number37", "green", "#00ff00")]
    [InlineData("37", "00", "number37", "green", "#00ff00")]
    [InlineData("0", "0", "number0", "green", "#00ff00")]
    [InlineData("17", "17", "number17", "black", "#ffeb04")]
    [InlineData("18", "18", "number18", "red", "#ff0000")]
    public void TheRevealCallsMarksAndShowsTheNumber(string result, string shown, string call, string colorCall, string color)
    {
        using var client = Drawing(Messages.Lucky(result));
        // The steps are checked at 9.3, 10.3 and 10.8 seconds: first the no-win clip over the
        // loop, then the number is called with the loop silent, and last come the colour call and
        // the figure itself.
        client.Wait(9.3);
        Assert.Equal(("noWinClipR", true, false), (client.Audio.Played[^1], client.Audio.IsLooping, client.Shows("winDialog")));
        client.Wait(1);
        Assert.Equal((call, false, false), (client.Audio.Played[^1], client.Audio.IsLooping, client.Shows("Result")));
        client.Wait(0.5);
        Assert.Equal((colorCall, shown, shown), (client.Audio.Played[^1], client.Text("Result"), client.Text("slot0")));
        Assert.Equal((SKColor.Parse(color), "0"), (ColorOf(client, "Result"), client.Text("winText1")));
        Assert.Equal(client.Find(shown + "WP").Position, client.Find("winMarker").Position);
    }

    [Fact]
    public void APlayerOutsideThePowerSpinSeesNoBadge()
    {
        // The multiplier alone would earn the badge, but psa says that this player has no part in
        // it.
        using var client = Drawing(Messages.Lucky("5", multiplier: 3).PutBool("psa", false));
        client.Wait(11);
        Assert.Equal((true, false), (client.Shows("Result"), client.Shows("powerspinImage")));
    }

    [Fact]
    public void ADrawSlidesInAPanelThatALagCorrectionLeftOut()
    {
        using var client = TestClient.Scripted("RT1", Messages.Init(seconds: 6));
        // The lag report keeps the wheel from coming in during the countdown, so the draw has to
        // bring it in by itself.
        client.Player.OnPingPong(4000);
        client.Wait(3);
        Assert.False(client.Shows("wheelPanel"));
        client.Respond("lucky", Messages.Lucky("5"));
        client.Wait(1.1);
        Assert.True(client.Shows("ball"));
    }

    [Theory]
    [InlineData("reset")]
    [InlineData("reconnect")]
    public void ARevealLeavesALaterRoundsBetsAlone(string cmd)
    {
        using var client = Drawing(Messages.Lucky("5"));
        // Three seconds in, the ball is still on its way. The waits below add up to 12.1 seconds,
        // past the 10.8 at which the old reveal would have finished.
        client.Wait(3);
        client.Respond(cmd, Messages.Init(seconds: 30));
        client.Wait(1.1);
        client.Clicks("12", "even");
        client.Wait(8);
        // The new chips and the balance of 990 survive, while the old result remains readable.
        Assert.Equal(("12:5 even:5", "990", true), (client.Book, client.Text("balChipTxt"), client.Game.canBet()));
        Assert.Equal(("5", false), (client.Text("Result"), client.Audio.IsLooping));

        client.WaitFor(GameState.STOP_COUNTDOWN);
        Assert.False(client.Shows("winMarker") || client.Shows("ball"));
    }

    [Theory]
    [InlineData("38")]
    [InlineData("x")]
    public void AResultWithoutAPocketIsLoggedAndTheNextRoundPlays(string result)
    {
        using var client = Drawing(Messages.Lucky(result));
        Assert.Contains("cannot be shown", Assert.Single(client.TakeErrors()));
        client.Respond("reset", Messages.Reset(1));
        client.Respond("lucky", Messages.Lucky("36"));
        client.WaitFor(GameState.SHOWING_RESULT);
        Assert.Equal("36", client.Text("slot0"));
    }
}
