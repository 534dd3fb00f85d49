namespace Lumora.Stage;

/// <summary>Positions of equal cells around a centre, counted from the top left in reading order.</summary>
public readonly record struct Grid(int Columns, int Rows, Vector2 Cell, float Gap, Vector2 Centre = default)
{
    public Vector2 Size => new Vector2(Columns, Rows) * (Cell + new Vector2(Gap)) - new Vector2(Gap);

    public Vector2 this[int index] => this[index % Columns, index / Columns];

    /// <summary>Columns and rows outside the grid continue it, for headers beside it.</summary>
    public Vector2 this[int column, int row] =>
        Centre + new Vector2(column - (Columns - 1) / 2f, (Rows - 1) / 2f - row) * (Cell + new Vector2(Gap));

    /// <summary>The grid whose cells share out an area evenly.</summary>
    public static Grid Filling(Vector2 area, int columns, int rows, float gap, Vector2 centre = default) =>
        new(columns, rows, (area + new Vector2(gap)) / new Vector2(columns, rows) - new Vector2(gap), gap, centre);
}
