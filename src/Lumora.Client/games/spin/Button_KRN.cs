using Lumora.Client.Games.Common;

namespace Lumora.Client.Games.Spin;

/// <summary>A number seat in its digit's colour. With chips on it, it has a golden rim and shows a stack and the total.</summary>
public sealed class Button_KRN : Seat
{
    /// <summary>The stack is laid out in units of its own.</summary>
    private const float StackZoom = 1.38f;

    private readonly int number;
    private readonly Label amount;

    public Button_KRN(GameSpin game, int number) : base(game, number.ToString())
    {
        (this.number, Size, Sprite) = (number, SpinArt.SeatSize, SpinArt.EmptySeats[number]);
        Add(new Label(SpinArt.Digit(118), seat) { Y = 40 });
        amount = Add(new Label(Styles.Figure(36, Palette.Ink)) { Name = nameof(amount), Position = new(31, -55), Size = new(90, 0) });
        ChipContainer = Add(new Node { Zoom = StackZoom }).Add(new ChipStack(50) { Position = new(-40, -40) });
    }

    public ChipStack ChipContainer { get; }

    public override string Caption => seat;

    protected override void ShowAmount(int chips)
    {
        (Sprite, amount.Text) = chips > 0 ? (SpinArt.PlayedSeats[number], chips.ToString()) : (SpinArt.EmptySeats[number], "");
        ChipContainer.Show(chips);
    }
}
