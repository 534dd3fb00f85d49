using static Corvel.UIManager;

namespace Corvel;

/// <summary>The nine games, in the lobby's order. This is the only place that knows them all.</summary>
public static class GameCatalog
{
    public static readonly IReadOnlyList<GameEntry> All =
    [
        new(GameType.MORVANE, "MV1", "MORVANE", "Triple-number wheel", Palette.Hex(0x6A2FB0), LobbyArt.Triple, Clips.wheelSpinClipMV)
        {
            Create = () => new Lumora.Client.Games.Triple.Game(),
        },
        new(GameType.GameKRN, "KRN1", "SPIN TO WIN", "One wheel, ten numbers", Palette.Hex(0xC2208C), LobbyArt.Spin, Clips.wheelSpinClipKRN)
        {
            Create = () => new Lumora.Client.Games.Spin.GameSpin(),
        },
        new(GameType.SELVANE, "SL1", "SELVANE", "Double-number wheel", Palette.Hex(0xC27A12), LobbyArt.Double, Clips.wheelSpinClipMV)
        {
            Create = () => new Lumora.Client.Games.DoubleNumber.GameSLPrint(),
        },
        new(GameType.GameVK, "VK1", "JOKER WHEEL", "Card wheel of twelve faces", Palette.Hex(0xB81A34),
            LobbyArt.Joker, Clips.wheelSpinClipVK)
        {
            Create = () => new Lumora.Client.Games.Joker.GameJoker(),
            LoaderCaption = ConnectingCaption,
        },
        new(GameType.GameVK16C, "NQ1", "16 CARDS", "Card wheel of aces and faces", Palette.Hex(0x1E55C4),
            LobbyArt.Cards16, Clips.wheelSpinClipVK)
        {
            Create = () => new Lumora.Client.Games.Cards16.Game16C(),
            LoaderCaption = ConnectingCaption,
        },
        new(GameType.GameVK52C, "QR1", "52 CARDS", "Card wheel of the full pack", Palette.Hex(0x0E8F8F),
            LobbyArt.Cards52, Clips.wheelSpinClipVK)
        {
            Create = () => new Lumora.Client.Games.Cards52.Game52C(),
            LoaderCaption = ConnectingCaption,
        },
        new(GameType.AB1, "AB1", "ANDAR BAHAR", "First digit, last digit or both", Palette.Hex(0xC9501A),
            LobbyArt.AndarBahar, Clips.wheelSpinClipMV)
        {
            Create = () => new Lumora.Client.Games.AndarBahar.GameAB(),
        },
        new(GameType.RT1, "RT1", "ROULETTE", "American table with 0 and 00", Palette.Hex(0x16804F), LobbyArt.Roulette, Clips.wheelR)
        {
            Create = () => new Lumora.Client.Games.Roulette.GameR(),
        },
        new(GameType.RAVELL, "HR1", "RAVELL", "Horse race of ten runners", Palette.Hex(0x2F8FCF), LobbyArt.Race, Clips.wheelSpinClipKRN)
        {
            Create = () => new Lumora.Client.Games.HorseRace.GameRavell(),
        },
    ];

    public static GameEntry? ForRoom(string room) => All.FirstOrDefault(game => game.Room == room);

    public static GameEntry ForType(GameType type) => All.First(game => game.Type == type);
}
