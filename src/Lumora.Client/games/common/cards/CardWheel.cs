/*
 * Runs the draw of one card on two rings and shows the result in the hub. StartSpin clears the
 * last result, turns both rings and fills the card display in advance. When the outer ring stops,
 * the badge moves aside and the frame appears; when the inner one stops, the card is revealed and
 * the game is told that the spin is complete. SetWinPos places the rings on a result without a
 * spin.
 */
namespace Lumora.Client.Games.Common;

/// <summary>Two rings that draw one card: the outer stops on its rank, then the inner on its suit.</summary>
public abstract class CardWheel : ResultWheel
{
    protected const string IdleState = "idle";
    protected const string PowerState = "2xAnim";
    private const double BadgeInSeconds = 0.1;
    private const double BadgeAsideSeconds = 0.3;

    private readonly CardWheelLook look;
    private readonly Image emblem;

    protected CardWheel(CardRound game, CardWheelLook look, CardHighlight highlight)
        : base(CardWheelArt.Radius, CardWheelArt.HubRadius, new InnerWheel(PowerState, IdleState))
    {
        (Game, this.look, this.highlight) = (game, look, FrameLayer.Add(highlight));
        // The rank ring is added before the suit ring, the same order in which RingNumbers lists
        // their stops.
        AddRing(new(look.Ranks.Picture, look.Ranks.Segments) { randomTime = 4, swNum = 1.25f, plus = false })
            .OnSpinComplete = _ => OnSpinCompleteOuter();
        AddRing(new(look.Suits.Picture, look.Suits.Segments) { randomTime = 7, OnSpinComplete = _ => OnSpinCompleteInner() });
        emblem = centerWheel.Add(new Image(look.Emblem));
        resultObj = centerWheel.Add(new CardDisplay { Name = nameof(resultObj), Size = new(136, 184) });
        Hub.Sprite = look.Hub;
        powerSpinImg.Size = new(look.BadgeSize);
        // Needs the highlight, the badge and the card display, so it comes after they are all in
        // place.
        ResetWheelComponents();
        centerWheel.Play(IdleState);
    }

    public CardHighlight highlight { get; }
    public CardDisplay resultObj { get; }

    protected CardRound Game { get; }

    public void ResetWheelComponents()
    {
        highlight.Reset();
        powerSpinImg.PutBack();
        resultObj.PutBack();
        UpdateWinNumber("");
    }

    /// <summary>Fills the card display; the empty code blanks it.</summary>
    public void UpdateWinNumber(string code) => resultObj.Card = Game.Pack.Find(code);

    public void SetWinPos(string code)
    {
        ResetWheelComponents();
        StopCenterWheelRotation(IdleState);
        PlaceRings(RingNumbers(code));
    }

    public void StartSpin(string code, bool bonusS, int bonusV)
    {
        // Resetting blanks the card display, so it must come before UpdateWinNumber fills it
        // below.
        ResetWheelComponents();
        TurnRings(RingNumbers(code));
        StartCenterWheelRotation(PlayerBonus ? PowerState : IdleState);
        powerSpinImg.SetMultiplier(bonusS, bonusV);
        UpdateWinNumber(code);
    }

    public override void ShowPowerModeOnSpin()
    {
        ShowBadge(Game.bonusValue, Game.bonusSpin);
        powerSpinImg.ScaleTo(1, BadgeInSeconds);
        powerSpinImg.MoveYTo(look.BadgeDrift.Y, look.BadgeDrift.Seconds);
    }

    /// <summary>Moves the badge aside to make room for the card.</summary>
    public void ScalePowerModeOnSpin(int value, bool mode)
    {
        ShowBadge(value, mode);
        powerSpinImg.ScaleTo(look.BadgeRestScale, BadgeAsideSeconds);
        // The hub is centred on the card's resting place, so the badge's offset is the difference
        // of the two places. A badge 40 layout units to the right of the card moves to 46 at the
        // default unit of 1.15.
        powerSpinImg.MoveTo((look.BadgeRest - look.CardRest) * look.Unit, BadgeAsideSeconds);
    }

    public void ShowPowerModeOnReset() => coinPS.Visible = false;

    protected virtual void StartCenterWheelRotation(string clip) => centerWheel.Play(clip);

    protected virtual void StopCenterWheelRotation(string clip) => centerWheel.Play(clip);

    protected virtual void OnSpinCompleteOuter()
    {
        StopCenterWheelRotation(IdleState);
        ScalePowerModeOnSpin(Game.bonusValue, Game.bonusSpin);
        highlight.ShowResult();
    }

    /// <summary>
    /// The emblem gives way to a visible card, to the badge and to the power clip, and returns once
    /// none of them is showing.
    /// </summary>
    protected override void Update(float seconds) => emblem.Visible =
        resultObj is not { Visible: true, Card: not null } && !powerSpinImg.Visible && centerWheel.Animator.State != PowerState;

    private void OnSpinCompleteInner()
    {
        highlight.ShowResult();
        highlight.PlayHighlightAnim();
        resultObj.Visible = true;
        Audio.StopWheelSpin();
        // Comes last, so the frame, the card and the sound are settled before the game goes on.
        Game.SpinComplete();
    }

    private void ShowBadge(int value, bool mode)
    {
        // A tween still running from an earlier step would pull against the one the caller starts
        // next.
        powerSpinImg.CancelTweens();
        powerSpinImg.SetMultiplier(mode, value);
        powerSpinImg.Visible = PlayerBonus;
    }

    /// <summary>
    /// Gives the rank's index for the outer ring and the suit's for the inner one. In a pack made
    /// by OfRanks, code "21" becomes "2" and "1". An unknown code throws, before either ring moves.
    /// </summary>
    private string[] RingNumbers(string code)
    {
        var card = Game.Pack.Find(code) ?? throw new ArgumentException($"No card has the code '{code}'.", nameof(code));
        return [card.RankIndex.ToString(), card.SuitIndex.ToString()];
    }
}
