/*
 * Covers betting on the boards of the three card rooms: single seats, row and column groups, undo,
 * repeat, doubling, random bets and limits. AtTable joins a room with chip 10 selected, and the
 * tests then click seats and buttons by name. Most compare the book, a text of seat:amount pairs
 * in order, with the balance and messages beside it. Resets are sent by hand to move from one
 * round to the next.
 */
namespace Lumora.Tests.Games;

public class CardBoardTests
{
    private static TestClient AtTable(string room, int balance = 1000, int limit = 500)
    {
        var client = TestClient.Scripted(room, Messages.Init(balance, 60, limit));
        client.Click("chip10");
        return client;
    }

    /// <summary>
    /// In VK1 and NQ1 a row fixes the second digit of its codes and a column the first. In QR1 the
    /// first digit is the suit and the rest the rank, so 110 is suit 1 and rank 10.
    /// </summary>
    [Theory]
    [InlineData("VK1", "row1", "01 11 21")]
    [InlineData("VK1", "column2", "20 21 22 23")]
    [InlineData("NQ1", "row2", "02 12 22 32")]
    [InlineData("NQ1", "column3", "30 31 32 33")]
    [InlineData("QR1", "AS", "10 11 12 13 14 15 16 17 18 19 110 111 112")]
    [InlineData("QR1", "AT", "09 19 29 39")]
    [InlineData("QR1", "AK", "012 112 212 312")]
    public void AGroupPlaysItsCardsInOrderAndGivesThemBackInRemoveModeOnly(string room, string group, string seats)
    {
        using var client = AtTable(room);
        client.Click(group);
        // A right click takes chips off a seat, but on a group it must change nothing.
        client.RightClick(group);
        Assert.Equal(seats.Replace(" ", ":10 ") + ":10", client.Book);
        client.Clicks("RemoveBtn", group);
        Assert.Equal(("", 1000, false), (client.Book, client.Player.balance, client.Game.RemoveMode));
    }

    /// <summary>
    /// A balance of 25 cannot cover 30 for three cards or 40 for four, so nothing is placed. QR1
    /// places chips until the money runs out, here after two.
    /// </summary>
    [Theory]
    [InlineData("VK1", "row2", "")]
    [InlineData("NQ1", "column0", "")]
    [InlineData("QR1", "AA", "00:10 10:10")]
    public void AShortBalanceRefusesAWholeGroupExceptInTheFullPack(string room, string group, string book)
    {
        using var client = AtTable(room, balance: 25);
        client.Click(group);
        Assert.Equal((book, Constants.NOT_ENOUGH_POINTS, null), (client.Book, client.Status, client.Alert));
    }

    [Theory]
    [InlineData("VK1")]
    [InlineData("NQ1")]
    public void AGroupUndoTakesItsLastChipButNeverMoreThanASeatHolds(string room)
    {
        using var client = AtTable(room);
        // The column puts 50 on each card. Seat 00 is emptied and given 10, while 01 grows to 50 +
        // 3 x 20 = 110. The undo takes 50 where it can: 00 gives only its 10 and 01 keeps 60,
        // leaving 1000 - 60 = 940.
        client.Clicks("chip50", "column0");
        client.RightClick("00");
        client.Clicks("chip10", "00", "chip20", "01", "01", "01");
        client.Clicks("RemoveBtn", "column0");
        Assert.Equal(("01:60", 940), (client.Book, client.Player.balance));
        // What remains is recorded as chips of 50 and 10, not as the taps that built it.
        Assert.Equal([50, 10], client.Game.Book.History("01"));
    }

    [Fact]
    public void AGroupShowsWhatItPutOnEachCardWhileAllOfThemHoldChips()
    {
        using var client = AtTable("NQ1");
        // Two taps on the row put 20 on each card and 12 gets 10 more, which the undo removes
        // again. Remove mode outlasts a tap on a seat, so the next click on 12 takes another 10.
        // Choosing a chip ends the mode.
        client.Clicks("row2", "row2", "12", "RemoveBtn", "12");
        Assert.Equal("20", client.Text("row2"));
        client.Click("12");
        Assert.Equal("10", client.Text("row2"));
        client.RightClick("12");
        Assert.Equal("Play", client.Text("row2"));

        // The right click left the group's last chip on record, so that is what its undo takes.
        client.Clicks("chip50", "02", "RemoveBtn", "row2");
        Assert.Equal("02:60 22:10 32:10", client.Book);

        client.Clicks("chip10", "row2");
        client.Respond("reset", Messages.Reset());
        client.Click("rebetBtn");
        // Repeat brings back the chips of the seats, not the group's share in them, so the row
        // shows no amount.
        Assert.Equal(("Play", "10"), (client.Text("row2"), client.Text("12")));
    }

    [Fact]
    public void RepeatEmptiesEverySeatsRecordOfTheGroupsThatFilledIt()
    {
        using var client = AtTable("VK1");
        client.Click("row1");
        client.Respond("reset", Messages.Reset());
        client.Clicks("row1", "RemoveBtn", "rebetBtn");

        // The chips on 11 came back with the repeat, not from the row, so taking them off leaves the row's chip on record,
        // and the row's undo takes that chip.
        client.Clicks("11", "chip5", "01", "RemoveBtn", "row1");
        // 01 held 10 from the repeat and 5 from the tap. The row's undo takes 10.
        Assert.Equal("01:5", client.Book);
    }

