/*
 * Checks that each seat's caption matches its code, and that the views together show exactly the
 * codes the player object lists. Sweep opens the views one by one, compares captions through
 * LabelOf and returns the codes it met; the test repeats it after a clear and after a reset.
 */
using Lumora.Client.Games.AndarBahar;
using Lumora.Client.Games.Common;

namespace Lumora.Tests.Games;

/// <summary>The number boards, seen tray by tray and tab by tab as the player opens them.</summary>
public class SeatLabelTests
{
    private const double SwitchSeconds = 1.6;

    public static TheoryData<string, string[]> Boards => new()
    {
        { "MV1", ["tray0", "tray1", "tray2", .. Enumerable.Range(1, 9).Select(tab => $"tab{tab}")] },
        { "SL1", ["tray0", "tray1"] },
        { "AB1", [] },
    };

    [Theory]
    [MemberData(nameof(Boards))]
    public void EverySeatReadsItsCodeFromTheFirstLookAndAfterAClearOrAReset(string room, string[] views)
    {
        using var client = TestClient.Scripted(room);
        var player = client.Player;
        HashSet<string> codes = [.. player.section1Slots, .. player.section2Slots];
        // Only this room has its third section of codes on the board.
        if (room == "MV1")
            codes.UnionWith(player.section3Slots);

        Assert.Equal(codes, Sweep(client, views, playOne: true));
        client.Click("clearBtn");
        Assert.Equal(codes, Sweep(client, views, playOne: true));
        client.Respond("reset", Messages.Reset());
        Assert.Equal(codes, Sweep(client, views, playOne: false));
    }

    /// <summary>Opens each view in turn and checks the label of every seat on show; the codes seen, with Andar and Bahar as digits.</summary>
    private static HashSet<string> Sweep(TestClient client, string[] views, bool playOne)
    {
        HashSet<string> seen = [];
        // A room without views yields a single null, so its board is still swept once.
        foreach (var view in views.DefaultIfEmpty())
        {
            if (view != null)
            {
                client.Click(view);
                client.Wait(SwitchSeconds);
            }
            var seats = client.Shown().Where(entry => entry.Node is Seat).ToList();
            Assert.All(seats, entry => Assert.Equal(LabelOf((Seat)entry.Node), entry.Node.Caption));
            seen.UnionWith(seats.Select(entry => LabelOf((Seat)entry.Node)));
            // Played after the captions are checked, so the following clear or reset has chips to
            // remove.
            if (playOne)
                client.Click(seats[^1].Path);
        }
        return seen;
    }

    /// <summary>
    /// Outside the double section the leading letter is dropped, leaving the digit that the seat
    /// shows.
    /// </summary>
    private static string LabelOf(Seat seat) =>
        seat is ButtonAB { buttonSection: not ButtonAB.ButtonSection.DOUBLE } ? seat.seat[1..] : seat.seat;
}
