using System.Buffers;
using System.Globalization;
using System.Text;

namespace Lumora.Stage;

/// <summary>
/// The fonts that draw one text at one size: the game's typeface, and the system's for the characters that it lacks
/// (<see cref="FontFallback"/>). A text is measured and broken with the same fonts that draw it, so that fitting it to its
/// box holds in any script.
/// </summary>
internal sealed class TextFonts(SKTypeface face, float size) : IDisposable
{
    /// <summary>The vowel signs of the scripts of India that stand before the consonants that they follow.</summary>
    private static readonly SearchValues<char> VowelsWrittenBefore =
        SearchValues.Create("\u093F\u094E\u09BF\u09C7\u09C8\u0A3F\u0ABF\u0B47\u0BC6\u0BC7\u0BC8\u0D46\u0D47\u0D48");

    private readonly SKFont main = TextLayout.CreateFont(face, size);
    private readonly Dictionary<SKTypeface, SKFont> others = [];

    /// <summary>The game's own font, whose metrics set the lines.</summary>
    public SKFont Main => main;

    public float Size
    {
        get => main.Size;
        set
        {
            main.Size = value;
            foreach (var font in others.Values)
                font.Size = value;
        }
    }

    /// <summary>Whether the game's font or one of the system's can draw the character.</summary>
    public bool Has(int codePoint) => main.ContainsGlyph(codePoint) || FontFallback.For(main.Typeface, codePoint) != null;

    public float Measure(string text) => IsMainOnly(text) ? main.MeasureText(text) : Pieces(text).Sum(piece => Width(text, piece));

    /// <summary>How many of the text's characters fit in <paramref name="width"/>, with no character cut in two.</summary>
    public int Break(string text, float width)
    {
        if (IsMainOnly(text))
            return main.BreakText(text, width);
        var (used, fits) = (0f, 0);
        foreach (var piece in Pieces(text))
        {
            used += Width(text, piece);
            if (used > width)
                break;
            fits = piece.Start + piece.Length;
        }
        return fits;
    }

    /// <summary>Adds the line to the blob from <paramref name="origin"/> rightwards, in the order in which it is read (<see cref="VisualOrder"/>).</summary>
    public void Add(SKTextBlobBuilder builder, string line, SKPoint origin)
    {
        if (IsPlain(line) || (IsMainOnly(line) && !VisualOrder.HasRightToLeft(line)))
        {
            builder.AddRun(main.GetGlyphs(line), main, origin);
            return;
        }
        var (run, font) = (new StringBuilder(), main);
        foreach (var (piece, backwards) in VisualOrder.Of(line, Pieces(line)))
        {
            if (piece.Font != font && run.Length > 0)
                origin.X += AddRun(builder, run, font, origin);
            font = piece.Font;
            Append(run, line.AsSpan(piece.Start, piece.Length), backwards);
        }
        AddRun(builder, run, font, origin);
    }

    public void Dispose()
    {
        main.Dispose();
        foreach (var font in others.Values)
            font.Dispose();
    }

    /// <summary>
    /// Appends a piece as it is drawn: a bracket that reads right to left faces the other way, and a vowel sign that is
    /// written before its consonants, such as Devanagari's short i, comes first, as it is stored after them.
    /// </summary>
    private static void Append(StringBuilder run, ReadOnlySpan<char> piece, bool backwards)
    {
        var before = piece.IndexOfAny(VowelsWrittenBefore);
        if (before > 0)
            run.Append(piece[before]).Append(piece[..before]).Append(piece[(before + 1)..]);
        else if (backwards && piece.Length == 1)
            run.Append(VisualOrder.Mirrored(piece[0]));
        else
            run.Append(piece);
    }

    /// <returns>The run's width.</returns>
    private static float AddRun(SKTextBlobBuilder builder, StringBuilder run, SKFont font, SKPoint origin)
    {
        var text = run.ToString();
        run.Clear();
        builder.AddRun(font.GetGlyphs(text), font, origin);
        return font.MeasureText(text);
    }

    private static float Width(string text, TextPiece piece) => piece.Font.MeasureText(text.AsSpan(piece.Start, piece.Length));

    /// <summary>Whether the text is printable ASCII, as most texts are, which the game's font always has, left to right.</summary>
    private static bool IsPlain(string text) => !text.AsSpan().ContainsAnyExceptInRange(' ', '~');

    /// <summary>Whether the game's font draws the whole text.</summary>
    private bool IsMainOnly(string text) => IsPlain(text) || main.ContainsGlyphs(text);

    private List<TextPiece> Pieces(string text)
    {
        var pieces = new List<TextPiece>();
        for (var start = 0; start < text.Length;)
        {
            var length = StringInfo.GetNextTextElementLength(text, start);
            pieces.Add(new TextPiece(start, length, FontOf(Rune.TryGetRuneAt(text, start, out var rune) ? rune.Value : text[start])));
            start += length;
        }
        return pieces;
    }

    /// <summary>The game's font where it has the character, and the system's elsewhere.</summary>
    private SKFont FontOf(int codePoint)
    {
        if (main.ContainsGlyph(codePoint) || FontFallback.For(main.Typeface, codePoint) is not { } fallback)
            return main;
        if (!others.TryGetValue(fallback, out var font))
            others[fallback] = font = TextLayout.CreateFont(fallback, main.Size);
        return font;
    }
}