    [Theory]
    [InlineData("VK1", false)]
    [InlineData("NQ1", true)]
    [InlineData("QR1", true)]
    public void RepeatIsOfferedForTheLastRoundOnlyAndUntilASeatIsTapped(string room, bool sharesPlace)
    {
        using var client = AtTable(room);
        var repeat = client.Game.Screen.Actions[ButtonType.REPEAT]!;
        client.Click("21");
        client.Respond("reset", Messages.Reset());
        // In NQ1 and QR1 the repeat button covers the place of the remove button, so only one of
        // them is visible at a time.
        Assert.Equal((true, true, !sharesPlace), (repeat.Enabled, repeat.IsShown, client.Shows("RemoveBtn")));

        client.Click("02");
        Assert.Equal((false, !sharesPlace), (repeat.Enabled, repeat.IsShown));
        Assert.True(client.IsEnabled("RemoveBtn") && client.IsEnabled("doubleUpBtn"));
        // Taking the chip back empties the board, which makes repeat available again.
        client.RightClick("02");
        client.Click("rebetBtn");
        Assert.Equal("21:10", client.Book);

        client.Click("clearBtn");
        // The round that ends here had no bets, and the bets of the round before it must not be
        // offered instead.
        client.Respond("reset", Messages.Reset());
        Assert.False(repeat.Enabled);
    }

    [Fact]
    public void DoublingStopsAtTheFirstSeatOverItsLimit()
    {
        using var client = AtTable("VK1", limit: 100);
        // 00 doubles to 20. 11 would reach 200 against a limit of 100, which ends the run before
        // 22 is touched.
        client.Clicks("00", "chip100", "11", "chip10", "22", "doubleUpBtn");
        Assert.Equal(("00:20 11:100 22:10", Constants.MAX_LIMIT_REACHED), (client.Book, client.Alert));
    }

    [Theory]
    [InlineData("VK1", 10)]
    [InlineData("NQ1", 4)]
    [InlineData("QR1", 20)]
    public void ARandomBetReplacesTheBoard(string room, int count)
    {
        using var client = AtTable(room);
        // The 20 on 00 must go: each drawn seat holds one chip of 10, even if 00 is drawn again.
        client.Clicks("00", "00", $"random{count}");
        Assert.Equal(Enumerable.Repeat(10, count), client.Game.seatBetDictR.Values);
        Assert.Equal(1000 - 10 * count, client.Player.balance);
    }

    [Fact]
    public void ARandomBetIsHeldToTheLimitForTheCodesLengthAndATapToTheSingleLimit()
    {
        // The chip of 10 breaks the double limit of 5 but not the single limit of 500. A random
        // bet applies the double limit to codes of two characters, so only those of three are
        // filled. There are twelve of these, so twenty different cards must include refused ones.
        using var client = TestClient.Scripted("QR1", Messages.Init(limit: 500).PutInt("double_bet_limit", 5));
        client.Clicks("chip10", "00");
        Assert.Equal("00:10", client.Book);
        client.Click("random20");
        Assert.NotEmpty(client.Game.seatBetDictR);
        Assert.All(client.Game.seatBetDictR.Keys, seat => Assert.Equal(3, seat.Length));
        Assert.Equal(("MAXIMUN BET LIMIT REACHED", 1000 - client.Game.inPlay), (client.Alert, client.Player.balance));
    }

    [Fact]
    public void TheJokersLockLeavesOnlyThePlayedCardsLit()
    {
        using var client = TestClient.Scripted("VK1", Messages.Init(seconds: 7));
        // Reads the opacity anew at each call and keeps the order of the names.
        IEnumerable<string> Lit() => new[] { "21", "00", "row0" }.Where(name => client.Find(name).Alpha == 1);
        client.Click("21");
        client.Wait(2.1);
        // Betting is locked with 4.9 seconds left, so this right click must not take the chip
        // back.
        client.RightClick("21");
        Assert.Equal(["21"], Lit());
        client.Respond("reset", Messages.Reset());
        Assert.Equal(["21", "00", "row0"], Lit());
    }

    [Fact]
    public void EmptySeatsAndTheirTwinsLoseTheirCaptionFromTheLockToTheReset()
    {
        using var client = TestClient.Scripted("NQ1", Messages.Init(seconds: 7));
        client.Click("row1");
        client.Wait(6.1);
        // The row gave 21 its chip of 5, and the twins ending in W show the same captions as their
        // seats.
        Assert.Equal(["5", "5", "5", "", "", ""], new[] { "21", "21W", "row1W/valueChipG", "00", "00W", "row0" }.Select(client.Text));
        client.Respond("reset", Messages.Reset());
        Assert.All(new[] { "21", "21W", "00", "row0", "row1" }, name => Assert.Equal("Play", client.Text(name)));
    }
}
