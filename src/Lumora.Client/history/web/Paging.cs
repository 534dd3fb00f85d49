using System.Globalization;

namespace Lumora.Client.Reports;

/// <summary>Where a paged list stands.</summary>
public sealed class Paging
{
    private const int EntriesPerPage = 200;

    /// <summary>Half a page, which is what the web API expects.</summary>
    private const int OffsetStep = 100;

    public int totalPages { get; private set; }
    public int currentpageNumber { get; private set; }
    public int currentOffset { get; private set; }

    /// <summary>The entries of the last answer, in the lists that count them.</summary>
    public int totalCurrentEntry { get; set; }

    public (string Key, string Value) OffsetPair => ("offset", currentOffset.ToString(CultureInfo.InvariantCulture));

    public void Rewind() => (currentpageNumber, currentOffset) = (1, 0);

    /// <summary>Takes the number of entries that the server holds.</summary>
    public void Announce(int totalCount)
    {
        Log.Debug(totalCount + " total entrys");
        totalPages = totalCount > 0 ? (totalCount - 1) / EntriesPerPage + 1 : 0;
    }

    /// <summary>Moves one page, if there is one to move to.</summary>
    public void Step(bool increase)
    {
        if (increase && currentpageNumber >= 1 && currentpageNumber < totalPages)
            Move(1);
        else if (!increase && currentpageNumber > 1 && currentpageNumber <= totalPages)
        {
            Log.Debug($"{currentpageNumber} page no {totalCurrentEntry}");
            Move(-1);
        }
    }

    /// <summary>Which page buttons work after an answer that listed this many entries.</summary>
    public (bool Previous, bool Next) Buttons(int listed) =>
        listed < 2 ? (false, false)
        : currentpageNumber == 1 && totalPages >= 1 ? (false, totalPages > 1)
        : (true, currentpageNumber != totalPages || totalPages < 2);

    private void Move(int pages) => (currentpageNumber, currentOffset) = (currentpageNumber + pages, currentOffset + pages * OffsetStep);
}
