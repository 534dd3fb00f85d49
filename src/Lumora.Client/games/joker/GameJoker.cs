using Lumora.Client.Games.Common;

namespace Lumora.Client.Games.Joker;

/// <summary>The joker wheel: bets on the twelve court cards, with the wheel always in view.</summary>
public sealed class GameJoker : CardRound
{
    public static readonly CardPack Courts = CardPack.Courts;

    public GameJoker() : base(RulesOf("VK"), Courts, "GRP1") => Screen = Add(new JokerScreen(this));

    public override JokerScreen Screen { get; }

    public override void CloseWinDialog() => Screen.winDialog.EnableDialog(false);

    protected override void OnTick(int secondsLeft)
    {
        if (secondsLeft == Rules.LockAt)
            Screen.wheel.ClearCentre();
        base.OnTick(secondsLeft);
    }

    /// <summary>This game closes its betting without an announcement.</summary>
    protected override void OnStopBetting()
    {
        DisableUI();
        UpdateStatusMsg(Constants.NO_MORE_PLAY);
        EnableBlocker(true);
    }

    protected override void OnWin() => this.After(WinDialogDelay, ShowWinDialog);

    private void ShowWinDialog()
    {
        Screen.winDialog.SetWinData(totalWinAmount, bonusValue);
        this.After(WinDialogSeconds, CloseWinDialog);
    }
}
