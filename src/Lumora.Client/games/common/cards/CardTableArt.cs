namespace Lumora.Client.Games.Common;

/// <summary>The furniture of a card table.</summary>
public static class CardTableArt
{
    /// <summary>A sunken field with a double golden line, on which a board's cards lie.</summary>
    public static void PaintField(Sketch s, Vector2 centre, Vector2 size, SKColor light, SKColor dark)
    {
        s.Rect(centre.X, -centre.Y, size.X - 2, size.Y - 2, 20).Shadow(Palette.Black(0.6f), 8, 4)
            .Fill(Brush.Radial(new(0.5f, 0.4f), 0.7f, [light, dark])).Stroke(Palette.Gold, 3);
        s.Rect(centre.X, -centre.Y, size.X - 14, size.Y - 14, 15).Stroke(Palette.GoldMid.Faded(0.35f), 1);
    }

    /// <summary>Fills the box with a pool of light around a point given as fractions of it.</summary>
    public static void PaintLight(Sketch s, Vector2 centre, SKColor light, SKColor dark)
    {
        s.Canvas.Clear(dark);
        s.Rect(s.Box).Fill(Brush.Radial(centre, 0.72f, [light, light.Mix(dark, 0.6f), dark]));
    }

    /// <summary>Repeats a motif over the box in staggered rows. It is drawn around the origin, with a number to vary it by.</summary>
    public static void PaintPattern(Sketch s, Vector2 step, Action<int> motif)
    {
        for (var row = 0; row <= s.Box.Height / step.Y + 1; row++)
        {
            for (var column = 0; column <= s.Box.Width / step.X + 1; column++)
                s.At(s.Box.Left + (column - row % 2 / 2f) * step.X, s.Box.Top + row * step.Y, () => motif(column + row));
        }
    }

    /// <summary>A card lying face down, 56 units by 78.</summary>
    public static void PaintBack(Sketch s, SKColor color)
    {
        s.Rect(0, 0, 56, 78, 6).Shadow(Palette.Black(0.5f), 2).Fill(Palette.Ivory);
        s.Rect(0, 0, 48, 70, 4).Fill(color);
        s.Rect(0, 0, 38, 60, 2).Stroke(Palette.GoldWarm, 1);
    }

    /// <summary>Three cards fanned out face down, the top one with a question mark.</summary>
    public static void PaintMystery(Sketch s, SKColor color, float x, float y, float scale) => s.At(x, y, () =>
    {
        foreach (var side in new[] { -1, 1, 0 })
            s.At(side * 18, side * side * 4, () => PaintBack(s, color), degrees: side * 16);
        s.Text("?", Fonts.Black, 46).Fill(Palette.GoldFace);
    }, scale: scale);

    /// <summary>What a tall random-bet button shows above its number.</summary>
    public static void PaintRandom(Sketch s, SKColor color)
    {
        PaintMystery(s, color, 0, -46, 0.82f);
        s.Text("RANDOM", Fonts.Bold, 20, 0, 12).Fill(Palette.Ivory);
    }

    /// <summary>The golden rails down both sides of a wheel panel.</summary>
    public static void PaintEdges(Sketch s)
    {
        s.Rect(s.Box.Left + 1.5f, 0, 3, s.Box.Height).Fill(Palette.Gold);
        s.Rect(s.Box.Right - 1.5f, 0, 3, s.Box.Height).Fill(Palette.Gold);
    }
}
