using Lumora.Client.Games.Common;

namespace Lumora.Client.Games.Joker;

/// <summary>A chip that stands still even while it is the chosen one.</summary>
public sealed class BetChip_VK(int chips) : ChipButton(chips, turns: false);
