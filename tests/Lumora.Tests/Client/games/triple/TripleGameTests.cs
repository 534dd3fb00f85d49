/*
 * Drives the triple game, whose bets lie in three trays of one-, two- and three-digit seats,
 * through a test client. WithTray joins a scripted table, picks the chip of 10 and opens a tray; a
 * seat can be clicked once its tray is open, and a three-digit seat once its hundred's tab is on
 * view. One test plays a full round against the parlour, and the others send the server's messages
 * themselves. Most of the rest is about what a bet does when the balance or the seat limit does
 * not cover all of it.
 */
using Lumora.Client.Games.Common;
using Lumora.Client.Games.Triple;

namespace Lumora.Tests.Games;

public class TripleGameTests
{
    private static TestClient WithTray(int tray, int balance = 1000, int limit = 500, int seconds = 60)
    {
        var client = TestClient.Scripted("MV1", Messages.Init(balance, seconds, limit, ["538", "071"]));
        client.Clicks("chip10", $"tray{tray}");
        // Gives the tray time to open. Changing from one open tray to another takes longer, since
        // the first has to close, and needs about 1.6 seconds.
        client.Wait(0.6);
        return client;
    }

    private static TripleScreen ScreenOf(TestClient client) => (TripleScreen)client.Game.Screen;

    [Fact]
    public void ARoundAgainstTheParlourPaysEachKindAndShowsOneResultEverywhere()
    {
        using var client = TestClient.InGame("MV1", roundSeconds: 15);
        // Seat 7 matches the last digit, 07 the last two and 507 all three. The double spin makes
        // them 5 x 9 x 2 = 90, 5 x 90 x 2 = 900 and 5 x 900 x 2 = 9000, together 9990.
        client.Parlour.Rooms["MV1"].NextOutcome = ("507", 2);
        foreach (var (tray, seat) in new[] { ("tray0", "Container/7"), ("tray1", "Container/07"), ("tray2", "507") })
        {
            client.Click(tray);
            client.Wait(1.6);
            // Seat 507 lies under the tab of the five hundreds, which is not the one on view when
            // the tray opens.
            if (seat == "507")
                client.Click("tab5");
            client.Click(seat);
        }

        client.WaitFor(GameState.SHOWING_RESULT);
        Assert.Equal("""{"bets":{"array":[{"seat":{"text":"7"},"bet":{"int":5}},{"seat":{"text":"07"},"bet":{"int":5}},"""
            + """{"seat":{"text":"507"},"bet":{"int":5}}]},"cmd":{"short":"bet"}}""", Assert.Single(client.BetRequests).ToJson());
        Assert.Equal([5, 0, 7], ScreenOf(client).wheel.Rings.Select(ring => ring.SegmentOnTop));
        // winTxt holds the win of 9990, while balChipTxt holds the balance, 10000 less three chips
        // of 5. The sum of the two, 19975, appears once the next countdown starts.
        Assert.Equal(["507", "507", "9990", "9985"], new[] { "resultObj", "slot0", "winTxt", "balChipTxt" }.Select(client.Text));
        client.Wait(3.1);
        Assert.Equal(["WIN: 90", "WIN: 900", "WIN: 9000"], Enumerable.Range(0, 3).Select(tray => client.Text($"tray{tray}/trayWinTxt")));
        Assert.True(client.Shows("winDialog/bonusImg"));

        client.WaitFor(GameState.COUNTDOWN);
        Assert.False(client.Shows("winDialog"));
        Assert.Equal("19975", client.Text("balChipTxt"));
        client.Click("rebetBtn");
        Assert.Equal("7:5 07:5 507:5", client.Book);
    }

