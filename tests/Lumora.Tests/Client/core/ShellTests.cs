/*
 * Follows the player between login, lobby and game, and checks that each screen hands over
 * cleanly: tiles, joins, exits, chips on the table and sound. Tests of normal play let the
 * client's server answer; those that need an exact moment use a scripted game and send the
 * server's frames themselves. Several end with a "stop_betting" command, because the bet it does
 * or does not bring out tells whether a game is still in play. The last test needs no client and
 * examines the sound clips alone.
 */
namespace Lumora.Tests.Core;

public class ShellTests
{
    [Fact]
    public void TheLobbyOffersExactlyTheAssignedRooms()
    {
        using var client = TestClient.InLobby();
        // The list holds an unknown room and an empty entry, both to be skipped, and its order
        // differs from the catalogue's, which decides the order of the result. The balance is no
        // number: the label shows it as it came, while the player's points keep their value and
        // one error is logged.
        var values = new Dictionary<string, string> { ["rooms"] = "RT1,XX9,,MV1", ["balance"] = "lots" };
        client.Receive(new Frame(FrameType.Variables) { Values = values });
        Assert.Equal(["MV1", "RT1"], GameCatalog.All.Select(game => game.Room).Where(client.Shows));
        Assert.Equal(("lots", Account.StartingPoints), (client.Text("balChipTxt"), client.Player.balance));
        Assert.Single(client.TakeErrors());
    }

    [Fact]
    public void TheFeaturedTileJoinsOnceHoweverOftenTheLobbyWasEntered()
    {
        using var client = TestClient.InGame("MV1");
        // This is the second time the lobby is entered. A click handler added on each entry would
        // now send the pair of frames twice.
        client.LeaveGame();
        client.Sent.Clear();
        client.Join("featured");
        Assert.Equal(
            [
                """{"room_name":{"text":"MV1"},"game_version":{"text":"1.0.0"},"game_type":{"text":"M"}}""",
                """{"cmd":{"short":"spawnMe"}}""",
            ],
            client.Sent.Select(frame => frame.Params!.ToJson()));
    }

    [Fact]
    public void ATileTakesAClickBeforeItHasGrownIn()
    {
        using var client = TestClient.AtLogin();
        client.Fill("nameInput", TestClient.UserName);
        client.Fill("passInput", TestClient.Password);
        client.Press(Key.Enter);
        // Stops as soon as the tile is on show, while its scale is still 0; the click must count
        // even then.
        client.WaitUntil(() => client.Shows("RT1"));
        Assert.Equal(0, client.Find("RT1").Scale);
        client.Join("RT1");
        Assert.Equal(UIManager.GameType.RT1, client.Shell.gameType);
    }

    [Fact]
    public void RefusedJoinsAreReportedAndTheLobbyStays()
    {
        using var client = TestClient.InLobby();
        // A join_room answer without content is a refusal and raises an alert, whereas a join
        // error from the room goes to the error line.
        client.Respond("join_room");
        Assert.Equal("You are not authorized to join this room...", client.Alert);
        client.Receive(new Frame(FrameType.RoomJoinError) { Message = "full" });
        Assert.Equal(("Room join failed: full", true), (client.Text("errorText"), client.Shows("lobby")));
    }

