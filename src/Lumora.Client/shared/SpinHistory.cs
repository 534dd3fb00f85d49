namespace GameUtil;

/// <summary>One past result, with its multiplier (1 for none).</summary>
public sealed record SpinHistory(string luckyNo, int bonusSpin)
{
    /// <summary>The server's result lists carry no time, so this stays empty.</summary>
    public string drawTime { get; init; } = "";
}
