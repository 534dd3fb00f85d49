using System.Globalization;
using System.Text;

namespace Lumora.Stage;

/// <summary>
/// Arabic letters in the forms that they take beside their neighbours: alone, or at the end, the start or the middle of
/// a run of joined letters, and lam with alef as one. Fonts draw these forms, Unicode's presentation forms, with no
/// shaping engine; a form that no font can draw is left as the plain letter.
/// </summary>
internal static class ArabicJoining
{
    private const char Lam = '\u0644';
    private const char Tatweel = '\u0640';
    private const char ZeroWidthJoiner = '\u200D';
    private const char FirstLetter = '\u0621';
    private const char LastLetter = '\u06CC';

    /// <summary>
    /// Each letter's first presentation form and how many it has, in the order alone, end, start, middle: four for a
    /// letter that joins on both sides, two for one that joins only to the letter before it, one for one that never joins.
    /// </summary>
    private static readonly Dictionary<char, (char First, int Forms)> Letters = new()
    {
        ['\u0621'] = ('\uFE80', 1),
        ['\u0622'] = ('\uFE81', 2),
        ['\u0623'] = ('\uFE83', 2),
        ['\u0624'] = ('\uFE85', 2),
        ['\u0625'] = ('\uFE87', 2),
        ['\u0626'] = ('\uFE89', 4),
        ['\u0627'] = ('\uFE8D', 2),
        ['\u0628'] = ('\uFE8F', 4),
        ['\u0629'] = ('\uFE93', 2),
        ['\u062A'] = ('\uFE95', 4),
        ['\u062B'] = ('\uFE99', 4),
        ['\u062C'] = ('\uFE9D', 4),
        ['\u062D'] = ('\uFEA1', 4),
        ['\u062E'] = ('\uFEA5', 4),
        ['\u062F'] = ('\uFEA9', 2),
        ['\u0630'] = ('\uFEAB', 2),
        ['\u0631'] = ('\uFEAD', 2),
        ['\u0632'] = ('\uFEAF', 2),
        ['\u0633'] = ('\uFEB1', 4),
        ['\u0634'] = ('\uFEB5', 4),
        ['\u0635'] = ('\uFEB9', 4),
        ['\u0636'] = ('\uFEBD', 4),
        ['\u0637'] = ('\uFEC1', 4),
        ['\u0638'] = ('\uFEC5', 4),
        ['\u0639'] = ('\uFEC9', 4),
        ['\u063A'] = ('\uFECD', 4),
        ['\u0641'] = ('\uFED1', 4),
        ['\u0642'] = ('\uFED5', 4),
        ['\u0643'] = ('\uFED9', 4),
        ['\u0644'] = ('\uFEDD', 4),
        ['\u0645'] = ('\uFEE1', 4),
        ['\u0646'] = ('\uFEE5', 4),
        ['\u0647'] = ('\uFEE9', 4),
        ['\u0648'] = ('\uFEED', 2),
        ['\u0649'] = ('\uFEEF', 2),
        ['\u064A'] = ('\uFEF1', 4),
        ['\u067E'] = ('\uFB56', 4),
        ['\u0686'] = ('\uFB7A', 4),
        ['\u0698'] = ('\uFB8A', 2),
        ['\u06A9'] = ('\uFB8E', 4),
        ['\u06AF'] = ('\uFB92', 4),
        ['\u06CC'] = ('\uFBFC', 4),
    };

    /// <summary>Lam followed by each kind of alef, as one letter standing alone; the form at the end of a run follows it.</summary>
    private static readonly Dictionary<char, char> LamAlef = new()
    {
        ['\u0622'] = '\uFEF5',
        ['\u0623'] = '\uFEF7',
        ['\u0625'] = '\uFEF9',
        ['\u0627'] = '\uFEFB',
    };

    /// <param name="drawn">Whether a font can draw the character.</param>
    public static string Joined(string text, Predicate<int> drawn)
    {
        if (!text.AsSpan().ContainsAnyInRange(FirstLetter, LastLetter))
            return text;
        var joined = new StringBuilder(text.Length);
        for (var i = 0; i < text.Length; i++)
        {
            var letter = text[i];
            if (!Letters.TryGetValue(letter, out var forms))
            {
                joined.Append(letter);
                continue;
            }
            var (before, next) = (forms.Forms > 1 && JoinsOn(text, Neighbour(text, i, -1)), Neighbour(text, i, 1));
            if (letter == Lam && next >= 0 && LamAlef.TryGetValue(text[next], out var ligature) && drawn(ligature + (before ? 1 : 0)))
            {
                // The marks over the lam go with the pair.
                joined.Append((char)(ligature + (before ? 1 : 0))).Append(text, i + 1, next - i - 1);
                i = next;
                continue;
            }
            var after = forms.Forms == 4 && next >= 0 && JoinsBack(text[next]);
            var form = (char)(forms.First + (after ? (before ? 3 : 2) : (before ? 1 : 0)));
            joined.Append(drawn(form) ? form : letter);
        }
        return joined.ToString();
    }

    /// <summary>Whether the character at <paramref name="index"/>, if any, joins to the letter after it.</summary>
    private static bool JoinsOn(string text, int index) =>
        index >= 0 && (text[index] is Tatweel or ZeroWidthJoiner || (Letters.TryGetValue(text[index], out var forms) && forms.Forms == 4));

    /// <summary>Whether the character joins to the letter before it.</summary>
    private static bool JoinsBack(char c) => c is Tatweel or ZeroWidthJoiner || (Letters.TryGetValue(c, out var forms) && forms.Forms > 1);

    /// <summary>The nearest character before or after <paramref name="index"/> that is not a mark over or under a letter, or -1.</summary>
    private static int Neighbour(string text, int index, int step)
    {
        for (index += step; index >= 0 && index < text.Length; index += step)
        {
            if (CharUnicodeInfo.GetUnicodeCategory(text[index]) != UnicodeCategory.NonSpacingMark)
                return index;
        }
        return -1;
    }
}
