/*
 * Runs one game's rounds as a cycle of phases: betting, locked, showing, then betting again. Enter
 * opens the first round, TakeBets records stakes and takes their chips, and Tick moves the phase
 * on when its time has come, settling bets at the draw. With no players and no stakes left the
 * room goes idle, and Tick does nothing until someone enters. Nothing here locks, so the caller
 * must keep calls from overlapping.
 */
using Lumora.Parlour.Games;

namespace Lumora.Parlour;

/// <summary>One game's rounds. They run while a player is in the room or a bet is open, and start afresh with the next player.</summary>
public sealed class Room(PracticeParlour parlour, ParlourGame game)
{
    private const int RecentResults = 20;
    private const int PowerSpinOdds = 8;
    private const int FirstRoundNumber = 104801;

    /// <summary>A round's length must leave the player at least this long before the lock.</summary>
    private const int ShortestBetting = 3;

    private readonly List<Connection> players = [];
    /// <summary>
    /// Holds one entry per account for the current round. An entry with no stakes still counts as
    /// that account's bet, but does not keep the room running.
    /// </summary>
    private readonly Dictionary<Account, (IReadOnlyList<Stake> Stakes, int StartBalance)> bets = [];
    private Phase phase;
    private DateTimeOffset drawTime;
    private int roundNumber = FirstRoundNumber;

    private enum Phase { Idle, Betting, Locked, Showing }

    public ParlourGame Game => game;

    /// <summary>Every result so far, oldest first.</summary>
    public List<Draw> Draws { get; } = [];

    /// <summary>When set, the next draw has this outcome in place of a random one.</summary>
    public (string Result, int Multiplier)? NextOutcome { get; set; }

    private DateTimeOffset Now => parlour.Clock.GetUtcNow();
    /// <summary>
    /// A configured length that is too short is raised: with a LockSecond of 10, 5 seconds become
    /// 13.
    /// </summary>
    private int RoundSeconds => Math.Max(parlour.RoundSeconds, game.LockSecond + ShortestBetting);
    /// <summary>
    /// Zero once the draw time has passed, as it has while a result is showing.
    /// </summary>
    private int SecondsLeft => Math.Max(0, (int)Math.Round((drawTime - Now).TotalSeconds));

    internal void Enter(Connection player)
    {
        // The first entry fills the history with 20 random draws, spaced one full cycle apart and
        // ending one cycle ago. They take numbers 104801 to 104820, so the first live round is
        // 104821.
        while (Draws.Count < RecentResults)
            MakeDraw(Now - TimeSpan.FromSeconds((RecentResults - Draws.Count) * (RoundSeconds + game.ShowSeconds)), RandomOutcome());
        if (phase == Phase.Idle)
            OpenRound();
        // Removed before it is added, because a client may enter twice and must not get each
        // broadcast twice.
        players.Remove(player);
        players.Add(player);

        var account = player.Account!;
        player.Respond("init", RoundBody()
            .PutInt("id", 1).PutInt("balance", account.Balance).PutInt("inPlay", InPlay(account)).PutArray("result", Recent())
            .PutBool("power_spin_mode", false).PutInt("power_spin_value", 1).PutBool("started", true)
            .PutArray("prize_chips", game.Prizes.Select((prize, i) => new ServerObject().PutInt("prize", prize).PutInt("section", i + 1))));
    }

    internal void Leave(Connection player)
    {
        // An account's open bet survives its player's leaving and keeps the round going until the
        // draw.
        players.Remove(player);
        RestIfUnused();
    }

    internal void TakeBets(Connection player, ServerObject request)
    {
        var account = player.Account!;
        // One bet per account and round. Bets are still taken in the locked phase, up to the draw
        // itself.
        var stakes = phase is Phase.Betting or Phase.Locked && !bets.ContainsKey(account) ? game.ReadStakes(request) : null;
        // Summed as long, so that large stakes cannot overflow past the balance check. With a
        // balance below zero, an empty bet still passes.
        if (stakes == null || stakes.Sum(stake => (long)stake.Chips) > Math.Max(0, account.Balance))
        {
            player.Respond("bet_not_saved", new ServerObject().PutLong("balance", account.Balance));
            return;
        }
        // Recorded before the deduction, since InPlay reads the entry. With 10000 points and 300
        // staked, the start balance stays 10000 and the account drops to 9700.
        bets[account] = (stakes, account.Balance);
        account.Balance -= InPlay(account);

        // An answer with nothing in play reads as a refusal, which a player who only watches should not be shown.
        if (stakes.Count > 0)
            player.Respond("bet", new ServerObject().PutInt("balance", account.Balance).PutInt("inplay", InPlay(account)));
    }

    internal void Tick()
    {
        // Moves at most one phase per call, so after a long gap between ticks the lock, draw and
        // reset still happen in order.
        if (phase == Phase.Betting && Now >= drawTime - TimeSpan.FromSeconds(game.LockSecond))
        {
            phase = Phase.Locked;
            Broadcast("stop_betting", new ServerObject());
        }
        else if (phase == Phase.Locked && Now >= drawTime)
        {
            phase = Phase.Showing;
            Settle();
            // Must follow Settle, which clears the bets; a room that was kept running only by them
            // can now go idle.
            RestIfUnused();
        }
        else if (phase == Phase.Showing && Now >= drawTime + TimeSpan.FromSeconds(game.ShowSeconds))
        {
            OpenRound();
            Broadcast("reset", RoundBody());
        }
    }

