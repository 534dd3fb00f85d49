/*
 * Runs text commands against a launched client and checks both the JSON answer and the state they
 * leave behind.
 */
using System.Text.Json.Nodes;

namespace Lumora.Tests.Drive;

public class CommandsTests
{
    [Theory]
    [InlineData("land MV1 507", "MV1", "507 1")]
    [InlineData("land RT1 37 3", "RT1", "37 3")]
    [InlineData("land MV1 5077", "MV1", "'5077' is no result of MV1")]
    [InlineData("land XX1 7", "MV1", "there is no room 'XX1'")]
    [InlineData("land HR1 7 0", "HR1", "0 is no multiplier")]
    [InlineData("land HR1", "HR1", "land takes a room, a result and, if not 1, a multiplier")]
    public void ALandingSetsTheNextDrawOfItsRoom(string line, string room, string outcome)
    {
        using var client = TestClient.Launch();
        var answer = JsonNode.Parse(new Commands(client).Run(line))!;

        // The room is looked up on failing rows too, so the XX1 row names MV1 here. Without an
        // error the landing itself is compared; "land MV1 507" gives "507 1", the multiplier
        // defaulting to 1.
        var landing = client.Parlour.Rooms[room].NextOutcome;
        Assert.Equal(outcome, answer["error"]?.GetValue<string>() ?? $"{landing?.Result} {landing?.Multiplier}");
    }

    [Fact]
    public void StillFramesLetNoTimePass()
    {
        using var client = TestClient.AtLogin();
        // Taking the stats here clears the frames counted during login, so the later take gives
        // just 4.
        var (now, frames) = (client.Clock.GetUtcNow(), client.Stats.Take().Frames);

        new Commands(client).Run("still 4");

        Assert.Equal((now, 4L), (client.Clock.GetUtcNow(), client.Stats.Take().Frames));
    }
}
