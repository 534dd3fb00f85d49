using Lumora.Client.Games.Common;

namespace Lumora.Client.Games.DoubleNumber;

/// <summary>The game's chip row.</summary>
public sealed class BetChipController_SL(GameSLPrint game) : ChipSelector(game, chips => new BetChip_SL(chips));
