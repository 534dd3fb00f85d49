using Lumora.Client.Games.Common;

namespace Lumora.Client.Games.Cards52;

/// <summary>The game's row of chips.</summary>
public sealed class BetChipController_QR(Game52C game) : ChipSelector(game, chips => new BetChip_QR(chips));
