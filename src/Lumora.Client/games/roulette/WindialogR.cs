using Lumora.Client.Games.Common;

namespace Lumora.Client.Games.Roulette;

/// <summary>The small win dialog, which fits in the middle of the wheel.</summary>
public sealed class WindialogR : WinPanel
{
    private readonly Label winTxt;

    public WindialogR()
    {
        Zoom = 0.6f;
        winTxt = Add(new Label(Styles.Title(128)) { Name = nameof(winTxt), Y = -36, Size = new(580, 0) });
    }

    public void SetWinAmount(string winAmount) => winTxt.Text = winAmount;
}
