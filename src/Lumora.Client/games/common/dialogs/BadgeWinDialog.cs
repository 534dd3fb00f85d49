namespace Lumora.Client.Games.Common;

/// <summary>A round's total win, with the multiplier beside it if the player took part in a power spin.</summary>
public class BadgeWinDialog : WinPanel
{
    private readonly Label winAmountTxt;
    private readonly PowerBadge bonusImg;

    public BadgeWinDialog()
    {
        winAmountTxt = Add(new Label(Styles.Title(120)) { Name = nameof(winAmountTxt), Y = -36, Size = new(420, 0) });
        bonusImg = Add(new PowerBadge { Name = nameof(bonusImg), Position = new(-210, -36), Size = new(128, 128) });
    }

    /// <summary>Fills the dialog and shows it.</summary>
    public void SetWinData(int winAmount, int bonus)
    {
        bonusImg.Visible = bonus > 1 && GameController.Instance.playerBonus;
        bonusImg.SetMultiplier(true, bonus);
        (winAmountTxt.Text, winAmountTxt.X) = (winAmount.ToString(), bonusImg.Visible ? 80 : 0);
        Grow(0.25);
    }
}
