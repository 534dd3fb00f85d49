/*
 * Paints the racecourse as separate layers and as one still backdrop. The sprites hold painting
 * code, and PaintCourse stamps the sky, stands, turf and far rail side by side across the canvas,
 * from back to front, so a later layer covers the edge of an earlier one. Tiles repeat, so
 * whatever touches their left end has to continue at the right end. Random details come from
 * generators with fixed seeds, which makes a layer look the same each time it is painted.
 */
using Lumora.Client.Games.Common;

namespace Lumora.Client.Games.HorseRace;

/// <summary>The racecourse. The layers are tiles whose two ends meet; a layer's Y is where its middle belongs on the table.</summary>
public static class CourseArt
{
    public const float SkyY = 291;
    public const float StandsY = 235;
    /// <summary>
    /// The rail's tile is 82 high and spans 70 to 152. It thereby hides the lower edges of the
    /// stands at 150 and of the sky at 146, which a change to one of these heights could bare.
    /// </summary>
    public const float FarRailY = 111;

    public static readonly Sprite Sky = new(1920, 290, PaintSky) { IsOpaque = true };
    public static readonly Sprite Stands = new(2200, 170, PaintStands);
    public static readonly Sprite FarRail = new(1440, 82, PaintFarRail) { IsOpaque = true };
    public static readonly Sprite NearRail = new(960, 30, s => PaintRail(s, -8, 160, 9));

    /// <summary>One mown strip for each lane, and one under the near rail.</summary>
    public static readonly IReadOnlyList<Sprite> Turf =
        [.. Enumerable.Range(0, 11).Select(row => new Sprite(960, Lane.Pitch + 1, s => PaintTurf(s, row)) { IsOpaque = true })];

    /// <summary>The empty course, behind the board.</summary>
    public static readonly Sprite Backdrop = new(s =>
    {
        s.Canvas.Clear(Grass.Darker(0.3f));
        PaintCourse(s);
        s.Rect(s.Box).Fill(Brush.Vertical(Palette.Black(0), Palette.Black(0.3f), Palette.Black(0.35f)));
    })
    { IsOpaque = true };

    public static readonly Sprite FinishLine = new(26, 520, s =>
    {
        s.Rect(s.Box).Fill(Palette.Ivory);
        // Forty checks of 13 fill the height of 520. The left edge alternates between -13 and 0,
        // so each row has one dark check, on the other side from the row before.
        for (var i = 0; i < 40; i++)
            s.Rect(SKRect.Create(i % 2 * 13 - 13, s.Box.Top + i * 13, 13, 13)).Fill(Palette.Coal);
    });

    public static readonly Sprite WinningPost = new(190, 240, s =>
    {
        s.Rect(0, 40, 12, 160).Fill(Steel);
        s.Circle(0, -76, 34).Fill(Palette.Ivory).Stroke(Palette.Red, 14);
        s.Rect(0, -6, 180, 48, 8).Shadow(Palette.Black(0.5f), 2, 3).Fill(Palette.Red).Stroke(Palette.Gold, 4);
        s.Text("FINISH", Fonts.Black, 36, 0, -6).Fill(Palette.Ivory);
    });

    /// <summary>The near side of a stall, with the mast that carries its number.</summary>
    public static readonly Sprite Stall = new(220, 210, s =>
    {
        s.Rect(-82, 10, 8, 184, 2).Fill(Steel);
        s.Rect(84, 64, 7, 76, 2).Fill(Steel);
        s.Path("M-82,92 H84 M-82,92 L-40,60 L1,92 L42,60 L84,92").Stroke(Palette.Hex(0xD5DBDF), 3);
        s.Rect(1, 47, 174, 26, 7).Shadow(Palette.Black(0.4f), 2, 2).Fill(Brush.Vertical(GateGreen.Lighter(0.2f), GateGreen.Darker(0.35f)))
            .Stroke(Palette.GoldMid, 1.5f);
    });

    /// <summary>The stretch of the gate's beam from one mast to the next nearer one.</summary>
    public static readonly Sprite GateBeam =
        new(72, 72, s => s.Path("M15,-17 L-15,17").Stroke(Palette.GoldMid, 34).Stroke(GateGreen, 30));

