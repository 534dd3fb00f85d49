/*
 * Builds a button from a title and one ball for each seat, all under one content node that fades
 * with the button.
 */
namespace Lumora.Client.Games.Spin;

/// <summary>The ODD or the EVEN button, which shows the five numbers that it bets on.</summary>
public sealed class ParityButton : Button
{
    private const float BallSize = 50;

    private readonly Node content;

    public ParityButton(string title, IReadOnlyList<string> seats, Vector2 size) : base(Skins.Button)
    {
        (Size, DisabledSprite) = (size, Skins.OffButton);
        content = Add(new Node { Children = [new Label(Styles.Title(44), title) { X = 92 - size.X / 2 }] });
        // At a width of 498, five balls with gaps of 8 take 282 and are centred at 83, so they end
        // 25 short of the right edge.
        var row = new Grid(seats.Count, 1, new(BallSize), 8, new(size.X / 2 - 166, 0));
        foreach (var (i, seat) in seats.Index())
            content.Add(new Image(SpinArt.Balls[int.Parse(seat)]) { Position = row[i], Size = row.Cell });
    }

    protected override void OnEnabledChanged() => content.Alpha = Enabled ? 1 : 0.35f;
}
