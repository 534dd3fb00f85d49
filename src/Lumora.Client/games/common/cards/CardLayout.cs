namespace Lumora.Client.Games.Common;

/// <summary>Lays a pack out with a row for each suit and a column for each rank, and a header for each row and column.</summary>
public sealed class CardLayout : Node
{
    private readonly CardPack pack;
    private readonly Vector2 headers;
    private readonly Grid grid;

    /// <param name="headers">The width of the rows' headers and the height of the columns'; zero leaves no room for them.</param>
    public CardLayout(CardPack pack, Vector2 cell, Vector2 headers, float gap)
    {
        (this.pack, this.headers) = (pack, headers);
        var margin = headers == Vector2.Zero ? headers : headers + new Vector2(gap);
        grid = new Grid(pack.Ranks.Count, pack.Suits.Count, cell, gap, new Vector2(margin.X, -margin.Y) / 2);
        Size = grid.Size + margin;

        // The cards change only when a chip lands or the board dims for the draw.
        CachesLayer = true;
    }

    public List<T> AddCards<T>(string name, Func<PlayingCard, T> create) where T : Node =>
        AddAll(name, pack.Cards.Count, i => create(pack.Cards[i]), i => grid[i], grid.Cell);

    /// <param name="create">Makes a row's header from the place of its suit.</param>
    public List<T> AddRows<T>(string name, Func<int, T> create) where T : Node =>
        AddAll(name, grid.Rows, create, suit => new((headers.X - Size.X) / 2, grid[0, suit].Y), new(headers.X, grid.Cell.Y));

    /// <param name="create">Makes a column's header from the place of its rank.</param>
    public List<T> AddColumns<T>(string name, Func<int, T> create) where T : Node =>
        AddAll(name, grid.Columns, create, rank => new(grid[rank, 0].X, (Size.Y - headers.Y) / 2), new(grid.Cell.X, headers.Y));

    private List<T> AddAll<T>(string name, int count, Func<int, T> create, Func<int, Vector2> place, Vector2 size) where T : Node
    {
        var container = Add(new Node { Name = name });
        List<T> nodes = [.. Enumerable.Range(0, count).Select(i => container.Add(create(i)))];
        foreach (var (i, node) in nodes.Index())
            (node.Position, node.Size) = (place(i), size);
        return nodes;
    }
}
