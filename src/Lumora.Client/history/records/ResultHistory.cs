namespace GameUtil;

/// <summary>One past result of a game.</summary>
/// <param name="lucky">The multiplier: "N" for none, else as in "2X".</param>
public sealed record ResultHistory(string date, string result, string lucky)
{
    public static string MultiplierLabel(string multiplier) => multiplier == "1" ? "N" : multiplier + "X";
}
