namespace Lumora.Client.Games.Common;

/// <summary>A veil with a padlock that lies over a board while betting is closed, and takes both buttons' clicks.</summary>
public sealed class Blocker : Block
{
    private static readonly SKColor Veil = Palette.Black(0.38f);

    /// <param name="size">The board's size; the padlock sits on the middle of its top edge.</param>
    public Blocker(Vector2 size) : base(Veil)
    {
        (Name, Size, TakesPointer, Visible) = ("ButtonBlocker", size, true, false);
        Add(new Image(Skins.Button)
        {
            Y = size.Y / 2 - 6,
            Size = new(230, 40),
            Children =
            [
                new Image(Icons.Lock) { X = -88, Size = new(26, 26) },
                new Label(Styles.Control(20, Palette.GoldLight), "BETS CLOSED") { X = 16 },
            ],
        });
    }

    /// <summary>Lets the board show at full brightness, still locked, until the blocker is next hidden.</summary>
    public void LiftVeil() => Color = SKColors.Transparent;

    protected override void OnHidden() => Color = Veil;
}
