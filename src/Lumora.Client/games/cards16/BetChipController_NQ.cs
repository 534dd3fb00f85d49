using Lumora.Client.Games.Common;

namespace Lumora.Client.Games.Cards16;

/// <summary>The chip row, whose chosen chip turns.</summary>
public sealed class BetChipController_NQ(Game16C game) : ChipSelector(game, chips => new ChipButton(chips, turns: true));
