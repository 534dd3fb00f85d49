using Lumora.Client.Games.Common;

namespace Lumora.Client.Games.Roulette;

/// <summary>The game's chip row.</summary>
public sealed class BetChipController_RT(GameR game) : ChipSelector(game, chips => new BetChip_RT(chips));
