namespace Lumora.Client.Games.Common;

/// <summary>The picture of a power spin's multiplier.</summary>
public sealed class PowerBadge : Image
{
    public PowerBadge() : base(ChipArt.Badges[0]) => (Name, Visible) = ("powerSpinImg", false);

    /// <summary>Takes the picture of a multiplier, or the plain one when the mode is off or the multiplier has none.</summary>
    public void SetMultiplier(bool mode, int value) =>
        Sprite = ChipArt.Badges.ElementAtOrDefault(mode ? value - 1 : 0) ?? ChipArt.Badges[0];
}
