using Lumora.Client.Games.Common;

namespace Lumora.Client.Games.Cards16;

/// <summary>The 16-card game: bets on the aces and the court cards.</summary>
public sealed class Game16C : PanelCardRound
{
    public static readonly CardPack Sixteen = CardPack.Sixteen;

    public Game16C() : base(RulesOf("NQ"), Sixteen, "NQ_GRP1") => Screen = Add(new Cards16Screen(this));

    public override Cards16Screen Screen { get; }

    /// <summary>Closes both, because the multiplier may have changed since one of them opened.</summary>
    public override void CloseWinDialog()
    {
        Screen.winDialog.Shrink();
        Screen.windialog2X.Shrink();
    }

    protected override void OnShowResult()
    {
        base.OnShowResult();
        foreach (var entry in spinHistoryDict.Where(entry => entry.luckyNo.Length == 2))
            Log.Debug(entry.luckyNo + " GH");
    }

    protected override void OnWin()
    {
        base.OnWin();
        Screen.balanceCoinAnim.Play();
        Screen.wheel.highlight.HighLightBG.Visible = true;
        this.After(WinDialogDelay, ShowWinDialog);
    }

    private void ShowWinDialog()
    {
        if (bonusValue < 2)
        {
            Screen.winDialog.SetWinData(totalWinAmount.ToString(), winTotal);
            Screen.winDialog.Pop();
        }
        else
        {
            Screen.windialog2X.SetWinData(totalWinAmount.ToString(), bonusValue);
            Screen.windialog2X.Pop();
        }

        this.After(WinDialogSeconds, CloseWinDialog);
    }
}
