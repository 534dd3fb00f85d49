/*
 * Plays real rounds against the parlour and then reads them back through the information panel, so
 * that what was paid at the table is compared with what history, details, results, report and
 * summary say. The rounds have to end, with the countdown running again, before the panel is
 * opened.
 */
namespace Lumora.Tests.Reports;

public class PlayedRoundsTests
{
    [Fact]
    public void EveryTabShowsTheRoundsPlayedAgainstTheParlour()
    {
        using var client = TestClient.InGame("MV1", roundSeconds: 15);
        // Each round bets 5 on seats 7 and 3. The first pays 5 x 9 x 2 = 90 and takes the balance
        // from 10000 to 10080; the second loses both chips and leaves 10070.
        foreach (var outcome in new[] { ("507", 2), ("112", 1) })
        {
            client.Parlour.Rooms["MV1"].NextOutcome = outcome;
            client.Click("tray0");
            client.Wait(1.6);
            client.Clicks("Container/7", "Container/3");
            client.WaitFor(GameState.SHOWING_RESULT);
            client.WaitFor(GameState.COUNTDOWN);
        }

        client.Click("infoBtn");
        // The parlour's answer takes a moment to arrive after each press that loads something.
        client.Wait(0.1);
        // The newest round is listed first, so the second row, 1H, is the winning one.
        client.Click("1H");
        Assert.Equal(["1|104MV822|112|10|0|10|10080|10070", "2|104MV821|507|10|90|-80|10000|10080"], client.RowsOf("gameHistoryCont"));
        client.Click("detailsBtn");
        Assert.Equal(["Single : 3|5|0", "Single : 7|5|90"], client.RowsOf("betDetailsConstant"));
        client.Click("resultBtn");
        client.Wait(0.1);
        Assert.Equal(["112", "507"], [client.Text("0R/Result"), client.Text("1R/Result")]);
        client.Click("reportBtn");
        client.Wait(0.1);
        // Both rounds together: 20 bet, 90 won, and 20 - 90 = -70.
        Assert.Equal(
            ["asha", "20.00", "90.00", "-70.00"],
            new[] { "userName", "bet", "win", "ntp" }.Select(name => client.Text("reportTab/" + name)));
        client.Click("summaryBtn");
        client.Wait(0.1);
        // The last four columns belong to printed tickets and stay empty for a round played at the
        // table.
        Assert.Equal("2|Morvane X|104MV821|507 -2X|10|90|-80||||", client.RowsOf("gameSummaryContant")[1]);
    }

    /// <summary>
    /// The seat need not equal the result: 47 pays on its last digit, 7, and in AB1 on A4, which
    /// goes by the first. The label is empty where the seat is drawn as a picture.
    /// </summary>
    [Theory]
    [InlineData("KRN1", "7", "7", "Single : 7", 9)]
    [InlineData("SL1", "47", "7", "Single : 7", 9)]
    [InlineData("AB1", "47", "A4", "Double : A4", 9)]
    [InlineData("VK1", "21", "21", "", 10)]
    [InlineData("NQ1", "32", "32", "", 14)]
    [InlineData("QR1", "112", "112", "", 45)]
    [InlineData("RT1", "17", "17", "17", 36)]
    public void EachGameListsAWinAtThePrizeThatItsPayCheckNames(string room, string result, string seat, string label, int pays)
    {
        using var client = TestClient.InGame(room, roundSeconds: 30);
        client.Parlour.Rooms[room].NextOutcome = (result, 1);
        // Only some of the games keep their seats in trays, and there the seat cannot be clicked
        // until its tray is open.
        if (client.Shows("tray0"))
            client.Click("tray0");
        client.Wait(1.6);
        client.Click(seat);
        client.WaitFor(GameState.SHOWING_RESULT);
        client.WaitFor(GameState.COUNTDOWN);

        client.Click("infoBtn");
        client.Wait(0.1);
        // The default chip is 5 and the outcome has no bonus, so a rate of 9 gives 45, a net of 5
        // - 45 = -40 and a balance of 10040.
        var won = 5 * pays;
        Assert.EndsWith($"|5|{won}|{5 - won}|10000|{client.Player.balance}", Assert.Single(client.RowsOf("gameHistoryCont")));
        client.Clicks("0H", "detailsBtn");
        Assert.Equal([$"{label}|5|{won}"], client.RowsOf("betDetailsConstant"));
        client.Click("payoutBtn");
        // Ties the sum paid to the rate that the pay check tab prints for the player.
        Assert.Contains(client.Shown(), entry => entry.Path.Contains("payCheckTab") && entry.Node.Caption == $"{pays}");
    }
}