    /// <summary>
    /// Coins and sound have separate thresholds, so both can play: 950 has the two together, 899 is
    /// too small for the coins and 1000 too large for the sound.
    /// </summary>
    [Theory]
    [InlineData(0, false, false, false)]
    [InlineData(899, true, false, true)]
    [InlineData(950, true, true, true)]
    [InlineData(1000, true, true, false)]
    public void TheSizeOfAWinDecidesDialogCoinsAndSound(int win, bool dialog, bool coins, bool sound)
    {
        using var client = TestClient.Scripted("MV1", Messages.Init(seconds: 1));
        client.Respond("lucky", Messages.Lucky("123", win, 1000 + win));
        client.WaitFor(GameState.SHOWING_RESULT);
        client.Wait(3.1);
        Assert.Equal(
            (dialog, coins, sound),
            (client.Shows("winDialog"), client.Audio.Played.Contains("coinClip"), client.Audio.Played.Contains("winClip")));
        client.Wait(7);
        Assert.False(client.Shows("winDialog"));
    }

    [Fact]
    public void GroupsPlaceTenSeatsAndUndoEachSeatsOwnLastChip()
    {
        using var client = WithTray(2);
        // Column 4 under tab 7 is the ten seats from 704 to 794 that end in 4.
        client.Clicks("tab7", "columns/4");
        Assert.Equal("704 714 724 734 744 754 764 774 784 794", string.Join(' ', client.Game.seatBetDictR.Keys));
        client.Clicks("chip50", "734");
        // Each seat of the group gives up its own last chip. For 734 that is the later 50, so its
        // 10 remains, while the other nine lose their only chip and leave the book: 1000 - 10 =
        // 990.
        client.RightClick("columns/4");
        Assert.Equal(("734:10", "990", "PLAY: 10"), (client.Book, client.Text("balChipTxt"), client.Text("tray2/PlayTxt")));
    }

    [Fact]
    public void ARefusedTapChangesNothingAndAlerts()
    {
        using var client = WithTray(1, balance: 115, limit: 20);
        // Two taps bring seat 35 to its limit of 20 and leave 95 points. The row needs 100 and
        // would also pass the limit on 35; the alert names the points, so the balance is judged
        // before the limit.
        client.Clicks("35", "35", "rows/3");
        Assert.Equal(("35:20", RoundController.NotEnoughPointsAlert), (client.Book, client.Alert));
        client.CloseAlert();
        // Ten chips of 5 cost 50, which the 95 points cover, so now it is the limit on seat 35
        // that refuses the whole row.
        client.Clicks("chip5", "rows/3");
        Assert.Equal(("35:20", RoundController.LimitAlert, Constants.MAX_LIMIT_REACHED), (client.Book, client.Alert, client.Status));
    }

    /// <summary>
    /// Seats double one after another, in the order they were bet. With 150, the 70 left pay for
    /// seats 1 and 2 and nothing remains for 3. A limit skips its own seat and goes on to the next,
    /// but a shortage of points ends the pass: with 90, seat 1 lacks 10, and seat 3 stays at 10
    /// although the 10 points left would pay for it.
    /// </summary>
    [Theory]
    [InlineData(1000, 500, "1:40 2:100 3:20", null)]
    [InlineData(150, 500, "1:40 2:100 3:10", RoundController.NotEnoughPointsAlert)]
    [InlineData(1000, 60, "1:40 2:50 3:20", RoundController.LimitAlert)]
    [InlineData(90, 500, "1:20 2:50 3:10", RoundController.NotEnoughPointsAlert)]
    public void DoubleTakesTheSeatsThatFit(int balance, int limit, string book, string? alert)
    {
        using var client = WithTray(0, balance, limit);
        client.Clicks("chip20", "1", "chip50", "2", "chip10", "3", "doubleUpBtn");
        Assert.Equal((book, alert), (client.Book, client.Alert));
    }

