using Lumora.Client.Games.Common;

namespace Lumora.Client.Games.Cards16;

/// <summary>A chip whose face turns while it is the chosen one.</summary>
public sealed class BetChip_NQ(int chips) : ChipButton(chips, turns: true);
