namespace Lumora.Client.Games.Common;

/// <summary>A veil with a padlock that lies over a board while betting is closed, and takes both buttons' clicks.</summary>
public sealed class Blocker : Block
{
    /// <param name="size">The board's size; the padlock sits on the middle of its top edge.</param>
    public Blocker(Vector2 size) : base(Palette.Black(0.38f))
    {
        (Name, Size, TakesPointer, Visible) = ("ButtonBlocker", size, true, false);
        Add(new Image(Skins.Button)
        {
            Y = size.Y / 2 - 6,
            Size = new(230, 40),
            Children = [new Image(Icons.Lock) { X = -88, Size = new(26, 26) }, new Label(Styles.Control(20, Palette.GoldLight), "BETS CLOSED") { X = 16 }],
        });
    }
}
