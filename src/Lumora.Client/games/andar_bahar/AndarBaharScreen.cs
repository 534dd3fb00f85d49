/*
 * Builds the whole screen in its constructor and offers the parts to the round's code through the
 * overriding properties. The clock and the wheel's panel hang on one stage node, the clock first,
 * so that the panel covers it after sliding in from its parked height. GameAB then drives the
 * parts: it opens the panel, resets and animates the wheel, lights the winning seats and shrinks
 * the dialog.
 */
using Lumora.Client.Games.Common;
using Lumora.Client.Reports;

namespace Lumora.Client.Games.AndarBahar;

/// <summary>The board on the left. On the right, over the strip, the clock, which the wheel's panel covers for the draw.</summary>
public sealed class AndarBaharScreen : TwoDigitScreen
{
    private const float BoardX = -354;
    private const float PanelParkedY = 3000;
    private const double PanelSeconds = 1;
    private const int RedClockSeconds = 5;

    private static readonly TextStyle ClockStyle = Styles.Figure(104) with { Shadow = Palette.Black(0.5f) };

    private readonly Image timerBg;
    private readonly Label txtTimer;

    /// <summary>
    /// GameAB assigns its Screen only when this constructor has returned, so the parts made here
    /// must not read game.Screen while they are being built.
    /// </summary>
    public AndarBaharScreen(GameAB game)
        : base("ANDAR BAHAR", AndarBaharArt.Backdrop, new BetChipController_AB(game), ActionBar.Standard(sharesPlace: false))
    {
        // The shell lays nothing over this game's top bar.
        BalanceTexts.Add(TopBar.Add(new BalanceBox("gameBalTxt") { X = Header.BalanceX }).Figure);
        TopBar.Add(balanceCoinAnim).Position = new(Header.BalanceX + 50, -24);
        var userName = GameController.Instance.userName;
        TopBar.Add(new Label(Styles.Control(23), userName) { Name = "playerName", X = Header.PlayerX, Size = new(190, 0) });
        TopBar.Add(new IconButton(Icons.Close) { Name = "exitBtn", X = Header.ExitX, Clicked = game.Quit });

        Board = Table.Add(new BoardAB(game) { X = BoardX });
        secLeftRandom = Board.Add(CreateRandomRow(game, BoardAB.DoublesWidth, -372, AndarBaharArt.Skin));
        // Added after the seats and the random row, so that it lies over both.
        ButtonBlocker = Board.Add(new Blocker(Board.Size - new Vector2(4)));

        var (stageCentre, stageSize) = (AndarBaharArt.StageCentre, AndarBaharArt.StageSize);
        scoreCard = Table.Add(new ScoreCardAB(new(stageSize.X - ScoreCardAB.CaptionWidth, 186)));
        // The captions stand left of the slots, so the card moves right by half their width: 92 of
        // captions and 604 of slots together fill the stage's 696.
        scoreCard.Position = new(stageCentre.X + ScoreCardAB.CaptionWidth / 2, -325);

        var stage = Table.Add(new Node { Position = stageCentre });
        timerBg = stage.Add(new Image(AndarBaharArt.greenTimerBg) { Name = nameof(timerBg), Y = AndarBaharArt.ClockY });
        txtTimer = timerBg.Add(new Label(ClockStyle) { Name = nameof(txtTimer), Size = new(150, 0) });
        WheelPanel = stage.Add(new SlidingPanel(AndarBaharArt.WheelGround, new(0, PanelParkedY), Vector2.Zero, PanelSeconds)
        {
            Name = "wheelPanel",
            Size = stageSize,
            RunsWhileParked = true,

            // The ground and the wheel's rim stay one image while the rings turn over them.
            CachesLayer = true,
        });
        wheel = WheelPanel.Add(new WheelAB(game) { Zoom = 0.79f });

        // Under the wheel's centre, where it hides neither the result nor the winning seats.
        var dialogCentre = stageCentre - new Vector2(0, 194);
        winDialog = Overlay.Add(new WinDialog { Position = dialogCentre, Zoom = 0.72f, Sprite = AndarBaharArt.Skin.Panel });
        infoPanel = Overlay.Add(new InfoPanelAB(AndarBaharGuide.Guide));
    }

    public BoardAB Board { get; }
    public override WheelAB wheel { get; }
    public override SlidingPanel WheelPanel { get; }
    public override WinDialog winDialog { get; }
    public override RandomRow secLeftRandom { get; }
    public override Blocker ButtonBlocker { get; }
    public override ResultStrip scoreCard { get; }
    public override IInfoPanel infoPanel { get; }

    /// <summary>
    /// The clock is red from 5 seconds down to the end, 5 included, and a higher count turns it
    /// green again for the next round.
    /// </summary>
    public override void ShowTimer(string text, int seconds) =>
        (txtTimer.Text, timerBg.Sprite) = (text, seconds <= RedClockSeconds ? AndarBaharArt.redTimerBg : AndarBaharArt.greenTimerBg);
}
