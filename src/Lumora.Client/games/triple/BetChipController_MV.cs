using Lumora.Client.Games.Common;

namespace Lumora.Client.Games.Triple;

/// <summary>The chip row, whose chosen chip turns.</summary>
public sealed class BetChipController_MV(Game game) : ChipSelector(game, chips => new BetChip_MV(chips));
