namespace Lumora.Client.Games.Roulette;

/// <summary>The chips on a spot, as one picture with their total on it. It is hidden while the spot is empty.</summary>
public sealed class BetChip : Image
{
    /// <summary>A digit's width, as a part of the text's size.</summary>
    private const float DigitWidth = 0.58f;

    private const float SmallestMargin = 2;
    private const float RoomyMargin = 8;

    private static readonly TextStyle[] LargestFirst = [.. new[] { 26, 22, 18 }.Select(size => Styles.Figure(size, Palette.Ink))];

    private readonly Label amount;

    public BetChip(string name, float diameter)
    {
        (Name, Size, Visible) = (name, new(diameter), false);
        amount = Add(new Label(LargestFirst[0]));
    }

    public override string Caption => amount.Text;

    /// <summary>A total too long for a round chip stretches it into a plaque.</summary>
    public void ShowAmount(int chips, int denomination)
    {
        (Visible, amount.Text, Sprite) = (chips > 0, chips.ToString(), TableArt.Chip(denomination));
        amount.Style = Array.Find(LargestFirst, style => WidthFor(style) + RoomyMargin <= Size.Y) ?? LargestFirst[^1];
        Size = Size with { X = Math.Max(Size.Y, MathF.Round(WidthFor(amount.Style) + SmallestMargin)) };
    }

    private float WidthFor(TextStyle style) => amount.Text.Length * DigitWidth * style.Size + 2 * TableArt.ChipRim(Size.Y);
}
