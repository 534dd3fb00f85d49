/*
 * Paints the jockey to fit a posed horse. Paint blends a resting seat with a galloping crouch by
 * pose.Wind, takes the bit, knee and ankle from the horse's own frames, and passes the points to
 * the part painters. Their order is the stacking order: rein, jacket, leg, head, arm.
 */
using static Lumora.Client.Art.Contour;

namespace Lumora.Client.Art;

/// <summary>A jockey, who crouches lower the faster the horse goes and stays level while it rocks beneath him.</summary>
public static class JockeyArt
{
    private static readonly SKColor Breeches = Palette.Hex(0xF7F5EF);
    private static readonly SKColor Boot = Palette.Hex(0x17141A);
    private static readonly SKColor Skin = Palette.Hex(0xD9A07A);

    public static void Paint(Sketch s, Livery livery, HorseBody horse, HorsePose pose)
    {
        // Y grows downward and the trunk moves by the whole Lift, so a Lift of -10 drops the horse
        // by 10 but the rider by only 3.5.
        var sway = new Vector2(4 * MathF.Cos(MathF.Tau * (pose.Phase - 0.55f)), -0.35f * pose.Lift);
        // Sway belongs to the galloping end of the blend, so at Wind 0 it has no effect, whatever
        // the phase. From hip to shoulder the torso rises 35 units at rest and 10 at full gallop.
        var hip = Vector2.Lerp(new(-2, -54), new Vector2(-2, -78) + sway, pose.Wind);
        var shoulder = Vector2.Lerp(new(26, -89), new Vector2(45, -88) + sway, pose.Wind);
        var hand = Vector2.Lerp(new(58, -68), horse.Neck.At(48, -26), pose.Wind);
        var bit = horse.Head.At(52, 9);
        s.Bow(hand, Vector2.Lerp(hand, bit, 0.5f) + new Vector2(0, 7), bit).Stroke(Palette.Hex(0x2B1A10), 1.7f);
        PaintJacket(s, livery, hip, shoulder);
        PaintLeg(s, hip, horse.Trunk.At(38, -53), horse.Trunk.At(21, -25));
        s.In(Frame(shoulder + Vector2.Lerp(new(8, -17), new(16, -8), pose.Wind), 4), () => PaintHead(s, livery));
        PaintArm(s, livery, shoulder, hand);
    }

    private static void PaintJacket(Sketch s, Livery livery, Vector2 hip, Vector2 shoulder) =>
        Round(s.Blob(Limb(hip, shoulder, 10, 11.5f, 13, 11)), livery.Silk, () =>
        {
            // The hoop's ends lie 15 units to either side, beyond the limb's widths, and the clip
            // in Round trims them to the jacket.
            var (middle, along) = (Vector2.Lerp(hip, shoulder, 0.52f), Vector2.Normalize(shoulder - hip));
            var across = new Vector2(-along.Y, along.X) * 15;
            s.Bow(middle - across, middle - along * 5, middle + across).Stroke(livery.Trim.Faded(0.92f), 7);
        });

    private static void PaintLeg(Sketch s, Vector2 hip, Vector2 knee, Vector2 ankle)
    {
        // Breeches end and boot begins here, both at width 5.8, so the leg's outline has no step.
        var calf = Vector2.Lerp(knee, ankle, 0.34f);
        Round(s.Blob(Limb(hip, knee, 11.5f, 10.5f, 8.5f, 6.2f), Limb(knee, calf, 6.2f, 5.8f)), Breeches);
        Round(s.Blob(Limb(calf, ankle, 5.8f, 5.4f, 3.8f), Limb(ankle, ankle + new Vector2(12, 3), 4, 3.4f, 2.4f)), Boot.Lighter(0.1f));
        s.Line(ankle + new Vector2(7, -3), ankle + new Vector2(6, 6)).Stroke(Palette.Hex(0xDDE1E6), 1.6f);
    }

    private static void PaintArm(Sketch s, Livery livery, Vector2 shoulder, Vector2 hand)
    {
        var elbow = Vector2.Lerp(shoulder, hand, 0.4f) + new Vector2(-7, 10);
        Round(s.Blob(Limb(shoulder, elbow, 6.6f, 6, 4.6f), Limb(elbow, hand, 4.6f, 4.4f, 3.2f)), livery.Silk.Mix(livery.Trim, 0.12f));
        s.Circle(hand, 3.9f).Fill(Breeches).Stroke(Palette.Black(0.4f), 0.7f);
    }

    private static void PaintHead(Sketch s, Livery livery)
    {
        s.Path("M-8,-2 L9,-2 L9.5,3 L11.5,6 L9,7 Q8,13 3,12.5 Q-2,11 -9,10 Z").Fill(Brush.Vertical(Skin, Skin.Darker(0.25f)));
        s.Path("M-4,0 Q-2,9 4,12").Stroke(Boot, 1);
        s.Path("M-8,0 L4,2").Stroke(Boot, 1.6f);
        s.Rect(6.5f, 2.2f, 8, 4.4f, 2).Fill(Palette.Hex(0x27313D));
        Round(s.Path("M-11.5,2 C-14,-16 10,-17 11,-3 L19,-1.5 Q18,0.5 10,-0.2 Z"), livery.Silk, () =>
            s.Path("M-1,-13 Q3,-7 2,0").Stroke(livery.Trim, 4));
    }

    /// <summary>
    /// The pattern is drawn after the colour, so that it stays visible, and inside the clip, so
    /// that it may overrun the shape. The outline comes last.
    /// </summary>
    private static void Round(Figure shape, SKColor color, Action? pattern = null) => shape.Fill(color.Darker(0.42f)).Clip(() =>
    {
        shape.Shadow(color, 2, -2.5f);
        pattern?.Invoke();
    }).Stroke(color.Darker(0.7f).Faded(0.75f), 0.8f);
}
