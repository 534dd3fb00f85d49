/*
 * Drives the spin game, whose seats run from 0 to 9, through a test client: clicks and server
 * messages go in, and captions, visible parts, sounds and the book of bets are read back. One test
 * plays a whole round against the parlour with the outcome set beforehand. The others start from
 * AtTable, with a chip of 10 in hand, and send the server's messages themselves. Wait and WaitFor
 * let the countdown and the animations run, so the order of clicks, messages and waits is part of
 * each case.
 */
using Lumora.Client.Games.Common;
using Lumora.Client.Games.Spin;

namespace Lumora.Tests.Games;

public class SpinGameTests
{
    private static TestClient AtTable(int balance = 1000, int limit = 500, int seconds = 60)
    {
        // The results run from newest to oldest: the 4 ends up on top of the wheel and the 9 in
        // the strip's second slot.
        var client = TestClient.Scripted("KRN1", Messages.Init(balance, seconds, limit, ["4", "9"]));
        client.Click("chip10");
        return client;
    }

    private static SpinScreen ScreenOf(TestClient client) => (SpinScreen)client.Game.Screen;

    /// <summary>
    /// SegmentOnTop is a position on the ring and not a number, so it has to go through RingOrder
    /// to give the number that stands there.
    /// </summary>
    private static int NumberOnTop(TestClient client) => SpinArt.RingOrder[ScreenOf(client).wheel.outerWheel.SegmentOnTop];

    [Fact]
    public void ARoundAgainstTheParlourPaysThePowerSpinAndShowsOneResultEverywhere()
    {
        using var client = TestClient.InGame("KRN1", roundSeconds: 10);
        // Must be set before the spin. Seat 7 then pays 5 x 9 = 45, and the power spin triples it
        // to 135, while seat 2 loses its 5.
        client.Parlour.Rooms["KRN1"].NextOutcome = ("7", 3);
        client.Clicks("7", "2");

        client.WaitFor(GameState.SPINNING);
        client.Wait(3);
        Assert.Equal((true, false), (client.Shows("powerSpinImg"), client.Shows("resultTxt")));
        client.WaitFor(GameState.SHOWING_RESULT);
        // Both seats travel in a single request, in the order they were clicked; Assert.Single
        // fails if each tap sends its own.
        Assert.Equal(
            """{"bets":{"array":[{"seat":{"text":"7"},"bet":{"int":5}},{"seat":{"text":"2"},"bet":{"int":5}}]},"cmd":{"short":"bet"}}""",
            Assert.Single(client.BetRequests).ToJson());
        Assert.Equal((7, true, false), (NumberOnTop(client), client.Shows("slot0/bonusImg"), client.Audio.IsLooping));
        // The win is on show before it is credited: the balance still reads 10000 less two chips
        // of 5, and becomes 9990 + 135 = 10125 by the next countdown.
        Assert.Equal(["7", "7", "135", "9990.00"], new[] { "resultTxt", "slot0", "winTxt", "balanceTxt" }.Select(client.Text));
        client.Wait(3.5);
        Assert.Equal(("45.00", "135.00"), (client.Text("winAmout"), client.Text("totalWinAmout")));

        client.WaitFor(GameState.COUNTDOWN);
        Assert.Equal((false, "10125.00"), (client.Shows("winDialog"), client.Text("balanceTxt")));
        client.Click("rebetBtn");
        Assert.Equal(("7:5 2:5", ""), (client.Book, client.Game.Screen.WinTexts[0].Text));
    }

    /// <summary>
    /// The fill grows as the time runs out: it is still 0 at 125 seconds, a half at 45 and full at
    /// 0.
    /// </summary>
    [Theory]
    [InlineData(125, "02:05", 0)]
    [InlineData(45, "00:45", 0.5f)]
    [InlineData(0, "00:00", 1)]
    public void TheStartShowsClockRoundAndLatestResult(int seconds, string clock, float fill)
    {
        using var client = AtTable(seconds: seconds);
        Assert.Equal((clock, fill), (client.Text("txtTimer"), ScreenOf(client).RingFill));
        Assert.Equal(("12KR34", 4, "9"), (client.Text("gameID"), NumberOnTop(client), client.Text("slot1")));
        Assert.Matches(@"^14-03-2026 06:05:\d\d PM$", client.Text("currentDate"));
    }

