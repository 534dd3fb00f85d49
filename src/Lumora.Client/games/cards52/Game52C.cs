using Lumora.Client.Games.Common;

namespace Lumora.Client.Games.Cards52;

/// <summary>The 52-card game: bets on the whole pack. It marks a win on the wheel panel and has no win dialog.</summary>
public sealed class Game52C : PanelCardRound
{
    public static readonly CardPack FullPack = CardPack.Full;

    public Game52C() : base(RulesOf("QR") with { ClockFormat = TimeFormat.MIN_SEC }, FullPack, "QR_GRP1") =>
        Screen = Add(new Cards52Screen(this));

    public override Cards52Screen Screen { get; }

    public override void UpdateStatusMsg(string msg)
    {
        if (msg.Length > 0)
            base.UpdateStatusMsg(msg);
    }

    public override void OpenPanel(bool open)
    {
        if (open)
            Screen.wheel.ResetWheelComponents();
        base.OpenPanel(open);
    }

    protected override void OnStartOfPlay(bool reconnect)
    {
        if (reconnect && SecondsLeft <= PanelSecond)
            ChangeState(GameState.STOP_BETTING);
        base.OnStartOfPlay(reconnect);
    }

    protected override void OnSeatFilled(string seat)
    {
        base.OnSeatFilled(seat);
        Log.Debug(seat);
    }

    protected override void OnShowResult()
    {
        Screen.wheel.ScalePowerModeOnSpin(bonusValue, bonusSpin);
        base.OnShowResult();
    }

    protected override void OnWin()
    {
        base.OnWin();
        Screen.wheel.highlight.HighLightBG.Visible = false;
    }
}
