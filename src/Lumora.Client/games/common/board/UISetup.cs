namespace Lumora.Client.Games.Common;

/// <summary>A red or green number seat. With chips on it, it turns golden and its code moves up into a band.</summary>
public class UISetup : Seat
{
    private const float Band = 0.42f;

    private static readonly Sprite redImg = Skins.KeyOf(Palette.Hex(0xF7A8B0), Palette.Hex(0xE4727F));
    private static readonly Sprite greenImg = Skins.KeyOf(Palette.Hex(0x8ADBB0), Palette.Hex(0x52B585));
    private static readonly Sprite redSelectedImg = Selected(Palette.Hex(0xA82433));
    private static readonly Sprite greenSelectedImg = Selected(Palette.Hex(0x17744A));

    private static readonly Look Single = new(2.6f, 25, 18, 20);
    private static readonly Look Small = new(1.42f, 18, 15, 16);

    private readonly Look look;
    private readonly Label label;
    private readonly Label amount;

    /// <param name="firstLabel">Shown until the seat is first played or cleared; from then on it shows its code.</param>
    public UISetup(RoundController game, string code, string firstLabel, bool red, Vector2 size) : base(game, code)
    {
        (redBtn, Size, Sprite) = (red, size, red ? redImg : greenImg);
        look = code.Length == 1 ? Single : Small;
        label = Add(new Label(look.Empty, firstLabel) { Zoom = look.Zoom });
        amount = Add(new Label(look.Amount) { Name = nameof(amount), Zoom = look.Zoom, Y = -size.Y * Band / 2 });
    }

    public bool redBtn { get; }

    public override string Caption => label.Text;

    protected override void ShowAmount(int chips)
    {
        var played = chips > 0;
        Sprite = played ? (redBtn ? redSelectedImg : greenSelectedImg) : (redBtn ? redImg : greenImg);
        (label.Text, label.Style, label.Y) = played ? (seat, look.Code, Size.Y * (1 - Band) / 2 - 1) : (seat, look.Empty, 0);
        amount.Text = played ? chips.ToString() : "";
    }

    private static Sprite Selected(SKColor band) => new(s =>
    {
        Skins.PaintKey(s, Palette.GoldFace);
        s.Rect(SKRect.Create(s.Box.Left + 2.5f, s.Box.Top + 2.5f, s.Box.Width - 5, s.Box.Height * Band - 2.5f), 7).Fill(band);
    });

    /// <summary>The text sizes are in the seat's own units, which the zoom turns into canvas units.</summary>
    private sealed record Look(float Zoom, float EmptySize, float CodeSize, float AmountSize)
    {
        public TextStyle Empty { get; } = Styles.Control(EmptySize, SKColors.Black);
        public TextStyle Code { get; } = Styles.Control(CodeSize, SKColors.White);
        public TextStyle Amount { get; } = Styles.Figure(AmountSize, SKColors.Black);
    }
}