    /// <summary>
    /// The group is placed whole or not at all. In the third row seat 3 already holds its limit of
    /// 10, so the other four odd seats stay empty too; in the fourth, 59 less 10 leaves 49, one
    /// short of the 50 needed. The evens pass under the same limit because they do not touch seat
    /// 3.
    /// </summary>
    [Theory]
    [InlineData("oddsBtn", 1000, 500, "3:20 1:10 5:10 7:10 9:10", null)]
    [InlineData("evensBtn", 1000, 10, "3:10 0:10 2:10 4:10 6:10 8:10", null)]
    [InlineData("oddsBtn", 1000, 10, "3:10", Constants.MAX_LIMIT_REACHED)]
    [InlineData("oddsBtn", 59, 500, "3:10", RoundController.NotEnoughPointsAlert)]
    public void OddAndEvenPlaceFiveChipsOrNoneEvenInRemoveMode(string button, int balance, int limit, string book, string? alert)
    {
        using var client = AtTable(balance, limit);
        client.Clicks("3", "removeBtn", button);
        Assert.Equal((book, alert), (client.Book, client.Alert));
    }

    /// <summary>
    /// After the chip on seat 3 only 5 of the 15 points are left, too few for the 50 of the odds or
    /// the 10 of the repeat. The press places nothing, but it still uses up the offer to repeat.
    /// </summary>
    [Theory]
    [InlineData("oddsBtn")]
    [InlineData("rebetBtn")]
    public void ARefusedPressStillTurnsRepeatOff(string button)
    {
        using var client = AtTable(balance: 15);
        client.Click("3");
        client.Respond("stop_betting");
        client.Respond("reset", Messages.Reset());
        Assert.True(client.IsEnabled("rebetBtn"));
        client.Click(button);
        Assert.Equal((RoundController.NotEnoughPointsAlert, false), (client.Alert, client.IsEnabled("rebetBtn")));
    }

    /// <summary>
    /// A refused tap on a single seat reports through the status line and opens no alert, unlike a
    /// refused group or repeat.
    /// </summary>
    [Theory]
    [InlineData(15, 500, Constants.NOT_ENOUGH_POINTS)]
    [InlineData(1000, 10, Constants.MAX_LIMIT_REACHED)]
    public void ARefusedTapShowsTheStatusAlone(int balance, int limit, string status)
    {
        using var client = AtTable(balance, limit);
        client.Clicks("3", "3");
        Assert.Equal(("3:10", status, null), (client.Book, client.Status, client.Alert));
    }

    [Fact]
    public void ASeatStacksEachDenominationOnceAndUndoesInReverse()
    {
        using var client = AtTable();
        // Two taps make 150 and doubling makes 300. The five denominations on the stack add up to
        // 185, so the stack cannot be read as the amount.
        client.Clicks("chip100", "6", "chip50", "6", "doubleUpBtn");
        var stack = ((Button_KRN)client.Find("6")).ChipContainer;
        Assert.Equal("300", client.Text("6/amount"));
        Assert.Equal([5, 10, 20, 50, 100], stack.Denominations);
        // The doubling comes off as one step, which leaves the two tapped chips; each of the next
        // two clicks takes one of those.
        client.RightClick("6");
        Assert.Equal([50, 100], stack.Denominations);
        client.RightClick("6");
        client.RightClick("6");
        Assert.Empty(stack.Denominations);
    }

