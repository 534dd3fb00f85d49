/*
 * Turns the steps of a card round into calls on the wheel, the seats and the group buttons. The
 * wheel receives the drawn code and the bonus in StartWheelRotation, and calls SpinComplete when
 * its inner ring has stopped. Changes in the book of bets reach the seats and groups through the
 * two button lists, which must be filled before those hooks have anything to act on.
 */
namespace Lumora.Client.Games.Common;

/// <summary>What the three card-wheel games share: the rules of their buttons, their groups, their bet and their draw.</summary>
public abstract class CardRound(RoundRules rules, CardPack pack, string groupId) : RoundController(rules)
{
    protected const double WinDialogDelay = 3;
    protected const double WinDialogSeconds = 7;

    public CardPack Pack => pack;
    public abstract override CardScreen Screen { get; }
    /// <summary>
    /// Each CardSeat adds itself here in its constructor, so creating a seat is enough to include
    /// it in the loops below.
    /// </summary>
    public List<CardSeat> betButtons { get; } = [];
    public List<CardGroupButton> grpBetButtons { get; } = [];

    public override bool CanShow(string result) => pack.Find(result) != null;

    protected static RoundRules RulesOf(string code) => new(code) { TooLateAt = 2, DoubleStopsAtLimit = true };

    protected override void OnReset()
    {
        Screen.wheel.ShowPowerModeOnReset();
        Shell.CloseWinDialog();
    }

    protected override void DisableUI()
    {
        base.DisableUI();
        DisablePlay();
    }

    protected override void SetWinPos(string result) => Screen.wheel.SetWinPos(result);

    protected override void StartWheelRotation() => Screen.wheel.StartSpin(winNumer, bonusSpin, bonusValue);

    protected override void OnShowResult()
    {
        base.OnShowResult();
        if (totalWinAmount > 0)
        {
            Audio.PlayEffects(Effects.WIN_VK);
            OnWin();
        }

        // Tested apart from the win above, so the coins come on top of the game's own win display.
        if (totalWinAmount >= BigWin)
            Screen.wheel.ThrowCoins();
    }

    /// <summary>The game's own way of showing a win.</summary>
    protected abstract void OnWin();

    protected override void PlayButtonSound(ButtonType button) => Audio.PlayMusic(button == ButtonType.CLEAR ? Music.UNDO : Music.BUTTON);

    protected override void ClearAction()
    {
        base.ClearAction();
        ClearGroupButtonValue();
    }

    /// <summary>
    /// With no bets left there is nothing to clear, double or remove, so remove mode ends too.
    /// REPEAT depends on whether the previous round left any bets.
    /// </summary>
    protected override void OnBookEmptied()
    {
        Disable(ButtonType.CLEAR, ButtonType.DOUBLE, ButtonType.REMOVE);
        RemoveMode = false;
        Screen.betChipController.chipHighlight.Visible = true;
        EnablePlayButton(ButtonType.REPEAT, Book.Previous.Count > 0);
        if (Book.Previous.Count > 0)
            SwitchDoubleBtn(false);
    }

    /// <summary>The chips now on the cards came from the repeat, whichever groups had placed the chips they replaced.</summary>
    protected override void OnBookReplaced() => betButtons.ForEach(seat => seat.ForgetOrigins());

    protected override void OnBookChanged()
    {
        base.OnBookChanged();
        UpdateTotalBalanceGroup();
    }

    /// <summary>
    /// A single card is sent as a group that holds just one seat.
    /// </summary>
    protected override ServerObject BetElement(string seat, int chips) => GroupElement(groupId, [seat], chips);

    /// <summary>
    /// Takes away only the "Play" captions; badges that show an amount keep it.
    /// </summary>
    private void DisablePlay()
    {
        betButtons.ForEach(seat => seat.clearPlay());
        grpBetButtons.ForEach(group => group.clearPlay());
    }

    private void ClearGroupButtonValue() => grpBetButtons.ForEach(group => group.clearV());

    private void UpdateTotalBalanceGroup() => grpBetButtons.ForEach(group => group.UpdateTotalAmount());
}
