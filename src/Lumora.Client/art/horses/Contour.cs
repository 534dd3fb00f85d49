namespace Lumora.Client.Art;

/// <summary>Rounded outlines for living shapes, each given as the points that it passes through.</summary>
public static class Contour
{
    /// <summary>The outline of a limb, whose half widths are spread evenly from one end to the other.</summary>
    public static Vector2[] Limb(Vector2 from, Vector2 to, params float[] widths)
    {
        var along = Vector2.Normalize(to - from);
        var across = new Vector2(-along.Y, along.X);
        return [.. Side(1), to + along * widths[^1] * 0.9f, .. Side(-1).Reverse(), from - along * widths[0] * 0.9f];

        IEnumerable<Vector2> Side(int sign) =>
            widths.Select((width, i) => Vector2.Lerp(from, to, i / (widths.Length - 1f)) + across * sign * width);
    }

    /// <summary>Points from pairs of coordinates.</summary>
    public static Vector2[] Points(Matrix3x2 frame, params float[] xy) =>
        [.. xy.Chunk(2).Select(pair => Vector2.Transform(new Vector2(pair[0], pair[1]), frame))];

    /// <summary>One shape made of all these outlines.</summary>
    public static Figure Blob(this Sketch s, params IEnumerable<Vector2[]> outlines)
    {
        var whole = new SKPath();
        foreach (var outline in outlines)
        {
            using var before = whole;
            using var part = Smooth(outline);
            whole = before.Op(part, SKPathOp.Union) ?? new SKPath(before);
        }
        using (whole)
            return s.Build(path =>
            {
                path.FillType = whole.FillType;
                path.AddPath(whole);
            });
    }

    /// <summary>An open curve that bends towards a point on its way.</summary>
    public static Figure Bow(this Sketch s, Vector2 from, Vector2 towards, Vector2 to) => s.Build(path =>
    {
        path.MoveTo(from);
        path.QuadTo(towards, to);
    });

    /// <summary>Draws in another frame of reference.</summary>
    public static void In(this Sketch s, Matrix3x2 frame, Action draw) =>
        s.At(frame.M31, frame.M32, draw, float.RadiansToDegrees(MathF.Atan2(frame.M12, frame.M11)));

    /// <summary>The frame with this origin, turned clockwise.</summary>
    public static Matrix3x2 Frame(Vector2 origin, float degrees) =>
        Matrix3x2.CreateRotation(float.DegreesToRadians(degrees)) * Matrix3x2.CreateTranslation(origin);

    public static Vector2 At(this Matrix3x2 frame, float x, float y) => Vector2.Transform(new Vector2(x, y), frame);

    private static SKPath Smooth(Vector2[] points)
    {
        using var path = new SKPathBuilder();
        path.MoveTo(points[0]);
        for (var i = 0; i < points.Length; i++)
        {
            var reach = Vector2.Distance(Point(i), Point(i + 1)) / 3;
            path.CubicTo(Point(i) + Tangent(i) * reach, Point(i + 1) - Tangent(i + 1) * reach, Point(i + 1));
        }
        path.Close();
        return path.Detach();

        Vector2 Point(int i) => points[(i + points.Length) % points.Length];
        Vector2 Tangent(int i) => Vector2.Normalize(Heading(i - 1) + Heading(i));
        Vector2 Heading(int i) => Vector2.Normalize(Point(i + 1) - Point(i));
    }
}
