namespace Lumora.Client.Games.Common;

/// <summary>A hundred seats, ten by ten, with a group button left of each row and under each column.</summary>
public sealed class NumberGrid : Node
{
    private const int Side = 10;
    private const float Gap = 4;
    private const float RowButtonWidth = 58;
    private const float ColumnButtonHeight = 50;

    /// <param name="containerName">The name of the node that holds the seats.</param>
    public NumberGrid(RoundController game, string containerName, Vector2 size, IReadOnlyList<string> codes, SeatGrid.Factory createSeat)
    {
        Size = size;
        var buttons = new Vector2(RowButtonWidth, ColumnButtonHeight) + new Vector2(Gap);
        Cells = Grid.Filling(size - buttons, Side, Side, Gap, buttons / 2);
        Add(new SeatGrid(containerName, Cells, codes, createSeat));
        var (rows, columns) = (Add(new Node { Name = "rows" }), Add(new Node { Name = "columns" }));
        for (var digit = 0; digit < Side; digit++)
        {
            rows.Add(new GroupBtnScript(game, [.. codes.Skip(Side * digit).Take(Side)])
            {
                Name = digit.ToString(),
                Position = new((RowButtonWidth - size.X) / 2, Cells[0, digit].Y),
                Size = new(RowButtonWidth, Cells.Cell.Y),
                Children = [new Image(Icons.Chevron)],
            });
            columns.Add(new GroupBtnScript(game, [.. codes.Where((_, i) => i % Side == digit)])
            {
                Name = digit.ToString(),
                Position = new(Cells[digit, 0].X, (ColumnButtonHeight - size.Y) / 2),
                Size = new(Cells.Cell.X, ColumnButtonHeight),
                Children = [new Image(Icons.Chevron) { Rotation = 90 }],
            });
        }
    }

    public Grid Cells { get; }
}
