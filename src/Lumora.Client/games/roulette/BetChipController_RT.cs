using Lumora.Client.Games.Common;

namespace Lumora.Client.Games.Roulette;

/// <summary>The chip row, whose chosen chip turns.</summary>
public sealed class BetChipController_RT(GameR game) : ChipSelector(game, chips => new ChipButton(chips, turns: true));