    /// <summary>
    /// The same path is stroked twice, dark and wide and then ivory and narrow, which leaves a dark
    /// outline of about 1 unit around the bars.
    /// </summary>
    public static readonly Sprite StallDoor = new(52, 76, s => s
        .Path("M-23,-34 L22,-24 V34 H-23 Z M-12,-31 V34 M0,-29 V34 M11,-26 V34 M-23,4 H22")
        .Stroke(Palette.Black(0.35f), 4.5f).Stroke(Palette.Ivory, 2.6f));

    private const float StandWidth = 1320;
    /// <summary>
    /// Eight bays make up StandWidth, 8 * 165 = 1320. The two have to change together, or the last
    /// post and canopy no longer meet the end of the stand.
    /// </summary>
    private const float Bay = 165;

    private static SKColor Grass => Palette.Hex(0x5FAE45);
    private static SKColor GateGreen => Palette.Hex(0x14603F);
    private static Brush Steel => Brush.Horizontal(SKColors.White, Palette.Hex(0xA9B2BA));

    /// <summary>Every layer at rest, around the middle of the table.</summary>
    public static void PaintCourse(Sketch s)
    {
        Lay(Sky, SkyY);
        Lay(Stands, StandsY);
        // Count - 1 leaves out the eleventh strip, which belongs under the near rail, so row 10
        // starts again with strip 0. The <= adds a row to cover what a division with a remainder
        // leaves at the bottom.
        for (var row = 0; row <= GameScreen.TableSize.Y / Lane.Pitch; row++)
            Lay(Turf[row % (Turf.Count - 1)], Lane.GroundY(row));
        Lay(FarRail, FarRailY);

        void Lay(Sprite tile, float y)
        {
            // A tile has to be made with a size of its own; a sprite without one, such as
            // Backdrop, would throw here.
            var size = tile.DesignSize!.Value;
            for (var x = -Director.CanvasWidth / 2; x < Director.CanvasWidth / 2; x += size.X)
            {
                // The extra unit in width laps each tile over the next, so no hairline shows
                // between them. The minus turns the table's upward Y into the sketch's downward
                // one.
                var box = SKRect.Create(x, -y - size.Y / 2, size.X + 1, size.Y);
                // Skips tiles that lie wholly outside the canvas's present clip, which saves
                // painting them.
                if (!s.Canvas.QuickReject(box))
                    s.Rect(box).Clip(() => s.Stamp(tile, box.MidX, box.MidY, box.Width, box.Height));
            }
        }
    }

    private static void PaintSky(Sketch s)
    {
        s.Canvas.Clear(Palette.Hex(0x2F86D6));
        s.Rect(s.Box).Fill(Brush.Vertical(Palette.Hex(0x2F86D6), Palette.Hex(0x8CCBF5), Palette.Hex(0xF2F6E6)));
        var scatter = new Random(3);
        // Clouds keep clear of the tile's ends: the leftmost, at -790, reaches 96 units of puffs
        // and at most 30 of radius further, to about -916 of -960.
        foreach (var (x, y) in new[] { (-560, -70), (-790, -5), (-230, -20), (120, -90), (400, -8), (760, -30) })
        {
            for (var puff = -4; puff <= 4; puff++)
            {
                // Puffs shrink by 4 for each step from the middle: 30 to 39 there, 14 to 23 at the
                // ends. Raising each by 0.6 of its radius keeps the underside of the cloud nearly
                // flat.
                var radius = 30 - 4 * Math.Abs(puff) + scatter.Next(10);
                s.Oval(x + puff * 24, y - radius * 0.6f, radius * 1.3f, radius * 0.8f).Shadow(Palette.White(0.75f), 4);
            }
        }
        // Both ranges of hills start and end at the same height, 60 here and 90 below, and run
        // level there, so neighbouring tiles join without a step.
        s.Path("M-960,60 C-800,60 -740,0 -600,14 S-380,70 -200,40 S80,-6 260,26 S520,10 660,24 S860,60 960,60 V150 H-960 Z")
            .Fill(Brush.Vertical(Palette.Hex(0x86AFC0), Palette.Hex(0xC3DAC8)));
        s.Path("M-960,90 C-760,90 -700,56 -480,70 S-120,100 120,72 S520,56 700,76 S880,90 960,90 V150 H-960 Z")
            .Fill(Brush.Vertical(Palette.Hex(0x7DB089), Palette.Hex(0x9CC78A)));
    }

