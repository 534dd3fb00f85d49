/*
 * Follows whole rounds in the three card rooms: joining, lock, draw, win and reset. One test plays
 * against the simulated parlour, and the others send the messages themselves to control the
 * timing. AtResult takes a room straight to a shown result, from where the tests check sounds,
 * dialogs, blinking and history as time passes. The room parameter matters throughout, since the
 * rooms share a round but differ in card codes, clock, wheel panel and dialogs.
 */
using Lumora.Client.Art;
using Lumora.Client.Games.Common;
using Lumora.Client.Reports;

namespace Lumora.Tests.Games;

public class CardRoundTests
{
    private static CardWheel WheelOf(TestClient client) => ((CardRound)client.Game).Screen.wheel;

    /// <summary>
    /// A panel can be open and still be sliding, so its position counts too. A room without a panel
    /// gives false.
    /// </summary>
    private static bool PanelIsIn(TestClient client) => client.Game.Screen.WheelPanel is { IsOpen: true, X: 0 };

    /// <summary>
    /// Joins with one second left, then sends a draw of 21 with the win and a balance of 1000 +
    /// win. It returns once the result shows, so later waits count from there.
    /// </summary>
    private static TestClient AtResult(string room, int win, int multiplier = 1)
    {
        var client = TestClient.Scripted(room, Messages.Init(seconds: 1));
        client.Respond("lucky", Messages.Lucky("21", win, 1000 + win, multiplier));
        client.WaitFor(GameState.SHOWING_RESULT);
        return client;
    }

    /// <summary>
    /// The wins follow from a stake of 5 and multiplier 2: 5 x 10 x 2 = 100, 5 x 14 x 2 = 140 and 5
    /// x 45 x 2 = 450.
    /// </summary>
    [Theory]
    [InlineData("VK1", "21", "GRP1", "104VK821", 100)]
    [InlineData("NQ1", "30", "NQ_GRP1", "104NQ821", 140)]
    [InlineData("QR1", "212", "QR_GRP1", "104QR821", 450)]
    public void ARoundAgainstTheParlourSendsTheBookAndPaysTheCard(string room, string seat, string group, string round, int win)
    {
        using var client = TestClient.InGame(room, roundSeconds: 10);
        client.Parlour.Rooms[room].NextOutcome = (seat, 2);
        client.Clicks(seat, "02");
        Assert.Equal(round, client.Text("txtRoomID"));

        client.WaitFor(GameState.SHOWING_RESULT);
        // The book goes out in one request, with an entry of its own for each seat.
        Assert.Equal(
            [(group, seat, 5), (group, "02", 5)],
            Assert.Single(client.BetRequests).GetArray("bets")!
                .Select(bet => (bet.GetText("group_id"), Assert.Single(bet.GetArray("seats")!).GetText("seat"), bet.GetInt("bet"))));
        Assert.Equal((win.ToString(), Constants.YOU_WIN), (client.Text("winTxt0"), client.Status));
        Assert.True(client.Shows("slot0/bonus") && client.Shows("powerSpinImg"));
        Assert.Equal(room != "VK1", client.Audio.Played.Contains("noMoreBetClip"));

        client.WaitFor(GameState.COUNTDOWN);
        client.Wait(1.1);
        client.Clicks("rebetBtn", "02");
        // Both rounds are in the balance: 10,000 - 10 + win, then 15 for the repeat and the extra
        // chip on 02, which makes 9975 + win.
        Assert.Equal(($"{seat}:5 02:10", (9975 + win).ToString()), (client.Book, client.Text("Balance0")));
    }

    [Fact]
    public void RepeatLeavesRemoveModeAsItWas()
    {
        using var client = TestClient.Scripted("VK1", Messages.Init());
        client.Click("02");
        client.Respond("stop_betting");
        client.Respond("reset", Messages.Reset());
        client.Clicks("row1", "RemoveBtn", "rebetBtn");
        // The repeat replaces the row's chips with last round's 02 and leaves the mode on, so the
        // next tap removes that chip instead of adding one.
        Assert.Equal(("02:5", true), (client.Book, client.Game.RemoveMode));
        client.Click("02");
        Assert.Equal("", client.Book);
    }