    /// <summary>
    /// The bet takes as many seats as the balance pays for, so 300 gives 30 seats at 10 each. The
    /// button is marked even when the limit lets no seat through, but not when the balance cannot
    /// pay for one.
    /// </summary>
    [Theory]
    [InlineData(1000, 500, 75, true, null)]
    [InlineData(300, 500, 30, true, RoundController.NotEnoughPointsAlert)]
    [InlineData(5, 500, 0, false, RoundController.NotEnoughPointsAlert)]
    [InlineData(1000, 5, 0, true, RoundController.LimitAlert)]
    public void ARandomBetPlacesWhatTheBalanceCovers(int balance, int limit, int seats, bool marked, string? alert)
    {
        using var client = WithTray(1, balance, limit);
        var unmarked = ((Button)client.Find("random75")).Sprite;
        client.Click("random75");
        Assert.Equal((seats, balance - 10 * seats, alert), (client.Game.seatBetDictR.Count, client.Player.balance, client.Alert));
        Assert.Equal(marked, ((Button)client.Find("random75")).Sprite != unmarked);
    }

    [Fact]
    public void ARandomBetReplacesOnlyTheTabOnView()
    {
        using var client = WithTray(2, balance: 1010);
        // The balance of 1010 is exact: 10 for seat 007 and 1000 for a hundred seats. random100
        // can fill the tab only if the fifty chips of random50 are given back first.
        client.Clicks("007", "tab4", "random50", "random100");
        Assert.Equal(["007", .. client.Player.section3Slots.Skip(400).Take(100)], client.Game.seatBetDictR.Keys.Order());
        Assert.Equal(tripleNumberPanelSwitch.TabState.BET, ((Tab)client.Find("tab0")).State);
        client.Click("clearBtn");
        Assert.Equal((1010, 0), (client.Player.balance, client.Player.tripleBetTabIndex));
    }

    [Fact]
    public void RemoveModeTakesChipsBackUntilTheBoardIsEmpty()
    {
        using var client = WithTray(0);
        client.Clicks("4", "chip20", "4", "RemoveBtn", "4");
        // Removing takes the last chip, the 20, and leaves the 10. The chip highlight is hidden
        // for as long as the mode is on.
        Assert.Equal(("4:10", false), (client.Book, client.Shows("chipHighlight")));
        client.Click("4");
        Assert.Equal(("", true, false), (client.Book, client.Shows("chipHighlight"), client.IsEnabled("doubleUpBtn")));
        // Taking the last chip ended the mode by itself, so this tap bets again, with the chip of
        // 20 that is still selected.
        client.Click("4");
        Assert.Equal("4:20", client.Book);
    }

    [Fact]
    public void OneTrayIsOpenAtATimeAndNoneOnceBettingStops()
    {
        using var client = WithTray(0, seconds: 9);
        client.Click("tray1");
        // Halfway through the change the first tray is closed and the second not yet open, so
        // neither may show.
        client.Wait(0.9);
        Assert.False(client.Shows("Single") || client.Shows("Double"));
        client.Wait(0.7);
        Assert.True(client.Shows("Container/07"));

        client.Wait(1.2);
        // Betting stops while this tray is on its way, and it must not end up open.
        client.Click("tray2");
        client.Wait(2);
        Assert.Equal(GameState.STOP_BETTING, client.Game.gameState);
        Assert.False(client.Shows("Double") || client.Shows("Triple"));
    }

    [Fact]
    public void ATripleSeatReadsItsWholeCodeBeforeAndAfterAReset()
    {
        using var client = WithTray(2);
        client.Click("tab5");
        Assert.Equal("523", client.Text("523"));
        client.Respond("reset", Messages.Reset());
        // The reset came while betting was open and went back to the first tab, so tab 5 has to be
        // chosen again.
        client.Click("tab5");
        Assert.Equal("523", client.Text("523"));
    }

    /// <summary>
    /// A reset after betting has stopped keeps the tab, while one during the countdown returns to
    /// tab 0.
    /// </summary>
    [Theory]
    [InlineData(GameState.STOP_BETTING, 5)]
    [InlineData(GameState.COUNTDOWN, 0)]
    public void TheTabOnViewOutlastsAResetUnlessBettingWasStillOpen(GameState state, int tab)
    {
        using var client = WithTray(2, seconds: 8);
        client.Click("tab5");
        client.WaitFor(state);
        client.Respond("reset", Messages.Reset());
        Assert.Equal(tab, client.Player.tripleBetTabIndex);
    }
}
