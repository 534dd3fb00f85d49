namespace Lumora.Client.Games.Common;

/// <summary>The amount on a seat, a group or a cell: a chip with a figure on it, or a caption while there is none.</summary>
public sealed class ChipBadge : Image
{
    public const string Play = "Play";

    private readonly Label text;
    private readonly string emptyCaption;
    private readonly TextStyle emptyStyle;
    private readonly TextStyle amountStyle;

    public ChipBadge(float diameter, SKColor captionColor, string emptyCaption = Play)
    {
        (Name, Size, this.emptyCaption) = ("valueChipG", new(diameter), emptyCaption);
        emptyStyle = Styles.Control(Math.Max(18, diameter * 0.3f), captionColor);
        amountStyle = Styles.Figure(Math.Max(18, diameter * 0.34f), SKColors.Black);
        text = Add(new Label(emptyStyle, emptyCaption) { Size = new(Math.Max(48, diameter * 0.64f), 0) });
    }

    /// <summary>False shows an amount as a bare figure, which need not fit a chip.</summary>
    public bool ShowsChip { get; init => (field, text.Size) = (value, value ? text.Size : Vector2.Zero); } = true;

    public override string Caption => text.Text;

    /// <param name="chipValue">The value whose chip is shown, if it is not the amount.</param>
    public void Show(int amount, int? chipValue = null)
    {
        (text.Text, text.Style) = amount > 0 ? (amount.ToString(), amountStyle) : (emptyCaption, emptyStyle);
        Sprite = amount > 0 && ShowsChip ? ChipArt.Blank(chipValue ?? amount) : null;
    }

    /// <summary>Takes the invitation to play away, and leaves an amount as it is.</summary>
    public void clearPlay()
    {
        if (text.Text == Play)
            text.Text = "";
    }
}
