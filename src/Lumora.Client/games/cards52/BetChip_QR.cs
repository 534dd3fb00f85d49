using Lumora.Client.Games.Common;

namespace Lumora.Client.Games.Cards52;

/// <summary>A chip whose face turns while it is the chosen one.</summary>
public sealed class BetChip_QR(int chips) : ChipButton(chips, turns: true);
