namespace Lumora.Client.Games.Common;

/// <summary>The values in which one game's round differs from another's.</summary>
/// <param name="Code">The two letters shown in the middle of a round's number.</param>
public sealed record RoundRules(string Code)
{
    /// <summary>The second of the "Last Chance" warning, if the game has one.</summary>
    public int? WarningAt { get; init; } = 15;

    /// <summary>Whether the warning enters <see cref="GameState.LAST_WARNING"/>, or is only shown and heard.</summary>
    public bool WarningIsState { get; init; } = true;

    public int LockAt { get; init; } = 5;

    /// <summary>The second at which the wheel panel slides in, if the game has one that does.</summary>
    public int? WheelPanelAt { get; init; }

    /// <summary>A round joined with no more than these seconds left leaves the state as it is.</summary>
    public int? TooLateAt { get; init; }

    public TimeFormat ClockFormat { get; init; } = TimeFormat.SEC;

    /// <summary>How long a status text stays; null keeps it until the next.</summary>
    public double? StatusSeconds { get; init; } = 3;

    public SeatLimit Limit { get; init; } = SeatLimit.Single;

    /// <summary>Whether the bets to repeat outlive a round in which nothing was placed.</summary>
    public bool KeepsPreviousBets { get; init; }

    /// <summary>Whether the strip keeps its results when the game is cleared.</summary>
    public bool KeepsStripOnClear { get; init; }

    /// <summary>Whether "init" and "reconnect" drop the bets to repeat.</summary>
    public bool StartForgetsPreviousBets { get; init; } = true;

    /// <summary>Whether doubling stops at the first seat that would pass its limit, or only skips it.</summary>
    public bool DoubleStopsAtLimit { get; init; }

    /// <summary>Whether a refused tap on a seat or group opens the alert as well as the status line.</summary>
    public bool RefusedTapAlerts { get; init; }

    public bool SendsEmptyBook { get; init; } = true;
}
