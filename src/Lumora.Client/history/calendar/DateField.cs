/*
 * Keeps a day and its text in step: setting the day writes the label, and the caption reads that
 * label back.
 */
using System.Globalization;

namespace Lumora.Client.Reports;

/// <summary>The box that shows a calendar's day and opens its grid.</summary>
public sealed class DateField : Button
{
    public const float Width = 476;

    private readonly Label _currentDate;

    public DateField(string caption) : base(Skins.Well)
    {
        Size = new(Width, PanelFrame.BarHeight);
        Add(new Label(Styles.Caption(22), caption) { X = 22 - Width / 2, Align = TextAlign.Left });
        Add(new Image(PanelArt.Calendar) { X = Width / 2 - 40 });
        _currentDate = Add(new Label(Styles.Figure(32)) { Name = nameof(_currentDate) });
    }

    public override string Caption => _currentDate.Text;

    /// <summary>
    /// The time of day is dropped before storing. The invariant culture keeps the slashes whatever
    /// the machine's settings.
    /// </summary>
    public DateTime Day
    {
        get;
        set => (field, _currentDate.Text) = (value.Date, value.ToString("d/M/yyyy", CultureInfo.InvariantCulture));
    }
}
