namespace Lumora.Stage;

/// <summary>
/// A text shaped to fit a box: wrapped if allowed, then shrunk as far as still reads, then cut with an ellipsis. A text
/// that does not wrap is one line, and shows a line break as a space. Characters that the style's typeface lacks are
/// drawn in a font of the system that has them (<see cref="TextFonts"/>).
/// </summary>
internal sealed class TextLayout : IDisposable
{
    private const float SmallestSize = 18;
    private const float LineSpacing = 1.28f;
    private const int LongestText = 4000;
    private const string Ellipsis = "…";

    public TextLayout(string text, TextStyle style, Vector2 box, TextAlign align, bool wraps)
    {
        var limit = new Vector2(box.X > 0 ? box.X : float.MaxValue, box.Y > 0 ? box.Y : float.MaxValue);
        using var fonts = new TextFonts(style.Face, style.Size);
        var lines = Fit(Paragraphs(text[..Math.Min(text.Length, LongestText)], wraps, fonts), fonts, limit, wraps);

        var (step, cap) = (fonts.Size * LineSpacing, fonts.Main.Metrics.CapHeight);
        var baseline = cap / 2 - (lines.Count - 1) * step / 2;
        var bounds = new SKRect(-box.X / 2, baseline - cap, box.X / 2, cap - baseline);
        using var builder = new SKTextBlobBuilder();
        foreach (var line in lines)
        {
            var width = fonts.Measure(line);
            var left = align switch { TextAlign.Left => -box.X / 2, TextAlign.Right => box.X / 2 - width, _ => -width / 2 };
            if (line.Length > 0)
                fonts.Add(builder, line, new SKPoint(left, baseline));
            baseline += step;
        }

        Blob = builder.Build();
        Shader = style.Gradient?.CreateShader(bounds);
        FontSize = fonts.Size;
    }

    public SKTextBlob? Blob { get; }
    public SKShader? Shader { get; }
    public float FontSize { get; }

    public static SKFont CreateFont(SKTypeface face, float size) =>
        new(face, size) { Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.None, Edging = SKFontEdging.Antialias };

    /// <summary>The width of the text on one line at the style's size, as a text that does not wrap is laid out.</summary>
    public static float NaturalWidth(string text, TextStyle style)
    {
        using var fonts = new TextFonts(style.Face, style.Size);
        return fonts.Measure(Paragraphs(text, wraps: false, fonts)[0]);
    }

    public void Dispose()
    {
        Blob?.Dispose();
        Shader?.Dispose();
    }

    /// <summary>
    /// The text's paragraphs, as many as its line breaks make where it wraps, and one where it does not, with its Arabic
    /// letters in their joined forms.
    /// </summary>
    private static string[] Paragraphs(string text, bool wraps, TextFonts fonts)
    {
        var plain = ArabicJoining.Joined(text.Replace("\r\n", "\n").Replace('\r', '\n').Replace('\t', ' '), fonts.Has);
        return wraps ? plain.Split('\n') : [plain.Replace('\n', ' ')];
    }

    private static List<string> Fit(string[] paragraphs, TextFonts font, Vector2 limit, bool wraps)
    {
        while (true)
        {
            var lines = paragraphs.SelectMany(line => wraps ? Wrap(line, font, limit.X) : [line]).ToList();
            var room = (int)Math.Clamp((limit.Y - font.Size) / (font.Size * LineSpacing) + 1, 1, lines.Count);
            if (room == lines.Count && lines.TrueForAll(line => font.Measure(line) <= limit.X))
                return lines;
            if (font.Size <= SmallestSize)
                return [.. lines.Take(room).Select((line, i) => Cut(line, font, limit.X, i == room - 1 && room < lines.Count))];
            font.Size = Math.Max(SmallestSize, font.Size - Math.Max(1, MathF.Floor(font.Size / 16)));
        }
    }

    private static IEnumerable<string> Wrap(string paragraph, TextFonts font, float width)
    {
        string? line = null;
        foreach (var word in paragraph.Split(' '))
        {
            if (line != null && font.Measure($"{line} {word}") > width)
            {
                yield return line;
                line = null;
            }
            line = line == null ? word : $"{line} {word}";
        }
        yield return line ?? "";
    }

    private static string Cut(string line, TextFonts font, float width, bool moreFollows) =>
        !moreFollows && font.Measure(line) <= width
            ? line
            : line[..font.Break(line, Math.Max(0, width - font.Measure(Ellipsis)))].TrimEnd() + Ellipsis;
}
