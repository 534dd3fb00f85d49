/*
 * Follows the staged race from the end of the countdown to the result dialog. Racing sends the
 * result before the clock runs out and returns when it reaches zero, so the waits in most tests
 * count from that moment. The horses' positions are then compared with the finish line and with
 * the places they were given, at normal, slow and stalled frame rates. Other tests cut the race
 * short with a reset or send a result that matches no horse.
 */
using Lumora.Client.Games.HorseRace;

namespace Lumora.Tests.Games;

public class RaceStagingTests
{
    public static TheoryData<int> Winners => [.. Enumerable.Range(0, 10)];

    private static TrackController TrackOf(TestClient client) => ((RaceScreen)client.Game.Screen).trackSection;

    /// <summary>
    /// Closes betting with 6 seconds left and delivers the result at once, so the winner is known
    /// before the race starts. Each backed seat gets a single chip of 5.
    /// </summary>
    private static TestClient Racing(string result, int seed = 1, params string[] backed)
    {
        var client = TestClient.Scripted("HR1", Messages.Init(seconds: 6), seed);
        client.Clicks(backed);
        client.Respond("stop_betting");
        client.Respond("lucky", Messages.Lucky(result));
        client.WaitUntil(() => client.Game.SecondsLeft == 0);
        return client;
    }

    /// <summary>
    /// The number and name must agree in the result, on the podium, in the left panel and in the
    /// newest slot of the strip.
    /// </summary>
    private static void AssertNamedEverywhere(TestClient client, HorseData winner)
    {
        Assert.All(["resultTxt", "place0/horseBadge", "leftPanel/horseBadge"], name => Assert.Equal(winner.NumberText, client.Text(name)));
        Assert.All(["place0/horseNameTxt", "horseTxt"], name => Assert.Equal(winner.name, client.Text(name)));
        Assert.Equal($"{winner.NumberText} {winner.name}", client.Text("slot0"));
    }

    [Theory]
    [MemberData(nameof(Winners))]
    public void TheWinnerIsFirstAtTheLineAndEverywhereElseAndNoHorseJumpsOrSlidesBack(int code)
    {
        // The code doubles as the seed, so that the ten winners are tried with different random
        // runs.
        using var client = Racing($"{code}", seed: code);
        var (track, number) = (TrackOf(client), $"{code + 1}");
        var (winner, leaders) = (track.horses[code], new HashSet<Horse>());
        client.WaitUntil(() => track.raceStarted);
        // Positions are read before and after each frame. The frame that ends the race is checked
        // for its step but not for being short of the line, because the loop stops before that
        // check.
        for (var before = PastTheLine(); track.raceStarted; before = PastTheLine())
        {
            Assert.All(before, past => Assert.True(past < 0, "A horse reached the line before the race ended"));
            client.Wait(Driver.FrameSeconds);
            // A step below 0 would be a slide back and one above 9 a jump.
            Assert.All(PastTheLine().Zip(before, (now, then) => now - then), step => Assert.InRange(step, 0, 9));
            leaders.Add(track.horses.MaxBy(horse => horse.X)!);
        }

        Assert.True(leaders.Count > 1, "The lead never changed hands");
        Assert.Equal(0, PastTheLine()[code], tolerance: 0.01);
        // Only the winner may be within 10 units of the line, so that the picture leaves no doubt
        // about who won.
        Assert.Equal([winner], track.horses.Where(horse => horse.X > track.FinishLineX - 10));
        Assert.Equal("horse" + number, winner.Animator.State);
        client.Wait(2);
        AssertNamedEverywhere(client, winner.horseData);

        float[] PastTheLine() => [.. track.horses.Select(horse => horse.X - track.FinishLineX)];
    }

