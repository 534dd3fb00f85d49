using Lumora.Client.Games.Common;

namespace Lumora.Client.Games.HorseRace;

/// <summary>The race's row of chips.</summary>
public sealed class BetChipController_RV(GameRavell game) : ChipSelector(game, value => new BetChip_RV(value))
{
    /// <param name="enable">True gives the chips their colours, false greys them.</param>
    public void DisableChips(bool enable)
    {
        foreach (var chip in betChips.Cast<BetChip_RV>())
            chip.EnableButton(enable);
    }
}