    /// <summary>
    /// The tables here are written out apart from the game's own, so a wrong order in the pack
    /// would be noticed. Code 21 is KS in VK1, QS in NQ1 and 2D in QR1.
    /// </summary>
    [Theory]
    [InlineData("VK1", "J Q K", "HSDC", false)]
    [InlineData("NQ1", "A J Q K", "HSDC", false)]
    [InlineData("QR1", "A 2 3 4 5 6 7 8 9 10 J Q K", "HCDS", true)]
    public void EveryCodeIsOneCardOnSeatRingsDisplayStripAndHistory(string room, string ranks, string suits, bool suitFirst)
    {
        using var client = TestClient.Scripted(room, Messages.Init(seconds: 0));
        var (wheel, pack) = (WheelOf(client), ((CardRound)client.Game).Pack);
        foreach (var code in client.Parlour.Rooms[room].Game.Results)
        {
            // The first digit stands alone and the rest may have two, so 212 splits into 2 and 12,
            // the KD of QR1.
            var (first, second) = (code[0] - '0', int.Parse(code[1..]));
            var card = ranks.Split(' ')[suitFirst ? second : first] + suits[suitFirst ? first : second];
            client.Respond("lucky", Messages.Lucky(code));
            client.Wait(7.5, 0.25);
            var onRings = pack.Ranks[wheel.Rings[0].SegmentOnTop] + pack.Suits[wheel.Rings[1].SegmentOnTop].ToString()[0];
            var onSeat = ((CardSeat)client.Find(code)).Card;
            Assert.All([onRings, wheel.resultObj.Caption, client.Text("slot0"), onSeat.ToString()], text => Assert.Equal(card, text));
            var inHistory = suitFirst ? CardCodes.ResultProcess52C(code) : CardCodes.VKResultProcess(code, withAces: room == "NQ1");
            // The history must use the very same picture object as the seat's card, not merely an
            // equal one.
            Assert.Same(CardArt.Card(onSeat.Rank, onSeat.Suit), inHistory);
        }
    }

    /// <summary>
    /// A win of 899 at multiplier 1 brings the plain dialog without coins. The larger wins at
    /// multiplier 2 bring coins, and a dialog that depends on the room: QR1 shows none.
    /// </summary>
    [Theory]
    [InlineData("VK1", 0, 1, null, false)]
    [InlineData("VK1", 899, 1, "winDialog", false)]
    [InlineData("VK1", 900, 2, "winDialog/bonusImg", true)]
    [InlineData("NQ1", 899, 1, "winDialog", false)]
    [InlineData("NQ1", 950, 2, "windialog2X", true)]
    [InlineData("QR1", 950, 2, null, true)]
    public void AWinDecidesSoundCoinsAndDialog(string room, int win, int multiplier, string? dialog, bool coins)
    {
        using var client = AtResult(room, win, multiplier);
        int Dialogs() => client.Shown().Count(entry => entry.Node is WinPanel);
        Assert.Equal((win > 0, coins), (client.Audio.Played.Contains("winningClipVK"), client.Shows("coinPS")));
        // The dialog opens between 2.9 and 3.1 seconds after the result and is gone by 10.5.
        client.Wait(2.9);
        Assert.Equal(0, Dialogs());
        client.Wait(0.2);
        Assert.Equal(dialog == null ? 0 : 1, Dialogs());
        Assert.True(dialog == null || client.Shows(dialog));
        client.Wait(7.4);
        Assert.Equal(0, Dialogs());
    }

    [Fact]
    public void APowerDialogClosesEvenIfTheMultiplierHasChangedSince()
    {
        using var client = AtResult("NQ1", 950, 2);
        client.Wait(3.5);
        // The dialog shows the win before the multiplier, 950 / 2 = 475, and the total.
        Assert.Equal(("475", "950"), (client.Text("winAmout"), client.Text("totalWinAmout")));
        // The new state arrives while the dialog is open, and closing must not depend on the
        // multiplier it brings.
        client.Respond("reconnect", Messages.Init());
        client.Wait(7.5);
        Assert.False(client.Shows("windialog2X"));
    }

    [Theory]
    [InlineData("NQ1", "21W")]
    [InlineData("QR1", "21W52")]
    public void TheDrawnCellBlinksWithoutAWinAndAReconnectUncoversTheBoard(string room, string cell)
    {
        using var client = AtResult(room, win: 0);
        // Blinking marks the drawn card, not a win, so it is expected with a win of 0.
        Assert.True(((CardCell)client.Find(cell)).IsBlinking);
        client.Wait(7.1);
        Assert.False(((CardCell)client.Find(cell)).IsBlinking);

        client.Respond("reconnect", Messages.Init());
        client.Wait(1.1);
        // The tap only lands if the reconnect has taken away what covered the board.
        client.Click("21");
        Assert.Equal("21:5", client.Book);
    }