    [Theory]
    [InlineData(0, 0.25)]
    [InlineData(4, 0.23)]
    [InlineData(7, 3.7)]
    [InlineData(9, 19)]
    public void SlowOrStalledFramesStillEndWithTheWinnerFirst(int code, double frameSeconds)
    {
        using var client = Racing($"{code}", seed: code);
        client.Wait(19, frameSeconds);
        var horses = TrackOf(client).horses;
        // Sorting by distance must give the same order as the assigned places. Horses level with
        // each other are put in order of place, so a tie does not fail the test.
        Assert.Equal(horses.OrderBy(horse => horse.position), horses.OrderByDescending(horse => horse.X).ThenBy(horse => horse.position));
        AssertNamedEverywhere(client, horses[code].horseData);
    }

    [Fact]
    public void ADialogThatOutlastsTheResetTakesTheClicksOnTheHorsesBehindIt()
    {
        using var client = Racing("3");
        client.Wait(19, 0.25);
        client.Respond("reset", Messages.Reset());
        // Both clicks come while the dialog is still up: the one on 2 is lost, the one on 0 is
        // booked. The same click on 2 counts once the dialog has gone.
        client.Clicks("2", "0");
        Assert.Equal("0:5", client.Book);
        client.Wait(5, 0.25);
        client.Click("2");
        Assert.Equal("0:5 2:5", client.Book);
    }

    [Fact]
    public void ALostRaceKeepsItsTimesMarksTheBackedHorseAndStillShowsTheDialog()
    {
        using var client = Racing("0", 1, "4");
        var track = TrackOf(client);
        client.Wait(1.9);
        Assert.True(client.Shows("countDownPanel") && !track.raceStarted && client.Audio.IsLooping);
        // This brings the time to 15.9 seconds after zero, and the next wait to 16.1, so the
        // result has to appear at about 16.
        client.Wait(14);
        Assert.Equal(GameState.SPINNING, client.Game.gameState);
        client.Wait(0.2);
        Assert.Equal((GameState.SHOWING_RESULT, false), (client.Game.gameState, client.Audio.IsLooping));
        // Seat 4 is horse number 5, which is why its stake is looked up by index 4 and its marker
        // by the name horse5.
        Assert.Equal("5", client.Text($"place{track.horses[4].position}/horseBetTxt"));
        Assert.Same(RaceArt.betSprite, ((Image)client.Find("horse5/indicatorImg")).Sprite);
        Assert.Same(RaceArt.normalSprite, ((Image)client.Find("horse1/indicatorImg")).Sprite);

        // At 22.8 seconds the dialog stands at full size with empty amounts, and at 23.6 it is
        // gone.
        client.Wait(6.7);
        Assert.Equal((1, "", ""), (client.Find("winDialog").Scale, client.Text("winAmountTxt"), client.Text("winTxt")));
        Assert.Equal(Constants.NO_MORE_PLAY, client.Status);
        client.Wait(0.8);
        Assert.False(client.Shows("winDialog"));
    }

    [Fact]
    public void AResetCallsOffARaceUnderWaySilencesItAndPutsItsWinnerOnTheStrip()
    {
        using var client = Racing("3");
        // Eight seconds in, the race is running. The 12 seconds after the reset go past the point
        // where it would have ended, so anything left over from it would show up.
        client.Wait(8);
        client.Respond("reset", Messages.Reset());
        client.Wait(12);
        Assert.True(client.Game.canBet() && client.Shows("bettingSection"));
        Assert.False(client.Audio.IsLooping || client.Shows("winDialog"));
        Assert.Equal("4 Monsoon", client.Text("slot0"));
    }

    [Fact]
    public void AResultThatIsNoHorseIsLoggedAndTheNextRaceIsRun()
    {
        // Codes end at 9, so 10 is the first one without a horse.
        using var client = Racing("10");
        client.Wait(0.1);
        Assert.Single(client.TakeErrors());
        client.Respond("reset", Messages.Reset(seconds: 1));
        client.Respond("lucky", Messages.Lucky("9"));
        client.WaitFor(GameState.SHOWING_RESULT);
        // Here 10 is the number of the horse with code 9, not the refused code from before.
        Assert.Equal("10", client.Text("resultTxt"));
    }
}
