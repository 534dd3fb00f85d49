namespace Lumora.Client.Reports;

/// <summary>How an entry of the game summary is written out.</summary>
public static class SummaryRow
{
    public static readonly IReadOnlyList<Column> Columns =
    [
        new("SNoTxt", "NO.", 0.5f, TextAlign.Centre),
        new("GameTxt", "GAME", 1.6f, TextAlign.Left),
        new("GameIdTxt", "ROUND", 1.15f, TextAlign.Left),
        new("ResultTxt", "RESULT", 0.9f, TextAlign.Left),
        new("BetTxt", "PLAY", 0.8f),
        new("WonTxt", "WON", 0.9f),
        new("EndPTxt", "END POINTS", 1.05f),
        new("TicketID", "TICKET", 0.95f),
        new("ClaimTxt", "CLAIM", 1.2f, TextAlign.Centre),
        new("DrawTimeTxt", "DRAW TIME", 1.65f, TextAlign.Centre),
        new("TicketTimeTxt", "TICKET TIME", 1.65f, TextAlign.Centre),
    ];

    private const string Printer = "P";

    private static readonly Cell Cancelled = new("CANCELLED", Color: new SKColor(255, 0, 0)) { Plate = PanelArt.LightTag };
    private static readonly Cell NoWin = new("NO WIN", Color: new SKColor(255, 235, 4)) { Plate = PanelArt.DarkTag };
    private static readonly Cell Done = new("DONE", Color: new SKColor(0, 255, 0)) { Plate = PanelArt.DarkTag };
    private static readonly Cell Pending = new("PENDING", Color: new SKColor(0, 0, 255)) { Plate = PanelArt.LightTag };

    public static Cell[] Cells(int number, GameSummaryC entry)
    {
        var printed = entry.deviceType == Printer;
        return
        [
            number, new Cell(entry.gameName, DeviceIcon(entry.deviceType)), entry.gameId, Result(entry),
            entry.playedChips, Cell.Win(entry.winChips), entry.cancelled ? 0 : (long)entry.playedChips - entry.winChips,
            printed ? entry.ticketId : "", Claim(entry), entry.DrawTime, printed ? entry.ticketTime : "",
        ];
    }

    private static Sprite DeviceIcon(string deviceType) => deviceType switch
    {
        "D" => PanelArt.desktopS,
        Printer => PanelArt.printerS,
        "M" => PanelArt.androidS,
        _ => PanelArt.UnknownDevice,
    };

    private static Cell Claim(GameSummaryC entry) => entry switch
    {
        { cancelled: true } => Cancelled,
        { deviceType: not Printer } => "",
        { winChips: 0 } => NoWin,
        { claimed: true } => Done,
        _ => Pending,
    };

    private static Cell Result(GameSummaryC entry)
    {
        var suffix = " -" + ResultHistory.MultiplierLabel($"{entry.bonusSpinVal}");
        return entry.gameName switch
        {
            "Vanto Wheel" => new Cell(suffix, CardCodes.VKResultProcess(entry.luckyNo)),
            "Quorsa" => new Cell(suffix, CardCodes.ResultProcess52C(entry.luckyNo)),
            _ => entry.luckyNo + suffix,
        };
    }
}
