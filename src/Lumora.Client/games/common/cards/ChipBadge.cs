namespace Lumora.Client.Games.Common;

/// <summary>The amount on a seat, a group or a cell: a chip with a figure on it, or a caption while there is none.</summary>
public sealed class ChipBadge : Image
{
    private const string Play = "Play";
    private const float SmallestText = 18;
    private const float DigitWidth = 10.6f;
    private const float TagHeight = 26;

    /// <summary>The part of a chip's width that its light middle takes.</summary>
    private const float Middle = 0.64f;

    private static readonly Sprite Tag = new(s => s.Rect(s.Inset(0.5f), 8).Fill(Palette.Ivory).Stroke(Palette.GoldDark, 1));

    private readonly Image tag;
    private readonly Label text;
    private readonly string emptyCaption;
    private readonly TextStyle emptyStyle;
    private readonly TextStyle amountStyle;

    public ChipBadge(float diameter, SKColor captionColor, string emptyCaption = Play)
    {
        (Name, Size, this.emptyCaption) = ("valueChipG", new(diameter), emptyCaption);
        emptyStyle = Styles.Control(Math.Max(SmallestText, diameter * 0.3f), captionColor);
        amountStyle = Styles.Figure(Math.Max(SmallestText, diameter * 0.34f), SKColors.Black);
        tag = Add(new Image(Tag) { Visible = false });
        text = Add(new Label(emptyStyle, emptyCaption));
    }

    /// <summary>False shows an amount as a bare figure, which need not fit a chip.</summary>
    public bool ShowsChip { get; init; } = true;

    /// <summary>Puts the caption on a tag, for a badge that lies over a picture.</summary>
    public bool TagsCaption
    {
        get;
        init
        {
            field = value;
            FitFigure();
        }
    }

    public override string Caption => text.Text;

    /// <param name="chipValue">The value whose chip is shown, if it is not the amount.</param>
    public void Show(int amount, int? chipValue = null)
    {
        (text.Text, text.Style) = amount > 0 ? (amount.ToString(), amountStyle) : (emptyCaption, emptyStyle);
        Sprite = amount > 0 && ShowsChip ? ChipArt.Blank(chipValue ?? amount) : null;
        FitFigure();
    }

    /// <summary>Takes the invitation to play away, and leaves an amount as it is.</summary>
    public void clearPlay()
    {
        if (text.Text == Play)
            (text.Text, tag.Visible) = ("", false);
    }

    /// <summary>A figure shrinks to the middle of its chip. One that is too long for that lies across the chip on a tag.</summary>
    private void FitFigure()
    {
        var (room, needed) = (Size.X * Middle, text.Text.Length * DigitWidth + 2);
        tag.Visible = Sprite == null ? TagsCaption : needed > room;
        tag.Size = new(Math.Max(room, needed) + 6, TagHeight);
        text.Size = Sprite == null ? Vector2.Zero : new(Math.Max(room, needed), 0);
    }
}
