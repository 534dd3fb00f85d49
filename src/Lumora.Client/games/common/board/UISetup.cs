namespace Lumora.Client.Games.Common;

/// <summary>A red or green number seat. With chips on it, it turns golden and its code moves up into a band.</summary>
public class UISetup : Seat
{
    private static readonly SeatFace Red = SeatFace.Of(Palette.Hex(0xF7A8B0), Palette.Hex(0xE4727F), Palette.Hex(0xA82433));
    private static readonly SeatFace Green = SeatFace.Of(Palette.Hex(0x8ADBB0), Palette.Hex(0x52B585), Palette.Hex(0x17744A));

    private static readonly Look Single = new(2.6f, 25, 18, 20);
    private static readonly Look Small = new(1.42f, 18, 15, 16);

    private readonly SeatFace face;
    private readonly Look look;
    private readonly string shownCode;

    public UISetup(RoundController game, string code, bool red, Vector2 size)
        : this(game, code, red ? Red : Green, size) { }

    /// <param name="shownCode">What the label reads, empty or played: the code itself unless the seat's block names it.</param>
    protected UISetup(RoundController game, string code, SeatFace face, Vector2 size, Look? look = null, string? shownCode = null)
        : base(game, code)
    {
        (this.face, Size, Sprite, this.shownCode) = (face, size, face.Plain, shownCode ?? code);
        this.look = look ??= code.Length == 1 ? Single : Small;
        label = Add(new Label(look.Empty, this.shownCode) { Zoom = look.Zoom });
        amount = Add(new Label(look.Amount) { Name = nameof(amount), Zoom = look.Zoom, Y = -size.Y * SeatFace.Band / 2 });
    }

    public override string Caption => label.Text;

    protected Label label { get; }
    protected Label amount { get; }

    protected override void ShowAmount(int chips)
    {
        var played = chips > 0;
        Sprite = played ? face.Selected : face.Plain;
        label.Text = shownCode;
        (label.Style, label.Y) = played ? (look.Code, Size.Y * (1 - SeatFace.Band) / 2 - 1) : (look.Empty, 0);
        amount.Text = played ? chips.ToString() : "";
    }

    protected override void Prepare(Renderer renderer)
    {
        renderer.DrawSprite(face.Plain, Size);
        renderer.DrawSprite(face.Selected, Size);
    }

    /// <summary>The text sizes are in the seat's own units, which the zoom turns into canvas units.</summary>
    protected sealed record Look(float Zoom, float EmptySize, float CodeSize, float AmountSize)
    {
        public TextStyle Empty { get; init; } = Styles.Control(EmptySize, SKColors.Black);
        public TextStyle Code { get; } = Styles.Control(CodeSize, SKColors.White);
        public TextStyle Amount { get; } = Styles.Figure(AmountSize, SKColors.Black);
    }
}
