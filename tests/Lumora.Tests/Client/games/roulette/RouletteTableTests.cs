/*
 * Tests the roulette table as a betting surface: which spots can be hit, what the book and the
 * request contain, and how limits, Double, Repeat and remove mode behave. The client's request is
 * also read by the parlour's own RouletteGame, so the two sides are held to the same set of bets.
 * Straight bets and group bets are handled as two kinds throughout, which affects the order of the
 * request, the order of doubling, the end of remove mode and the sounds. SeatsOf and Describe turn
 * a bet into text that can be compared.
 */
using System.Numerics;
using Lumora.Client.Games.Common;
using Lumora.Client.Games.Roulette;
using Lumora.Parlour.Games;

namespace Lumora.Tests.Games;

public class RouletteTableTests
{
    /// <summary>
    /// Starts with 60 seconds on the clock, so betting is open for as long as the tests click.
    /// </summary>
    private static TestClient AtTable(int balance = 1000, int limit = 500) => TestClient.Scripted("RT1", Messages.Init(balance, 60, limit));

    private static string[] SeatsOf(ServerObject bet) => [.. bet.GetArray("seats")!.Select(seat => seat.GetText("seat")!)];

    private static string Describe(ServerObject bet) => $"{bet.GetText("group_id")} {string.Join(',', SeatsOf(bet))} {bet.GetInt("bet")}";

    /// <summary>
    /// Empties the list of played sounds first, so that only those of the given action are
    /// returned.
    /// </summary>
    private static string[] SoundsOf(TestClient client, Action action)
    {
        client.Audio.Played.Clear();
        action();
        return [.. client.Audio.Played];
    }

    [Fact]
    public void EverySpotCanBeHitAndSendsTheNumbersThatItTouches()
    {
        using var client = AtTable();
        var seats = client.Shown().Select(entry => entry.Node).OfType<TableSeat>().ToList();
        // The spots number 161, and at 5 each they cost 805, which the balance of 1000 covers.
        // Fewer points would leave some spots refused.
        seats.ForEach(seat => client.Click(seat, PointerButton.Left));
        Assert.All(seats, seat => Assert.Equal(("5", "5"), (seat.chipV.Caption, seat.wheelPlaceHolder.chip.Caption)));
        client.Respond("stop_betting");

        var request = Assert.Single(client.BetRequests);
        var bets = request.GetArray("bets")!;
        // Counts the bets by how many numbers they cover. The 62 pairs are 57 among the numbers 1
        // to 36 and 5 at the zeros. The twelves are three dozens and three columns, and the
        // eighteens are the six even chances.
        Assert.Equal(
            [(1, 38), (2, 62), (3, 15), (4, 22), (5, 1), (6, 11), (12, 6), (18, 6)],
            bets.CountBy(bet => SeatsOf(bet).Length).Select(kind => (kind.Key, kind.Value)).Order());
        Assert.NotNull(new RouletteGame().ReadStakes(request));

        var cells = seats.OfType<BetButton>().ToList();
        // The edge of cell 1 where its street begins. A chip there stands for everything across
        // the table, not just for the cell next to it.
        var dozensEdge = client.Find("1").Y - client.Find("1").Size.Y / 2;
        // Pairs spots with bets by index. This holds only while the spots are shown in the order
        // in which the request lists them, straight bets first.
        foreach (var (seat, bet) in seats.Zip(bets).Where(pair => pair.First.Spot.Kind == GroupBetType.Connecter))
        {
            var wholeStreets = Math.Abs(seat.Y - dozensEdge) < 1;
            // The gap is the distance from the spot to the cell's nearest side, below zero if the
            // spot is inside. Under 1 counts as touching. On the dozens' edge the gap across the
            // table is ignored, so a whole street is found from its end.
            var touched = cells.Where(cell => Vector2.Abs(seat.Position - cell.Position) - cell.Size / 2 is var gap
                && gap.X < 1 && (wholeStreets || gap.Y < 1));
            Assert.Equal(touched.Select(cell => cell.seat).Order(), SeatsOf(bet).Order());
        }
    }

    [Fact]
    public void TheRequestListsStraightBetsFirstAndNamesEachGroup()
    {
        using var client = AtTable();
        client.Clicks("0-00-1-2-3", "dozen2", "00", "column3", "high", "black", "7", "doubleBtn");
        client.Respond("stop_betting");
        Assert.Equal(
            [
                "R_GRP1 00 10",
                "R_GRP1 7 10",
                "R_GRP5 0,00,1,2,3 10",
                "R_GRPR12 13,14,15,16,17,18,19,20,21,22,23,24 10",
                "R_GRPC12 3,6,9,12,15,18,21,24,27,30,33,36 10",
                "R_GRP19-36 19,20,21,22,23,24,25,26,27,28,29,30,31,32,33,34,35,36 10",
                "R_GRPB 2,4,6,8,10,11,13,15,17,20,22,24,26,28,29,31,33,35 10",
            ],
            client.BetRequests[0].GetArray("bets")!.Select(Describe));
    }

