/*
 * Lets the player pick the day that a report or results query asks for. A click on the field
 * toggles the picker, the steppers change the month on show, and a click on a cell goes through
 * OnDateItemClick to Choose, which sets the field and the query stamp together. The month on show
 * and the chosen day are separate state, so browsing months leaves the query alone. The cells are
 * built once, when the control is first shown, and ShowMonth refills them from then on.
 */
using System.Globalization;

namespace Lumora.Client.Reports;

/// <summary>A date field on a page's top bar, which drops a month's grid to pick a day from.</summary>
public sealed class CalendarController : Node
{
    /// <summary>
    /// Six full weeks, because a 31-day month that starts on a Saturday needs 6 + 31 = 37 cells,
    /// more than five weeks hold.
    /// </summary>
    private const int _totalDateNum = 42;
    private const int DaysInWeek = 7;
    private const float CellPitch = 50;
    private const float PickerZoom = 1.25f;
    private const float SteppersY = 175;
    private const float WeekdaysY = 120;
    private const float FirstRowY = 80;

    /// <summary>
    /// The width is divided by the zoom so that the enlarged picker comes out exactly as wide as
    /// the date field.
    /// </summary>
    private static readonly Vector2 PickerSize = new(DateField.Width / PickerZoom, 420);
    private static readonly string[] Weekdays = ["Su", "Mo", "Tu", "We", "Th", "Fr", "Sa"];

    private readonly Node _calendarPanel;
    private readonly Label _yearNumText;
    private readonly Label _monthNumText;
    private readonly DateField _target;
    private readonly List<CalendarDateItem> _dateItems = [];

    /// <summary>The month on show.</summary>
    private DateTime _dateTime;

    /// <param name="place">Which of the top bar's fields this is, from the left.</param>
    public CalendarController(string caption, int place)
    {
        Position = new(LeftOf(place) + DateField.Width / 2, PageLayout.TopBarY);
        _target = Add(new DateField(caption) { Name = nameof(_target), Clicked = ShowCalendar });
        _calendarPanel = Add(new Image(Skins.Panel)
        {
            Name = nameof(_calendarPanel),
            Y = -(PanelFrame.BarHeight + PickerSize.Y * PickerZoom) / 2 - 8,
            Size = PickerSize,
            Zoom = PickerZoom,
            TakesPointer = true,
            Visible = false,
        });
        _monthNumText = AddStepper("month", -105, 52, MonthPrev, MonthNext);
        _yearNumText = AddStepper("year", 87, 88, YearPrev, YearNext);
        _calendarPanel.Add(new Image(Skins.Rule) { Y = 144, Size = new(PickerSize.X - 30, 2) });
        foreach (var (column, name) in Weekdays.Index())
            _calendarPanel.Add(new Label(Styles.Caption(18), name) { Position = new(ColumnX(column), WeekdaysY) });
    }

    /// <summary>What the queries send: the stamp of the picked day or of today, or after a reset that of the moment.</summary>
    public string date { get; private set; } = "";

    /// <summary>The button that follows the top bar's fields and loads what they hold.</summary>
    public static TextButton ViewButton(string name, int place, Action clicked) =>
        PageLayout.TopButton(name, "VIEW", LeftOf(place), 200, clicked, primary: true);

    public void ShowCalendar()
    {
        _calendarPanel.Visible = !_calendarPanel.Visible;
        Log.Debug(_calendarPanel.Visible ? "active" : "not active");
        // Choose does not touch the cells, so this repaint brings their marks in line with the day
        // chosen since the last one.
        ShowMonth(_dateTime);
    }

    public void ClosePicker() => _calendarPanel.Visible = false;

    public void YearPrev() => ShowMonth(_dateTime.AddYears(-1));

    public void YearNext() => ShowMonth(_dateTime.AddYears(1));

    public void MonthPrev() => ShowMonth(_dateTime.AddMonths(-1));

    /// <summary>
    /// AddMonths rolls over the year and shortens the day where needed, so 31 January becomes the
    /// last of February. That loses nothing, since only the year and month of _dateTime are used.
    /// </summary>
    public void MonthNext() => ShowMonth(_dateTime.AddMonths(1));

    public void OnDateItemClick(string day)
    {
        // The cell supplies just a day number, and year and month come from the month on show. It
        // must be a day of that month, which holds because ShowMonth hides the cells outside it.
        Choose(new DateTime(_dateTime.Year, _dateTime.Month, int.Parse(day, CultureInfo.InvariantCulture)));
        Log.Debug(date);
        ClosePicker();
    }

    /// <summary>Back to today. The month on show stays.</summary>
    public void Reset()
    {
        Choose(App.Now);
        // Has to follow Choose, which sets date to the day's stamp; this replaces it with the
        // stamp of the moment.
        date = Stamps.Moment;
    }

    protected override void OnShown()
    {
        // Each showing selects today again, so a day picked earlier does not survive hiding the
        // page.
        Choose(App.Now);
        if (_dateItems.Count == 0)
            SetUp();
    }

    protected override void OnHidden() => ClosePicker();

    /// <summary>
    /// Counts places from 0 at the bar's left edge and moves one field width plus a gap for each.
    /// </summary>
    private static float LeftOf(int place) => place * (DateField.Width + PanelFrame.Gap) - PageLayout.Right;

    /// <summary>
    /// Integer division makes the middle column 3, so the seven columns run from -150 to 150 around
    /// the centre.
    /// </summary>
    private static float ColumnX(int column) => (column - DaysInWeek / 2) * CellPitch;

    private void SetUp()
    {
        for (var i = 0; i < _totalDateNum; i++)
        {
            // The remainder gives the weekday column and the quotient the row: item 9 goes to
            // column 2 of the second row, at height 30.
            var position = new Vector2(ColumnX(i % DaysInWeek), FirstRowY - i / DaysInWeek * CellPitch);
            _dateItems.Add(_calendarPanel.Add(new CalendarDateItem(this) { Name = $"Item{i + 1}", Position = position }));
        }
        ShowMonth(App.Now);
    }

    private Label AddStepper(string unit, float x, float width, Action back, Action forth)
    {
        const float side = 42;
        // Reach is the distance from the label's centre to a button's centre, so the buttons touch
        // the label's space: 47 for the month, 65 for the year.
        var (stepper, reach) = (_calendarPanel.Add(new Node { Position = new(x, SteppersY) }), (width + side) / 2);
        stepper.Add(new IconButton(Icons.Chevron, side) { Name = unit + "Prev", X = -reach, Icon = { Rotation = 180 }, Clicked = back });
        stepper.Add(new IconButton(Icons.Chevron, side) { Name = unit + "Next", X = reach, Clicked = forth });
        return stepper.Add(new Label(Styles.Title(26)) { Name = $"_{unit}NumText" });
    }

    private void Choose(DateTime day) => (_target.Day, date) = (day, Stamps.Day(day));

    private void ShowMonth(DateTime month)
    {
        _dateTime = month;
        var first = new DateTime(month.Year, month.Month, 1);
        foreach (var (index, cell) in _dateItems.Index())
        {
            // Counts from the Sunday on or before the first: if the first is a Wednesday, index 0
            // is three days earlier and index 3 is day 1. Days of the neighbouring months are
            // computed too, but their cells are hidden.
            var day = first.AddDays(index - (int)first.DayOfWeek);
            cell.Visible = day.Month == month.Month;
            cell.Show(day.Day, isChosen: day == _target.Day);
        }
        (_yearNumText.Text, _monthNumText.Text) = ($"{month.Year}", $"{month.Month}");
    }
}
