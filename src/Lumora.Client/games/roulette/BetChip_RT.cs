using Lumora.Client.Games.Common;

namespace Lumora.Client.Games.Roulette;

/// <summary>A chip whose face turns while it is the chosen one.</summary>
public sealed class BetChip_RT(int chips) : ChipButton(chips, turns: true);
