namespace GameUtil;

/// <summary>One round's wins by kind of bet.</summary>
public sealed record TotalWinAmount(int singleWin = 0, int doubleWin = 0, int tripleWin = 0, int andarWin = 0, int baharWin = 0);
