using Lumora.Client.Reports;

namespace Lumora.Client.Games.HorseRace;

/// <summary>One race of the player's history. A click on it does nothing.</summary>
public sealed class HistoryItem_RV : TableRow
{
    public static readonly IReadOnlyList<Column> Columns =
    [
        new("sNoTxt", "S.NO", 0.5f, TextAlign.Centre), new("gameIDTxt", "GAME ID", 1, TextAlign.Centre),
        new("playTxt", "PLAY"), new("winTxt", "WIN"),
    ];

    public static Cell[] CellsOf(int sNo, History gameHistroy) =>
        [new($"{sNo}"), new(gameHistroy.gameId), new($"{gameHistroy.bet}"), Cell.Win(gameHistroy.win)];
}
