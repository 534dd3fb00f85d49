/*
 * Builds the race's table and gives the game the handles by which it drives it. The board and the
 * track are two layers in one place, and SwitchToTrack shows one and hides the other. Clock and
 * winners' strip hang on the table itself, so they stay through that switch, while the result
 * dialog and the information panel lie on the overlay. CLEAR and REPEAT share a place in the
 * action bar in the same either-or way, through SwitchRepeat.
 */
using Lumora.Client.Games.Common;

namespace Lumora.Client.Games.HorseRace;

/// <summary>The board or the track fills the table; the clock and the recent winners stand in the sky above both.</summary>
public sealed class RaceScreen : GameScreen
{
    /// <summary>
    /// The centre line of heading and strip. Both are 104 high, so they reach down to 314, and the
    /// board, 716 high about -60, ends at 298: a gap of 16.
    /// </summary>
    private const float SkyRowY = 366;

    private static readonly Vector2 BoardSize = new(PlayArea.X, 716);
    private static readonly Vector2 BoardCentre = new(0, -60);

    private readonly Timer_RV timerTxt;

    public RaceScreen(GameRavell game)
        : base("RAVELL", null, new BetChipController_RV(game), CreateActions(), new InstructionPanel("Blink"))
    {
        (txtRoomID.Name, PlayBox.Figure.Name, Status.Txt.Name) = ("roomIDTxt", "inplayTxt", "statusMsgTxt");
        // Cards, blocker and waiting panel are all children of this image, so hiding it for the
        // track takes them away together.
        bettingSection = Table.Add(new Image(CourseArt.Backdrop) { Name = nameof(bettingSection), Size = TableSize, CachesLayer = true });
        bettingSection.Add(new Image(Skins.Panel)
        {
            Position = new(-564, SkyRowY),
            Size = new(484, 104),
            Children =
            [
                new Label(Styles.Title(42), "PICK THE WINNER") { Y = 17 },
                new Label(Styles.Caption(22), "Ten runners. Back as many as you like.") { Y = -25 },
            ],
        });
        // Five columns by two rows make ten cells, one for each runner, filled in the order of the
        // list. A longer field needs a larger grid.
        var cards = Grid.Filling(BoardSize, 5, 2, 16, BoardCentre);
        foreach (var (i, horse) in Stable.horselist.Index())
            bettingSection.Add(new Button_RV(game, horse, cards.Cell) { Position = cards[i] });
        ButtonBlocker = bettingSection.Add(new Blocker(BoardSize) { Name = "buttonBlocker", Position = BoardCentre });
        prevSpinPanel = bettingSection.Add(new PrevSpinPanel { Position = BoardCentre });

        trackSection = Table.Add(new TrackController(game));
        timerTxt = Table.Add(new Timer_RV { Position = new(-882, SkyRowY + 3) });
        // Along the row the heading spans x from -806 to -322 and the strip from -306 to 942, so
        // widening either one means moving the other.
        scoreCard = Table.Add(new ScoreCard_RV(new(1248, 104)) { Position = new(318, SkyRowY) });
        winDialog = Overlay.Add(new Windialog_RV());
        infoPanel = Overlay.Add(new InfoPanel_RV(game));
    }

    public Node bettingSection { get; }
    public TrackController trackSection { get; }
    public PrevSpinPanel prevSpinPanel { get; }
    public Windialog_RV winDialog { get; }
    /// <summary>
    /// The cast relies on the constructor, which hands the base a BetChipController_RV.
    /// </summary>
    public BetChipController_RV betChipsController => (BetChipController_RV)betChipController;
    public override Node ButtonBlocker { get; }
    public override ResultStrip scoreCard { get; }
    public override InfoPanel_RV infoPanel { get; }

    public override void ShowTimer(string text, int seconds) => timerTxt.UpdateTimer(text, seconds);

    public void SwitchToTrack(bool track) => (trackSection.Visible, bettingSection.Visible) = (track, !track);

    /// <summary>
    /// Looks both buttons up in the bar, so CreateActions must go on listing REPEAT and CLEAR.
    /// </summary>
    public void SwitchRepeat(bool repeat) => (Actions[ButtonType.REPEAT]!.Visible, Actions[ButtonType.CLEAR]!.Visible) = (repeat, !repeat);

    private static ActionBar CreateActions() => new(
        sharesPlace: true,
        (ButtonType.INFO, "infoBtn"), (ButtonType.DOUBLE, "doubleBtn"), (ButtonType.CLEAR, "clearBtn"), (ButtonType.REPEAT, "repeatBtn"));
}
