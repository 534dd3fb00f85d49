/*
 * Checks the countdown, the bet book and the balance against server messages. Most tests start a
 * scripted client, often with 100 points on seat 7, feed it messages through Respond, and read the
 * status, book, balance and requests afterwards. Waiting moves the countdown and the draw on, so
 * the waits are chosen to land on either side of their turning points. The last three tests leave
 * the game out and drive a BetBook directly against the player's balance.
 */
using Lumora.Client.Games.Common;

namespace Lumora.Tests.Games;

/// <summary>The round that all games share, played in the triple-number game.</summary>
public class RoundTests
{
    /// <summary>
    /// Leaves 100 unsent on seat 7, so the default balance of 1000 stands at 900. The wait lets the
    /// opened tray settle before the seat is clicked. The caller disposes of the client.
    /// </summary>
    private static TestClient WithChipsOnSeven(int balance = 1000, int seconds = 60)
    {
        var client = TestClient.Scripted("MV1", Messages.Init(balance, seconds));
        client.Click("tray0");
        client.Wait(0.6);
        client.Clicks("chip100", "7");
        return client;
    }

    /// <summary>
    /// From 19 seconds, the waits reach 15 left, where the last chance is called, then 5 left,
    /// where the board locks, and then 0.
    /// </summary>
    [Fact]
    public void TheCountdownWarnsLocksAndEnds()
    {
        using var client = TestClient.Scripted("MV1", Messages.Init(seconds: 19));
        Assert.Equal((Constants.PLACE_YOUR_CHIPS, "12MV34"), (client.Status, client.Text("txtRoomID")));
        client.Wait(4);
        Assert.Equal((Constants.LAST_CHANCE, GameState.COUNTDOWN), (client.Status, client.Game.gameState));
        client.Wait(10);
        Assert.Equal((Constants.NO_MORE_PLAY, "05", true), (client.Status, client.Text("txtTimer"), client.Shows("ButtonBlocker")));
        client.Wait(5);
        Assert.Equal(("", GameState.STOP_COUNTDOWN), (client.Status, client.Game.gameState));
        Assert.Equal(["placeYourBets", "finalChanceClip", "noMoreBetClip"], client.Audio.Played.Where(clip => clip != "chipClip"));
    }

    [Theory]
    [InlineData("init")]
    [InlineData("reconnect")]
    public void AFurtherStartRunsOneCountdownAndOnlyShowsTheServersInPlay(string cmd)
    {
        using var client = WithChipsOnSeven();
        client.Respond(cmd, Messages.Init(700, 40).PutInt("inPlay", 300));
        client.Wait(10);
        Assert.Equal(("30", "300", ""), (client.Text("txtTimer"), client.Text("txtInPlay"), client.Book));
        // The 300 in play is only for show. If it counted as chips on the board, 700 and 300 would
        // cover the 900 and the adjustment would be taken.
        client.Respond("adjust_points", Messages.Points("adjust_points", 900));
        Assert.Equal(700, client.Player.balance);
    }

    /// <summary>
    /// The 1000 in each message already includes the refused 100. If the chips stayed on the board,
    /// the reset would return them again and show 1100.
    /// </summary>
    [Theory]
    [InlineData("bet")]
    [InlineData("bet_not_saved")]
    [InlineData("max_bet")]
    public void RefusedChipsLeaveAnOpenBoardWithoutComingBackTwice(string cmd)
    {
        using var client = WithChipsOnSeven();
        client.Respond(cmd, cmd == "bet" ? Messages.Bet(1000, 0) : Messages.LongBalance(1000));
        client.Respond("reset", Messages.Reset());
        Assert.Equal(("", "1000"), (client.Book, client.Text("balChipTxt")));
    }

