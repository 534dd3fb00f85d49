/*
 * Checks the news line that the login and the lobby each show. One test follows its text across
 * the screen over time. The other answers the news request of a second login screen by hand and
 * compares the line with what it showed before.
 */
using System.Text;

namespace Lumora.Tests.News;

public class BulletinBoardTests
{
    private static BulletinBoard Line(TestClient client) => (BulletinBoard)client.Find("news");

    [Fact]
    public void EachScreenAsksAnewAndScrollsTheNewsAcrossInALoop()
    {
        using var client = TestClient.InLobby();
        var requests = client.Web.Requests.FindAll(url => url.Contains(WebRoutes.NewsPath));
        // Reaching the lobby passes two screens, and their addresses must differ in the number
        // behind p.
        Assert.Equal(2, requests.Distinct().Count());
        Assert.All(requests, url => Assert.Matches(@"/news\?p=([1-7]\d{6}){2}$", url));

        client.Click("logoutBtn");
        client.WaitUntil(() => client.Shows("login"));
        var text = Line(client).text;
        Assert.Contains("any name and password sign in", text.Text);
        Assert.Equal(text.NaturalWidth, text.Size.X, tolerance: 1);
        // The text runs from just past the right edge to beyond the left. With a width of 600 that
        // is 1260 to -1560. At 28 seconds it is 0.8 of the way, so a loop lasts 35 seconds, and 42
        // seconds is 0.2 into the next.
        var (from, to) = (960 + text.Size.X / 2, -960 - text.Size.X);
        Assert.Equal(from, text.X, tolerance: 3);
        client.Wait(28);
        Assert.Equal(float.Lerp(from, to, 0.8f), text.X, tolerance: 3);
        client.Wait(14);
        Assert.Equal(float.Lerp(from, to, 0.2f), text.X, tolerance: 3);
    }

    [Theory]
    [InlineData("""{"message":"Open\nlate","active":true,"id":4}""", "Open late", 1)]
    [InlineData("""{"message":"Closed","active":false}""", "Closed", 0)]
    [InlineData("""{"message":5,"active":false}""", null, 1)]
    [InlineData("""{"error":"not found"}""", null, 1)]
    [InlineData("""{"message":"Bad gateway","active":false}""", null, 1, 502)]
    [InlineData("<html>", null, 1)]
    [InlineData(null, null, 1)]
    [InlineData("""{"message":"Open","active":false}""" + ScriptedApi.PastTheLimit, null, 1)]
    public void OnlyAReadableAnswerChangesTheLine(string? body, string? shown, float alpha, int status = 200)
    {
        using var client = TestClient.AtLogin();
        var before = Line(client).text.Text;
        client.SignIn();
        // Set only after signing in, so the answer goes to the request that logging out causes. A
        // refused answer leaves the text and full opacity.
        client.Web.Intercept = (_, transfer) =>
        {
            if (body == null)
                transfer.Fail("no route to the host");
            else
                transfer.Complete(status, Encoding.UTF8.GetBytes(ScriptedApi.Padded(body, AnswerLimits.Record)));
            return true;
        };
        client.Click("logoutBtn");
        client.Wait(0.1);
        Assert.Equal((shown ?? before, alpha), (Line(client).text.Text, Line(client).Alpha));
    }
}
