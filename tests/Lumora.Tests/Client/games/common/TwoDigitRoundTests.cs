/*
 * Runs the same checks in rooms SL1 and AB1, with the expected differences between them in the
 * inline data. Some tests feed in a draw and wait for its result, the win dialog and the sounds.
 * The others use WithDoublesOnView to bring up the double seats, and then follow random and
 * repeated bets across resets.
 */
using Lumora.Client.Games.Common;

namespace Lumora.Tests.Games;

/// <summary>What the double-number game and Andar Bahar do alike.</summary>
public class TwoDigitRoundTests
{
    /// <summary>
    /// The rows sit at the edges: coins fall at 900 but not at 899, and the win sound plays at 900
    /// but not at 1000. Without a win, one room leaves the label blank and the other writes 0.
    /// </summary>
    [Theory]
    [InlineData("SL1", 0, false, false, false, "")]
    [InlineData("SL1", 899, true, false, true, "899")]
    [InlineData("AB1", 0, false, false, false, "0")]
    [InlineData("AB1", 900, true, true, true, "900")]
    [InlineData("AB1", 1000, true, true, false, "1000")]
    public void TheSizeOfAWinDecidesDialogCoinsAndSound(string room, int win, bool dialog, bool coins, bool sound, string label)
    {
        using var client = TestClient.Scripted(room, Messages.Init(seconds: 1));
        client.Respond("lucky", Messages.Lucky("12", win, 1000 + win));
        client.WaitFor(GameState.SHOWING_RESULT);
        // The dialog is not up 2.9 seconds after the result, is judged at 9.9, and must be gone by
        // 10.5.
        client.Wait(2.9);
        Assert.False(client.Shows("winDialog"));
        client.Wait(7);
        var played = client.Audio.Played;
        Assert.Equal((dialog, coins, sound), (client.Shows("winDialog"), played.Contains("coinClip"), played.Contains("winClip")));
        client.Wait(0.6);
        Assert.Equal((false, label), (client.Shows("winDialog"), client.Text("winTxt")));
    }

    [Theory]
    [InlineData("SL1", "7", 1)]
    [InlineData("SL1", "12", 6)]
    [InlineData("AB1", "A1", 1)]
    [InlineData("AB1", "", 1)]
    public void AResultThatCannotBeShownIsLoggedAndTheNextRoundPlays(string room, string result, int multiplier)
    {
        using var client = TestClient.Scripted(room, Messages.Init(seconds: 1));
        client.Respond("lucky", Messages.Lucky(result, 90, 1090, multiplier));
        client.Wait(15);
        Assert.Contains("cannot be shown", Assert.Single(client.TakeErrors()));

        client.Respond("reset", Messages.Reset(7));
        client.Respond("lucky", Messages.Lucky("05"));
        client.WaitFor(GameState.SHOWING_RESULT);
        Assert.Equal(("05", "05", false), (client.Text("resultTxt"), client.Text("slot0"), client.Audio.IsLooping));
        // The leading zero counts: 05 has to stop the two rings at 0 and 5.
        Assert.Equal([0, 5], ((TwoDigitScreen)client.Game.Screen).wheel.Rings.Select(ring => ring.SegmentOnTop));
    }

    /// <summary>
    /// Ten seats at 10 points each need 100. With 55 points five are placed and the alert appears,
    /// yet the button is marked; with 5 points nothing is placed and it stays unmarked.
    /// </summary>
    [Theory]
    [InlineData("SL1", 1000, 10, true)]
    [InlineData("SL1", 5, 0, false)]
    [InlineData("AB1", 55, 5, true)]
    [InlineData("AB1", 5, 0, false)]
    public void ARandomBetMarksItsButtonOnlyIfItPlacesChips(string room, int balance, int seats, bool marked)
    {
        using var client = WithDoublesOnView(room, balance);
        var button = (Button)client.Find("random10");
        var unmarked = button.Sprite;
        client.Clicks("chip10", "random10");
        Assert.Equal((seats, marked), (client.Game.seatBetDictR.Count, button.Sprite != unmarked));
        Assert.Equal(seats < 10 ? RoundController.NotEnoughPointsAlert : null, client.Alert);
        client.Respond("reset", Messages.Reset());
        Assert.Same(unmarked, button.Sprite);
    }

    [Theory]
    [InlineData("SL1", false)]
    [InlineData("AB1", true)]
    public void OnlyAndarBaharKeepsTheBetsToRepeatThroughAnEmptyRound(string room, bool kept)
    {
        using var client = WithDoublesOnView(room, 1000);
        client.Click("47");
        client.Respond("reset", Messages.Reset());
        // The first reset ends the round that had chips, the second ends an empty one. Only the
        // second tells the rooms apart.
        client.Respond("reset", Messages.Reset());
        Assert.Equal(kept, client.IsEnabled("rebetBtn"));
        client.Click("rebetBtn");
        Assert.Equal(kept ? "47:5" : "", client.Book);
    }

    /// <summary>
    /// The sent 100 leaves 50 of the 150, too little to repeat the bet. Nothing is placed, but
    /// double is enabled all the same.
    /// </summary>
    [Theory]
    [InlineData("SL1")]
    [InlineData("AB1")]
    public void ARefusedRepeatStillSwitchesDoubleOn(string room)
    {
        using var client = WithDoublesOnView(room, 150);
        client.Clicks("chip100", "47");
        client.Respond("stop_betting");
        client.Respond("reset", Messages.Reset());
        client.Click("rebetBtn");
        Assert.Equal(("", RoundController.NotEnoughPointsAlert, true), (client.Book, client.Alert, client.IsEnabled("doubleUpBtn")));
    }

    private static TestClient WithDoublesOnView(string room, int balance)
    {
        var client = TestClient.Scripted(room, Messages.Init(balance));
        // Only a room with trays has to open one to reach its double seats.
        if (client.Shows("tray1"))
            client.Click("tray1");
        client.Wait(0.6);
        return client;
    }
}
