namespace Lumora.Parlour.Games;

/// <summary>A number from 00 to 99, with the A seats on its first digit and the B seats on its second.</summary>
public sealed class AndarBaharGame() : ParlourGame("AB1")
{
    /// <summary>The reset does not close this game's win dialog, so the round waits for it.</summary>
    public override int ShowSeconds => 18;

    public override IReadOnlyList<string> Results { get; } = Numbers(100, "00");
    public override IReadOnlyList<int> Prizes { get; } = [9, 90];

    public override int Pays(Stake stake, string result) =>
        stake.Seat == result ? Prizes[1] : stake.Seat == $"A{result[0]}" || stake.Seat == $"B{result[1]}" ? Prizes[0] : 0;

    public override string WinKey(Stake stake) =>
        stake.Seat[0] switch { 'A' => "andhar_bet_won", 'B' => "bahar_bet_won", _ => "double_bet_won" };

    protected override bool IsKnown(Stake stake) =>
        stake is { Group: null, Seats: [['A' or 'B' or (>= '0' and <= '9'), >= '0' and <= '9']] };

    protected override int LimitOf(Stake stake) => DoubleLimit;
}
