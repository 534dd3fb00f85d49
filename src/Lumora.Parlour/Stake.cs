namespace Lumora.Parlour;

/// <summary>One element of a "bet" request. Only the games that send groups name one.</summary>
public sealed record Stake(string? Group, IReadOnlyList<string> Seats, int Chips)
{
    /// <summary>What the stake won, once the round is settled.</summary>
    public int Prize { get; init; }

    public string Seat => Seats[0];
}
