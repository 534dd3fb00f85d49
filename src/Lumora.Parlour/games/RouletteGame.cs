namespace Lumora.Parlour.Games;

/// <summary>American roulette. The double zero is the seat "00" and the result "37".</summary>
public sealed class RouletteGame() : ParlourGame("RT1")
{
    private static readonly string[] Pockets = [.. Numbers(37, "0"), "00"];

    public override int LockSecond => 10;
    public override IReadOnlyList<string> Results { get; } = Numbers(38, "0");
    public override IReadOnlyList<int> Prizes { get; } = [36];

    public override int Pays(Stake stake, string result) => stake.Seats.Contains(Pockets[int.Parse(result)]) ? Prizes[0] / stake.Seats.Count : 0;

    public override string Listed(string result) => Pockets[int.Parse(result)];

    protected override bool IsKnown(Stake stake) =>
        stake is { Group: not null, Seats.Count: <= 6 or 12 or 18 } && stake.Seats.Intersect(Pockets).Count() == stake.Seats.Count;
}