    /// <summary>
    /// Chips placed but never sent come back, 900 to 1000. Once sent they belong to the round, and
    /// the reset leaves 900.
    /// </summary>
    [Theory]
    [InlineData(false, "1000")]
    [InlineData(true, "900")]
    public void TheResetReturnsOnlyChipsThatWereNeverSent(bool sent, string balance)
    {
        using var client = WithChipsOnSeven();
        if (sent)
            client.Respond("stop_betting");
        client.Respond("reset", Messages.Reset());
        Assert.Equal(balance, client.Text("balChipTxt"));
    }

    /// <summary>
    /// The 2000 is taken as already allowing for the 100 on the board. The two later clicks cost
    /// 100 each, giving 1800, and clearing returns only those 200, not 300.
    /// </summary>
    [Fact]
    public void AStrayServerBalanceHoldsTheChipsPlacedBeforeIt()
    {
        using var client = WithChipsOnSeven();
        client.Respond("bet", Messages.Bet(2000, 50));
        client.Clicks("7", "3");
        Assert.Equal(1800, client.Player.balance);
        client.Click("clearBtn");
        Assert.Equal(2000, client.Player.balance);
    }

    [Fact]
    public void TheBookIsSentOnceAndThenCannotChange()
    {
        using var client = WithChipsOnSeven();
        client.Respond("stop_betting");
        client.RightClick("7");
        client.Clicks("3", "clearBtn", "doubleUpBtn");
        // The 950 is more than the 900 left but less than the 1000 that includes the chips. On an
        // open board that would clear the chips; a sent book has to stay.
        client.Respond("adjust_points", Messages.Points("adjust_points", 950));
        client.Respond("stop_betting");
        Assert.Equal(("7:100", 1), (client.Book, client.BetRequests.Count));
    }

    /// <summary>
    /// Of 300 points, 100 are on the board and 200 are free. 150 fits in the free points and leaves
    /// the chips alone. 250 needs the chips as well, so the board is cleared and 50 remains. 301 is
    /// beyond everything, so nothing moves and the refusal is logged.
    /// </summary>
    [Theory]
    [InlineData(150, 50, "7:100", false, true)]
    [InlineData(250, 50, "", true, true)]
    [InlineData(301, 200, "7:100", true, false)]
    public void AnAdjustmentClearsTheBoardOnlyIfThatCoversIt(int points, int balance, string book, bool alert, bool taken)
    {
        using var client = WithChipsOnSeven(balance: 300);
        client.Respond("adjust_points", Messages.Points("adjust_points", points));
        Assert.Equal((balance, book), (client.Player.balance, client.Book));
        Assert.Equal(alert ? RoundController.InsufficientBalanceAlert : null, client.Alert);
        Assert.Equal(taken ? $"Rs.{points} has been deducted from your balance." : Constants.PLACE_YOUR_CHIPS, client.Status);
        Assert.Equal(!taken, client.Log.Lines.Any(line => line.Contains($"adjustment of {points} was not taken")));
    }

    /// <summary>
    /// Subtracting a negative figure would add points. int.MinValue has its own row because its
    /// negation does not fit in an int.
    /// </summary>
    [Theory]
    [InlineData("adjust_points", -500)]
    [InlineData("adjust_points", int.MinValue)]
    [InlineData("adjust_points", 0)]
    [InlineData("transfer_points", -500)]
    [InlineData("transfer_points", 0)]
    public void NoAdjustmentOrTransferOfZeroOrLessIsTaken(string cmd, int points)
    {
        using var client = WithChipsOnSeven(balance: 300);
        client.Respond(cmd, Messages.Points(cmd, points));
        Assert.Equal(
            (200, "200", Constants.PLACE_YOUR_CHIPS, "7:100"),
            (client.Player.balance, client.Text("balChipTxt"), client.Status, client.Book));
        Assert.Contains($"A {cmd} of {points} is not taken: only a figure above 0 moves points", client.Log.Lines);
    }

