namespace Lumora.Client.Games.Common;

/// <summary>A seat's twin on the wheel panel. It mirrors the seat's amount, and blinks when its card is drawn.</summary>
public class CardCell : Image
{
    private const string WinState = "winButton";
    private const double BlinkSeconds = 7;
    private const int Blinks = 9;

    private readonly CardSprites faces;
    private readonly Image halo;
    private readonly Animator animator;
    private Sprite currentSprite;

    public CardCell(PlayingCard card, CardSprites faces, ChipBadge badge)
    {
        (Card, this.faces) = (card, faces);
        Sprite = currentSprite = faces[card];
        halo = Add(new Image(Skins.Halo) { Name = nameof(halo), Size = faces.Size, Visible = false });
        Badge = Add(badge);
        animator = new Animator(this) { [WinState] = new Clip(BlinkSeconds, Pose) { Ended = SpriteChange } };
    }

    public PlayingCard Card { get; }
    public ChipBadge Badge { get; }
    public bool IsBlinking => halo.Visible;
    public override string Caption => Badge.Caption;

    public void ShowAmount(int chips)
    {
        currentSprite = faces[Card, chips > 0 ? CardState.Bet : CardState.Normal];
        Badge.Show(chips);
        if (!IsBlinking)
            Sprite = currentSprite;
    }

    /// <summary>The draw of this card has begun, so its winning face is painted before it blinks.</summary>
    public void ExpectWin() => PreparedSprite = faces[Card, CardState.Win];

    public void PlayAnimation()
    {
        (Sprite, PreparedSprite, halo.Visible) = (faces[Card, CardState.Win], null, true);
        animator.Play(WinState);
    }

    private void SpriteChange() => (Sprite, halo.Visible) = (currentSprite, false);

    private void Pose(float t)
    {
        var pulse = Ease.Pulse(t * Blinks);
        (halo.Alpha, Scale) = (0.45f + 0.55f * pulse, 1 + 0.09f * pulse);
    }
}
