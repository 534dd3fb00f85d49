namespace Lumora.Client.Reports;

/// <summary>A scrolling list under column headings. It looks busy until it is first cleared, and says so when it has no rows.</summary>
public sealed class Table : Node
{
    private const float HeadHeight = 54;
    private const float RowPitch = 62;
    private const float RowGap = 3;
    private const float ThumbRoom = 14;
    private const float SideRoom = 12;
    private const float CellPadding = 12;
    private const float PictureHeight = 52;
    private const float PictureGap = 10;
    private const float PlateHeight = 38;

    private readonly (Column Column, float X, float Width)[] columns;
    private readonly ScrollView list;
    private readonly Node emptyNote;
    private readonly Node waitingNote;
    private readonly TextStyle cellStyle;

    /// <param name="emptyText">Shown in place of the rows when there are none.</param>
    public Table(Vector2 size, string emptyText, IReadOnlyList<Column> columns, float textSize = 28)
    {
        (Size, cellStyle) = (size, Styles.Control(textSize));
        this.columns = [.. Arrange(columns, size.X)];
        var head = Add(new Image(PanelArt.TableHead) { Y = (size.Y - HeadHeight) / 2, Size = new(size.X, HeadHeight) });
        var headStyle = Styles.Control(Math.Max(18, textSize - 6), Palette.GoldWarm);
        foreach (var (column, x, width) in this.columns)
            head.Add(new Label(headStyle, column.Heading) { X = x, Size = new(width, 0), Align = column.Align });

        var body = Add(new Block(PanelArt.ListGround) { Y = -HeadHeight / 2, Size = size with { Y = size.Y - HeadHeight } });
        list = body.Add(new ScrollView(body.Size, RowPitch, Palette.GoldMid));
        emptyNote = body.Add(new Node { Visible = false });
        emptyNote.Add(new Image(PanelArt.EmptyList) { Y = 40, Size = new(104, 104) });
        emptyNote.Add(new Label(Styles.Caption(30), emptyText) { Name = nameof(emptyNote), Y = -50 });
        waitingNote = AddCover(nameof(waitingNote));
        waitingNote.Visible = true;
    }

    public IReadOnlyList<Node> Rows => list.Rows;

    /// <summary>The name of the marked row. It outlasts the rows, and marks whichever next bears it.</summary>
    public string? Selected
    {
        get;
        set
        {
            field = value;
            foreach (var row in Rows.Cast<TableRow>())
                row.IsSelected = row.Name == value;
        }
    }

    /// <summary>Adds a hidden cover over the rows, for its owner to show and hide.</summary>
    public LoadingCover AddCover(string name) => list.Parent!.Add(new LoadingCover(list.Size) { Name = name });

    /// <summary>Removes the rows and scrolls to the top.</summary>
    /// <param name="waiting">Rows are on their way, so the list looks busy and not empty.</param>
    public void Clear(bool waiting = false)
    {
        list.ClearRows();
        (emptyNote.Visible, waitingNote.Visible) = (!waiting, waiting);
    }

    public TableRow AddRow(string name, params Cell[] cells) => AddRow(new TableRow { Name = name }, cells);

    /// <summary>Appends a named row, with one cell for each column from the left.</summary>
    public T AddRow<T>(T row, params Cell[] cells) where T : TableRow
    {
        (row.Size, row.IsSelected) = (new(Size.X, RowPitch - RowGap), row.Name == Selected);
        row.Ground = Rows.Count % 2 == 0 ? PanelArt.EvenRow : PanelArt.OddRow;
        for (var i = 0; i < cells.Length; i++)
            AddCell(row, cells[i], columns[i]);
        emptyNote.Visible = waitingNote.Visible = false;
        return list.AddRow(row);
    }

    private static IEnumerable<(Column, float, float)> Arrange(IReadOnlyList<Column> columns, float width)
    {
        var unit = (width - 2 * SideRoom - ThumbRoom) / columns.Sum(column => column.Share);
        var left = SideRoom - width / 2;
        foreach (var column in columns)
        {
            yield return (column, left + column.Share * unit / 2, column.Share * unit - 2 * CellPadding);
            left += column.Share * unit;
        }
    }

    private void AddCell(TableRow row, Cell cell, (Column Column, float X, float Width) place)
    {
        if (cell.Plate != null)
            row.Add(new Image(cell.Plate) { X = place.X, Size = new(place.Width + CellPadding, PlateHeight) });
        var label = row.Add(new Label(cellStyle, cell.Text)
        {
            Name = place.Column.Name,
            X = place.X,
            Size = new(place.Width, row.Size.Y),
            Align = place.Column.Align,
            Color = cell.Color ?? cellStyle.Color,
        });
        if (cell.Picture != null)
            AddPicture(label, cell.Picture);
    }

    /// <summary>A picture alone follows its column's alignment; with a text, it leads and the text takes the rest.</summary>
    private static void AddPicture(Label label, Sprite sprite)
    {
        var picture = label.Add(new Image(sprite));
        picture.Size *= Math.Min(1, PictureHeight / picture.Size.Y);
        if (label.Text.Length == 0 && label.Align == TextAlign.Centre)
            return;
        var room = picture.Size.X + PictureGap;
        (label.X, label.Size, label.Align) = (label.X + room / 2, label.Size with { X = label.Size.X - room }, TextAlign.Left);
        picture.X = -(label.Size.X + picture.Size.X) / 2 - PictureGap;
    }
}
