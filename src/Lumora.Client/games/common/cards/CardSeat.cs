namespace Lumora.Client.Games.Common;

/// <summary>A card to bet on. It remembers which group, if any, placed each of its chips.</summary>
public abstract class CardSeat : Seat
{
    private readonly CardSprites faces;

    /// <summary>The origin of each chip, newest on top; null stands for a tap on the seat itself.</summary>
    private readonly Stack<CardGroupButton?> parentName = [];

    protected CardSeat(CardRound game, PlayingCard card, CardSprites faces, ChipBadge badge, CardCell? cell) : base(game, card.Code)
    {
        (Card, this.faces, Sprite, valueChipG, wheelButton) = (card, faces, faces[card], Add(badge), cell);
        game.betButtons.Add(this);
    }

    public PlayingCard Card { get; }
    public ChipBadge valueChipG { get; }

    /// <summary>The seat's twin on the wheel panel, in the games that show one.</summary>
    public CardCell? wheelButton { get; }

    public override string Caption => valueChipG.Caption;

    public void PushOrigin(CardGroupButton? group) => parentName.Push(group);

    public CardGroupButton? PopOrigin() => parentName.TryPop(out var group) ? group : null;

    public void ForgetOrigins() => parentName.Clear();

    public void clearPlay()
    {
        valueChipG.clearPlay();
        wheelButton?.Badge.clearPlay();
    }

    protected override void ShowAmount(int chips)
    {
        if (chips == 0)
            ForgetOrigins();
        Sprite = faces[Card, chips > 0 ? CardState.Bet : CardState.Normal];
        valueChipG.Show(chips);
        wheelButton?.ShowAmount(chips);
    }

    protected override void numberSelection()
    {
        if (Game.RemoveMode)
        {
            // Only remove mode tells the chip's group; a right click leaves the groups as they are.
            PopOrigin()?.ForgetChipOn(this);
            UndoBet();
            return;
        }

        AudioManager.Instance.PlayMusic(Music.BUTTON);
        Game.EnablePlayButton(ButtonType.REPEAT, false);
        if (Game.SendBetRequest(seat, Game.OnTapError))
            PushOrigin(null);
    }
}
