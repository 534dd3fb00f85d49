using System.Text;

namespace Lumora.Stage;

/// <summary>
/// The order in which the characters of a line that holds Hebrew or Arabic are shown. It is the bidirectional algorithm
/// of Unicode cut down to one line with no embeddings: the line reads in the direction of its first letter, a run of
/// letters of the other direction is turned about, a number keeps its digits left to right, and spaces and punctuation
/// go with the letters on both sides of them where those read the same way, and with the line elsewhere. A bracket in a
/// right-to-left run is mirrored.
/// </summary>
internal static class VisualOrder
{
    /// <summary>Pairs of brackets, each beside the one that it mirrors.</summary>
    private const string Brackets = "()[]{}<>«»";

    private enum Kind
    {
        Neutral,
        Left,
        Right,
        Number,
    }

    public static bool HasRightToLeft(string text)
    {
        foreach (var c in text)
        {
            if (IsRightToLeft(c))
                return true;
        }
        return false;
    }

    /// <summary>The pieces in the order in which they are shown from left to right, each with whether it reads right to left.</summary>
    public static IEnumerable<(TextPiece Piece, bool Backwards)> Of(string text, IReadOnlyList<TextPiece> pieces)
    {
        var kinds = pieces.Select(piece => KindOf(text, piece.Start)).ToArray();
        var rightToLeft = kinds.FirstOrDefault(kind => kind is Kind.Left or Kind.Right) == Kind.Right;
        var levels = Levels(kinds, rightToLeft);
        var order = Enumerable.Range(0, pieces.Count).ToArray();
        for (var level = levels.DefaultIfEmpty().Max(); level > 0; level--)
            TurnRuns(order, levels, level);
        return order.Select(index => (pieces[index], levels[index] % 2 == 1));
    }

    /// <summary>The character as it is shown in a right-to-left run: a bracket faces the other way.</summary>
    public static char Mirrored(char c) => Brackets.IndexOf(c) is var index and >= 0 ? Brackets[index ^ 1] : c;

    /// <summary>
    /// Each piece's level: even reads left to right, odd right to left, and a higher level is turned about within a lower
    /// one. A line that reads right to left is at 1, its left-to-right letters and its numbers at 2.
    /// </summary>
    private static int[] Levels(Kind[] kinds, bool rightToLeft)
    {
        var (levels, sides) = (new int[kinds.Length], new Kind[kinds.Length]);
        var lineSide = rightToLeft ? Kind.Right : Kind.Left;
        var strong = lineSide;
        for (var i = 0; i < kinds.Length; i++)
        {
            if (kinds[i] is Kind.Left or Kind.Right)
                strong = kinds[i];
            sides[i] = kinds[i] == Kind.Neutral ? Kind.Neutral : strong;
            levels[i] = kinds[i] == Kind.Number ? (rightToLeft || strong == Kind.Right ? 2 : 0) : LevelOf(sides[i], rightToLeft);
        }
        for (var i = 0; i < kinds.Length; i++)
        {
            if (sides[i] != Kind.Neutral)
                continue;
            var end = i;
            while (end < kinds.Length && sides[end] == Kind.Neutral)
                end++;
            var before = i > 0 ? sides[i - 1] : lineSide;
            var after = end < kinds.Length ? sides[end] : lineSide;
            var level = LevelOf(before == after ? before : lineSide, rightToLeft);
            Array.Fill(levels, level, i, end - i);
            i = end - 1;
        }
        return levels;
    }

    private static int LevelOf(Kind side, bool rightToLeft) => side == Kind.Right ? 1 : rightToLeft ? 2 : 0;

    /// <summary>Turns about each run of pieces, in the order as it stands, whose levels are at least <paramref name="level"/>.</summary>
    private static void TurnRuns(int[] order, int[] levels, int level)
    {
        for (var start = 0; start < order.Length; start++)
        {
            if (levels[order[start]] < level)
                continue;
            var end = start;
            while (end < order.Length && levels[order[end]] >= level)
                end++;
            Array.Reverse(order, start, end - start);
            start = end;
        }
    }

    private static Kind KindOf(string text, int index)
    {
        if (!Rune.TryGetRuneAt(text, index, out var rune))
            return Kind.Neutral;
        if (Rune.IsDigit(rune))
            return Kind.Number;
        if (rune.IsBmp && IsRightToLeft((char)rune.Value))
            return Kind.Right;
        return Rune.IsLetter(rune) ? Kind.Left : Kind.Neutral;
    }

    /// <summary>Hebrew, Arabic and the scripts written beside them, and their presentation forms.</summary>
    private static bool IsRightToLeft(char c) => c is >= '\u0590' and < '\u0900' or >= '\uFB1D' and < '\uFE00' or >= '\uFE70' and < '\uFEFF' or '\u200F';
}
