namespace GameUtil;

/// <summary>One entry of the game summary: a round played on a phone or a desktop, or a printed ticket.</summary>
/// <param name="deviceType">"D" for a desktop, "P" for a printer terminal, "M" for a phone.</param>
public sealed record GameSummaryC(
    string gameName,
    string deviceType,
    string gameId,
    int playedChips,
    int winChips,
    bool claimed,
    int ticketId,
    List<Bets> BetS,
    List<Bets> BetD,
    List<Bets> BetT,
    string luckyNo,
    int bonusSpinVal,
    string DrawTime,
    string ticketTime,
    bool cancelled,
    double brelinPoint,
    List<GroupBets> groupBets);