    [Fact]
    public void RemoveModeOutlastsAnEmptyBoardAndOnlyClearBringsRepeatBack()
    {
        using var client = AtTable();
        client.Click("1");
        client.Respond("reset", Messages.Reset());
        // The first tap on 4 after removeBtn takes the chip back and the second finds nothing. The
        // book stays empty, which shows that the mode is still on; in the triple game the same tap
        // would place a chip.
        client.Clicks("4", "removeBtn", "4", "4");
        Assert.Equal(("", true, false), (client.Book, client.Shows("chipHighlight"), client.IsEnabled("doubleUpBtn")));
        // Betting on 4 had turned the repeat off. Clearing offers it again, and it still holds
        // last round's 1:10 and not the chips just removed.
        client.Clicks("chip5", "4", "clearBtn", "rebetBtn");
        Assert.Equal("1:10", client.Book);
    }

    [Fact]
    public void ARandomBetReplacesTheBoard()
    {
        using var client = AtTable();
        // Odds and evens put 100 on the ten seats. The random bet gives that back before it takes
        // four chips of 10, hence 960.00 and not 860.00.
        client.Clicks("oddsBtn", "evensBtn", "random4");
        Assert.Equal((4, "960.00"), (client.Game.seatBetDictR.Count, client.Text("balanceTxt")));
    }

    [Theory]
    [InlineData("reset")]
    [InlineData("reconnect")]
    public void OddAndEvenAreOffFromTheLockUntilBettingOpensAgain(string cmd)
    {
        using var client = AtTable(seconds: 16);
        // One second brings the clock from 16 to 15, where the last warning is on and bets are
        // still taken: five chips of 10 are in play.
        client.Wait(1);
        client.Click("oddsBtn");
        Assert.Equal((GameState.LAST_WARNING, 50), (client.Game.gameState, client.Game.inPlay));
        client.WaitFor(GameState.STOP_BETTING);
        Assert.False(client.IsEnabled("oddsBtn") || client.IsEnabled("evensBtn"));
        client.Respond(cmd, Messages.Init());
        Assert.True(client.IsEnabled("oddsBtn") && client.IsEnabled("evensBtn"));
    }

    /// <summary>
    /// At 900 the coins replace the sound, and 899 still has the sound alone. A win of 0 has
    /// neither, and no dialog.
    /// </summary>
    [Theory]
    [InlineData(0, false, false)]
    [InlineData(899, false, true)]
    [InlineData(900, true, false)]
    public void AWinsSizeDecidesCoinsAndSoundAndItsDialogOutlastsTheReset(int win, bool coins, bool sound)
    {
        using var client = AtTable(seconds: 1);
        client.Respond("lucky", Messages.Lucky("0", win, 1000 + win));
        client.WaitFor(GameState.SHOWING_RESULT);
        Assert.Equal(("afterSpinKRN", 0, false), (client.Audio.Played[^1], NumberOnTop(client), client.Shows("powerSpinImg")));
        client.Wait(2);
        // Sent while the dialog is up. It has to stay through the reset, being still there 6.4
        // seconds later and gone after half a second more.
        client.Respond("reset", Messages.Reset());
        client.Wait(6.4);
        Assert.Equal((coins, sound), (client.Audio.Played.Contains("coinClip"), client.Audio.Played.Contains("winClip")));
        Assert.Equal(win > 0 ? $"{win}.00" : null, client.Shows("winDialog") ? client.Text("winAmountTxt") : null);
        client.Wait(0.5);
        Assert.False(client.Shows("winDialog"));
    }

    /// <summary>
    /// The wheel has no segment for 12, so the spin logs one error. In a list of results such a
    /// text, or even x, goes on the strip as it stands, as long as the newest one is on the ring.
    /// </summary>
    [Fact]
    public void AResultOffTheRingIsLoggedAndTheStripBearsIt()
    {
        using var client = AtTable(seconds: 1);
        client.Respond("lucky", Messages.Lucky("12"));
        client.Wait(2);
        Assert.Contains("cannot be shown", Assert.Single(client.TakeErrors()));
        client.Respond("reconnect", Messages.Init(results: ["5", "12", "x"]));
        Assert.Equal((5, "12", "x"), (NumberOnTop(client), client.Text("slot1"), client.Text("slot2")));
    }
}
