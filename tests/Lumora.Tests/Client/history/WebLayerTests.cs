/*
 * Pins down how the client's web layer and its report helpers read, address and time things. JSON
 * values go through typed readers, addresses are built from the signed-in player, and a scripted
 * transfer follows one answer from the receiving thread to the game's. The rest checks time
 * stamps, page counts and card codes against fixed tables. Tests that need a player or a clock
 * start their own TestClient and dispose of it.
 */
using Lumora.Client.Art;
using Lumora.Client.Reports;

namespace Lumora.Tests.Reports;

public class WebLayerTests
{
    [Theory]
    [InlineData("90", "integer")]
    [InlineData("-2147483648", "integer")]
    [InlineData("2147483648", "")]
    [InlineData("90.0", "real")]
    [InlineData("9e1", "real")]
    [InlineData("\"90\"", "text")]
    [InlineData("[90]", "array")]
    [InlineData("true", "")]
    [InlineData("null", "")]
    public void AValueIsReadOnlyAsItsOwnKind(string json, string kind)
    {
        // One answer is tried with all the readers, and only the one whose label equals the row's
        // kind may succeed; the others must throw InvalidDataException. A row with an empty kind,
        // such as 2147483648 (one past int.MaxValue), therefore expects every reader to refuse. No
        // row holds an object, so "member" has to fail each time.
        var value = JsonAnswer.Parse(json);
        (string Kind, Func<object> Read)[] readers =
        [
            ("integer", () => value.Integer), ("real", () => value.Real), ("text", () => value.Text), ("array", () => value.Items),
            ("member", () => value["data"]),
        ];

        Assert.All(readers, reader =>
            Assert.Equal(reader.Kind == kind ? null : typeof(InvalidDataException), Record.Exception(reader.Read)?.GetType()));
    }

    [Fact]
    public void ANameArrivesIntactAndCannotAddKeys()
    {
        using var client = TestClient.InLobby();
        client.Player.userName = "a b&c=é~";

        Assert.EndsWith("/api/index?username=a%20b%26c%3D%C3%A9~&gameName=", WebApi.Address("index", ("gameName", "")));
    }

    [Fact]
    public void AnAnswerIsDecodedByTheThreadThatReceivesItAndAppliedByTheGame()
    {
        using var client = TestClient.InLobby();
        var api = new ScriptedApi(client);
        var (game, decodedOn, appliedOn, applied) = (Environment.CurrentManagedThreadId, 0, 0, "");
        // The decoder's tuple notes the thread and yields the upper-cased text in one expression.
        client.Find("lobby").Load(
            client.Player.baseURL,
            AnswerLimits.List,
            body => (decodedOn = Environment.CurrentManagedThreadId, body.ToUpperInvariant()).Item2,
            text => (appliedOn, applied) = (Environment.CurrentManagedThreadId, text));
        var receiver = new Thread(() => api.Transfers[^1].Complete(200, "answer"u8.ToArray()));
        receiver.Start();
        receiver.Join();
        // Join has already returned, so the transfer is complete, yet nothing may be applied until
        // the game runs a frame.
        Assert.Equal("", applied);

        client.Wait(Driver.FrameSeconds);
        Assert.Equal((receiver.ManagedThreadId, game, "ANSWER"), (decodedOn, appliedOn, applied));
    }

    [Fact]
    public void DaysAreLocalAndTheTimeIsUniversal()
    {
        using var client = TestClient.Launch();
        // The two numeric stamps hold local wall time counted as if it were UTC: 1773532800000 is
        // midnight on the 15th, and the moment is 309,042 ms later, 00:05:09.042. The text stamp
        // is true UTC.
        client.Clock.Advance(6 * 3600 + 0.042);

        // It is five past midnight on the 15th here, and still the 14th in Greenwich.
        Assert.Equal(["1773532800000", "1773533109042", "2026-03-14 18:35:09.042"], [Stamps.Today, Stamps.Moment, Stamps.Time]);
    }

    [Fact]
    public void PagesHoldTwoHundredEntries()
    {
        using var client = TestClient.Launch();
        var paging = new Paging();
        foreach (var (count, pages) in new[] { (-1, 0), (0, 0), (1, 1), (200, 1), (201, 2), (400, 2), (401, 3), (int.MaxValue, 10737419) })
        {
            // The same Paging takes each count in turn, so a count must replace the one before.
            // Pages round up: 201 / 200 gives 2. The int.MaxValue row fails if the rounding adds
            // 199 in int arithmetic, which would overflow.
            paging.Announce(count);
            Assert.Equal(pages, paging.totalPages);
        }
    }

    /// <summary>
    /// One code can mean different cards: "23" is the king of clubs in GameVK and the queen of
    /// clubs in GameVK16C. Assert.Same compares references, so CardArt.Card must hand out one
    /// shared object per rank and suit. A null rank expects null for a code that names no card.
    /// </summary>
    [Theory]
    [InlineData(UIManager.GameType.GameVK, "23", "K", Suit.Clubs)]
    [InlineData(UIManager.GameType.GameVK, "01", "J", Suit.Spades)]
    [InlineData(UIManager.GameType.GameVK, "30", null, null)]
    [InlineData(UIManager.GameType.GameVK, "3", null, null)]
    [InlineData(UIManager.GameType.GameVK16C, "23", "Q", Suit.Clubs)]
    [InlineData(UIManager.GameType.GameVK16C, "02", "A", Suit.Diamonds)]
    [InlineData(UIManager.GameType.GameVK16C, "031", null, null)]
    [InlineData(UIManager.GameType.GameVK52C, "012", "K", Suit.Hearts)]
    [InlineData(UIManager.GameType.GameVK52C, "110", "J", Suit.Clubs)]
    [InlineData(UIManager.GameType.GameVK52C, "29", "10", Suit.Diamonds)]
    [InlineData(UIManager.GameType.GameVK52C, "30", "A", Suit.Spades)]
    [InlineData(UIManager.GameType.GameVK52C, "0123", "2", Suit.Hearts)]
    [InlineData(UIManager.GameType.GameVK52C, "3", null, null)]
    [InlineData(UIManager.GameType.GameVK52C, "005", null, null)]
    [InlineData(UIManager.GameType.GameVK52C, "41", null, null)]
    public void EachCardGameReadsItsOwnCodes(UIManager.GameType type, string code, string? rank, Suit? suit) =>
        Assert.Same(rank == null ? null : CardArt.Card(rank, suit!.Value), GameListing.For(type)!.Card!(code));
}
