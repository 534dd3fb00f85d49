namespace Lumora.Client.Reports;

/// <summary>The pickers of a range's first and last day. The days are taken as they stand, also in the wrong order.</summary>
public sealed class DayRange : Node
{
    private readonly CalendarController gameHistory0;
    private readonly CalendarController gameHistory1;

    public DayRange()
    {
        gameHistory0 = Add(new CalendarController("FROM", place: 0) { Name = nameof(gameHistory0) });
        gameHistory1 = Add(new CalendarController("TO", place: 1) { Name = nameof(gameHistory1) });
    }

    public static (string From, string To) Today => (Stamps.Today, Stamps.Today);

    public (string From, string To) Picked => (gameHistory0.date, gameHistory1.date);

    public void Reset()
    {
        gameHistory0.Reset();
        gameHistory1.Reset();
    }

    public void ClosePickers()
    {
        gameHistory0.ClosePicker();
        gameHistory1.ClosePicker();
    }
}