    [Theory]
    [InlineData("R_GRP2", "3 4")]
    [InlineData("R_GRP2", "0 3")]
    [InlineData("R_GRP3", "2 3 4")]
    [InlineData("R_GRP4", "1 2")]
    [InlineData("R_GRP1", "37")]
    [InlineData("R_GRP2", "5 5")]
    [InlineData("R_GRPC12", "1 2 3 4 5 6 7 8 9 10 11 12")]
    public void TheParlourRefusesABetThatIsNotOnTheTable(string group, string seats)
    {
        var bet = new ServerObject().PutText("group_id", group)
            .PutArray("seats", seats.Split(' ').Select(seat => new ServerObject().PutText("seat", seat))).PutInt("bet", 5);
        Assert.Null(new RouletteGame().ReadStakes(new ServerObject().PutArray("bets", [bet])));
    }

    [Fact]
    public void ARefusedChipOnlyWritesTheStatus()
    {
        using var client = AtTable(balance: 150, limit: 50);
        // The second chip would put 100 on a spot limited to 50. The limit holds for each spot, so
        // 17 can still take 50 afterwards.
        client.Clicks("chip50", "17-20", "17-20");
        Assert.Equal((Constants.MAX_LIMIT_REACHED, null), (client.Status, client.Alert));
        client.Clicks("17", "chip100", "20");
        // The chip of 100 breaks the limit of 50 and also exceeds the 50 points left. The status
        // names the points, so they are checked first.
        Assert.Equal(("17-20:50 17:50", Constants.NOT_ENOUGH_POINTS, null), (client.Book, client.Status, client.Alert));
    }

    [Theory]
    [InlineData(130, 500, "red:20 5:100", RoundController.NotEnoughPointsAlert)]
    [InlineData(1000, 60, "red:40 5:50", RoundController.LimitAlert)]
    [InlineData(100, 500, "red:20 5:50", null)]
    public void DoubleServesStraightBetsFirst(int balance, int limit, string book, string? alert)
    {
        using var client = AtTable(balance, limit);
        client.Clicks("chip20", "red", "chip50", "5", "doubleBtn");
        Assert.Equal((book, alert), (client.Book, client.Alert));
    }

    [Fact]
    public void RepeatOffersOnlyTheLastRoundsBetsOnAnEmptyTable()
    {
        using var client = AtTable();
        client.Clicks("odd", "4-5");
        client.Respond("reset", Messages.Reset());
        client.Click("9");
        Assert.False(client.Shows("repeatBtn"));
        client.RightClick("9");
        client.Click("repeatBtn");
        Assert.Equal(("odd:5 4-5:5", true), (client.Book, client.IsEnabled("doubleBtn")));

        client.Click("clearBtn");
        // A round closed with an empty table sends no request and leaves nothing to repeat.
        client.Respond("stop_betting");
        client.Respond("reset", Messages.Reset());
        Assert.Equal((false, false, 0), (client.Shows("repeatBtn"), client.IsEnabled("doubleBtn"), client.BetRequests.Count));
    }

    [Fact]
    public void RemoveModeEndsWhenASpotIsEmptiedWhileBothKindsOfBetRemain()
    {
        using var client = AtTable();
        // Spot 2 holds 5 and then 20. Remove takes the latest chip first, so 5 is left and the
        // mode goes on.
        client.Clicks("1", "2", "chip20", "2", "red", "removeBtn", "2");
        Assert.Equal(("1:5 2:5 red:20", true), (client.Book, client.Game.RemoveMode));
        client.Click("2");
        Assert.Equal((false, true), (client.Game.RemoveMode, client.Shows("chipHighlight")));

        // Taking red off leaves only straight bets, and then the mode outlasts the emptied spot.
        // Choosing a chip ends it.
        client.Clicks("3", "removeBtn", "red");
        Assert.Equal(("1:5 3:20", true), (client.Book, client.Game.RemoveMode));
        client.Click("chip5");
        Assert.Equal((false, false), (client.Game.RemoveMode, client.IsEnabled("removeBtn")));
    }

    [Fact]
    public void StraightAndGroupSpotsSoundDifferently()
    {
        using var client = AtTable();
        // Spot 8 is empty here, yet a right click on it sounds, while an empty group spot is
        // silent until it holds a chip.
        Assert.Equal(["undoClip"], SoundsOf(client, () => client.RightClick("8")));
        Assert.Empty(SoundsOf(client, () => client.RightClick("8-9")));
        Assert.Equal(["buttonClipR"], SoundsOf(client, () => client.Click("8")));
        Assert.Equal(["buttonClip", "buttonClipR"], SoundsOf(client, () => client.Click("8-9")));
        Assert.Equal(["undoClip"], SoundsOf(client, () => client.RightClick("8-9")));
        Assert.Empty(SoundsOf(client, () => client.Clicks("doubleBtn", "clearBtn")));
    }
}
