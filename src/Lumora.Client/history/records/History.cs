namespace GameUtil;

/// <summary>One past draw in which the player took part.</summary>
public sealed record History(
    string gameId,
    int win,
    int bet,
    int Bal,
    string luckyNo,
    List<Bets> BetS,
    List<Bets> BetD,
    List<Bets> BetT,
    List<GroupBets> GroupBs,
    int startChips,
    int endChips);
