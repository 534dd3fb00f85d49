/*
 * Shows the winner of a race in a timed sequence that starts with SetWinData. That call puts every
 * part back to its start, fills in the horse and the amount, and leaves the rest to timers.
 * ShowPanel then swings the panel in, sends the pieces after it one by one, and books
 * DisablePanel, which shrinks the dialog and hides it. The order of the pieces array is the order
 * in which they arrive.
 */
using Lumora.Client.Games.Common;

namespace Lumora.Client.Games.HorseRace;

/// <summary>The winner of every race and the player's win, if any. The panel swings in and a photograph is pinned to it.</summary>
public sealed class Windialog_RV : Image
{
    private const double ShowDelay = 1;
    private const double SlideSeconds = 0.25;
    private const double PinSeconds = 0.15;
    /// <summary>
    /// Counted from the arrival of the last piece, not from the opening of the panel.
    /// </summary>
    private const double StaySeconds = 5;
    private const double CloseSeconds = 0.5;
    private const float StartTilt = 14;
    private const float PhotoTilt = 2;

    /// <summary>
    /// The panel is 1280 wide, so before the tilt its right edge waits at x -1000, and it comes in
    /// from the left.
    /// </summary>
    private static readonly Vector2 winDialogStartPos = new(-1640, -10);
    private static readonly Vector2 winDialogEndPos = new(0, -10);

    private readonly Node leftPanel;
    private readonly Image horsePhoto;
    private readonly Image finishPhoto;
    private readonly HorseBadge horseBadge;
    private readonly Label horseTxt;
    private readonly Label verdict;
    private readonly Label winTxt;
    private readonly Piece[] pieces;

    public Windialog_RV() : base(Skins.Panel)
    {
        (Name, Size, TakesPointer, Visible) = ("winDialog", new(1280, 590), true, false);
        // Clips the pieces while they wait outside. The board reaches 636 to the right of its
        // centre, and the photograph, 720 wide, starts at x 1060 with its left edge near 700.
        var board = Add(new Node { Size = Size - new Vector2(8), ClipsChildren = true });
        leftPanel = board.Add(new Node { Name = nameof(leftPanel), X = -384 });
        horsePhoto = leftPanel.Add(new Image { Name = nameof(horsePhoto), Y = 118, Size = new(440, 282) });
        leftPanel.Add(new Image(RaceArt.PhotoRim) { Y = horsePhoto.Y, Size = horsePhoto.Size });
        horseBadge = leftPanel.Add(new HorseBadge(92) { Position = new(-164, 204) });
        horseTxt = leftPanel.Add(new Label(Styles.Title(66)) { Name = nameof(horseTxt), Y = -78 });
        verdict = leftPanel.Add(new Label(Styles.Control(32, Palette.Caption)));
        winTxt = leftPanel.Add(new Label(Styles.Title(88)) { Name = "winAmountTxt", Y = -218, Size = new(430, 0) });
        finishPhoto = new Image { Size = RaceArt.FinishPhotoSize };
        pieces = PiecesAround(finishPhoto);
        foreach (var piece in pieces)
            board.Add(piece.Node);
    }

    /// <summary>
    /// Expects the winning horse even when the player won nothing: with winChips at 0 the amount is
    /// blank and the verdict reads WINS THE RACE, set a little lower.
    /// </summary>
    public void SetWinData(int winChips, HorseData horseData)
    {
        Reset();
        (Visible, Scale) = (true, 0);
        (finishPhoto.Sprite, horsePhoto.Sprite, horseTxt.Text) = (horseData.finishSprite, horseData.horsePhoto, horseData.name);
        horseBadge.Show(horseData);
        (winTxt.Text, verdict.Text, verdict.Y) = winChips > 0 ? ($"{winChips}", Constants.YOU_WIN, -150) : ("", "WINS THE RACE", -164);
        // Until this delay is over the dialog is visible but at scale 0, so nothing of it can be
        // seen.
        this.After(ShowDelay, ShowPanel);
    }

    /// <summary>
    /// Each piece starts beyond the board's edge and ends on it. The photograph comes first, then
    /// its title, then the two pins that seem to hold it.
    /// </summary>
    private static Piece[] PiecesAround(Image photo)
    {
        var title = new Label(Styles.Figure(38, Palette.Ink), "PHOTO FINISH");
        var finishPanel = new Node { Name = "finishPanel", Rotation = PhotoTilt, Children = [photo] };
        var finishTObj = new Image(Skins.GoldButton) { Name = "finishTObj", Size = new(360, 70), Rotation = PhotoTilt, Children = [title] };
        return
        [
            new(finishPanel, new(1060, 22), new(240, 22), SlideSeconds),
            new(finishTObj, new(250, -350), new(250, -222), PinSeconds),
            new(new Image(RaceArt.Pin) { Name = "pin1Obj" }, new(-120, 340), new(-88, 226), PinSeconds),
            new(new Image(RaceArt.Pin) { Name = "pin2Obj" }, new(590, 340), new(554, 248), PinSeconds),
        ];
    }

    private void Reset()
    {
        // Drops the steps still pending from an earlier result. Without this an old DisablePanel
        // could close the dialog in the middle of the new showing.
        this.CancelEverything();
        (leftPanel.Visible, Position, Rotation) = (false, winDialogStartPos, StartTilt);
        foreach (var piece in pieces)
            piece.Node.Position = piece.Start;
    }

    private void ShowPanel()
    {
        Scale = 1;
        // The tilt falls evenly from 14 degrees to 0 while the panel slides, so it is 7 halfway.
        this.Tween(SlideSeconds, t => Rotation = StartTilt * (1 - t));
        this.MoveTo(winDialogEndPos, SlideSeconds).Then(() => leftPanel.Visible = true);
        // Each piece waits for the sum of the times before it. The photograph leaves at 0.25 s,
        // the title at 0.5, the pins at 0.65 and 0.8, and the last is in place at 0.95, so the
        // panel begins to close at 5.95 s.
        var delay = SlideSeconds;
        foreach (var piece in pieces)
        {
            piece.Node.MoveTo(piece.End, piece.Seconds).After(delay);
            delay += piece.Seconds;
        }
        this.After(delay + StaySeconds, DisablePanel);
    }

    private void DisablePanel() => this.ScaleTo(0, CloseSeconds).Then(() => Visible = false);

    /// <summary>A part that moves in from beyond the panel's edge when the part before it has arrived.</summary>
    private sealed record Piece(Node Node, Vector2 Start, Vector2 End, double Seconds);
}