    /// <summary>
    /// With four seconds left NQ1 is locked but its panel is still out, and with two it is in. QR1
    /// tells the two commands apart: two seconds give INITIATED after init but STOP_BETTING after
    /// reconnect. Only QR1 shows minutes, so 75 seconds read 01:15.
    /// </summary>
    [Theory]
    [InlineData("VK1", "init", 2, GameState.INITIATED, "02", false)]
    [InlineData("NQ1", "init", 2, GameState.INITIATED, "02", true)]
    [InlineData("NQ1", "reconnect", 2, GameState.INITIATED, "02", true)]
    [InlineData("NQ1", "init", 4, GameState.STOP_BETTING, "04", false)]
    [InlineData("QR1", "init", 2, GameState.INITIATED, "00:02", true)]
    [InlineData("QR1", "reconnect", 2, GameState.STOP_BETTING, "00:02", true)]
    [InlineData("QR1", "init", 75, GameState.COUNTDOWN, "01:15", false)]
    public void TheSecondsLeftOnJoiningDecideStateAndPanel(string room, string cmd, int seconds, GameState state, string clock, bool panel)
    {
        // Joined step by step, so that the test decides whether init or reconnect is the first
        // message.
        using var client = TestClient.InLobby();
        client.IsScripted = true;
        client.Join(room);
        client.Respond(cmd, Messages.Init(seconds: seconds));
        Assert.Equal((state, clock), (client.Game.gameState, client.Text("txtTimer")));
        Assert.Equal(panel, client.Game.Screen.WheelPanel?.IsOpen == true);
    }

    [Theory]
    [InlineData("NQ1")]
    [InlineData("QR1")]
    public void ADrawSlidesInAPanelThatALagCorrectionLeftParked(string room)
    {
        using var client = TestClient.Scripted(room, Messages.Init(seconds: 4));
        // Jumps from four seconds to one, past the moment that would bring the panel in, so the
        // draw has to do it.
        client.Game.gameTimeR = 1;
        client.Respond("lucky", Messages.Lucky("21", 70, 1070));
        client.WaitFor(GameState.SHOWING_RESULT);
        Assert.True(PanelIsIn(client));
        Assert.Equal("70", client.Text("winTxt1"));
    }

    [Fact]
    public void ADrawThatTheResetOvertakesFallsSilentAndLeavesBettingOpen()
    {
        using var client = TestClient.Scripted("NQ1", Messages.Init(seconds: 0));
        client.Respond("lucky", Messages.Lucky("21"));
        // Two seconds leave the draw still running when the reset arrives. It may finish and enter
        // its card in the history, but must not close the new round's betting or keep its sound
        // going.
        client.Wait(2);
        client.Respond("reset", Messages.Reset());
        client.Wait(6);
        Assert.Equal((false, true, "QS"), (client.Audio.IsLooping, client.Game.canBet(), client.Text("slot0")));
    }

    [Fact]
    public void TheJokerWheelKeepsTheLastCardUntilTheNextLock()
    {
        using var client = AtResult("VK1", 0, multiplier: 3);
        client.Respond("reset", Messages.Reset(seconds: 7));
        // The reset alone does not clear the wheel. The card and the multiplier picture stay until
        // betting locks again.
        Assert.Equal(("KS", true), (client.Text("resultObj"), client.Shows("powerSpinImg")));
        client.WaitFor(GameState.STOP_BETTING);
        Assert.Equal(("", false), (client.Text("resultObj"), client.Shows("powerSpinImg")));
    }

    [Theory]
    [InlineData("VK1", "")]
    [InlineData("NQ1", "QS")]
    [InlineData("QR1", "2D")]
    public void TheStripSkipsUnknownCodesAndOnlyTheJokersIsEmptiedWithTheGame(string room, string kept)
    {
        using var client = TestClient.Scripted(room, Messages.Init(results: ["21", "9x", "00"]));
        // The unknown code leaves its slot empty, and the card after it keeps its own place
        // instead of moving up.
        Assert.Equal((false, true), (client.Text("slot1") != "", client.Text("slot2") != ""));
        client.Respond("max_bet", Messages.LongBalance(500));
        Assert.Equal(kept, client.Text("slot0"));
    }
}