    /// <summary>
    /// 301 against 300 is the smallest adjustment that must be refused, so an off-by-one in the
    /// comparison shows up in any room.
    /// </summary>
    [Theory]
    [InlineData("MV1")]
    [InlineData("KRN1")]
    [InlineData("SL1")]
    [InlineData("AB1")]
    [InlineData("VK1")]
    [InlineData("NQ1")]
    [InlineData("QR1")]
    [InlineData("RT1")]
    [InlineData("HR1")]
    public void EveryGameRefusesAnAdjustmentBeyondItsPoints(string room)
    {
        using var client = TestClient.Scripted(room, Messages.Init(balance: 300));
        client.Respond("adjust_points", Messages.Points("adjust_points", 301));
        var shown = client.Shell.header.balChipTxt.Text;
        Assert.Equal((300, "300", RoundController.InsufficientBalanceAlert), (client.Player.balance, shown, client.Alert));
        Assert.DoesNotContain("deducted", client.Status);
    }

    /// <summary>
    /// The first book goes out in round 1234. A start with 1235 opens a new round that owes a book
    /// of its own, while one with 1234 is the same round again and must stay closed, however many
    /// seconds it brings.
    /// </summary>
    [Theory]
    [InlineData("init", 1235, 4, 2)]
    [InlineData("reconnect", 1235, 0, 2)]
    [InlineData("init", 1234, 4, 1)]
    [InlineData("reconnect", 1234, 5, 1)]
    [InlineData("reconnect", 1234, 20, 1)]
    [InlineData("init", 1234, 40, 1)]
    [InlineData("reconnect", 1235, 20, 2)]
    public void EveryRoundSendsItsOwnBookOnce(string cmd, int round, int seconds, int requests)
    {
        using var client = WithChipsOnSeven();
        client.Respond("stop_betting");
        client.Respond(cmd, Messages.Init(900, seconds, round: round));
        // The same start is sent twice, since a repeat must neither reopen the round nor allow
        // another request.
        client.Respond(cmd, Messages.Init(900, seconds, round: round));
        var opened = client.Game.canBet();
        client.Audio.Played.Clear();
        // Stops at 14 seconds left, just past the last call at 15. Shorter counts give a negative
        // number, which becomes no wait.
        client.Wait(Math.Max(0, seconds - 14));
        // A new round with 5 seconds or fewer is already locked, yet it still sends its book.
        var open = requests == 2 && seconds > 5;
        Assert.Equal((open, open), (opened, client.Audio.Played.Contains("finalChanceClip")));
        client.Respond("stop_betting");
        client.Respond("stop_betting");
        Assert.Equal(requests, client.BetRequests.Count);
        // The only request holds the bet on seat 7. A second one comes from the new round, where
        // nothing was placed, and so is empty.
        Assert.Equal(requests == 1 ? 1 : 0, client.BetRequests[^1].GetArray("bets")!.Count());
    }

    [Fact]
    public void ARoundWhoseBookWentOutTakesNoSecondAfterPlayEndsAndStartsAgain()
    {
        using var client = WithChipsOnSeven();
        client.Respond("stop_betting");
        client.Player.OnPingPong(6000);
        client.CloseAlert();
        client.SignIn();
        client.Join("MV1");
        // Carries the same default round number as the first start, so the record of the sent book
        // has to outlast leaving the game and signing in again.
        client.Respond("reconnect", Messages.Init(900, 40));
        client.Respond("stop_betting");
        Assert.Equal((false, 1), (client.Game.canBet(), client.BetRequests.Count));
    }

    /// <summary>
    /// One result is too short, one has a letter in it, and one is readable but comes with a
    /// multiplier that cannot be shown.
    /// </summary>
    [Theory]
    [InlineData("12", 1)]
    [InlineData("1x3", 1)]
    [InlineData("123", 9)]
    public void AResultThatCannotBeShownIsLoggedAndTheNextRoundPlays(string result, int multiplier)
    {
        using var client = TestClient.Scripted("MV1", Messages.Init(seconds: 1));
        client.Respond("lucky", Messages.Lucky(result, 90, 1090, multiplier));
        client.Wait(15);
        Assert.Contains("cannot be shown", Assert.Single(client.TakeErrors()));

        client.Respond("reset", Messages.Reset(7));
        client.Respond("lucky", Messages.Lucky("456"));
        client.WaitFor(GameState.SHOWING_RESULT);
        // The 90 won with the unreadable result is not lost: the header shows 1090 after the next
        // draw, and no sound is left looping.
        Assert.Equal(("456", "1090", false), (client.Text("resultObj"), client.Text("balChipTxt"), client.Audio.IsLooping));
    }

