/*
 * Shows the result and the win on a tray that slides up inside a fixed recess. For each round
 * PrepareResult writes the number unseen, and PopResult then reveals it; Slide moves the tray
 * independently of both.
 */
using Lumora.Client.Games.Common;

namespace Lumora.Client.Games.Roulette;

/// <summary>The tray that rises with a result, its multiplier and its win, and stays up until betting next stops.</summary>
public sealed class WinTray : Node
{
    private const float RaisedY = -35;
    /// <summary>
    /// With the holder's offset of 35 the lowered tray is centred at -215. At a height of 150 its
    /// top is at -140, below the recess's bottom edge at -75, so clipping hides it completely.
    /// </summary>
    private const float LoweredY = -250;
    private const double SlideSeconds = 1;
    private const double PopSeconds = 0.3;

    private readonly Image tray;
    private readonly Label Result;

    public WinTray(Vector2 size)
    {
        (Size, ClipsChildren) = (size, true);
        Add(new Image(RouletteArt.TrayRecess) { Size = size });
        tray = new Image(RouletteArt.Tray) { Name = "winTray", Y = LoweredY, Size = size };
        // The holder cancels RaisedY, so the raised tray sits exactly in the recess.
        Add(new Node { Y = -RaisedY, Children = [tray] });

        var winNumberI = tray.Add(new Image(WheelArt.Hub) { Name = "winNumberI", X = (size.Y - size.X) / 2 + 4, Size = new(size.Y - 16) });
        Result = winNumberI.Add(new Label(Styles.Figure(80)) { Name = nameof(Result), Visible = false });
        powerspinImage = tray.Add(new PowerBadge { Name = nameof(powerspinImage), Position = new(size.X / 2 - 48, 32), Size = new(62) });
        tray.Add(new Label(Styles.Title(30), "RESULT") { Position = new(size.Y + 8 - size.X / 2, 32), Align = TextAlign.Left });
        winText1 = tray.Add(new Readout("WIN", nameof(winText1), size.X - size.Y - 16) { Position = new(size.Y / 2 - 8, -32) }).Figure;
    }

    public PowerBadge powerspinImage { get; }
    public Label winText1 { get; }

    public Tween Slide(bool up)
    {
        // Stops a slide still under way, so that two tweens do not pull the tray in opposite
        // directions.
        tray.CancelTweens();
        return tray.MoveYTo(up ? RaisedY : LoweredY, SlideSeconds);
    }

    /// <summary>Writes the number, and keeps it hidden until <see cref="PopResult"/>.</summary>
    public void PrepareResult(int number) =>
        (Result.Visible, Result.Text, Result.Color) = (false, Pockets.NameOf(number), RouletteArt.TextColor(number));

    public void PopResult()
    {
        // An unfinished pop would fight the new one over the scale, which restarts from 0.
        Result.CancelTweens();
        (Result.Scale, Result.Visible) = (0, true);
        Result.ScaleTo(1, PopSeconds);
    }
}
