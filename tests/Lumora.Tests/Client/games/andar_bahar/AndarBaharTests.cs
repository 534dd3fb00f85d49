/*
 * Plays the wheel game through its screen. Clients from InGame play whole rounds against the
 * simulated parlour, which draws and pays. Scripted ones receive only the messages a test sends,
 * which allows awkward timing such as a late draw or an early reset. Both are checked through
 * captions, balances and what is visible.
 */
using Lumora.Client.Games.AndarBahar;
using Lumora.Client.Games.Common;

namespace Lumora.Tests.Games;

public class AndarBaharTests
{
    private static AndarBaharScreen ScreenOf(TestClient client) => (AndarBaharScreen)client.Game.Screen;

    [Fact]
    public void ARoundAgainstTheParlourWritesEachWinIntoItsSeatAndIsListedInThePanel()
    {
        using var client = TestClient.InGame("AB1", roundSeconds: 10);
        // The stakes are 10 on A0, B0 and 07 and 20 on B7, 50 in all. At multiplier 2 the digits
        // pay 10 x 9 x 2 = 180 and 20 x 9 x 2 = 360, the number 10 x 90 x 2 = 1800, together 2340.
        client.Parlour.Rooms["AB1"].NextOutcome = ("07", 2);
        client.Clicks("chip10", "A0", "B0", "07", "chip20", "B7");

        client.WaitFor(GameState.SHOWING_RESULT);
        Assert.Equal([0, 7], ScreenOf(client).wheel.Rings.Select(ring => ring.SegmentOnTop));
        Assert.Equal(["07", "0", "7", "07", "2"], Texts("resultTxt", "slot0/andar", "slot0/bahar", "slot0/number", "slot0/multiplier"));
        Assert.Equal(["180", "360", "1800", "2340"], Texts("A0/winText", "B7/winText", "07/winText", "winTxt"));
        // A winning seat gives up its caption to the win, while the losing B0 keeps its stake. The
        // balance is still 10,000 - 50. The win joins it after the next countdown starts, giving
        // 12,290.
        Assert.Equal(["", "", "0", "10", "9950"], Texts("A0", "A0/amount", "B0", "B0/amount", "gameBalTxt"));
        Assert.Equal((false, true, true), (client.Shows("midHighlight"), client.Shows("innerHighlight"), client.Shows("winConfed")));

        client.WaitFor(GameState.COUNTDOWN);
        client.Wait(1.1);
        Assert.Equal(["0", "", "12290"], Texts("A0", "A0/winText", "gameBalTxt"));
        Assert.False(client.Shows("winDialog") || client.Shows("wheelPanel"));
        client.Click("infoBtn");
        client.Wait(1);
        var listed = Assert.Single(client.Player.gameHistoryList);
        Assert.Equal((50, 2340), (listed.bet, listed.win));

        IEnumerable<string> Texts(params string[] names) => names.Select(client.Text);
    }

    /// <summary>
    /// With three seconds left the panel is still out and slides in later. With two or fewer it is
    /// there from the start.
    /// </summary>
    [Theory]
    [InlineData(3, false)]
    [InlineData(2, true)]
    [InlineData(0, true)]
    public void TheWheelPanelComesInForTheLastTwoSeconds(int seconds, bool atOnce)
    {
        using var client = TestClient.Scripted("AB1", Messages.Init(seconds: seconds));
        var panel = ScreenOf(client).WheelPanel;
        Assert.Equal(atOnce, panel.IsOpen);
        client.Wait(2.1);
        Assert.Equal((0, 1, true), (panel.Y, panel.Alpha, panel.IsShown));
    }

    [Fact]
    public void ADrawBringsInAPanelWhoseSecondWasSkipped()
    {
        using var client = TestClient.Scripted("AB1", Messages.Init(seconds: 4));
        client.Player.OnPingPong(2000);
        // 1.9 of the four seconds would be left now, so the panel would be in had its second not
        // been skipped.
        client.Wait(2.1);
        Assert.False(client.Shows("wheelPanel"));
        client.Respond("lucky", Messages.Lucky("38"));
        client.WaitFor(GameState.SHOWING_RESULT);
        Assert.Equal("38", client.Text("resultTxt"));
    }

    [Fact]
    public void ADrawOvertakenByTheResetEndsOutOfSightAndLeavesTheNewChipsAlone()
    {
        using var client = TestClient.Scripted("AB1", Messages.Init(seconds: 1));
        // The win belongs to A3, the seat that gets a new chip after the reset, so a win written
        // late would show there.
        client.Respond("lucky", Messages.Lucky("38", 90, 1090).PutInt("andhar_bet_won", 90));
        client.Wait(3);
        client.Respond("reset", Messages.Reset());
        client.Click("A3");
        client.Wait(8);
        Assert.Equal(("38", "5", ""), (client.Text("slot0"), client.Text("A3/amount"), client.Text("A3/winText")));
        Assert.True(client.Game.canBet() && !client.Audio.IsLooping);
    }

    [Fact]
    public void DigitSeatsHaveTheDoubleLimitAndOutliveARandomBet()
    {
        using var client = TestClient.Scripted("AB1", Messages.Init(limit: 500).PutInt("double_bet_limit", 20));
        // A3 already holds 20 at its last tap, so the double limit of 20 refuses it although the
        // single limit is 500.
        client.Clicks("chip20", "A3", "47", "A3");
        Assert.Equal(("A3:20 47:20", RoundController.LimitAlert), (client.Book, client.Alert));
        client.CloseAlert();
        // The five random chips replace the 20 on 47 but not the 20 on A3: 5 x 5 + 20 = 45, and
        // 1000 - 45 = 955.
        client.Clicks("chip5", "random5");
        Assert.Equal((20, "45", "955"), (client.Game.Book["A3"], client.Text("txtInPlay"), client.Text("gameBalTxt")));
    }

    [Fact]
    public void TheScreenHasItsOwnWayOut()
    {
        using var client = TestClient.InGame("AB1");
        client.Clicks("exitBtn", "confirmBtn");
        client.Wait(3.1);
        Assert.True(client.Shell.lobby.IsShown);
    }
}
