/*
 * Describes a draw among ten results, "0" to "9", and leaves checking and paying stakes to the
 * base class.
 */
namespace Lumora.Parlour.Games;

/// <summary>The winner of ten horses.</summary>
public sealed class HorseRaceGame() : ParlourGame("HR1")
{
    public override int ShowSeconds => 24;
    public override bool HasPowerSpin => false;
    public override IReadOnlyList<string> Results { get; } = Numbers(10, "0");
    public override IReadOnlyList<int> Prizes { get; } = [9];
}
