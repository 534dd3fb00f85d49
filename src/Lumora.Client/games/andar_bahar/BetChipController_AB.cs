using Lumora.Client.Games.Common;

namespace Lumora.Client.Games.AndarBahar;

/// <summary>The game's chip row.</summary>
public sealed class BetChipController_AB(GameAB game) : ChipSelector(game, chips => new BetChip_AB(chips));
