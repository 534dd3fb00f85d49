using Lumora.Client.Reports;

namespace Lumora.Tests;

/// <summary>Reads the tables of the information panels.</summary>
public static class Tables
{
    /// <summary>Each row, in view or not, as its cells' texts joined by "|".</summary>
    public static string[] RowsOf(this TestClient client, string table) =>
        [.. ((Table)client.Find(table)).Rows.Select(row => string.Join('|', row.Children.OfType<Label>().Select(cell => cell.Text)))];

    public static Sprite? PictureIn(this TestClient client, string cell) =>
        client.Find(cell).Children.OfType<Image>().SingleOrDefault()?.Sprite;

    /// <summary>The history's or the summary's pager as "&lt;2&gt;", without the arrows that are disabled.</summary>
    public static string Pager(this TestClient client) =>
        (client.IsEnabled("decreaseBtn") ? "<" : "") + client.Text("pageNumberTxt") + (client.IsEnabled("increaseBtn") ? ">" : "");
}
