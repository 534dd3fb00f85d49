namespace Lumora.Client.Games.Roulette;

/// <summary>The chips on a spot, as one picture with their total on it. It is hidden while the spot is empty.</summary>
public sealed class BetChip : Image
{
    private const float DigitWidth = 10.4f;
    private const float PlaqueMargin = 5;

    private static readonly TextStyle Large = Styles.Figure(22, Palette.Ink);
    private static readonly TextStyle Small = Styles.Figure(18, Palette.Ink);

    private readonly Label amount;
    private readonly int largeDigits;

    /// <param name="largeDigits">Totals up to this length are written large.</param>
    public BetChip(string name, float diameter, int largeDigits)
    {
        (Name, Size, Visible, this.largeDigits) = (name, new(diameter), false, largeDigits);
        amount = Add(new Label(Small));
    }

    public override string Caption => amount.Text;

    /// <summary>A total too long for a round chip stretches it into a plaque.</summary>
    public void ShowAmount(int chips)
    {
        (Visible, amount.Text) = (chips > 0, chips.ToString());
        amount.Style = amount.Text.Length <= largeDigits ? Large : Small;
        Size = Size with { X = Math.Max(Size.Y, MathF.Round(amount.Text.Length * DigitWidth + PlaqueMargin)) };
    }
}