    private static void PaintStands(Sketch s)
    {
        var scatter = new Random(5);
        // The grandstand takes the tile from -1080 to 240, and the trees fill the rest, 44 to 109
        // apart, stopping 50 short of the right end.
        for (var x = s.Box.Left + StandWidth + 20; x < s.Box.Right - 50; x += scatter.Next(44, 110))
            s.At(x, s.Box.Bottom, () => PaintTree(s, scatter), scale: 0.7f + scatter.NextSingle() * 0.55f);
        // The crowd draws from the same generator as the trees, so a change to the trees also
        // changes the crowd.
        s.At(s.Box.Left + 20, s.Box.Bottom, () => PaintGrandstand(s, scatter));
    }

    private static void PaintTree(Sketch s, Random scatter)
    {
        s.Rect(0, -16, 7, 32).Fill(Palette.Hex(0x54402C));
        for (var i = 0; i < 46; i++)
        {
            // The square root spreads the leaves evenly over the disc; without it they would crowd
            // around the middle.
            var leaf = Sketch.Polar(30 * MathF.Sqrt(scatter.NextSingle()), scatter.Next(360));
            // Leaves grow lighter the later they are painted and the further they lie to the upper
            // right. For i = 45 at (13, -13) this gives 0.5 + 26 / 130 = 0.7.
            var sunlit = Math.Clamp(i / 90f + (leaf.X - leaf.Y) / 130, 0, 1);
            s.Circle(leaf.X, leaf.Y * 1.1f - 58, 14 - i / 6f).Fill(Palette.Hex(0x27603A).Mix(Palette.Hex(0x8CC463), sunlit));
        }
    }

    /// <summary>From its left foot.</summary>
    private static void PaintGrandstand(Sketch s, Random scatter)
    {
        s.Rect(new SKRect(0, -112, StandWidth, 0)).Fill(Brush.Vertical(Palette.Hex(0x2C3548), Palette.Hex(0x8E97A5)));
        // Nine rows, from -88 down to 0, painted from the back so that each nearer row overlaps
        // the one behind it.
        for (var y = -88; y < 6; y += 11)
        {
            for (var x = 6f; x < StandWidth - 4; x += scatter.Next(7, 13))
                PaintSpectator(s, x, y + scatter.Next(3), scatter);
        }
        s.Rect(new SKRect(0, -112, StandWidth, 0)).Fill(Palette.Hex(0x8FA6BF).Faded(0.3f));
        // Shade under the roof, over the upper half of the stand. It comes after the crowd so that
        // it darkens the back rows too.
        s.Rect(new SKRect(0, -112, StandWidth, -56)).Fill(Brush.Vertical(Palette.Black(0.7f), Palette.Black(0)));
        s.Rect(StandWidth / 2, -42, StandWidth, 7).Fill(Palette.Hex(0xE9ECEF));
        for (var x = 0f; x <= StandWidth; x += Bay)
            s.Rect(x, -56, 7, 112).Fill(Steel);
        // Bays 0 to 7 fly the silks of the first eight horses, so horselist needs at least eight
        // entries.
        for (var bay = 0; bay < StandWidth / Bay; bay++)
            s.At((bay + 0.5f) * Bay, -108, () => PaintCanopy(s, Stable.horselist[bay].Livery.Silk));
    }

    private static void PaintSpectator(Sketch s, float x, float y, Random scatter)
    {
        var shirt = scatter.Next(3) == 0 ? Palette.Ivory : SKColor.FromHsl(scatter.Next(360), scatter.Next(25, 65), scatter.Next(35, 70));
        s.Rect(x, y + 6, 8, 10, 3).Fill(shirt);
        s.Circle(x, y - 1, 2.8f).Fill(Palette.Hex(0xEBC09A).Darker(scatter.NextSingle() * 0.55f));
    }

