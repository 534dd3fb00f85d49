namespace Lumora.Client.Games.Roulette;

/// <summary>The spots that are played on. The cloth under them is part of the screen's backdrop.</summary>
public sealed class BettingTable : Node
{
    public BettingTable(GameR game, MarkerTable markers)
    {
        (Name, CachesLayer) = ("table", true);
        BetButtons = [.. TableLayout.Spots.Where(spot => spot.IsStraight).Select(spot => Add(new BetButton(game, spot, markers[spot])))];
        foreach (var spot in TableLayout.Spots.Where(spot => !spot.IsStraight))
            Add(new ButtonConnecter(game, spot, markers[spot], [.. spot.Numbers.Select(number => BetButtons[number])]));
    }

    /// <summary>The straight spots, by number.</summary>
    public IReadOnlyList<BetButton> BetButtons { get; }
}
