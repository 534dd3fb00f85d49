/*
 * Checks the history tab of the horse race's info panel against answers written by hand. Draw
 * builds one race as JSON, WithAnswer opens the tab and then answers the request that this sends,
 * and the tests read the rows, the totals and the loading cover. The client is returned open, so
 * the calling test must dispose of it.
 */
namespace Lumora.Tests.Games;

public class RaceInfoPanelTests
{
    private static string Draw(int id, int played, int won, string prize = "0.0") => $$"""
        {"playedChips": {{played}}, "winChips": {{won}}, "gameId": {{id}}, "bonusSpinVal": 1, "luckyNo": "3", "startChips": 0,
         "endChips": 0, "groupBets": [], "bets": [{"seatNo": "3", "chips": 10, "prize": {{prize}}}]}
        """;

    private static TestClient WithHistory(params string[] draws) => WithAnswer("", draws);

    /// <param name="after">What follows the answer's object.</param>
    private static TestClient WithAnswer(string after, params string[] draws)
    {
        var client = TestClient.Scripted("HR1");
        // Has to exist before the history button is clicked, because that click sends the request
        // to be answered.
        var api = new ScriptedApi(client);
        client.Clicks("infoBtn", "historyBtn");
        api.Answer(ScriptedApi.Padded(
            $$"""{"totalCount": {{draws.Length}}, "data": [{{string.Join(',', draws)}}]}""" + after, AnswerLimits.History));
        return client;
    }

    [Fact]
    public void TheHistoryTabListsTheRacesWithTotalsAndThePanelReopensOnTheRules()
    {
        using var client = WithHistory(Draw(123456, 100, 0), Draw(12345, 50, 90), Draw(7, 0, 0));
        Assert.EndsWith("/api/gameHistoryREST/index?username=asha&gameName=HR1", client.Web.Requests[^1]);
        // RV goes in after half of the digits, rounded down: five digits split as 2 and 3, and a
        // single digit has nothing before it.
        Assert.Equal(["123RV456", "12RV345", "RV7"], Enumerable.Range(0, 3).Select(row => client.Text($"{row}H/gameIDTxt")));
        Assert.Equal(("150", "90", "60"), (client.Text("playTotalT"), client.Text("wonTotalT"), client.Text("endPTotalT")));
        Assert.False(client.Shows("historyloadingpanel"));

        client.Clicks("closeBtn", "infoBtn");
        Assert.True(client.Shows("rulesPanel"));
    }

    [Theory]
    [InlineData("90", "")]
    [InlineData("90.0", ScriptedApi.PastTheLimit)]
    public void AnUnreadableAnswerLeavesTheCoverUpButThePanelCanBeClosed(string prize, string after)
    {
        using var client = WithAnswer(after, Draw(1, 10, 90, prize));
        Assert.StartsWith("Loading ", Assert.Single(client.TakeErrors()));
        Assert.True(client.Shows("historyloadingpanel"));
        client.Click("closeBtn");
        Assert.False(client.Shows("infoPanel"));
    }
}
