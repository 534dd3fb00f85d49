/*
 * Builds the roulette scene once, in the constructor, as two layers under Table: the playing side
 * with the betting table, and over it the wheel panel, which waits off to the left. The clock,
 * points and stake are shown on both layers, so whichever is in view stays complete. ShowTimer
 * writes both clocks together, and Update hides or covers what the opaque panel lies over.
 */
using Lumora.Client.Games.Common;
using Lumora.Client.Reports;

namespace Lumora.Client.Games.Roulette;

/// <summary>
/// The table above a row of clock, points, strip and win tray. For the draw the wheel panel slides over all but the last two.
/// </summary>
public sealed class RouletteScreen : GameScreen
{
    private const float RowY = -343;
    /// <summary>
    /// The row is set out by hand around centres: the name plate ends at -451 + 325 = -126, the
    /// strip runs from -110 to 550 and the win tray starts at 566, which leaves gaps of 16. A new
    /// width needs new positions.
    /// </summary>
    private const float RowHeight = 150;
    private const float PanelParkedX = -3000;
    private const double PanelSeconds = 1;

    /// <summary>The clock's ring is full at this many seconds.</summary>
    private const float DialSeconds = 60;

    private readonly Node playingSide;
    private readonly ClockDial[] clocks;

    public RouletteScreen(GameR game)
        : base("ROULETTE", RouletteArt.Backdrop, new BetChipController_RT(game), CreateActions(), new InstructionPanel())
    {
        (InPlayTexts[0].Name, WinTexts[0].Name, muteButton.Name) = ("txtInPlay0", "winText0", "muteBtn");
        // Added before the wheel panel, so that the panel lies over it.
        playingSide = Table.Add(new Node());
        WheelPanel = Table.Add(new SlidingPanel(RouletteArt.WheelPanel, new(PanelParkedX, 0), Vector2.Zero, PanelSeconds)
        {
            Name = "wheelPanel",
            Size = TableSize,
        });
        wheel = WheelPanel.Add(new WheelR1 { Position = RouletteArt.WheelCentre, Zoom = RouletteArt.WheelZoom });
        // Must exist before the betting table, whose constructor takes it to repeat the chips
        // beside the wheel.
        markers = WheelPanel.Add(new MarkerTable { Position = RouletteArt.CopyCentre });
        BalanceTexts.Add(WheelPanel.Add(new Readout("YOUR POINTS", "balanceTxt1", 518) { Position = new(149, -221) }).Figure);
        InPlayTexts.Add(WheelPanel.Add(new Readout("ON THE TABLE", "txtInPlay1", 518) { Position = new(683, -221) }).Figure);

        table = playingSide.Add(new BettingTable(game, markers) { Position = RouletteArt.TableCentre });
        // Comes after the table, at the same place and as large as the baize, so that it lies over
        // every spot.
        ButtonBlocker = playingSide.Add(new Blocker(Cloth.Playing.Baize) { Position = table.Position });
        playingSide.Add(CreateNamePlate());
        clocks =
        [
            playingSide.Add(new ClockDial(RowHeight + 4, "TimerTxt0") { Position = new(-867, RowY) }),
            WheelPanel.Add(new ClockDial(120, "TimerTxt1") { Position = new(-886, -362) }),
        ];

        // Without a caption, the spent clock's "00" would read as the double zero.
        WheelPanel.Add(new Label(Styles.Caption(20), "TIME") { Position = new(-886, -284) });
        // The strip and the tray are added after the wheel panel, which keeps them in view during
        // the draw.
        scoreCard = Table.Add(new ScoreCard_RT(new(660, RowHeight)) { Position = new(220, RowY) });
        winTray = Table.Add(new WinTray(new(376, RowHeight)) { Position = new(754, RowY) });
        WinTexts.Add(winTray.winText1);
        winDialog = Overlay.Add(new WindialogR { Position = RouletteArt.WheelCentre });
        infoPanel = Overlay.Add(new InfoPanel(RouletteGuide.Guide));
    }

    public BettingTable table { get; }
    public MarkerTable markers { get; }
    public WheelR1 wheel { get; }
    public WinTray winTray { get; }
    public WindialogR winDialog { get; }
    public override SlidingPanel WheelPanel { get; }
    public override Node ButtonBlocker { get; }
    public override ResultStrip scoreCard { get; }
    public override IInfoPanel infoPanel { get; }

    /// <summary>
    /// Red holds up to 10 seconds, yellow from 11 to 25 and mint above that. At 15 seconds the ring
    /// is yellow and 15 / 60 = 0.25 full.
    /// </summary>
    public override void ShowTimer(string text, int seconds)
    {
        var color = seconds switch { <= 10 => SKColors.Red, <= 25 => RouletteArt.Yellow, _ => RouletteArt.Mint };
        foreach (var clock in clocks)
            (clock.Text.Text, clock.Text.Color, clock.RingFill, clock.RingColor) = (text, color, seconds / DialSeconds, color);
    }

    /// <summary>What the wheel panel covers need not be drawn: the board once it is open, and the backdrop as it slides.</summary>
    protected override void Update(float seconds)
    {
        // While the panel is still sliding its X is not 0, and the board must stay drawn beside
        // it.
        playingSide.Visible = !WheelPanel.IsOpen || WheelPanel.X != 0;
        // X is the panel's middle, so adding half its width gives its right edge, the leading one
        // as it comes in. A hidden or see-through panel covers nothing, hence null.
        CoverTableLeftOf(WheelPanel is { Visible: true, Alpha: >= 1 } ? WheelPanel.X + TableSize.X / 2 : null);
    }

    private static ActionBar CreateActions() => new(
        sharesPlace: true,
        (ButtonType.INFO, "infoBtn"), (ButtonType.REMOVE, "removeBtn"), (ButtonType.CLEAR, "clearBtn"),
        (ButtonType.DOUBLE, "doubleBtn"), (ButtonType.REPEAT, "repeatBtn"));

    private Image CreateNamePlate()
    {
        var plate = new Image(Skins.Panel) { Position = new(-451, RowY), Size = new(650, RowHeight) };
        plate.Add(new Label(Styles.Title(36), "AMERICAN ROULETTE") { Position = new(-296, 36), Align = TextAlign.Left });
        plate.Add(new Label(Styles.Caption(18), "V " + App.Version) { Name = "version", Position = new(296, 36), Align = TextAlign.Right });
        BalanceTexts.Add(plate.Add(new Readout("YOUR POINTS", "balanceTxt0", 622) { Y = -31 }).Figure);
        return plate;
    }
}
