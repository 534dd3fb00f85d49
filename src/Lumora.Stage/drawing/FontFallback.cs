using System.Collections.Concurrent;

namespace Lumora.Stage;

/// <summary>
/// The system's typefaces for the characters that the game's own typeface lacks, such as Devanagari, Arabic, Hebrew or
/// emoji. The font manager is asked; where it cannot tell, as one that only reads a folder of fonts cannot, the system's
/// families are searched, those without serifs first. Each answer is kept for good, so that a text of a new script costs
/// the search once. Where no font of the system has a character, the game's own typeface draws it, as a box.
/// </summary>
internal static class FontFallback
{
    private static readonly ConcurrentDictionary<(Style Style, int CodePoint), SKTypeface?> Found = new();

    /// <summary>Each family of the system in one style, for a manager that cannot match a character itself.</summary>
    private static readonly ConcurrentDictionary<Style, (string Family, SKFont Font)[]> Families = new();

    /// <summary>Whether the font manager matches characters itself: any system font has a Latin capital.</summary>
    private static readonly Lazy<bool> ManagerMatches = new(() =>
    {
        using var style = new SKFontStyle();
        return SKFontManager.Default.MatchCharacter(null, style, null, 'A') != null;
    });

    /// <summary>A typeface of the system that has <paramref name="codePoint"/>, as near to the style of <paramref name="face"/> as there is; null if none has it.</summary>
    public static SKTypeface? For(SKTypeface face, int codePoint) =>
        Found.GetOrAdd((new Style(face.FontWeight, face.FontWidth, face.FontSlant), codePoint), static key => Find(key.Style, key.CodePoint));

    private static SKTypeface? Find(Style wanted, int codePoint)
    {
        using var style = new SKFontStyle(wanted.Weight, wanted.Width, wanted.Slant);
        if (ManagerMatches.Value)
            return SKFontManager.Default.MatchCharacter(null, style, null, codePoint) is { } matched && Has(matched, codePoint) ? matched : null;
        var emoji = IsEmoji(codePoint);
        var families = Families.GetOrAdd(wanted, static (_, style) => InStyle(style), style);
        return families.OrderBy(family => Rank(family.Family, emoji)).FirstOrDefault(family => family.Font.ContainsGlyph(codePoint)).Font?.Typeface;
    }

    private static bool Has(SKTypeface face, int codePoint)
    {
        using var font = new SKFont(face);
        return font.ContainsGlyph(codePoint);
    }

    private static (string, SKFont)[] InStyle(SKFontStyle style)
    {
        var manager = SKFontManager.Default;
        return [.. manager.FontFamilies.Order(StringComparer.Ordinal)
            .Select(family => (family, manager.MatchFamily(family, style)))
            .Where(family => family.Item2 != null)
            .Select(family => (family.family, new SKFont(family.Item2)))];
    }

    /// <summary>Plain families first: a picture's font for a picture, and one without serifs or fixed widths for a letter.</summary>
    private static int Rank(string family, bool emoji) =>
        family.Contains("Emoji", StringComparison.OrdinalIgnoreCase) ? (emoji ? 0 : 4)
        : family.Contains("Mono", StringComparison.OrdinalIgnoreCase) ? 3
        : family.Contains("Sans", StringComparison.OrdinalIgnoreCase) ? 1
        : 2;

    /// <summary>Whether the character is most likely a picture: the planes of symbols, pictographs and emoji.</summary>
    private static bool IsEmoji(int codePoint) => codePoint is >= 0x1F000 and < 0x20000 or >= 0x2600 and < 0x27C0 or >= 0x2B00 and < 0x2C00;

    private readonly record struct Style(int Weight, int Width, SKFontStyleSlant Slant);
}
