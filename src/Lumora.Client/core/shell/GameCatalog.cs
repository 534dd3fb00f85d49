using Lumora.Client.Games.AndarBahar;
using Lumora.Client.Games.Cards16;
using Lumora.Client.Games.Cards52;
using Lumora.Client.Games.DoubleNumber;
using Lumora.Client.Games.HorseRace;
using Lumora.Client.Games.Joker;
using Lumora.Client.Games.Roulette;
using Lumora.Client.Games.Spin;
using Lumora.Client.Games.Triple;
using static Corvel.UIManager;

namespace Corvel;

/// <summary>The nine games, in the lobby's order. This is the only place that knows them all.</summary>
public static class GameCatalog
{
    public static readonly IReadOnlyList<GameEntry> All =
    [
        new(GameType.MORVANE, "MV1", "MORVANE", "Triple-number wheel", Palette.Hex(0x6A2FB0), LobbyArt.Triple, Clips.wheelSpinClipMV)
        {
            Create = () => new Game(),
        },
        new(GameType.GameKRN, "KRN1", "KESTRUN", "Spin to win on ten numbers", Palette.Hex(0xC2208C), LobbyArt.Spin, Clips.wheelSpinClipKRN)
        {
            Create = () => new GameSpin(),
        },
        new(GameType.SELVANE, "SL1", "SELVANE", "Double-number wheel", Palette.Hex(0xC27A12), LobbyArt.Double, Clips.wheelSpinClipMV)
        {
            Create = () => new GameSLPrint(),
        },
        new(GameType.GameVK, "VK1", "VANTO WHEEL", "Joker wheel of twelve cards", Palette.Hex(0xB81A34),
            LobbyArt.Joker, Clips.wheelSpinClipVK)
        {
            Create = () => new GameJoker(),
            LoaderCaption = ConnectingCaption,
        },
        new(GameType.GameVK16C, "NQ1", "SENDRA", "16 cards: aces and faces", Palette.Hex(0x1E55C4),
            LobbyArt.Cards16, Clips.wheelSpinClipVK)
        {
            Create = () => new Game16C(),
            LoaderCaption = ConnectingCaption,
        },
        new(GameType.GameVK52C, "QR1", "QUORSA", "52 cards: the full pack", Palette.Hex(0x0E8F8F),
            LobbyArt.Cards52, Clips.wheelSpinClipVK)
        {
            Create = () => new Game52C(),
            LoaderCaption = ConnectingCaption,
        },
        new(GameType.AB1, "AB1", "ANDAR BAHAR", "First digit, last digit or both", Palette.Hex(0xC9501A),
            LobbyArt.AndarBahar, Clips.wheelSpinClipMV)
        {
            Create = () => new GameAB(),
        },
        new(GameType.RT1, "RT1", "ROULETTE", "American table with 0 and 00", Palette.Hex(0x16804F), LobbyArt.Roulette, Clips.wheelR)
        {
            Create = () => new GameR(),
        },
        new(GameType.RAVELL, "HR1", "RAVELL", "Horse race of ten runners", Palette.Hex(0x2F8FCF), LobbyArt.Race, Clips.wheelSpinClipKRN)
        {
            Create = () => new GameRavell(),
        },
    ];

    public static GameEntry? ForRoom(string room) => All.FirstOrDefault(game => game.Room == room);

    public static GameEntry ForType(GameType type) => All.First(game => game.Type == type);
}
