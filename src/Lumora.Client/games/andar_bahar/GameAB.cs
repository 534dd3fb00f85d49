using Lumora.Client.Games.Common;

namespace Lumora.Client.Games.AndarBahar;

/// <summary>Andar Bahar: bets on the first digit (Andar), the second digit (Bahar) or both digits of the result.</summary>
public sealed class GameAB : TwoDigitRound
{
    private static readonly RoundRules AndarBaharRules = new("AB") { WheelPanelAt = 2, Limit = SeatLimit.Double, KeepsPreviousBets = true };

    public GameAB() : base(AndarBaharRules) => Screen = Add(new AndarBaharScreen(this));

    public override AndarBaharScreen Screen { get; }

    public override void OpenPanel(bool open)
    {
        if (open)
        {
            Screen.wheel.ResetWheelComponents();
            EnableWinLabel(false);
        }

        base.OpenPanel(open);
    }

    public override void CloseWinDialog() => Screen.winDialog.Shrink();

    protected override void OnStartOfPlay(bool reconnect) => OpenPanel(SecondsLeft <= Rules.WheelPanelAt);

    protected override void OnReset()
    {
        OpenPanel(false);
        base.OnReset();
    }

    protected override void OnShowResult()
    {
        // Once the next round has overtaken the draw, the seats show that round's chips.
        if (gameState == GameState.SHOWING_RESULT)
        {
            ShowWin($"A{winNumer[0]}", winTotal.andarWin);
            ShowWin($"B{winNumer[1]}", winTotal.baharWin);
            ShowWin(winNumer, winTotal.doubleWin);
        }

        Screen.wheel.ShowWinAnim();
        base.OnShowResult();
    }

    private void ShowWin(string seat, int win)
    {
        if (win <= 0)
            return;
        Screen.Board[seat].ShowWin(win);
        Screen.ButtonBlocker.LiftVeil();
    }
}
