/*
 * Marks the winning segments at the top of the wheel. Each ring has a hidden plate that carries
 * its digit's label; ShowResult fills and reveals one plate as its ring stops, and Reset clears
 * both before another draw. Edges, Plates and digits share one index, with 0 for the outer ring.
 */
using static Lumora.Client.Games.Common.TwoDigitWheelLook;

namespace Lumora.Client.Games.Common;

/// <summary>The window over the winning segments, in which each digit lights up as its ring stops.</summary>
public abstract class TwoDigitHighlight : Node
{
    private const string SparkleState = "HighLightSparkle";
    private const string IdleState = "HighLightSparkleIdle";
    private const float Sweep = 36;

    /// <summary>
    /// Runs from the outside in, so ring n lies between Edges[n] and Edges[n + 1]: 330 to 224 for
    /// ring 0, 224 to 126 for ring 1.
    /// </summary>
    private static readonly float[] Edges = [Radius, MidRadius, HubRadius];
    private static readonly Sprite Window = WheelArt.Window(HubRadius, Radius, Sweep);
    private static readonly Sprite[] Plates = [Plate(MidRadius, Radius), Plate(HubRadius, MidRadius)];

    private readonly Animator highlightAnimator;
    private readonly Label[] digits;

    protected TwoDigitHighlight()
    {
        (Name, Visible) = ("highlight", false);
        Add(new Image(Window) { Name = "HighLightBG", Y = (Radius + HubRadius) / 2 });
        // The labels must exist before AddPlate runs, because it hangs digits[ring] on the plate
        // as a child.
        digits = [new(Styles.Figure(OuterDigitSize, Palette.Ink)), new(Styles.Figure(InnerDigitSize, Palette.Ink))];
        (midHighlight, innerHighlight) = (AddPlate(0, nameof(midHighlight)), AddPlate(1, nameof(innerHighlight)));

        // Three radii with two sides each give six corners, 18 degrees either way from the middle.
        // Y is negated below so that the points fall on the window, which stands at a positive Y.
        var corners = from radius in Edges from side in new[] { -1, 1 } select Sketch.Polar(radius, side * Sweep / 2);
        var sparkles = Add(new Sparkles(corners.Select(point => new Vector2(point.X, -point.Y)), 60) { Name = "HighlightG" });
        highlightAnimator = sparkles.Named(SparkleState, IdleState);
    }

    protected Node midHighlight { get; }
    protected Node innerHighlight { get; }

    /// <param name="ring">0 for the outer ring, 1 for the inner one, whose stop also starts the sparkle.</param>
    public virtual void ShowResult(int ring, string digit)
    {
        digits[ring].Text = digit;
        // Shows the plate and the whole node together; the node starts hidden and Reset does not
        // hide it again.
        Visible = (ring == 0 ? midHighlight : innerHighlight).Visible = true;
        if (ring == 1)
            PlayHighlightAnim();
    }

    public void Reset()
    {
        midHighlight.Visible = innerHighlight.Visible = false;
        Array.ForEach(digits, digit => digit.Text = "");
        highlightAnimator.Play(IdleState);
    }

    /// <summary>
    /// The sector is drawn around the wheel's centre, so At shifts it to bring the band's middle to
    /// the middle of the sprite. AddPlate moves the image back out by the same distance, (330 +
    /// 224) / 2 = 277 for ring 0.
    /// </summary>
    private static Sprite Plate(float inner, float outer) => new(2 * Sketch.Polar(outer, Sweep / 2).X, outer - inner, s =>
        s.At(0, (inner + outer) / 2, () => s.Sector(inner, outer, -Sweep / 2, Sweep).Fill(Palette.GoldFace).Stroke(Palette.GoldLight, 3)))
    { Bleed = 14 };

    private void PlayHighlightAnim() => highlightAnimator.Play(SparkleState);

    private Image AddPlate(int ring, string name) =>
        Add(new Image(Plates[ring]) { Name = name, Y = (Edges[ring] + Edges[ring + 1]) / 2, Visible = false, Children = [digits[ring]] });
}
