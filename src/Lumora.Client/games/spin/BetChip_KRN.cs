using Lumora.Client.Games.Common;

namespace Lumora.Client.Games.Spin;

/// <summary>A chip that lies still, also while it is the chosen one.</summary>
public sealed class BetChip_KRN(int chips) : ChipButton(chips, turns: false);
