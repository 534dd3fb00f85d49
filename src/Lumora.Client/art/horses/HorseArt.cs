/*
 * Paints a horse and its jockey for one livery and one pose. Picture wraps the work in a sprite
 * and adds the ground shadow and flying turf, while Paint draws only horse and rider. Paint
 * derives a HorseBody from the pose and hands it to the part painters, which take joints and
 * frames from it, so the parts move together. Parts are laid from the far side to the near side,
 * and that order alone decides what covers what.
 */
using static Lumora.Client.Art.Contour;

namespace Lumora.Client.Art;

/// <summary>Racehorses with their jockeys, seen from the side and lit from above.</summary>
public static class HorseArt
{
    public const float Width = 396;
    public const float Height = 264;

    /// <summary>How far right of a picture's middle the nose is.</summary>
    public const float Nose = 190;

    /// <summary>
    /// Index the leg arrays of HorseBody, as do the arguments of its leg outlines.
    /// </summary>
    private const int Far = 0;
    private const int Near = 1;
    /// <summary>
    /// Must be at least 2, since the place along the crest is divided by one less than this.
    /// </summary>
    private const int ManeLocks = 20;
    /// <summary>
    /// Must stay odd and above 1: the fan steps by 4 modulo this number, and an even count would
    /// give several locks the same place.
    /// </summary>
    private const int TailLocks = 11;
    private const int Clods = 9;

    private static readonly SKColor Sock = Palette.Hex(0xF1ECE0);
    private static readonly SKColor Leather = Palette.Hex(0x23150E);

    /// <summary>The whole horse, over its shadow.</summary>
    public static Sprite Picture(Livery livery, HorsePose pose) => new(Width, Height, s =>
    {
        // The shadow narrows as the horse rises: a lift of 4 takes the 128 down to 120.
        s.Oval(0, HorseBody.Ground - 5, 128 - 2 * pose.Lift, 5).Shadow(Palette.Black(0.42f), 2.5f);
        if (pose.Wind > 0)
            PaintClods(s, pose.Phase);
        Paint(s, livery, pose);
    });

    public static void Paint(Sketch s, Livery livery, HorsePose pose)
    {
        // The far legs and tail come first, so that the trunk covers where they join it.
        var body = new HorseBody(pose);
        PaintFarLegs(s, livery, body);
        PaintTail(s, livery, body, pose);
        // The far ear goes under the coat, so the head hides its base. The near ear comes later,
        // with the face.
        s.In(body.Head, () => PaintEar(s, livery.Coat.Darker(0.45f), 5, 14 - 22 * pose.Wind));
        PaintCoat(s, livery, body);
        // Hooves wait until the coat is done, because they reach beyond the leg outlines that the
        // coat is clipped to.
        PaintHoof(s, body.Forelegs[Near]);
        PaintHoof(s, body.HindLegs[Near]);
        // The mane lies over the neck but under the near ear, bridle and forelock, which PaintFace
        // adds.
        PaintMane(s, livery, body, pose);
        s.In(body.Head, () => PaintFace(s, livery, pose));
        s.In(body.Trunk, () => PaintSaddle(s, livery));
        JockeyArt.Paint(s, livery, body, pose);
    }

    /// <summary>The turf that the hind hooves throw up as they leave the ground.</summary>
    private static void PaintClods(Sketch s, float phase)
    {
        for (var i = 0; i < Clods; i++)
        {
            // Each clod runs 0.025 of a cycle behind the one before. At phase 0.3 clod 0 has just
            // left at 0.08, while clod 4 is ending its last flight at 0.98.
            var flight = (phase + 0.78f - i * 0.025f) % 1;
            // Stepping by 5 modulo 9 gives each clod its own speed, from 50 to 82. The sine peaks
            // at a flight of about 0.6 and is still above zero at 1, so a clod vanishes in the
            // air, where its opacity reaches 0.
            var (x, y) = (-112 - flight * (50 + i * 5 % Clods * 4), HorseBody.Ground - 6 - MathF.Sin(2.6f * flight) * (12 + i * 6));
            s.Oval(x, y, 2.4f + i % 3, 1.6f + i % 2).Fill(Palette.Hex(i % 2 == 0 ? 0x4A3620u : 0x2F5E22u).Faded(1 - flight * flight));
        }
    }

