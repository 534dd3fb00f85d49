namespace Lumora.Tests;

/// <summary>Bodies of the server's responses. Put further keys on them as needed.</summary>
public static class Messages
{
    public static ServerObject Init(int balance = 1000, int seconds = 60, int limit = 500, string[]? results = null, int round = 1234) =>
        Reset(seconds, round).PutInt("balance", balance).PutArray("result", Results(results ?? []))
            .PutInt("single_bet_limit", limit).PutInt("double_bet_limit", limit).PutInt("triple_bet_limit", limit);

    public static ServerObject Reset(int seconds = 60, int round = 1235) =>
        new ServerObject().PutInt("spin_no", round).PutInt("sec", seconds);

    /// <param name="win">Reported as a single win; with 0 the message names no win and no balance.</param>
    public static ServerObject Lucky(string result, int win = 0, int balance = 0, int multiplier = 1)
    {
        var body = new ServerObject().PutBool("psa", multiplier > 1).PutInt("psv", multiplier).PutText("mv", result)
            .PutInt("gid", 1234).PutArray("lucky_nos", Results([result], multiplier));
        return win == 0 ? body : body.PutInt("win", win).PutInt("single_bet_won", win).PutInt("balance", balance);
    }

    public static ServerObject Bet(int balance, int inPlay) => new ServerObject().PutInt("balance", balance).PutInt("inplay", inPlay);

    /// <summary>For "bet_not_saved" and "max_bet".</summary>
    public static ServerObject LongBalance(long balance) => new ServerObject().PutLong("balance", balance);

    /// <summary>For "adjust_points" and "transfer_points", whose one key is named like the command.</summary>
    public static ServerObject Points(string cmd, int points) => new ServerObject().PutInt(cmd, points);

    public static IEnumerable<ServerObject> Results(string[] codes, int multiplier = 1) =>
        codes.Select(code => new ServerObject().PutText("lucky_no", code).PutInt("bonus", multiplier));
}
