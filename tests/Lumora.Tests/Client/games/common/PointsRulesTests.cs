/*
 * Plays random sessions in every listed room and keeps a second, independent account of the points
 * to compare with the client's. Each turn of the loop runs Table.Step, whose returned name goes
 * into the failure text, and then Table.Check. A step sends a click, a wait or a server message to
 * the client and makes the matching change to the fields that Expected is worked out from. The
 * client and the step picker share one seed, so the seed and step number in a failure identify the
 * sequence.
 */
using Lumora.Client.Games.Common;

namespace Lumora.Tests.Games;

/// <summary>Random clicks and server messages, with the points counted independently after every step.</summary>
public class PointsRulesTests
{
    private const int Steps = 700;

    [Theory]
    [InlineData("MV1")]
    [InlineData("HR1")]
    [InlineData("SL1")]
    [InlineData("AB1")]
    [InlineData("VK1")]
    [InlineData("NQ1")]
    [InlineData("QR1")]
    [InlineData("RT1")]
    [InlineData("KRN1")]
    public void NoPointIsMadeOrLost(string room)
    {
        foreach (var seed in new[] { 1, 2, 3 })
        {
            using var client = TestClient.Scripted(room, Messages.Init(balance: 3000, seconds: 30, limit: 600), seed);
            var table = new Table(client, client.Parlour.Rooms[room].Game.Results, new Random(seed));
            for (var step = 0; step < Steps; step++)
                table.Check($"{room}, seed {seed}, step {step}: {table.Step()}");
            // Guards against a run that passes without testing anything, because no book with
            // chips in it ever went out.
            Assert.True(table.ChipsSent > 0, "No chip was ever sent");
        }
    }

    private sealed class Table(TestClient client, IReadOnlyList<string> results, Random random)
    {
        /// <summary>The server's last balance, with what it has added, taken and been sent since.</summary>
        private int figure = 3000;

        /// <summary>The chips on the board are already counted in the figure.</summary>
        private bool counted;

        /// <summary>
        /// Null until this round's book has gone out. An empty string means that an empty book went
        /// out, so test for null and not for emptiness.
        /// </summary>
        private string? sentBook;
        private int requestsSeen;
        /// <summary>
        /// Raised before each use, so every start of a round carries a number this table has not
        /// sent before.
        /// </summary>
        private int round = 1234;
        /// <summary>
        /// A win is in the balance at once but reaches the header later, so Check skips the header
        /// until the next round starts.
        /// </summary>
        private bool winUnrevealed;

        public int ChipsSent { get; private set; }

        private int OnBoard => client.Game.seatBetDictR.Values.Sum();
        /// <summary>
        /// With a figure of 3000 and 500 on the board this is 2500 while the chips are uncounted,
        /// and 3000 once the figure already allows for them.
        /// </summary>
        private int Expected => counted ? figure : figure - OnBoard;

        /// <summary>
        /// The bounds add up, so each share is the gap to the bound before: 72 in 100 are clicks, 8
        /// waits, 4 stops, and the last arm takes the 4 rolls from 96 to 99.
        /// </summary>
        public string Step() => random.Next(100) switch
        {
            < 72 => ClickSomething(),
            < 80 => Wait(),
            < 84 => StopBetting(),
            < 87 => Answer(),
            < 89 => Draw(),
            < 94 => NewRound("reset"),
            < 95 => NewRound(random.Next(2) == 0 ? "init" : "reconnect"),
            < 96 => MaxBet(),
            _ => MovePoints(),
        };

        public void Check(string step)
        {
            Assert.True(Expected == client.Player.balance, $"{step}: the balance is {client.Player.balance}, not {Expected}");
            Assert.True(winUnrevealed || client.Shell.header.balChipTxt.Text == Expected.ToString(), $"{step}: another balance is shown");
            Assert.True(client.BetRequests.Count == requestsSeen, $"{step}: an unexpected bet request");
            // A sent book may be emptied by the server, but it may never turn into a different
            // one.
            Assert.True(sentBook == null || client.Book == sentBook || OnBoard == 0, $"{step}: the book changed after it was sent");
            foreach (var seat in client.Shown().Select(entry => entry.Node).OfType<Seat>())
                Assert.True(
                    seat.chipValue == client.Game.Book[seat.seat] && seat.chipValue == seat.betHistory.Sum(),
                    $"{step}: seat {seat.seat} is off");
        }

