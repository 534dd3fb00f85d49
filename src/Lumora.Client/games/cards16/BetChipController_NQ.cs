using Lumora.Client.Games.Common;

namespace Lumora.Client.Games.Cards16;

/// <summary>The game's row of chips.</summary>
public sealed class BetChipController_NQ(Game16C game) : ChipSelector(game, chips => new BetChip_NQ(chips));
