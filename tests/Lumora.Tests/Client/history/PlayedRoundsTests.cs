namespace Lumora.Tests.Reports;

public class PlayedRoundsTests
{
    [Fact]
    public void EveryTabShowsTheRoundsPlayedAgainstTheParlour()
    {
        using var client = TestClient.InGame("MV1", roundSeconds: 15);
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
        client.Wait(0.1);
        client.Click("1H");
        Assert.Equal(["1|104MV822|112|10|0|10|10080|10070", "2|104MV821|507|10|90|-80|10000|10080"], client.RowsOf("gameHistoryCont"));
        client.Click("detailsBtn");
        Assert.Equal(["Single : 3|5|0", "Single : 7|5|90"], client.RowsOf("betDetailsConstant"));
        client.Click("resultBtn");
        client.Wait(0.1);
        Assert.Equal(["112", "507"], [client.Text("0R/Result"), client.Text("1R/Result")]);
        client.Click("reportBtn");
        client.Wait(0.1);
        Assert.Equal(
            ["asha", "20.00", "90.00", "-70.00"],
            new[] { "userName", "bet", "win", "ntp" }.Select(name => client.Text("reportTab/" + name)));
        client.Click("summaryBtn");
        client.Wait(0.1);
        Assert.Equal("2|Morvane X|104MV821|507 -2X|10|90|-80||||", client.RowsOf("gameSummaryContant")[1]);
    }
}
