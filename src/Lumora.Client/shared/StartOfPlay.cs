namespace GameUtil;

/// <summary>What the server's "init" and "reconnect" tell a game. The recent results come newest first.</summary>
public sealed record StartOfPlay(
    int balance,
    int inplay,
    string roomID,
    int gameTime,
    string rules,
    int singleBetLimit,
    int doubleBetLimit,
    int tripleBetLimit,
    bool powerSpinMode,
    int powerSpinValue,
    IReadOnlyList<SpinHistory> spinHistory,
    bool gameStarted);
