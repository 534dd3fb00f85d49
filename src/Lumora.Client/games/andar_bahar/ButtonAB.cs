using Lumora.Client.Games.Common;

namespace Lumora.Client.Games.AndarBahar;

/// <summary>An Andar, Bahar or double seat. After a draw, a winning seat shows its win alone.</summary>
public sealed class ButtonAB : UISetup
{
    private const double WinPulseSeconds = 0.5;
    private const float WinPulseScale = 1.08f;
    private const float WinWidthOfSeat = 0.78f;
    private const float SmallestDigitWidth = 10.8f;

    private static readonly Look DoubleLook = new(1.42f, 18, 16, 15);
    private static readonly Look DigitLook = new(1.9f, 18, 16, 15)
    {
        Empty = Styles.Figure(18, new SKColor(149, 25, 2)) with { Outline = Palette.Ivory },
    };

    private readonly Label winText;

    /// <remarks>An Andar or Bahar seat reads its digit alone, since the block it stands in names its side.</remarks>
    public ButtonAB(GameAB game, string code, SeatFace face, Vector2 size)
        : base(game, code, face, size, IsDouble(code) ? DoubleLook : DigitLook, IsDouble(code) ? code : code[1..])
    {
        winText = Add(new Label(Styles.Figure(0.48f * size.Y, Palette.Ink)) { Name = nameof(winText) });

        // Seats of one kind share a size, so every seat of it keeps the same winning picture ready.
        PreparedSprite = AndarBaharArt.WinningSeat;
    }

    public enum ButtonSection
    {
        ANDAR,
        BAHAR,
        DOUBLE,
    }

    public ButtonSection buttonSection => SectionOf(seat);

    public void ShowWin(int win)
    {
        (label.Text, amount.Text, winText.Text, Sprite) = ("", "", win.ToString(), AndarBaharArt.WinningSeat);
        // A win too long for the seat even in the smallest type reaches over its edge, because no digit may be cut.
        winText.Size = new(Math.Max(WinWidthOfSeat * Size.X, winText.Text.Length * SmallestDigitWidth), 0);
        winText.ScaleTo(WinPulseScale, WinPulseSeconds).PingPong();
    }

    protected override void ShowAmount(int chips)
    {
        base.ShowAmount(chips);
        winText.CancelTweens();
        (winText.Text, winText.Scale) = ("", 1);
    }

    private static bool IsDouble(string code) => SectionOf(code) == ButtonSection.DOUBLE;

    private static ButtonSection SectionOf(string code) =>
        code[0] switch { 'A' => ButtonSection.ANDAR, 'B' => ButtonSection.BAHAR, _ => ButtonSection.DOUBLE };
}
