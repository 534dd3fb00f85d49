using Lumora.Client.Games.Common;

namespace Lumora.Client.Games.Joker;

/// <summary>The game's row of chips.</summary>
public sealed class BetChipController_VK(GameJoker game) : ChipSelector(game, chips => new BetChip_VK(chips));
