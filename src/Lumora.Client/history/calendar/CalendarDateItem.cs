/*
 * Shows one day as a button whose label doubles as its value: a click hands the label's text to
 * the calendar given to the constructor.
 */
namespace Lumora.Client.Reports;

/// <summary>One day's cell in a calendar's grid.</summary>
public sealed class CalendarDateItem : Button
{
    private const float Side = 46;

    private readonly CalendarController _calendarInstance;
    private readonly Label label;

    public CalendarDateItem(CalendarController calendar)
    {
        (_calendarInstance, Size, Clicked) = (calendar, new(Side), OnDateItemClick);
        label = Add(new Label(Styles.Control(21)));
    }

    public override string Caption => label.Text;

    /// <summary>
    /// Day 7 is written as "7", without a leading zero, and a click later passes on this same text.
    /// </summary>
    public void Show(int day, bool isChosen) =>
        (label.Text, label.Color, Sprite) = ($"{day}", isChosen ? Palette.Ink : Palette.Ivory, isChosen ? Skins.GoldKey : Skins.Key);

    public void OnDateItemClick() => _calendarInstance.OnDateItemClick(label.Text);
}
