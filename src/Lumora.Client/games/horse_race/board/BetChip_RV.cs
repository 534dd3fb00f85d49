using Lumora.Client.Games.Common;

namespace Lumora.Client.Games.HorseRace;

/// <summary>A chip of the race's row. It greys while betting is closed, but can still be chosen.</summary>
public sealed class BetChip_RV(int chipValue) : ChipButton(chipValue, turns: false)
{
    private bool isLit = true;

    public void EnableButton(bool enable) => isLit = enable;

    protected override void Update(float seconds) => Face.Shade = isLit ? StateShade : Shade.Grey;
}
