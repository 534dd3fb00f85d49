namespace Lumora.Stage;

/// <summary>A shape on a <see cref="Sketch"/>. Its operations draw at once and chain, lowest layer first.</summary>
public readonly struct Figure(SKCanvas canvas, SKPath path)
{
    public Figure Fill(Brush brush) => Paint(brush, 0);

    public Figure Stroke(Brush brush, float width) => Paint(brush, width);

    /// <summary>The filled shape, blurred and dropped by an offset: a shadow, or in a light colour a glow.</summary>
    public Figure Shadow(SKColor color, float blur, float drop = 0) => Blur(color, blur, 0, drop);

    /// <summary>The outline, blurred.</summary>
    public Figure Glow(SKColor color, float blur, float width) => Blur(color, blur, width, 0);

    /// <summary>Draws only inside this shape.</summary>
    public Figure Clip(Action draw)
    {
        canvas.Save();
        canvas.ClipPath(path, antialias: true);
        draw();
        canvas.Restore();
        return this;
    }

    private static SKPaint CreatePaint(SKColor color, float strokeWidth) => new()
    {
        Color = color,
        IsAntialias = true,
        IsStroke = strokeWidth > 0,
        StrokeWidth = strokeWidth,
        StrokeCap = SKStrokeCap.Round,
        StrokeJoin = SKStrokeJoin.Round,
    };

    private Figure Paint(Brush brush, float strokeWidth)
    {
        using var shader = brush.CreateShader(path.TightBounds);
        using var paint = CreatePaint(brush.Color, strokeWidth);
        paint.Shader = shader;
        paint.IsDither = shader != null;
        canvas.DrawPath(path, paint);
        return this;
    }

    private Figure Blur(SKColor color, float blur, float strokeWidth, float drop)
    {
        using var filter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur);
        using var paint = CreatePaint(color, strokeWidth);
        paint.MaskFilter = filter;
        canvas.Save();
        canvas.Translate(0, drop);
        canvas.DrawPath(path, paint);
        canvas.Restore();
        return this;
    }
}
