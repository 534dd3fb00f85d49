namespace Lumora.Stage;

/// <summary>A text shaped to fit a box: wrapped if allowed, then shrunk as far as still reads, then cut with an ellipsis.</summary>
internal sealed class TextLayout : IDisposable
{
    private const float SmallestSize = 18;
    private const float LineSpacing = 1.28f;
    private const int LongestText = 4000;
    private const string Ellipsis = "…";

    public TextLayout(string text, TextStyle style, Vector2 box, TextAlign align, bool wraps)
    {
        var limit = new Vector2(box.X > 0 ? box.X : float.MaxValue, box.Y > 0 ? box.Y : float.MaxValue);
        using var font = CreateFont(style.Face, style.Size);
        var lines = Fit(text[..Math.Min(text.Length, LongestText)], font, limit, wraps);

        var (step, cap) = (font.Size * LineSpacing, font.Metrics.CapHeight);
        var baseline = cap / 2 - (lines.Count - 1) * step / 2;
        var bounds = new SKRect(-box.X / 2, baseline - cap, box.X / 2, cap - baseline);
        using var builder = new SKTextBlobBuilder();
        foreach (var line in lines)
        {
            var width = font.MeasureText(line);
            var left = align switch { TextAlign.Left => -box.X / 2, TextAlign.Right => box.X / 2 - width, _ => -width / 2 };
            if (line.Length > 0)
                builder.AddRun(font.GetGlyphs(line), font, new SKPoint(left, baseline));
            baseline += step;
        }

        Blob = builder.Build();
        Shader = style.Gradient?.CreateShader(bounds);
        FontSize = font.Size;
    }

    public SKTextBlob? Blob { get; }
    public SKShader? Shader { get; }
    public float FontSize { get; }

    public static SKFont CreateFont(SKTypeface face, float size) =>
        new(face, size) { Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.None, Edging = SKFontEdging.Antialias };

    public void Dispose()
    {
        Blob?.Dispose();
        Shader?.Dispose();
    }

    private static List<string> Fit(string text, SKFont font, Vector2 limit, bool wraps)
    {
        while (true)
        {
            var lines = text.Replace('\t', ' ').Split('\n').SelectMany(line => wraps ? Wrap(line, font, limit.X) : [line]).ToList();
            var room = (int)Math.Clamp((limit.Y - font.Size) / (font.Size * LineSpacing) + 1, 1, lines.Count);
            if (room == lines.Count && lines.TrueForAll(line => font.MeasureText(line) <= limit.X))
                return lines;
            if (font.Size <= SmallestSize)
                return [.. lines.Take(room).Select((line, i) => Cut(line, font, limit.X, i == room - 1 && room < lines.Count))];
            font.Size = Math.Max(SmallestSize, font.Size - Math.Max(1, MathF.Floor(font.Size / 16)));
        }
    }

    private static IEnumerable<string> Wrap(string paragraph, SKFont font, float width)
    {
        string? line = null;
        foreach (var word in paragraph.Split(' '))
        {
            if (line != null && font.MeasureText($"{line} {word}") > width)
            {
                yield return line;
                line = null;
            }
            line = line == null ? word : $"{line} {word}";
        }
        yield return line ?? "";
    }

    private static string Cut(string line, SKFont font, float width, bool moreFollows) =>
        !moreFollows && font.MeasureText(line) <= width
            ? line
            : line[..font.BreakText(line, Math.Max(0, width - font.MeasureText(Ellipsis)))].TrimEnd() + Ellipsis;
}
