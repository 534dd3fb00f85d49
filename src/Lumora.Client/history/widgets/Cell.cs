using System.Globalization;

namespace Lumora.Client.Reports;

/// <summary>What a table shows in one place: a text, a picture, or a picture with a text after it.</summary>
public readonly record struct Cell(string Text, Sprite? Picture = null, SKColor? Color = null)
{
    /// <summary>A ground behind the text, for a colour that would not read on the row.</summary>
    public Sprite? Plate { get; init; }

    public static implicit operator Cell(string text) => new(text);

    public static implicit operator Cell(long number) => new(number.ToString(CultureInfo.InvariantCulture));

    /// <summary>A win, which stands out unless it is nothing.</summary>
    public static Cell Win(double points) =>
        new(points.ToString(CultureInfo.InvariantCulture), Color: points > 0 ? Palette.GoldWarm : null);
}
