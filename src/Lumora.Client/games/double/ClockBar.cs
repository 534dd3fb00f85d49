/*
 * Shows the remaining time as text in the left 210 units of a panel and as a bar in the rest. Show
 * sets both from one count of seconds, so they change together.
 */
using Lumora.Client.Games.Common;

namespace Lumora.Client.Games.DoubleNumber;

/// <summary>The countdown in minutes and seconds, beside a bar that fills as the round runs out.</summary>
public sealed class ClockBar : Image
{
    private const float BarSeconds = 180;
    private const float TextWidth = 210;

    private readonly Label txtTimer;
    private readonly Image timerBg;

    public ClockBar(Vector2 size) : base(DoubleArt.Skin.Panel)
    {
        Size = size;
        txtTimer = Add(new Label(Styles.Figure(58, SKColors.White)) { Name = nameof(txtTimer), X = (TextWidth - size.X) / 2 });
        // At a width of 794 the track runs from -187, where the text's room ends, to 369, which
        // leaves 28 free at the right.
        var track = Add(new Image(Skins.Track) { X = TextWidth / 2 - 14, Size = new(size.X - TextWidth - 28, 34) });
        timerBg = track.Add(new Image(DoubleArt.GreenBar) { Name = nameof(timerBg), Size = track.Size, Fill = 0 });
    }

    /// <summary>
    /// At 45 seconds the bar is (180 - 45) / 180 = 0.75 full. Above 180 the text keeps the colour
    /// it had, while the bar turns green.
    /// </summary>
    public void Show(string text, int seconds)
    {
        (txtTimer.Text, timerBg.Fill) = (text, (BarSeconds - seconds) / BarSeconds);
        (txtTimer.Color, timerBg.Sprite) = seconds switch
        {
            <= 5 => (SKColors.Red, DoubleArt.RedBar),
            <= 15 => (DoubleArt.ClockYellow, DoubleArt.YellowBar),
            _ => (seconds <= BarSeconds ? SKColors.White : txtTimer.Color, DoubleArt.GreenBar),
        };
    }
}
