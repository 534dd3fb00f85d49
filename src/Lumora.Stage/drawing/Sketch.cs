namespace Lumora.Stage;

/// <summary>
/// What a sprite's recipe draws on. As on paper, y points down and angles run clockwise from twelve o'clock;
/// the origin is the middle of <see cref="Box"/>.
/// </summary>
public sealed class Sketch : IDisposable
{
    private readonly List<SKPath> paths = [];

    internal Sketch(SKCanvas canvas, Vector2 size)
    {
        Canvas = canvas;
        Box = SKRect.Create(-size.X / 2, -size.Y / 2, size.X, size.Y);
    }

    public SKCanvas Canvas { get; }
    public SKRect Box { get; }

    /// <summary>The point at this distance and angle from the origin.</summary>
    public static SKPoint Polar(float radius, float degrees)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        return new SKPoint(radius * sin, -radius * cos);
    }

    public SKRect Inset(float by) => SKRect.Inflate(Box, -by, -by);

    public Figure Rect(SKRect rect, float corner = 0) => Build(path => path.AddRoundRect(rect, corner, corner));

    /// <summary>A rectangle around a centre.</summary>
    public Figure Rect(float x, float y, float width, float height, float corner = 0) =>
        Rect(SKRect.Create(x - width / 2, y - height / 2, width, height), corner);

    public Figure Circle(float radius) => Circle(0, 0, radius);

    public Figure Circle(SKPoint centre, float radius) => Circle(centre.X, centre.Y, radius);

    public Figure Circle(float x, float y, float radius) => Oval(x, y, radius, radius);

    public Figure Oval(float x, float y, float radiusX, float radiusY) =>
        Build(path => path.AddOval(new SKRect(x - radiusX, y - radiusY, x + radiusX, y + radiusY)));

    public Figure Line(SKPoint from, SKPoint to) => Build(path => path.AddPoly([from, to], close: false));

    public Figure Polygon(params SKPoint[] corners) => Build(path => path.AddPoly(corners, close: true));

    /// <summary>A slice of a ring around the origin.</summary>
    public Figure Sector(float innerRadius, float outerRadius, float fromDegrees, float sweepDegrees) => Build(path =>
    {
        path.ArcTo(new SKRect(-outerRadius, -outerRadius, outerRadius, outerRadius), fromDegrees - 90, sweepDegrees, true);
        path.ArcTo(new SKRect(-innerRadius, -innerRadius, innerRadius, innerRadius), fromDegrees - 90 + sweepDegrees, -sweepDegrees, false);
        path.Close();
    });

    public Figure Star(int points, float outerRadius, float innerRadius) =>
        Polygon([.. Enumerable.Range(0, points * 2).Select(i => Polar(i % 2 == 0 ? outerRadius : innerRadius, i * 180f / points))]);

    /// <summary>A shape in SVG path notation.</summary>
    public Figure Path(string svg) => Own(SKPath.ParseSvgPathData(svg));

    public Figure Build(Action<SKPathBuilder> build)
    {
        using var builder = new SKPathBuilder();
        build(builder);
        return Own(builder.Detach());
    }

    /// <summary>The outline of a text whose capitals are centred on a point.</summary>
    public Figure Text(string text, SKTypeface face, float size, float x = 0, float y = 0)
    {
        using var font = TextLayout.CreateFont(face, size);
        return Own(font.GetTextPath(text, new SKPoint(x - font.MeasureText(text) / 2, y + font.Metrics.CapHeight / 2)));
    }

    /// <summary>Draws with the origin moved, then turned, then scaled.</summary>
    public void At(float x, float y, Action draw, float degrees = 0, float scale = 1)
    {
        Canvas.Save();
        Canvas.Translate(x, y);
        Canvas.RotateDegrees(degrees);
        Canvas.Scale(scale);
        draw();
        Canvas.Restore();
    }

    /// <summary>Draws once for each of <paramref name="count"/> even turns around the origin, the first unturned.</summary>
    public void Around(int count, Action<int> draw)
    {
        for (var i = 0; i < count; i++)
            At(0, 0, () => draw(i), degrees: i * 360f / count);
    }

    /// <summary>Draws another sprite into this one.</summary>
    public void Stamp(Sprite sprite, float x, float y, float width, float height, float degrees = 0) =>
        At(x, y, () => sprite.Paint(Canvas, new Vector2(width, height)), degrees);

    public void Dispose() => paths.ForEach(path => path.Dispose());

    private Figure Own(SKPath path)
    {
        paths.Add(path);
        return new Figure(Canvas, path);
    }
}
