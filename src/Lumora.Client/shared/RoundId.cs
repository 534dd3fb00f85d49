namespace GameUtil;

/// <summary>How a round's number is shown to the player.</summary>
public static class RoundId
{
    /// <summary>Puts the game's code in the middle, or after a number of one digit: 12MV34, 7MV.</summary>
    public static string WithCode(string number, string code) => number.Insert(number.Length > 1 ? number.Length / 2 : number.Length, code);
}
