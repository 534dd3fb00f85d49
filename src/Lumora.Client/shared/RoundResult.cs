namespace GameUtil;

/// <summary>What the server's "lucky" tells a game. The recent results come newest first.</summary>
public sealed record RoundResult(
    string luckyNumber,
    bool hasWin,
    int winAmount,
    TotalWinAmount TWA,
    IReadOnlyList<SpinHistory> spinHistory,
    int bal,
    string gID,
    bool powerSpinM,
    int powerSpinV);
