/*
 * Builds one seat per code through the caller's factory and sets it at the grid place of the same
 * index.
 */
namespace Lumora.Client.Games.Common;

/// <summary>Seats in reading order, coloured like a chessboard.</summary>
public sealed class SeatGrid : Node
{
    public SeatGrid(string name, Grid grid, IReadOnlyList<string> codes, Factory createSeat)
    {
        Name = name;
        // With ten columns, index 10 gives 10 + 1, odd and so red, unlike index 0 above it.
        foreach (var (i, code) in codes.Index())
            Add(createSeat(code, red: (i + i / grid.Columns) % 2 == 1, grid.Cell)).Position = grid[i];
    }

    public delegate Seat Factory(string code, bool red, Vector2 size);
}