    private static void PaintCanopy(Sketch s, SKColor flag)
    {
        s.Line(new(0, -30), new(0, -58)).Stroke(Palette.Ivory, 2);
        s.Path("M-1,-58 q-8,-3 -14,1 t-15,2 q8,8 15,6 t14,3 z").Fill(flag);
        s.Path("M-88,0 Q-26,-10 0,-36 Q26,-10 88,0 Z").Fill(Brush.Horizontal(Palette.Hex(0xC5CFDA), SKColors.White, SKColors.White));
        // Eleven scallops of 15 make 165, the width of a bay, so the trims of neighbouring
        // canopies meet.
        for (var i = -5; i <= 5; i++)
            s.At(i * 15, 0, () => s.Path("M-7.5,-1 h15 v5 a7.5,6 0 0 1 -15,0 z").Fill(i % 2 == 0 ? Palette.Ivory : Palette.Red));
    }

    private static void PaintFarRail(Sketch s)
    {
        s.Canvas.Clear(Palette.Hex(0x1F5630));
        var scatter = new Random(7);
        for (var i = 0; i < 1500; i++)
        {
            var leaf = Palette.Hex(0x1F5630).Mix(Grass, scatter.NextSingle() * 0.6f);
            s.Oval(s.Box.Left + scatter.Next((int)s.Box.Width), scatter.Next(-42, 14), 5, 2.6f).Fill(leaf);
        }
        // Painted over the lower part of the hedge, so leaves that hang below 14 are cut off in a
        // straight line.
        s.Rect(s.Box with { Top = 14 }).Fill(Brush.Vertical(Grass.Darker(0.35f), Grass.Lighter(0.06f), Grass.Lighter(0.1f)));
        // The boards stand 720 apart, half the tile's width of 1440, so the spacing stays even
        // from one tile to the next.
        foreach (var (x, text, color) in new[] { (-360, "LUMORA", Palette.ButtonTop), (360, "RAVELL", Palette.Red.Darker(0.25f)) })
        {
            s.Rect(x, -17, 280, 42, 3).Fill(Brush.Vertical(color.Lighter(0.1f), color.Darker(0.2f))).Stroke(Palette.GoldMid, 2);
            s.Text(text, Fonts.Black, 30, x, -18).Fill(Palette.GoldFace);
        }
        PaintRail(s, 10, 120, 6);
    }

    /// <summary>
    /// The first post stands half a gap from the left end, so the gap across a seam is whole too.
    /// That holds only if postGap divides the tile's width: 1440 / 120 = 12 posts, 960 / 160 = 6.
    /// </summary>
    private static void PaintRail(Sketch s, float y, float postGap, float thickness)
    {
        for (var x = s.Box.Left + postGap / 2; x < s.Box.Right; x += postGap)
            s.Rect(x, y + 13, thickness * 0.8f, 26).Fill(Steel);
        // Comes after the posts to cover their tops, and runs 2 units past both ends so that the
        // bar shows no end at a seam.
        s.Rect(0, y, s.Box.Width + 4, thickness).Fill(Brush.Vertical(SKColors.White, SKColors.White, Palette.Hex(0xAEB8C0)));
    }

    private static void PaintTurf(Sketch s, int row)
    {
        // The strips shift towards the second green as the row grows, and odd ones are 7% darker.
        // Row 3 is mixed by 3 / 11, about 0.27, and darkened.
        var green = Grass.Lighter(0.08f).Mix(Palette.Hex(0x3E9238), row / 11f).Darker(row % 2 * 0.07f);
        s.Canvas.Clear(green);
        // Seeding with the row gives each strip its own pattern of blades.
        var scatter = new Random(row);
        for (var i = 0; i < 420; i++)
        {
            var (x, y) = (s.Box.Left + scatter.Next((int)s.Box.Width), s.Box.Top + scatter.Next((int)s.Box.Height));
            var (length, shade) = (scatter.Next(3, 26), i % 2 == 0 ? Palette.Hex(0xD8F08C) : Palette.Hex(0x174F22));
            s.Oval(x, y, length, 1.1f).Fill(shade.Faded(0.13f));
            // A blade that crosses one end is painted again a tile's width away, so that its cut
            // part continues in the next tile. With the end at 480, one at 470 of length 20 is
            // repeated at -490 and shows there from -480 to -470.
            if (Math.Abs(x) + length > s.Box.Right)
                s.Oval(x - Math.Sign(x) * s.Box.Width, y, length, 1.1f).Fill(shade.Faded(0.13f));
        }
    }
}
