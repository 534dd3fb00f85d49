namespace Lumora.Client.Games.Common;

/// <summary>The local date and time, right-aligned on the node's position.</summary>
public sealed class WallClock : Node
{
    private const float JoinedWidth = 140;

    private readonly Label currentDate;
    private readonly Label currentTime;
    private long shownSecond;

    public WallClock()
    {
        currentDate = Add(new Label(Styles.Caption(20)) { Name = nameof(currentDate), Y = 14, Align = TextAlign.Right, Wraps = true });
        currentTime = Add(new Label(Styles.Control(20)) { Name = nameof(currentTime), Y = -14, Align = TextAlign.Right });
    }

    /// <summary>Makes the date's text carry the time as well. It wraps onto the same two lines.</summary>
    public void JoinTexts()
    {
        currentTime.Visible = false;
        (currentDate.Position, currentDate.Size) = (new(-JoinedWidth / 2, 0), new(JoinedWidth, 0));
    }

    protected override void Update(float seconds)
    {
        var now = App.Now;
        if (now.Ticks / TimeSpan.TicksPerSecond == shownSecond)
            return;
        shownSecond = now.Ticks / TimeSpan.TicksPerSecond;
        (currentDate.Text, currentTime.Text) = (now.ToString("dd-MM-yyyy"), now.ToString("hh:mm:ss tt"));
        if (!currentTime.Visible)
            currentDate.Text += " " + currentTime.Text;
    }
}
