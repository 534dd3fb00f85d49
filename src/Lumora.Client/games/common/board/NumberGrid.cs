namespace Lumora.Client.Games.Common;

/// <summary>A hundred seats, ten by ten, with a group button left of each row and under each column.</summary>
public sealed class NumberGrid : Node
{
    private const int Side = 10;
    private const float Gap = 4;
    private const float RowButtonWidth = 58;
    private const float ColumnButtonHeight = 50;

    /// <param name="containerName">The name of the node that holds the seats.</param>
    /// <param name="createGroup">Makes a group button from its seats, in a game that has its own kind.</param>
    public NumberGrid(
        RoundController game,
        string containerName,
        Vector2 size,
        IReadOnlyList<string> codes,
        SeatGrid.Factory createSeat,
        Func<IReadOnlyList<string>, GroupBtnScript>? createGroup = null)
    {
        createGroup ??= members => new GroupBtnScript(game, members);
        Size = size;
        var buttons = new Vector2(RowButtonWidth, ColumnButtonHeight) + new Vector2(Gap);
        Cells = Grid.Filling(size - buttons, Side, Side, Gap, buttons / 2);
        Add(new SeatGrid(containerName, Cells, codes, createSeat));
        var (rows, columns) = (Add(new Node { Name = "rows" }), Add(new Node { Name = "columns" }));
        for (var digit = 0; digit < Side; digit++)
        {
            var row = rows.Add(createGroup([.. codes.Skip(Side * digit).Take(Side)]));
            (row.Position, row.Size) = (new((RowButtonWidth - size.X) / 2, Cells[0, digit].Y), new(RowButtonWidth, Cells.Cell.Y));
            row.Add(new Image(Icons.Chevron));

            var column = columns.Add(createGroup([.. codes.Where((_, i) => i % Side == digit)]));
            column.Position = new(Cells[digit, 0].X, (ColumnButtonHeight - size.Y) / 2);
            column.Size = new(Cells.Cell.X, ColumnButtonHeight);
            column.Add(new Image(Icons.Chevron) { Rotation = 90 });
            row.Name = column.Name = digit.ToString();
        }
    }

    public Grid Cells { get; }
}
