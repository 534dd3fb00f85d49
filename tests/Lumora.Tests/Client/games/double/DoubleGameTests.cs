/*
 * Drives a double-number wheel game through a test client, which clicks named nodes, advances time
 * and reads back texts, visibility and the book of bets. The first test plays against the
 * simulated parlour with a chosen outcome, while the others start from a scripted init message and
 * feed server replies by hand. Singles are bet in tray0 and doubles in tray1, so a tray has to be
 * opened before its seats are clicked. Every test owns its client and disposes of it on leaving.
 */
using Lumora.Client.Games.Common;
using Lumora.Client.Games.DoubleNumber;

namespace Lumora.Tests.Games;

public class DoubleGameTests
{
    /// <summary>
    /// Waits 1.6 seconds after the click, so that the next click or check meets the tray after its
    /// move and not during it.
    /// </summary>
    private static void Open(TestClient client, string tray)
    {
        client.Click(tray);
        client.Wait(1.6);
    }

    [Fact]
    public void APowerRoundAgainstTheParlourPaysEachKindAndShowsOneResultEverywhere()
    {
        using var client = TestClient.InGame("SL1", roundSeconds: 15);
        var wheel = ((DoubleScreen)client.Game.Screen).wheel;
        client.Parlour.Rooms["SL1"].NextOutcome = ("07", 3);
        Open(client, "tray0");
        client.Clicks("7", "0");
        Open(client, "tray1");
        // Doubling acts on both trays, though only the doubles are open: the three chips of 5
        // become 10 each, which gives 20 on singles and 10 on doubles.
        client.Clicks("07", "doubleUpBtn");
        Assert.Equal(["PLAY: 20", "PLAY: 10"], new[] { "tray0/PlayTxt", "tray1/PlayTxt" }.Select(client.Text));

        client.WaitFor(GameState.SHOWING_RESULT);
        Assert.Equal([0, 7], wheel.Rings.Select(ring => ring.SegmentOnTop));
        // The total is 10 x 9 x 3 for the one single that pays and 10 x 90 x 3 for the double, so
        // 270 + 2700 = 2970. With 30 staked from 10000, the balance ends at 12940.
        Assert.Equal(["07", "07", "2970", "12940"], new[] { "resultTxt", "slot0", "winTxt", "balChipTxt" }.Select(client.Text));
        Assert.True(client.Shows("midHighlight") && client.Shows("innerHighlight") && client.Shows("powerSpinImg"));
        Assert.False(client.Shows("Double"));
        client.Wait(3.1);
        // The dialog shows the win before the multiplier beside the total: 990 x 3 = 2970.
        Assert.Equal(
            ["WIN: 270", "WIN: 2700", "990", "2970"],
            new[] { "tray0/trayWinTxt", "tray1/trayWinTxt", "winAmout", "totalWinAmout" }.Select(client.Text));

        client.WaitFor(GameState.COUNTDOWN);
        client.Wait(0.5);
        Assert.Equal((false, "WIN: 0"), (client.Shows("windialog2X"), client.Text("tray1/trayWinTxt")));
        Assert.InRange(wheel.resultTxt.Scale, 0.4f, 0.6f);
        client.Click("rebetBtn");
        Assert.Equal("7:10 0:10 07:10", client.Book);
        client.Click("clearBtn");
        // Clearing hands back the 30 that the rebet had staked, and the same bets can be repeated
        // again.
        Assert.Equal((12940, true), (client.Player.balance, client.IsEnabled("rebetBtn")));
    }

    [Theory]
    [InlineData(200, "03:20", 0, 0xFFFFFFFF)]
    [InlineData(45, "00:45", 0.75f, 0xFFFFFFFF)]
    [InlineData(9, "00:09", 0.95f, 0xFFFFEB04)]
    [InlineData(0, "00:00", 1, 0xFFFF0000)]
    public void TheClockShowsMinutesAndABarOfThreeOfThem(int seconds, string text, float fill, uint color)
    {
        using var client = TestClient.Scripted("SL1", Messages.Init(seconds: seconds));
        var clock = (Label)client.Find("txtTimer");
        Assert.Equal((text, fill, color), (clock.Text, ((Image)client.Find("timerBg")).Fill, (uint)clock.Color));
    }

    [Fact]
    public void EachKindOfSeatHasItsOwnLimit()
    {
        // Singles may hold 20 and other seats 10, so the same chip of 20 is taken on 4 and refused
        // on the column, which leaves the book as it was.
        using var client = TestClient.Scripted("SL1", Messages.Init(limit: 10).PutInt("single_bet_limit", 20));
        Open(client, "tray0");
        client.Clicks("chip20", "4");
        Open(client, "tray1");
        client.Click("columns/4");
        Assert.Equal(("4:20", RoundController.LimitAlert), (client.Book, client.Alert));
    }

    [Fact]
    public void TheSingleTrayBringsItsCloseButtonAndKeepsTheDoublesTotalInView()
    {
        using var client = TestClient.Scripted("SL1");
        Open(client, "tray1");
        // One click on a row stakes 5 on each of its ten doubles, hence 50.
        client.Click("rows/3");
        Open(client, "tray0");
        Assert.Equal("PLAY: 50", client.Text("tray1/PlayTxt"));
        client.Click("singleBetClose");
        client.Wait(0.6);
        Assert.False(client.Shows("Single") || client.Shows("singleBetClose"));

        Open(client, "tray1");
        client.Click("clearBtn");
        client.Wait(0.6);
        Assert.Equal((false, true, "PLAY: 0"), (client.Shows("Double"), client.Shows("doubleUpBtn"), client.Text("tray1/PlayTxt")));
    }

    [Fact]
    public void ADoublesWinLightsTheMainBoxAndTheBoxBesideTheSinglesShowsTheFigureAlone()
    {
        using var client = TestClient.Scripted("SL1", Messages.Init(seconds: 1));
        // The whole win of 90 is reported as won on doubles, so tray1 must show it without any bet
        // having been placed here.
        client.Respond("lucky", Messages.Lucky("07").PutInt("win", 90).PutInt("double_bet_won", 90).PutInt("balance", 1090));
        client.WaitFor(GameState.SHOWING_RESULT);
        client.Wait(3.1);
        Assert.Equal(("WIN: 90", true), (client.Text("tray1/trayWinTxt"), client.Shows("tray1/winHightlight")));

        Open(client, "tray0");
        Assert.Equal(("WIN: 90", false), (client.Text("tray1/trayWinTxt"), client.Shows("tray1/winHightlight")));
    }

    [Fact]
    public void TheWinDialogClosesEvenIfTheMultiplierHasChanged()
    {
        using var client = TestClient.Scripted("SL1", Messages.Init(seconds: 1));
        client.Respond("lucky", Messages.Lucky("12", 90, 1090, multiplier: 2));
        client.WaitUntil(() => client.Shows("windialog2X"));
        // The reconnect replaces the round's data while the dialog for multiplier 2 is up. Closing
        // must not depend on the multiplier still being 2.
        client.Respond("reconnect", Messages.Init());
        client.Wait(7.5);
        Assert.False(client.Shows("windialog2X"));
    }
}
