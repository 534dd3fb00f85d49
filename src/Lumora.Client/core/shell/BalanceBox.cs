namespace Corvel;

/// <summary>The balance, behind a golden tab that sets it apart from the other figures of a bar.</summary>
public sealed class BalanceBox : Image
{
    private static readonly Sprite game1BalSprite = new(300, 60, s =>
    {
        s.Stamp(Skins.Well, 0, 0, 300, 60);
        s.Rect(s.Inset(1), 14).Clip(() => s.Rect(-92, 0, 116, 60).Fill(Palette.GoldFace)).Stroke(Palette.Gold, 2);
    });

    public BalanceBox(string figureName) : base(game1BalSprite)
    {
        balTxt = Add(new Label(Styles.Control(20, SKColors.Black), "BALANCE") { Name = nameof(balTxt), X = -91 });
        Figure = Add(new Label(Styles.Figure(34, Palette.GoldLight))
        {
            Name = figureName,
            X = 55,
            Size = new(158, 0),
            Align = TextAlign.Right,
        });
    }

    public Label balTxt { get; }
    public Label Figure { get; }
}
