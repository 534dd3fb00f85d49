using System.Text;
using System.Text.Json;

namespace Lumora.Tests;

/// <summary>Takes the place of the web API: requests wait until the test answers them.</summary>
public sealed class ScriptedApi
{
    /// <summary>The stamp of the day on which a <see cref="TestClient"/> starts.</summary>
    public const string Today = "1773446400000";

    /// <summary>Stands in a test's answer for blanks enough to take a readable answer past its route's limit.</summary>
    public const string PastTheLimit = "<past the limit>";

    private readonly TestClient client;

    public ScriptedApi(TestClient client)
    {
        this.client = client;
        client.Web.Intercept = (_, transfer) =>
        {
            Transfers.Add(transfer);
            return true;
        };
    }

    public List<WebTransfer> Transfers { get; } = [];

    /// <summary>The route and query of the last request.</summary>
    public string Asked => client.Web.Requests[^1][client.Player.baseURL.Length..];

    /// <summary>A draw of a history answer.</summary>
    public static object Draw(
        int gameId = 42, int played = 10, int won = 0, string luckyNo = "12", object[]? bets = null, object[]? groupBets = null) => new
        {
            playedChips = played,
            winChips = won,
            gameId,
            luckyNo,
            startChips = 1000,
            endChips = 1000 - played + won,
            bets = bets ?? [],
            groupBets = groupBets ?? [],
        };

    /// <summary>The body with <see cref="PastTheLimit"/> made into that many blanks, which JSON allows after a value.</summary>
    public static string Padded(string body, int limit) => body.Replace(PastTheLimit, new string(' ', limit));

    /// <summary>Answers the last request with a text as it stands, or with an object as JSON.</summary>
    public void Answer(object body, int status = 200)
    {
        Transfers[^1].Complete(status, Encoding.UTF8.GetBytes(body as string ?? JsonSerializer.Serialize(body)));
        client.Wait(Driver.FrameSeconds);
    }

    public void AnswerDraws(int totalCount, params object[] data) => Answer(new { totalCount, data });
}