        private string ClickSomething()
        {
            // The exit question lies over an alert, and takes the keys first.
            if (client.Shell.exitPopup.Visible)
                client.Press(Key.Escape);
            // Checked separately from the exit question, so that both can be closed within one
            // step.
            if (client.Alert != null)
                client.CloseAlert();
            if (client.Game.Screen.infoPanel is Node { Visible: true })
                client.Game.Screen.infoPanel.OnCloseInfoDialog();

            // Choosing the kind first keeps a hundred seats from crowding out the few other buttons.
            var kinds = client.Shown().Where(entry => entry.Node is Button && entry.Node.IsWithin(client.Game))
                .GroupBy(entry => entry.Node.GetType()).ToList();
            var kind = kinds[random.Next(kinds.Count)].ToList();
            // Half the time a seat that already holds chips is preferred, since on a wide board a
            // plain random pick would seldom hit one.
            var played = kind.FindAll(entry => entry.Node is Seat { chipValue: > 0 });
            var (path, node) = played.Count > 0 && random.Next(2) == 0 ? played[random.Next(played.Count)] : kind[random.Next(kind.Count)];
            client.Click(node, random.Next(5) == 0 ? PointerButton.Right : PointerButton.Left);
            return path;
        }

        private string Wait()
        {
            client.Wait(random.Next(1, 5), 0.1);
            return "wait";
        }

        private string StopBetting()
        {
            // Read before the message goes in, so the request is compared with the board as the
            // player left it.
            var (book, chips) = (client.Book, OnBoard);
            client.Respond("stop_betting");
            if (sentBook == null)
            {
                (figure, counted, sentBook) = (Expected, true, book);
                // Only the first stop of a round may send. An empty board adds a request just in
                // the games whose rules send an empty book.
                requestsSeen += chips > 0 || client.Game.Rules.SendsEmptyBook ? 1 : 0;
                Assert.Equal(chips, chips == 0 ? 0 : client.BetRequests[^1].GetArray("bets")!.Sum(bet => bet.GetInt("bet")));
                ChipsSent += chips;
            }
            return "stop_betting";
        }

        private string Answer()
        {
            // An answer can accept only what was sent. Before that it is a refusal, and it brings
            // a fresh balance.
            var accepted = sentBook != null && random.Next(2) == 0;
            figure = accepted ? figure : random.Next(4000);
            if (accepted || random.Next(2) == 0)
                client.Respond("bet", Messages.Bet(figure, accepted ? Math.Max(1, OnBoard) : 0));
            else
                client.Respond("bet_not_saved", Messages.LongBalance(figure));
            // Read after the response, because a refusal may have cleared the board. Chips that
            // remain are already part of the balance just received.
            counted = sentBook != null || OnBoard > 0;
            Assert.True(OnBoard == 0 || !client.Game.canBet(), "Refused chips stayed on an open board");
            return accepted ? "bet accepted" : "bet refused";
        }

        private string Draw()
        {
            // Nothing can be won before the book is sent. After that, about half the draws win.
            var win = sentBook == null ? 0 : random.Next(2) * random.Next(1, 2000);
            figure += win;
            winUnrevealed |= win > 0;
            client.Respond("lucky", Messages.Lucky(results[random.Next(results.Count)], win, figure, random.Next(1, 6)));
            return "lucky";
        }

        private string NewRound(string cmd)
        {
            // A reset keeps the figure: unsent chips were never taken off it and so come back,
            // while sent ones were taken off in StopBetting and stay gone.
            figure = cmd == "reset" ? figure : random.Next(4000);
            client.Respond(cmd, Messages.Init(figure, random.Next(12, 30), 600, round: ++round).PutInt("inPlay", random.Next(2) * 70));
            (counted, sentBook, winUnrevealed) = (false, null, false);
            Assert.True(OnBoard == 0 && client.Game.canBet(), "The new round is not open and empty");
            return cmd;
        }

        private string MaxBet()
        {
            client.Respond("max_bet", Messages.LongBalance(figure = random.Next(4000)));
            // The board is empty now, but after a sent book it stays closed, so the figure remains
            // the whole balance.
            counted = sentBook != null;
            Assert.Equal(0, OnBoard);
            return "max_bet";
        }

        private string MovePoints()
        {
            var (cmd, points) = (random.Next(2) == 0 ? "transfer_points" : "adjust_points", random.Next(1, 1500));
            // Worked out before the message goes in, as a taken adjustment can clear the board. It
            // is taken if the balance and the chips on the board cover it together; otherwise the
            // figure stands.
            figure += cmd == "transfer_points" ? points : Expected + OnBoard >= points ? -points : 0;
            client.Respond(cmd, Messages.Points(cmd, points));
            return cmd;
        }
    }
}