    private int InPlay(Account account) => bets.TryGetValue(account, out var bet) ? bet.Stakes.Sum(stake => stake.Chips) : 0;

    private void Broadcast(string cmd, ServerObject body) => players.ForEach(player => player.Respond(cmd, body));

    /// <summary>
    /// Timed from now, not from the last draw, so a late tick delays the next round rather than
    /// shortening it.
    /// </summary>
    private void OpenRound() => (phase, drawTime) = (Phase.Betting, Now + TimeSpan.FromSeconds(RoundSeconds));

    private void RestIfUnused()
    {
        if (players.Count == 0 && bets.Values.All(bet => bet.Stakes.Count == 0))
        {
            phase = Phase.Idle;
            bets.Clear();
        }
    }

    /// <summary>
    /// The draw has already advanced the round number, so while a result is showing the round on
    /// view is one lower.
    /// </summary>
    private ServerObject RoundBody() => new ServerObject()
        .PutInt("spin_no", phase == Phase.Showing ? roundNumber - 1 : roundNumber).PutInt("sec", SecondsLeft).PutText("rules", "")
        .PutInt("single_bet_limit", ParlourGame.SingleLimit).PutInt("double_bet_limit", ParlourGame.DoubleLimit)
        .PutInt("triple_bet_limit", ParlourGame.TripleLimit);

    /// <summary>
    /// Newest first, the reverse of the order in Draws.
    /// </summary>
    private IEnumerable<ServerObject> Recent() =>
        Draws.TakeLast(RecentResults).Reverse()
            .Select(draw => new ServerObject().PutText("lucky_no", draw.Result).PutInt("bonus", draw.Multiplier));

    /// <summary>
    /// The upper bound of Next is exclusive: about one draw in eight of a power-spin game gets a
    /// multiplier from 2 to 5, the rest get 1.
    /// </summary>
    private (string, int) RandomOutcome() =>
        (game.Results[parlour.Random.Next(game.Results.Count)],
            game.HasPowerSpin && parlour.Random.Next(PowerSpinOdds) == 0 ? parlour.Random.Next(2, 6) : 1);

    private Draw MakeDraw(DateTimeOffset time, (string Result, int Multiplier) outcome)
    {
        Draws.Add(new Draw(game.Room, roundNumber++, time, outcome.Result, outcome.Multiplier));
        return Draws[^1];
    }

    private void Settle()
    {
        var draw = MakeDraw(drawTime, NextOutcome ?? RandomOutcome());
        // Cleared so that a preset outcome serves for one draw.
        NextOutcome = null;
        // All accounts are paid before anything is sent, so each message carries the final
        // balance.
        var tickets = bets.Where(bet => bet.Value.Stakes.Count > 0)
            .ToDictionary(bet => bet.Key, bet => Pay(bet.Key, bet.Value.Stakes, bet.Value.StartBalance, draw));
        bets.Clear();
        // Goes through the whole parlour, not just this room's players, so that a winner who has
        // gone back to the lobby gets the new balance.
        foreach (var connection in parlour.Connections)
        {
            var ticket = connection.Account == null ? null : tickets.GetValueOrDefault(connection.Account);
            if (players.Contains(connection))
                connection.Respond("lucky", LuckyBody(draw, ticket));
            else if (ticket is { Won: > 0 })
                connection.RefreshLobby();
        }
    }

    /// <summary>
    /// The chips were taken when the bet was placed, so just the prize is added: 10 chips on a seat
    /// that pays 9, with a multiplier of 3, win 270. The balance stops at the largest int instead
    /// of wrapping.
    /// </summary>
    private Ticket Pay(Account account, IReadOnlyList<Stake> stakes, int startBalance, Draw draw)
    {
        Stake[] settled = [.. stakes.Select(stake => stake with { Prize = stake.Chips * game.Pays(stake, draw.Result) * draw.Multiplier })];
        account.Balance = int.CreateSaturating(account.Balance + settled.Sum(stake => (long)stake.Prize));
        account.Tickets.Add(new Ticket(draw, settled, startBalance, account.Balance));
        return account.Tickets[^1];
    }

    private ServerObject LuckyBody(Draw draw, Ticket? ticket)
    {
        var body = new ServerObject().PutBool("psa", draw.Multiplier > 1).PutInt("psv", draw.Multiplier).PutText("mv", draw.Result);
        if (ticket is { Won: > 0 })
        {
            body.PutInt("win", ticket.Won).PutInt("single_bet_won", 0).PutInt("double_bet_won", 0).PutInt("triple_bet_won", 0);
            // Stakes that share a win key are reported as one sum.
            foreach (var kind in ticket.Stakes.GroupBy(game.WinKey))
                body.PutInt(kind.Key, kind.Sum(stake => stake.Prize));
            body.PutInt("balance", ticket.EndBalance);
        }
        return body.PutInt("gid", draw.Number).PutArray("lucky_nos", Recent());
    }
}
