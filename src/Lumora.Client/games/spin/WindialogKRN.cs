/*
 * Shows a win in one of two layouts that share the panel, of which SetWinData makes one visible.
 * The caller fills in the amounts, enables the dialog and then plays the opening clip; playing the
 * closing clip ends in DisableDia.
 */
using Lumora.Client.Games.Common;

namespace Lumora.Client.Games.Spin;

/// <summary>A round's win: the amount alone or, after a power spin, the base win, the multiplier and the total.</summary>
public sealed class WindialogKRN : WinPanel
{
    public const string OpenState = "WindialogOpen";
    public const string CloseState = "WindialogClose";

    private const double ResizeSeconds = 0.35;

    private readonly Node winDialog1;
    private readonly Node winDialog2;
    private readonly Label winTxt = new(Styles.Title(120)) { Name = "winAmountTxt", Size = new(600, 0) };
    private readonly Label winAmout = new(Styles.Figure(52)) { Name = nameof(winAmout), X = -224, Size = new(180, 0) };
    private readonly Label totalWinAmout = new(Styles.Title(84)) { Name = nameof(totalWinAmout), X = 166, Size = new(300, 0) };
    private readonly PowerBadge powerSpinImage = new() { Name = nameof(powerSpinImage), X = -60, Size = new(120), Visible = true };

    public WindialogKRN()
    {
        winDialog1 = Add(new Node { Name = nameof(winDialog1), Y = -36, Children = [winTxt] });
        winDialog2 = Add(new Node { Name = nameof(winDialog2), Y = -40, Children = [winAmout, powerSpinImage, totalWinAmout] });
        // Both clips drive the scale along the same curve, closing with time reversed, so it runs
        // from 1 back to 0. DisableDia waits for the end, or the shrinking would not be seen.
        animator = new Animator(this)
        {
            [OpenState] = new Clip(ResizeSeconds, t => Scale = Ease.OutBack(t)),
            [CloseState] = new Clip(ResizeSeconds, t => Scale = Ease.OutBack(1 - t)) { Ended = DisableDia },
        };
    }

    public Animator animator { get; }

    /// <summary>
    /// Expects the total, already multiplied. A multiplier of 1 or less selects the plain layout.
    /// </summary>
    public void SetWinData(int winChips, int powerSpin)
    {
        (winDialog1.Visible, winDialog2.Visible) = (powerSpin <= 1, powerSpin > 1);
        winTxt.Text = totalWinAmout.Text = winChips.ToString("F");
        // The base win is worked back from the total: 900 at 3X gives 300. The division is between
        // integers and drops a remainder, and Math.Max keeps a multiplier of 0 from dividing by
        // zero.
        winAmout.Text = (winChips / Math.Max(1, powerSpin)).ToString("F");
        powerSpinImage.SetMultiplier(true, powerSpin);
    }
}
