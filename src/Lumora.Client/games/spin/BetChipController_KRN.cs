using Lumora.Client.Games.Common;

namespace Lumora.Client.Games.Spin;

/// <summary>The chip row, with a pointer above the chosen chip.</summary>
public sealed class BetChipController_KRN : ChipSelector
{
    public BetChipController_KRN(GameSpin game) : base(game, chips => new BetChip_KRN(chips), new Image(SpinArt.ChipMark)) =>
        MarkOffset = new(0, SpinArt.ChipMarkRise);
}
