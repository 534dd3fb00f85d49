using Lumora.Client.Games.Common;

namespace Lumora.Client.Games.Joker;

/// <summary>The chip row, whose chips stand still.</summary>
public sealed class BetChipController_VK(GameJoker game) : ChipSelector(game, chips => new ChipButton(chips, turns: false));
