using Lumora.Client.Games.Common;

namespace Lumora.Client.Games.DoubleNumber;

/// <summary>The two trays, which slide in from the right, and the row of total boxes under them that opens them.</summary>
public sealed class ButtonControlSL : ButtonControl
{
    private const float Gap = 12;

    private readonly buttonTray doublesButton;

    /// <summary>Takes the place of the doubles' button while the single tray is out: a shorter box, and a close button.</summary>
    private readonly Node besideSingles;

    /// <param name="boxes">Where the singles' and the doubles' box stand, from the middle of an open tray.</param>
    public ButtonControlSL(BetBook book, Vector2 traySize, Grid boxes) : base(book)
    {
        var (skin, side) = (DoubleArt.Skin, boxes.Cell.Y);
        (ParkOffset, TrayGround) = (new(1000, 0), skin.Panel);
        var singlesButton = Add(new buttonTray("SINGLES", boxes.Cell, skin) { Position = boxes[0] });
        doublesButton = Add(new buttonTray("DOUBLES", boxes.Cell, skin) { Position = boxes[1] });

        besideSingles = Add(new Node { Position = boxes[1], Visible = false });
        var closeRoom = new Vector2(side + Gap, 0);
        var shortBox = besideSingles.Add(new buttonTray("DOUBLES", boxes.Cell - closeRoom, skin) { Position = -closeRoom / 2 });
        besideSingles.Add(new IconButton(Icons.Close, side)
        {
            Name = "singleBetClose",
            X = (boxes.Cell.X - side) / 2,
            Sprite = skin.Button,
            Clicked = () => ButtonContainersOpen(0),
        });

        SingleTray = AddTray("Single", Vector2.Zero, traySize, singlesButton);
        DoubleTray = AddTray("Double", Vector2.Zero, traySize, doublesButton, shortBox);
    }

    public Node SingleTray { get; }
    public Node DoubleTray { get; }

    protected override void Update(float seconds)
    {
        base.Update(seconds);
        if (besideSingles.Visible != SingleTray.Visible)
            (besideSingles.Visible, doublesButton.Visible) = (SingleTray.Visible, !SingleTray.Visible);
    }
}
