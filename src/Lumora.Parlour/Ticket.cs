namespace Lumora.Parlour;

/// <summary>A player's settled bets on one draw.</summary>
public sealed record Ticket(Draw Draw, IReadOnlyList<Stake> Stakes, int StartBalance, int EndBalance)
{
    public int Played => Stakes.Sum(stake => stake.Chips);
    public int Won => Stakes.Sum(stake => stake.Prize);
}
