namespace GameUtil;

/// <summary>One group bet of a past draw.</summary>
public sealed record GroupBets(string groupID, string seatNo, int chips, double prize);