    private static void PaintFarLegs(Sketch s, Livery livery, HorseBody body)
    {
        foreach (var (outlines, joints) in new[] { (body.HindLeg(Far), body.HindLegs[Far]), (body.Foreleg(Far), body.Forelegs[Far]) })
        {
            var leg = s.Blob(outlines).Fill(livery.Coat.Darker(0.62f));
            // The clip keeps the blurred light and the stocking inside the leg; the hoof is
            // painted after it, to stay whole.
            leg.Clip(() =>
            {
                leg.Shadow(livery.Coat.Darker(0.3f), 2.5f, -2);
                PaintStocking(s, livery, joints, shade: 0.3f);
            });
            PaintHoof(s, joints);
        }
    }

    /// <summary>The shape laid over itself, lighter, blurred and raised, leaves its underside dark, which rounds it.</summary>
    private static void PaintCoat(Sketch s, Livery livery, HorseBody body)
    {
        // Joining trunk, neck, head and near legs into one shape leaves no seams between them for
        // the shading or the final line to show.
        var hide = s.Blob([body.TrunkOutline, body.NeckOutline, body.HeadOutline, .. body.Foreleg(Near), .. body.HindLeg(Near)]);
        hide.Fill(livery.Coat.Darker(0.55f)).Clip(() =>
        {
            hide.Shadow(livery.Coat, 3.5f, -3.5f);
            PaintMuscles(s, livery.Coat, body);
            PaintStocking(s, livery, body.Forelegs[Near], shade: 0);
            PaintStocking(s, livery, body.HindLegs[Near], shade: 0);
            s.In(body.Head, () => PaintMarkings(s, livery));
        });
        // Drawn outside the clip, which would cut away the outer half of the line.
        hide.Stroke(livery.Coat.Darker(0.7f).Faded(0.7f), 0.9f);
    }

    /// <summary>
    /// Curves may start in the trunk's frame and end at a leg joint, so the shading stretches with
    /// the stride.
    /// </summary>
    private static void PaintMuscles(Sketch s, SKColor coat, HorseBody body)
    {
        var (light, dark) = (coat.Mix(Palette.Hex(0xFFE9CF), 0.5f), coat.Darker(0.68f));
        var (trunk, neck, fore, hind) = (body.Trunk, body.Neck, body.Forelegs[Near], body.HindLegs[Near]);
        Hollow(trunk.At(-36, 16), trunk.At(0, 34), trunk.At(36, 29), 16, 6);
        Hollow(trunk.At(-38, -26), trunk.At(-30, -4), hind[1] + new Vector2(13, 0), 6, 3);
        Hollow(trunk.At(-84, -24), trunk.At(-88, 0), Vector2.Lerp(hind[1], hind[2], 0.3f) - new Vector2(5, 5), 2.6f, 1.8f);
        Hollow(trunk.At(36, -24), trunk.At(28, 6), fore[0] + new Vector2(-13, 4), 5, 2.6f);
        Hollow(trunk.At(48, -36), trunk.At(72, -22), trunk.At(79, 0), 4, 2.8f);
        Hollow(neck.At(32, 14), neck.At(52, 7), neck.At(74, 6), 3.4f, 2);
        Hollow(fore[0] + new Vector2(-9, -6), fore[0] + new Vector2(2, -4), fore[0] + new Vector2(12, -13), 2.4f, 2);
        Hollow(Vector2.Lerp(hind[1], hind[2], 0.55f), Vector2.Lerp(hind[1], hind[2], 0.7f), hind[2], 2.4f, 1.4f);
        Sheen(trunk.At(-88, -24), trunk.At(-70, -40), trunk.At(-46, -31), 10, 4);
        Sheen(trunk.At(-68, -14), trunk.At(-58, -10), Vector2.Lerp(hind[0], hind[1], 0.75f), 13, 7);
        Sheen(trunk.At(46, -24), trunk.At(60, -14), trunk.At(62, 3), 12, 5);
        Sheen(neck.At(22, -12), neck.At(48, -14), neck.At(74, -7), 8, 4.5f);
        Sheen(fore[0], Vector2.Lerp(fore[0], fore[1], 0.2f), Vector2.Lerp(fore[0], fore[1], 0.5f), 5, 3);
        Sheen(hind[1], Vector2.Lerp(hind[1], hind[2], 0.2f), Vector2.Lerp(hind[1], hind[2], 0.45f), 5, 3.5f);
        Hollow(body.Head.At(3, 4), body.Head.At(0, 24), body.Head.At(18, 25), 3, 1.6f);
        Hollow(body.Head.At(24, 5), body.Head.At(34, 10), body.Head.At(27, 20), 2.4f, 1.6f);
        Sheen(body.Head.At(10, 9), body.Head.At(14, 12), body.Head.At(21, 9), 8, 3);
        Sheen(body.Head.At(10, -7), body.Head.At(28, -7), body.Head.At(50, -3), 3.5f, 2);

        // Callers give the width before the blur; both helpers pass them on in the opposite order.
        void Hollow(Vector2 a, Vector2 b, Vector2 c, float width, float blur) => s.Bow(a, b, c).Glow(dark.Faded(0.62f), blur, width);
        void Sheen(Vector2 a, Vector2 b, Vector2 c, float width, float blur) => s.Bow(a, b, c).Glow(light.Faded(0.72f), blur, width);
    }

