using System.Numerics;
using Lumora.Client.Art;
using SkiaSharp;

namespace Lumora.Tests.Stage;

/// <summary>Texts in any script, drawn as they are read: letters the game's typeface lacks come from a font of the system.</summary>
public sealed class TextTests
{
    private const float Left = -900;

    private static readonly Viewport Screen = new(1920, 1080);
    private static readonly TextStyle Style = new(Fonts.Bold, 60, SKColors.White);

    /// <summary>A character that no font has: the game's typeface draws it as its box.</summary>
    private const string Unknown = "\u0378";

    public static TheoryData<string> Scripts() => ["नमस्ते दुनिया", "مرحبا بالعالم", "שלום עולם", "🎲🎉👍", "Rs. 500 שלום"];

    [Theory]
    [MemberData(nameof(Scripts))]
    public void ATextInAnotherScriptIsDrawnInASystemFontThatHasItAndNotAsBoxes(string text)
    {
        var boxes = string.Concat(Enumerable.Repeat(Unknown, text.EnumerateRunes().Count()));
        var drawn = Picture(new Label(Style, text));

        Assert.Contains(drawn, pixel => pixel != SKColors.Black);
        if (SystemHas(text))
            Assert.NotEqual(Picture(new Label(Style, boxes)), drawn);
    }

    /// <summary>
    /// Where a text is narrower than it would be at its full size, it is shrunk with the same fonts that draw it, so the
    /// pictures, which are wider than the game's box, stay inside the box too.
    /// </summary>
    [Theory]
    [MemberData(nameof(Scripts))]
    public void ATextShrunkToItsBoxStaysInsideIt(string text)
    {
        const float Width = 300;
        var drawn = Picture(new Label(Style, text + text) { Size = new(Width, 0) });

        var (first, last) = InkColumns(drawn);
        Assert.InRange(first, (Screen.Width - Width) / 2 - 2, Screen.Width / 2);
        Assert.InRange(last, Screen.Width / 2, (Screen.Width + Width) / 2 + 2);
    }

    /// <summary>
    /// Each text, and the pieces that it is seen as from left to right, each drawn alone: Arabic letters in their joined
    /// forms, and a vowel sign that stands before its consonant. Where the system has no font for them, they are boxes.
    /// </summary>
    [Theory]
    [InlineData("אב", "ב|א")]
    [InlineData("אב12", "12|ב|א")]
    [InlineData("ab-גד", "ab-|ד|ג")]
    [InlineData("مرحبا", "\uFE8E|\uFE92|\uFEA3|\uFEAE|\uFEE3")]
    [InlineData("سلام", "\uFEE1|\uFEFC|\uFEB3")]
    [InlineData("दुनिया", "दु|ि|न|या")]
    public void LettersAreShownInTheOrderAndTheFormsInWhichTheyAreRead(string text, string seen)
    {
        var pieces = seen.Split('|');
        var x = Left;
        var alone = pieces.Select(piece =>
        {
            var label = new Label(Style, piece) { X = x, Align = TextAlign.Left };
            x += label.NaturalWidth;
            return label;
        });

        var drawn = Picture(new Label(Style, text) { X = Left, Align = TextAlign.Left });

        Assert.Contains(drawn, pixel => pixel != SKColors.Black);
        if (SystemHas(seen))
            Assert.Equal(Picture(alone.ToArray()), drawn);
    }

    /// <summary>A line break in a text that does not wrap shows as a space; in one that wraps it starts a line.</summary>
    [Theory]
    [InlineData("PLAYER\nONE", "PLAYER ONE", false)]
    [InlineData("PLAYER\r\nONE", "PLAYER ONE", false)]
    [InlineData("PLAYER\nONE", "PLAYER ONE", true)]
    public void ALineBreakIsASpaceInATextThatDoesNotWrap(string text, string oneLine, bool wraps)
    {
        var drawn = Picture(new Label(Style, text) { Wraps = wraps });

        Assert.Equal(!wraps, Picture(new Label(Style, oneLine)).SequenceEqual(drawn));
        Assert.Equal(new Label(Style, oneLine).NaturalWidth, new Label(Style, text).NaturalWidth);
    }

    private static bool SystemHas(string text)
    {
        var manager = SKFontManager.Default;
        return text.EnumerateRunes().Where(rune => !rune.IsAscii).All(rune =>
            manager.FontFamilies.Any(family =>
            {
                // The manager's typefaces are shared with the text under test, so they are not disposed here.
                using var font = new SKFont(manager.MatchFamily(family));
                return font.ContainsGlyph(rune.Value);
            }));
    }

    private static (int First, int Last) InkColumns(SKColor[] pixels)
    {
        var columns = Enumerable.Range(0, pixels.Length).Where(i => pixels[i] != SKColors.Black).Select(i => i % Screen.Width).ToList();
        return (columns.Min(), columns.Max());
    }

    private static SKColor[] Picture(params Node[] nodes)
    {
        using var director = new Director(new RecordingLog());
        using var renderer = new Renderer();
        using var surface = SKSurface.Create(new SKImageInfo(Screen.Width, Screen.Height));
        foreach (var node in nodes)
            director.Root.Add(node);
        surface.Canvas.Clear(SKColors.Black);
        renderer.Draw(surface.Canvas, Screen, director.Root);
        using var pixels = surface.PeekPixels();
        using var bitmap = new SKBitmap();
        bitmap.InstallPixels(pixels);
        return bitmap.Pixels;
    }
}
