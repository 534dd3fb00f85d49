/*
 * Plays betting rounds of the horse race and checks the clock, the status line, the buttons and
 * the book. One test runs against the simulated parlour. The rest begin at a scripted board and
 * send server messages in a chosen order, since the outcome often depends on whether a refusal
 * comes before or after "stop_betting". Seats and results use codes from 0, while the labels show
 * the horse's number, which is one higher.
 */
using Lumora.Client.Games.Common;

namespace Lumora.Tests.Games;

public class RaceRoundTests
{
    /// <summary>
    /// The two earlier results, 2 and 9, are one fewer than the strip's three slots, so the last
    /// slot stays empty.
    /// </summary>
    private static TestClient AtBoard(int balance = 1000, int seconds = 60, int limit = 500) =>
        TestClient.Scripted("HR1", Messages.Init(balance, seconds, limit, ["2", "9"]));

    private static string[] Strip(TestClient client) => [.. Enumerable.Range(0, 3).Select(slot => client.Text($"slot{slot}"))];

    [Fact]
    public void ARoundAgainstTheParlourPaysNineForOneAndItsDialogIsGoneBeforeTheNext()
    {
        using var client = TestClient.InGame("HR1", roundSeconds: 10);
        var balance = client.Player.balance;
        client.Parlour.Rooms["HR1"].NextOutcome = ("3", 1);
        // Two chips of 50 make 100 played. Only horse 3 wins, at nine for one, so 450 comes back
        // and the balance rises by 350.
        client.Clicks("chip50", "3", "7");

        client.WaitFor(GameState.SPINNING);
        Assert.Equal(Constants.NO_MORE_PLAY, client.Status);
        client.WaitFor(GameState.SHOWING_RESULT);
        client.Wait(2);
        Assert.Equal((Constants.YOU_WIN, "450", "450"), (client.Status, client.Text("winTxt"), client.Text("winAmountTxt")));
        Assert.Contains("winRavell", client.Audio.Played);

        client.WaitFor(GameState.COUNTDOWN);
        Assert.False(client.Shows("winDialog"));
        Assert.Equal($"{balance + 350}", client.Text("balChipTxt"));
        client.Clicks("infoBtn", "historyBtn");
        client.Wait(0.5);
        Assert.Equal(("100", "450"), (client.Text("0H/playTxt"), client.Text("0H/winTxt")));
    }

    [Fact]
    public void TheClockShowsThreeDigitsIgnoresLagAndClosesTheBoardAtFiveWithoutAWarning()
    {
        using var client = AtBoard(seconds: 120);
        // Two differing lag reports must leave both the clock and gameTimeR untouched.
        client.Player.OnPingPong(3000);
        client.Player.OnPingPong(7000);
        Assert.Equal(("120", 0, "12RV34"), (client.Text("timerTxt"), client.Game.gameTimeR, client.Text("roomIDTxt")));

        // Steps of a quarter of a second keep the long wait short. At 6 seconds the board still
        // takes bets, with no warning in the status, and one second later it is closed.
        client.Wait(114, 0.25);
        Assert.Equal(("06", Constants.PLACE_YOUR_CHIPS), (client.Text("timerTxt"), client.Status));
        client.Wait(1);
        Assert.Equal((false, true, Constants.NO_MORE_PLAY), (client.Shows("bettingSection"), client.Shows("trackSection"), client.Status));
        Assert.Equal("Getting Ready...", client.Text("place0/horseNameTxt"));
    }

    [Fact]
    public void JoiningDuringARaceNamesThePreviousWinnerAndAShortHistoryLeavesSlotsEmpty()
    {
        using var client = AtBoard(seconds: 0);
        // The first result in the list is the latest: code 2 is horse number 3.
        Assert.Equal(
            "Previous Game Winner : Saffron Horse NO: 3\nPlease wait, Next round will start in few seconds...\t",
            client.Text("prevSpinPanel/msgTxt"));
        Assert.Equal(["3 Saffron", "10 Maverick", ""], Strip(client));

        // A reconnect with time on the clock ends the waiting message and replaces the strip, so
        // the older winners do not linger in slots 1 and 2.
        client.Respond("reconnect", Messages.Init(results: ["0"]));
        Assert.False(client.Shows("prevSpinPanel"));
        Assert.Equal(["1 Ember", "", ""], Strip(client));
    }

