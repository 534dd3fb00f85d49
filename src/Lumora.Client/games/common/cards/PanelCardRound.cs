namespace Lumora.Client.Games.Common;

/// <summary>A card game whose wheel slides over the board for the draw, with a copy of the bets beside it.</summary>
public abstract class PanelCardRound(RoundRules rules, CardPack pack, string groupId)
    : CardRound(rules with { WheelPanelAt = PanelSecond, KeepsStripOnClear = true }, pack, groupId)
{
    protected const int PanelSecond = 2;

    public abstract override PanelCardScreen Screen { get; }

    public override void OpenPanel(bool open)
    {
        if (open)
            EnableWinLabel(false);
        base.OpenPanel(open);
    }

    protected override void SetUp()
    {
        base.SetUp();
        Screen.SwitchSpritePlayWin(false);
    }

    // Joining early also closes a panel that the last draw left open, which would cover the board for the whole round.
    protected override void OnStartOfPlay(bool reconnect) => OpenPanel(SecondsLeft <= PanelSecond);

    protected override void OnReset()
    {
        OpenPanel(false);
        base.OnReset();
    }

    protected override void DisableUI()
    {
        base.DisableUI();
        Screen.SwitchSpritePlayWin(false);
    }

    protected override void OnSeatFilled(string seat)
    {
        base.OnSeatFilled(seat);
        Screen.SwitchSpritePlayWin(false);
    }

    protected override void StartWheelRotation()
    {
        betButtons.FirstOrDefault(seat => seat.seat == winNumer)?.wheelButton?.ExpectWin();
        if (totalWinAmount > 0)
            Screen.ExpectPlayWin();
        base.StartWheelRotation();
    }

    protected override void OnShowResult()
    {
        betButtons.First(seat => seat.seat == winNumer).wheelButton?.PlayAnimation();
        base.OnShowResult();
    }

    protected override void OnWin() => Screen.SwitchSpritePlayWin(true);
}
