using System.Runtime.ExceptionServices;
using System.Text.Json;

namespace Lumora.Client.Reports;

/// <summary>
/// One page of a history answer, read as far as it could be by the thread that receives it, and applied by the game. A
/// page that broke off is applied as it would have been while reading, so that the draws read before the break are kept.
/// </summary>
/// <param name="Parsed">The body was JSON.</param>
/// <param name="Total">How many draws there are in all; null when the answer did not say so readably.</param>
/// <param name="Draws">The draws read before the first one that could not be.</param>
/// <param name="Failure">Why the reading stopped early, if it did.</param>
public sealed record HistoryAnswer(bool Parsed, int? Total, IReadOnlyList<History> Draws, Exception? Failure)
{
    /// <param name="totalFirst">The total is read before the list of draws.</param>
    public static HistoryAnswer Read(string body, DrawReader reader, bool totalFirst = false)
    {
        var (parsed, total, draws) = (false, (int?)null, new List<History>());
        try
        {
            var answer = JsonAnswer.Parse(body);
            parsed = true;
            if (totalFirst)
                total = answer["totalCount"].Integer;
            var items = answer["data"].Items;
            total ??= answer["totalCount"].Integer;
            foreach (var draw in items)
                draws.Add(reader.Read(draw));
            return new HistoryAnswer(parsed, total, draws, null);
        }
        catch (Exception failure) when (failure is JsonException or InvalidDataException)
        {
            return new HistoryAnswer(parsed, total, draws, failure);
        }
    }

    /// <summary>Puts the page in place of the list and shows it; a page that broke off goes as far as its reading went.</summary>
    public void ApplyTo(List<History> list, Action<int> announceTotal, Action show)
    {
        if (!Parsed)
            ThrowIfBroken();
        list.Clear();
        if (Total is not { } total)
        {
            ThrowIfBroken();
            return;
        }
        announceTotal(total);
        list.AddRange(Draws);
        ThrowIfBroken();
        show();
    }

    private void ThrowIfBroken()
    {
        if (Failure != null)
            ExceptionDispatchInfo.Throw(Failure);
    }
}
