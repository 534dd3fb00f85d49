namespace GameUtil;

/// <summary>One bet of a past draw.</summary>
public sealed record Bets(string seatNo, int chips, double prize);
