/*
 * Fills in a multiplied win from its total; showing the panel is left to inherited methods such as
 * Grow.
 */
namespace Lumora.Client.Games.Common;

/// <summary>A power round's win: the base win, the multiplier and the total.</summary>
public sealed class Windialog2X : WinPanel
{
    private readonly Label winAmout;
    private readonly Label totalWinAmout;
    private readonly Image powerSpinImage;

    public Windialog2X()
    {
        Name = "windialog2X";
        winAmout = Add(new Label(Styles.Figure(64)) { Name = nameof(winAmout), Position = new(-216, -40), Size = new(190, 0) });
        powerSpinImage = Add(new Image(ChipArt.Badges[1]) { Position = new(-40, -40), Size = new(128, 128) });
        totalWinAmout = Add(new Label(Styles.Title(96)) { Name = nameof(totalWinAmout), Position = new(180, -40), Size = new(270, 0) });
    }

    /// <summary>
    /// The total already includes the multiplier, so integer division gives the base: "300" at 3
    /// shows 100.
    /// </summary>
    public void SetWinData(string winChips, int powerSpin)
    {
        Log.Debug(winChips + " winchips");
        if (powerSpin < 2)
            return;
        (winAmout.Text, totalWinAmout.Text) = ((int.Parse(winChips) / powerSpin).ToString(), winChips);
        // A multiplier's badge sits one index below it, 2 at index 1; past the list's end the
        // present picture stays.
        powerSpinImage.Sprite = ChipArt.Badges.ElementAtOrDefault(powerSpin - 1) ?? powerSpinImage.Sprite;
    }
}
