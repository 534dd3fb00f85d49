using static Corvel.UIManager;

namespace Lumora.Client.Reports;

/// <summary>How one game's past play is asked for and listed.</summary>
/// <param name="QueryName">What the web API calls the game.</param>
public sealed record GameListing(string QueryName, DrawReader Draws)
{
    private static readonly Dictionary<GameType, GameListing> ByType = new()
    {
        [GameType.RT1] = new("RT1", new("RT")),
        [GameType.MORVANE] = new("MV1", new("MV")) { CoversFirstLoad = true, ShowsEndTotal = true, AnnouncesPayCheck = true },
        [GameType.GameKRN] = new("KRN1", new("KR")) { CoversFirstLoad = true, ShowsEndTotal = true },
        [GameType.GameVK] = new("VK1", new("VK")) { Card = code => CardCodes.VKResultProcess(code) },
        [GameType.SELVANE] = new("SL1", new("SL"))
        {
            CoversFirstLoad = true,
            ShowsEndTotal = true,
            AnnouncesPayCheck = true,
            HasBlackRows = true,
        },
        [GameType.GameVK16C] = new("NQ1", new("NQ")) { Card = code => CardCodes.VKResultProcess(code, withAces: true) },
        [GameType.GameVK52C] = new("QR1", new("QR")) { Card = CardCodes.ResultProcess52C },
    };

    /// <summary>Set in a card game, whose results are shown as pictures.</summary>
    public Func<string, Sprite?>? Card { get; init; }

    /// <summary>Set where the seat of a group bet is shown as a picture, as it is in the card games.</summary>
    public Func<string, Sprite?>? GroupCard { get => field ?? Card; init; }

    /// <summary>Opening the history tab covers its list until the answer is in.</summary>
    public bool CoversFirstLoad { get; init; }

    public bool ShowsEndTotal { get; init; }
    public bool ShowsResultInHistory { get; init; } = true;
    public bool HasBlackRows { get; init; }

    /// <summary>The pay-check tab sounds and opens the panel, as the rules tab does.</summary>
    public bool AnnouncesPayCheck { get; init; }

    /// <summary>The results tab shows a page number and follows it with its page buttons.</summary>
    public bool NumbersResultPages { get; init; }

    /// <summary>Null for no game, and for the games that have a panel of their own.</summary>
    public static GameListing? For(GameType type) => ByType.GetValueOrDefault(type);

    public Cell ResultCell(string code) => Card == null ? new Cell(code, Color: Palette.GoldLight) : new Cell("", Card(code));
}