    /// <summary>
    /// A chip of 100 is laid from a balance of 1000. Unsent, it comes back when the game is left;
    /// once sent with the bet, it is gone and 900 remains.
    /// </summary>
    [Theory]
    [InlineData(false, 1000)]
    [InlineData(true, 900)]
    public void ALobbyJoinDuringARoundLeavesTheGameAndReturnsTheUnsentChips(bool sent, int balance)
    {
        using var client = TestClient.Scripted("MV1");
        client.Click("tray0");
        client.Wait(0.6);
        client.Clicks("chip100", "7");
        // The close of betting is what sends the chips to the server.
        if (sent)
            client.Respond("stop_betting");
        client.Receive(new Frame(FrameType.RoomJoin) { Room = "Lobby", Game = false });
        Assert.Equal(
            (true, false, true, balance, balance.ToString()),
            (client.Shows("lobby"), client.Game.IsShown, client.Shows("logoutBtn"), client.Player.balance, client.Text("balChipTxt")));
        Assert.Contains("The lobby was joined while a game was on show; the game is left", client.Log.Lines);

        // The game that was left must not react to a further close: the count stays at 1 if the
        // bet had gone out, and at 0 otherwise.
        client.Respond("stop_betting");
        Assert.Equal(sent ? 1 : 0, client.BetRequests.Count);
        // Escape now asks the lobby's question, so the keys no longer belong to the game.
        client.Press(Key.Escape);
        Assert.Equal("Do you want to log out?", client.Text("question"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AJoinOfARoomThatNoGamePlaysChangesNothing(bool inGame)
    {
        using var client = inGame ? TestClient.Scripted("MV1") : TestClient.InLobby();
        client.Receive(new Frame(FrameType.RoomJoin) { Room = "XX9", Game = true });
        // From the lobby there may be no game object at all, which counts as none on show.
        Assert.Equal((!inGame, inGame), (client.Shows("lobby"), client.Shell.game?.IsShown ?? false));
        Assert.Contains("A room_join for XX9, a room that this program does not know, changes nothing", client.Log.Lines);
        if (!inGame)
            return;
        // A bet that still names MV1 shows that the unknown room did not replace the current one.
        client.Respond("stop_betting");
        Assert.Equal(["MV1"], client.Sent.Where(frame => frame.Cmd == "bet").Select(frame => frame.Room));
    }

    [Fact]
    public void ExitLeavesTheGameThenTheLobbyThenTheApp()
    {
        using var client = TestClient.InGame("MV1");
        // Another player's exit from the same room must not end this player's game.
        client.Receive(new Frame(FrameType.RoomExit) { Room = "MV1", Game = true, User = "someone else" });
        client.Clicks("exitBtn", "confirmBtn");
        Assert.Equal("Getting Graphics...", client.Text("gameLoader/loadingTxt"));
        // The way back runs in stages: the loader's text changes by 1.6 s, the second loader
        // replaces it by 2.6 s, and by 3.1 s the lobby can be used.
        client.Wait(1.6);
        Assert.Equal("LOADING...", client.Text("gameLoader/loadingTxt"));
        client.Wait(1);
        Assert.Equal((false, true), (client.Shows("gameLoader"), client.Shows("endLoader")));
        client.Wait(0.5);
        Assert.Equal((false, true), (client.Shows("endLoader"), client.IsEnabled("keyBtn")));

        // The same step back leads from the lobby to the login form, and from there out of the
        // app.
        client.LeaveGame();
        Assert.Equal((true, false), (client.Shows("login"), client.App.HasQuit));
        client.LeaveGame();
        Assert.Equal((true, false), (client.App.HasQuit, client.Network.IsOpen));
    }

    [Fact]
    public void ASecondCloseWhileTheServerHasNotAnsweredQuits()
    {
        using var client = TestClient.InGame("MV1");
        // The server's answers are held back, so the first close stays pending; the second must
        // not wait for it.
        client.Network.ToClient = _ => false;
        client.LeaveGame();
        client.LeaveGame();
        Assert.Equal((FrameType.Logout, true), (client.Sent[^1].Type, client.App.HasQuit));
    }

    [Fact]
    public void SoundStaysOffAcrossGamesUntilItIsSwitchedOn()
    {
        using var client = TestClient.InGame("MV1");
        client.Click("muteButton");
        // Emptied after the mute click, so the list shows that leaving and joining again play
        // nothing.
        client.Audio.Played.Clear();
        client.LeaveGame();
        client.Join("MV1");
        Assert.Empty(client.Audio.Played);
        Assert.Same(Client.Art.Icons.SoundOff, client.Game.Screen.muteButton.Icon.Sprite);
        // Just the chip is heard, so the click that switches the sound on is itself silent.
        client.Clicks("muteButton", "chip10");
        Assert.Equal(["chipClip"], client.Audio.Played);
    }

    [Fact]
    public void EveryClipIsThereAudibleAndItsOwn()
    {
        // Reflection picks up the clips held in fields of their own; the array of number clips is
        // not of that type and is added by hand.
        SoundClip[] clips = [.. typeof(Clips).GetFields().Select(field => field.GetValue(null)).OfType<SoundClip>(), .. Clips.numberClips];
        // The loudest sample must be clearly above silence and must not exceed full scale.
        Assert.All(clips, clip => Assert.InRange(clip.Samples.Max(Math.Abs), 0.05f, 1f));
        // Length and sum of samples serve as a fingerprint. Two clips with the same sound would
        // bring the count below 64, and an added clip needs this total raised.
        Assert.Equal(26 + 38, clips.DistinctBy(clip => (clip.Samples.Length, clip.Samples.Sum())).Count());
    }
}