    [Fact]
    public void ARefusedBetIsSaidToBeRefused()
    {
        using var client = AtBoard();
        client.Click("4");
        client.Respond("stop_betting");
        Assert.Equal(("5", true), (client.Text("inplayTxt"), client.Shows("buttonBlocker")));
        // An answer of 0 to a book that held 5 counts as a refusal, and the balance shown is the
        // one the answer brings.
        client.Respond("bet", Messages.Bet(1000, 0));
        Assert.Equal((Constants.BET_NOT_ACCEPTED, "1000"), (client.Text("statusMsgTxt"), client.Text("balChipTxt")));
    }

    /// <param name="sentBeforeLock">The book went with a "stop_betting" that came while the countdown still ran.</param>
    [Theory]
    [InlineData("bet", false)]
    [InlineData("bet_not_saved", false)]
    [InlineData("bet", true)]
    [InlineData("bet_not_saved", true)]
    public void ARefusalWhileBettingIsOpenEmptiesTheBoardAndOffersRepeatWhileBetsAreTaken(string cmd, bool sentBeforeLock)
    {
        using var client = AtBoard();
        client.Clicks("chip20", "1");
        // This first round leaves a bet on 1 behind, without which Repeat would have nothing to
        // offer after the refusal.
        client.Respond("stop_betting");
        client.Respond("reset", Messages.Reset());
        client.Click("3");
        if (sentBeforeLock)
            client.Respond("stop_betting");
        // Both commands must have the same effect, although their balances come in different kinds
        // of message. The 980 is taken over from the answer in all four cases.
        client.Respond(cmd, cmd == "bet" ? Messages.Bet(980, 0) : Messages.LongBalance(980));
        var repeatOffered = client.Shows("repeatBtn") && client.IsEnabled("repeatBtn");
        // If the book had already been sent, the refusal still empties it, but the round takes no
        // more bets: Repeat is withheld and Clear stays in its place.
        Assert.Equal(
            ("", "0", Constants.BET_NOT_ACCEPTED, !sentBeforeLock, sentBeforeLock, 980),
            (client.Book, client.Text("inplayTxt"), client.Status, repeatOffered, client.Shows("clearBtn"), client.Player.balance));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ARefusalOfAnEmptyBookSaysNothing(bool open)
    {
        using var client = AtBoard();
        if (!open)
            client.Respond("stop_betting");
        // With nothing staked, the same answer of 0 is no refusal, so the status must not change.
        // The new balance is still taken over.
        client.Respond("bet", Messages.Bet(990, 0));
        Assert.Equal((Constants.PLACE_YOUR_CHIPS, "990", 990), (client.Status, client.Text("balChipTxt"), client.Player.balance));
    }

    [Fact]
    public void RepeatGivesWayToClearAndComesBackOnlyByClearing()
    {
        using var client = AtBoard();
        client.Clicks("chip20", "1", "chip10", "1", "5");
        Assert.Equal([10, 20], ((ChipStack)client.Find("1/ChipContainer")).Denominations);
        client.Respond("stop_betting");
        // Neither an empty round nor a reconnect into another round may wipe out the bets to
        // repeat, so two resets and a new round number come before the click.
        client.Respond("reset", Messages.Reset());
        client.Respond("reset", Messages.Reset());
        client.Respond("reconnect", Messages.Init(round: 1236));

        client.Click("repeatBtn");
        Assert.Equal(("1:30 5:10", false), (client.Book, client.Shows("repeatBtn")));
        // Each right click takes off the whole stake, even the 30 made of two chips. Emptying the
        // board this way does not bring Repeat back, whereas the Clear below does.
        client.RightClick("1");
        client.RightClick("5");
        Assert.Equal(("", false, false), (client.Book, client.Shows("repeatBtn"), client.IsEnabled("clearBtn")));
        client.Clicks("2", "clearBtn");
        Assert.Equal((true, false, 1000), (client.IsEnabled("repeatBtn"), client.Shows("clearBtn"), client.Player.balance));
    }

    [Theory]
    [InlineData(650, 900, "1:200 2:300", Constants.NOT_ENOUGH_POINTS, null)]
    [InlineData(2000, 500, "1:200 2:300", Constants.MAX_LIMIT_REACHED, null)]
    [InlineData(450, 900, "1:100 2:300", Constants.NOT_ENOUGH_POINTS, RoundController.NotEnoughPointsAlert)]
    public void OnlyADoubleThatAffordsNothingOpensTheAlert(int balance, int limit, string book, string status, string? alert)
    {
        using var client = AtBoard(balance, limit: limit);
        client.Clicks("chip100", "1", "2", "2", "2", "doubleBtn");
        Assert.Equal((book, status, alert), (client.Book, client.Status, client.Alert));
    }
}
