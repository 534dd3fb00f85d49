using Lumora.Client.Games.Common;

namespace Lumora.Client.Games.HorseRace;

/// <summary>The seconds until the race, in a ring that empties.</summary>
public sealed class Timer_RV : Node
{
    /// <summary>The ring is full at this many seconds.</summary>
    private const float DialSeconds = 90;

    private readonly ClockDial dial;

    public Timer_RV() => dial = Add(new ClockDial(124, "timerTxt"));

    public void UpdateTimer(string time, int seconds) => (dial.Text.Text, dial.RingFill) = (time, seconds / DialSeconds);
}
