namespace Lumora.Client.Games.Common;

/// <summary>The recent results, newest first.</summary>
public class ResultStrip : Image
{
    private const float Padding = 13;
    private const float Gap = 8;

    private readonly StripSlot[] gamehistoryObjs;

    /// <param name="createSlot">Makes a slot from its place in the strip and its size.</param>
    public ResultStrip(Vector2 size, int columns, int rows, Func<int, Vector2, StripSlot> createSlot) : base(Skins.Panel)
    {
        (Name, Size, CachesLayer) = ("scoreCard", size, true);
        var grid = Grid.Filling(size - new Vector2(2 * Padding), columns, rows, Gap);
        gamehistoryObjs = [.. Enumerable.Range(0, columns * rows).Select(i => Add(createSlot(i, grid.Cell)))];
        foreach (var (i, slot) in gamehistoryObjs.Index())
            (slot.Name, slot.Position, slot.Size) = ($"slot{i}", grid[i], grid.Cell);
    }

    /// <summary>Slots beyond the end of the list keep what they show.</summary>
    public virtual void ShowSpinHistory(IReadOnlyList<SpinHistory> history)
    {
        foreach (var (slot, entry) in gamehistoryObjs.Zip(history))
            slot.Show(entry);
    }

    /// <summary>The newest slot comes first.</summary>
    public void Expect(string luckyNo) => gamehistoryObjs[0].Expect(luckyNo);

    public void Reset() => Array.ForEach(gamehistoryObjs, slot => slot.Clear());
}