    private static void PaintStocking(Sketch s, Livery livery, Vector2[] leg, float shade)
    {
        // Follows the last three joints, so a leg needs at least three.
        s.Bow(leg[^3], leg[^2], leg[^1]).Glow(livery.Hair.Mix(livery.Coat, 0.3f).Darker(0.25f + shade).Faded(0.85f), 3, 17);
        // The white starts 72% of the way down the upper of the two segments, leaving the darker
        // stocking visible above it.
        if (livery.HasBlaze)
            s.Bow(Vector2.Lerp(leg[^3], leg[^2], 0.72f), leg[^2], leg[^1]).Glow(Sock.Darker(shade), 0.8f, 16);
    }

    private static void PaintHoof(Sketch s, Vector2[] leg)
    {
        var along = leg[^1] - leg[^2];
        // A last segment pointing straight down gives 0, so the hoof turns 24 degrees clockwise.
        // One that slopes 24 degrees forward gives -24, and the hoof lies level.
        var degrees = float.RadiansToDegrees(MathF.Atan2(-along.X, along.Y)) + 24;
        s.In(Frame(leg[^1], degrees), () => s.Path("M-5,1 L4.6,-1.5 L9,8.5 L-4.6,8.5 Z")
            .Fill(Brush.Horizontal(Palette.Hex(0x1C1815), Palette.Hex(0x5A5048))).Stroke(Palette.Hex(0x15110E), 0.8f));
    }

    private static void PaintMarkings(Sketch s, Livery livery)
    {
        s.Oval(64, 5, 11, 13).Shadow(Palette.Hex(0x241A18).Faded(0.8f), 3.5f);
        if (livery.HasBlaze)
            s.Path("M9,-12 Q17,-4 26,-6 Q46,-3 63,-0.5 L66,-8 Z").Shadow(Sock, 0.5f);
    }

    private static void PaintFace(Sketch s, Livery livery, HorsePose pose)
    {
        PaintEar(s, livery.Coat, 0, -2 - 22 * pose.Wind);
        s.Oval(20, -1.5f, 6, 4.4f).Shadow(Palette.Black(0.4f), 1.5f);
        s.Path("M16,-1 Q19,-6 24,-2.5 Q21,2 16,-1 Z").Fill(Palette.Hex(0x0C0706));
        s.Circle(19.6f, -2.8f, 0.8f).Fill(Palette.White(0.9f));
        s.Path("M58,-1 Q64,-2.5 64.5,3 Q61,4 58,-1 Z").Fill(Palette.Hex(0x0C0706));
        s.Path("M63,10.4 Q57,9 53,9.5").Stroke(Palette.Black(0.7f), 1);
        s.Path("M2,-9 Q5,4 22,6 L51,8.5 M4,-2 L11,-10.5 M4,0 Q3,14 9,24").Stroke(Leather, 1.8f);
        // The silk is narrower than the leather beneath, which leaves a 0.7 edge on either side.
        s.Path("M44,-7 Q42,3 43,13").Stroke(Leather, 5).Stroke(livery.Silk, 3.6f);
        s.Circle(52, 9, 2.6f).Stroke(Palette.Hex(0xDDE1E6), 1.1f);
        // The forelock has just two shapes, swept back in any wind and hanging without it, whereas
        // the ears turn gradually.
        s.Path(pose.Wind > 0 ? "M8,-10 Q2,-18 -12,-12 Q-3,-11 -2,-6 Z" : "M-2,-8 Q8,-16 22,-9 Q10,-5 -2,-8 Z").Fill(livery.Hair);
    }

