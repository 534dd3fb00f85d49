using Lumora.Client.Games.Common;

namespace Lumora.Client.Games.Cards52;

/// <summary>The chip row, whose chosen chip turns.</summary>
public sealed class BetChipController_QR(Game52C game) : ChipSelector(game, chips => new ChipButton(chips, turns: true));