    /// <summary>
    /// The reset arrives 3 seconds into the draw, and the next 10 seconds would let a leftover draw
    /// carry on and lock the board. The result must still be listed.
    /// </summary>
    [Fact]
    public void ADrawOvertakenByTheResetDoesNotCloseTheNewRound()
    {
        using var client = TestClient.Scripted("MV1", Messages.Init(seconds: 1));
        client.Respond("lucky", Messages.Lucky("456"));
        client.Wait(3);
        client.Respond("reset", Messages.Reset());
        client.Wait(10);
        Assert.Equal(("456", true), (client.Text("slot0"), client.Game.canBet()));
    }

    [Fact]
    public void AReplacedBookIsNeverSeenEmptyAndKeepsWhatTheServerHolds()
    {
        using var client = TestClient.InLobby();
        using var book = new BetBook(client.Player);
        book.Place("a", 50);
        book.Place("b", 10);
        // From here the server's balance allows for the 60 on the board, so those chips are no
        // longer the book's to give back.
        client.Player.ReceiveBalance(1000);
        List<string> heard = [];
        book.SeatChanged += (seat, chips) => heard.Add($"{seat}:{chips}{(book.IsEmpty ? " empty" : "")}");

        book.Replace([new("b", 20), new("c", 5)]);
        // Seat a is announced as cleared first, and even then the book must not look empty to a
        // listener.
        Assert.Equal(["a:0", "b:20", "c:5"], heard);
        // Seat b already had 10 held by the server, so its 20 costs 10 more, and c costs 5. The 50
        // from seat a is not returned, and Clear gives back only the 15.
        Assert.Equal(1000 - 10 - 5, client.Player.balance);
        Assert.Equal([[20], [5]], [book.History("b"), book.History("c")]);
        book.Clear();
        Assert.Equal(1000, client.Player.balance);
    }

    /// <summary>
    /// Taking 20 from placements of 50 and 10 removes the 10 and cuts the 50 to 40. Asking for 100
    /// more returns just those 40, so the balance ends where it began.
    /// </summary>
    [Fact]
    public void TakingBackAnAmountTrimsTheNewestPlacementsAndStopsAtZero()
    {
        using var client = TestClient.InLobby();
        using var book = new BetBook(client.Player);
        book.Place("a", 50);
        book.Place("a", 10);
        book.TakeBack("a", 20);
        Assert.Equal([40], book.History("a"));
        book.TakeBack("a", 100);
        Assert.Equal((true, Account.StartingPoints), (book.IsEmpty, client.Player.balance));
    }

    /// <summary>
    /// The steps build on one another, so their order matters. Placing 0 changes nothing, a sent
    /// book ignores further chips, and reopening empties it. Total must agree with the sum of the
    /// seats after each move.
    /// </summary>
    [Fact]
    public void TheTotalFollowsEveryMoveOfTheChips()
    {
        using var client = TestClient.InLobby();
        using var book = new BetBook(client.Player);
        (Action Move, int Total)[] steps =
        [
            (() => book.Place("a", 50), 50), (() => book.Place("b", 5), 55), (() => book.Place("a", 10), 65), (() => book.Place("c", 0), 65),
            (() => book.TakeBack("a", 20), 45), (() => book.Undo("b"), 40), (() => book.TakeBack("a", 100), 0),
            (() => book.Place("c", 7), 7), (book.MarkSent, 7), (() => book.Place("c", 7), 7), (book.Reopen, 0),
        ];
        Assert.All(steps, step =>
        {
            step.Move();
            Assert.Equal((step.Total, step.Total), (book.Total, book.Amounts.Values.Sum()));
        });
    }
}