    private static void PaintEar(Sketch s, SKColor coat, float x, float degrees) => s.At(x - 1, -4, () =>
    {
        s.Path("M3,-3 Q-4,-15 -17,-15 Q-14,-2 -3,3 Z").Fill(coat).Stroke(coat.Darker(0.6f), 0.8f);
        s.Path("M-1,-2 Q-6,-10 -13,-12 Q-9,-3 -1,-2 Z").Fill(coat.Darker(0.6f));
    }, degrees, scale: 0.85f);

    private static void PaintMane(Sketch s, Livery livery, HorseBody body, HorsePose pose)
    {
        // Counts down, so locks nearer the start of the crest overlap those further along.
        for (var i = ManeLocks - 1; i >= 0; i--)
        {
            var t = i / (ManeLocks - 1f);
            // A wave that travels along the crest, plus a fixed offset from -2 to 2 that keeps
            // neighbouring locks uneven.
            var flutter = MathF.Sin(MathF.Tau * (pose.Phase - 1.6f * t)) * 3.5f + i * 7 % 5 - 2;
            // Blends from hanging to streaming back as the wind goes from 0 to 1, and shortens the
            // locks to 60% at the far end.
            var reach = Vector2.Lerp(new(-7 + flutter / 3, 19 + i * 7 % 5), new(-27, flutter - 3), pose.Wind) * (1 - 0.4f * t * t);
            var root = body.Crest(t);
            PaintLock(s, livery.Hair, i, root, root + reach / 2 + new Vector2(-2, -5), root + reach, 4.5f);
        }
    }

    private static void PaintTail(Sketch s, Livery livery, HorseBody body, HorsePose pose)
    {
        var dock = body.Trunk.At(-86, -32);
        for (var i = 0; i < TailLocks; i++)
        {
            // Spreads the locks from -0.5 to 0.5 out of order: locks 0, 1 and 3 get -0.5, -0.1 and
            // -0.4. Locks painted in succession thus lie apart.
            var fan = i * 4 % TailLocks / (TailLocks - 1f) - 0.5f;
            // The tip lags a quarter cycle behind the bend, which makes the tail whip.
            var (swing, flick) = (MathF.Sin(MathF.Tau * pose.Phase), MathF.Sin(MathF.Tau * (pose.Phase - 0.25f) + fan));
            var bend = Vector2.Lerp(new(-34 + 12 * fan, 0), new(-44, -14 + 9 * swing + 14 * fan), pose.Wind);
            var tip = Vector2.Lerp(new(-24 + 22 * fan, 104), new(-104, 10 + 15 * flick + 34 * fan), pose.Wind);
            // Outer locks are shorter, by up to 22.5%, so the tail narrows towards its end.
            PaintLock(s, livery.Hair, i, dock, dock + bend, dock + tip * (1 - i % 2 * 0.08f - Math.Abs(fan) * 0.45f), 9);
        }
    }

    /// <summary>
    /// Two curves meet at the tip, and filling closes the open root. Root and tip must differ, or
    /// the direction is not a number.
    /// </summary>
    private static void PaintLock(Sketch s, SKColor hair, int index, Vector2 root, Vector2 bend, Vector2 tip, float width)
    {
        var along = Vector2.Normalize(tip - root);
        var across = new Vector2(-along.Y, along.X) * width;
        s.Build(path =>
        {
            path.MoveTo(root + across / 2);
            path.QuadTo(bend + across, tip);
            path.QuadTo(bend - across, root - across / 2);
        }).Fill((index % 3) switch { 0 => hair.Darker(0.22f), 1 => hair, _ => hair.Lighter(0.09f) });
    }

    private static void PaintSaddle(Sketch s, Livery livery)
    {
        // The girth goes first, so that the cloth hides its upper end; number and seat then lie on
        // the cloth.
        s.Path("M17,-20 Q23,6 21,32").Stroke(Palette.Hex(0xE6E0D2), 5);
        s.Path("M-36,-40 Q-6,-35 24,-44 Q28,-18 24,4 Q23,9 18,9 L-31,9 Q-37,9 -37,3 Q-39,-18 -36,-40 Z").Shadow(Palette.Black(0.5f), 2, 2)
            .Fill(Brush.Vertical(livery.Silk.Lighter(0.2f), livery.Silk, livery.Silk.Darker(0.2f))).Stroke(livery.Trim, 1.4f);
        s.Text(livery.Number.ToString(), Fonts.Black, 38, -11, -11).Fill(livery.Trim);
        s.Path("M-16,-44 Q4,-38 26,-48 Q33,-36 28,-26 Q18,-24 12,-33 Q-8,-32 -16,-44 Z").Fill(Leather);
    }
}
