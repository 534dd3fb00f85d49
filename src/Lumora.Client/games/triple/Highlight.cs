/*
 * Collects the result digit by digit as the rings stop, and lights up with the last one. Reset
 * hides the frame and empties the digits, while StopHighlightAnim only ends the blinking. The
 * corner sparkles have an animator of their own, which the game drives.
 */
using Lumora.Client.Games.Common;

namespace Lumora.Client.Games.Triple;

/// <summary>The lit frame around the three winning digits, which appears when the last ring has stopped.</summary>
public sealed class Highlight : Node
{
    /// <summary>
    /// Four edges bound three bands, from the outside in. Digit i sits halfway between edge i and
    /// edge i + 1, so there must be one edge more than there are digit sizes.
    /// </summary>
    private static readonly float[] Edges = [TripleArt.Radius, TripleArt.MidRadius, TripleArt.InnerRadius, TripleArt.HubRadius - 4];
    private static readonly float[] DigitSizes = [58, 50, 42];

    private readonly Image frame;
    private readonly Label[] digits;
    private readonly Animator animator;

    public Highlight()
    {
        (Name, Visible) = ("highlight", false);
        frame = Add(new Image(TripleArt.Window) { Y = (TripleArt.Radius + TripleArt.HubRadius) / 2 });
        digits = [.. DigitSizes.Select((size, i) =>
            Add(new Label(Styles.Figure(size, SKColors.White)) { Name = $"digit{i}", Y = (Edges[i] + Edges[i + 1]) / 2 }))];
        // Two corners, at -18 and 18 degrees, on each of four edges make eight sparkles. Polar
        // counts y downwards, so it is negated for nodes.
        var corners = Edges.SelectMany(radius => new[] { -18, 18 }.Select(angle => Sketch.Polar(radius, angle)));
        highlightAnimator = Add(new Sparkles(corners.Select(point => new Vector2(point.X, -point.Y)), 56))
            .Named("HighLightSparkleMV", "HighLightSparkleIdle");
        animator = new Animator(this) { ["Shine"] = new Clip(0.9, t => frame.Alpha = 1 - 0.45f * Ease.Pulse(t)) { Loops = true } };
    }

    public Animator highlightAnimator { get; }

    public void ShowResult(int wheelIndex, string winNum)
    {
        digits[wheelIndex].Text = winNum;
        // Rings 0 and 1 only leave their digit. Ring 2 reveals the frame, so it has to report
        // last.
        if (wheelIndex < digits.Length - 1)
            return;
        Visible = true;
        animator.Play("Shine");
    }

    public void Reset()
    {
        Visible = false;
        Array.ForEach(digits, digit => digit.Text = "");
    }

    public void StopHighlightAnim()
    {
        // Stopped first, because a running clip would overwrite the full opacity.
        animator.Stop();
        frame.Alpha = 1;
    }
}
