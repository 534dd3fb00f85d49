namespace Lumora.Client.Games.Roulette;

/// <summary>The 38 numbers. The double zero is 37 as an index and "00" wherever it is shown or bet on.</summary>
public static class Pockets
{
    public const int Count = 38;
    public const int DoubleZero = 37;

    /// <summary>The order on the wheel, clockwise from the zero.</summary>
    public static readonly IReadOnlyList<int> numbers =
    [
        0, 28, 9, 26, 30, 11, 7, 20, 32, 17, 5, 22, 34, 15, 3, 24, 36, 13, 1,
        DoubleZero, 27, 10, 25, 29, 12, 8, 19, 31, 18, 6, 21, 33, 16, 4, 23, 35, 14, 2,
    ];

    private static readonly int[] redButtonID = [1, 3, 5, 7, 9, 12, 14, 16, 18, 19, 21, 23, 25, 27, 30, 32, 34, 36];

    public static string NameOf(int number) => number == DoubleZero ? "00" : number.ToString();

    /// <returns>Null for a code that names no pocket. The double zero may come in either form.</returns>
    public static int? Parse(string code) =>
        code == "00" ? DoubleZero : int.TryParse(code, out var number) && number is >= 0 and < Count ? number : null;

    public static PocketColor ColorOf(int number) =>
        number is 0 or DoubleZero ? PocketColor.Green : redButtonID.Contains(number) ? PocketColor.Red : PocketColor.Black;
}
