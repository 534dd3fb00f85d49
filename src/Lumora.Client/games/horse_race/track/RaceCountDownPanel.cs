/*
 * Shows three numerals in turn over two seconds, each shrinking to rest; TrackController plays it
 * and waits for the same Seconds before it opens the gate.
 */
using Lumora.Client.Games.Common;

namespace Lumora.Client.Games.HorseRace;

/// <summary>Counts three, two, one before the gate opens, and then hides itself.</summary>
public sealed class RaceCountDownPanel : AnimationEndE
{
    public const double Seconds = 2;

    private static readonly string[] Counts = ["3", "2", "1"];

    private readonly Label count;

    public RaceCountDownPanel() : base(WheelArt.Hub, "CountDown", Seconds)
    {
        (Name, Size) = ("countDownPanel", new(300));
        Add(new Label(Styles.Control(26, Palette.Caption), "GET READY") { Y = 86 });
        count = Add(new Label(Styles.Title(170)) { Y = -16 });
    }

    protected override void OnShown() => AudioManager.Instance.PlayEffects(Effects.COUNTDOWN_RV);

    protected override void Pose(float t)
    {
        // At t = 1 the product is 3, one past the last numeral, so the step is capped at 2. At t =
        // 0.5 it is 1.5, which shows "2" half-way through its third.
        var step = Math.Min((int)(t * Counts.Length), Counts.Length - 1);
        (count.Text, Scale) = (Counts[step], 1.15f - 0.15f * Ease.OutCubic(t * Counts.Length - step));
    }
}
