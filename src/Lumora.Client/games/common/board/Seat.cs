namespace Lumora.Client.Games.Common;

/// <summary>A place to bet on, named by its code. A tap places a chip; a right click, or a tap in remove mode, takes one back.</summary>
public abstract class Seat : Button
{
    protected Seat(RoundController game, string code)
    {
        (Game, seat, Name) = (game, code, code);
        (Clicked, RightClicked) = (numberSelection, OnRightClick);
        game.Register(this);
    }

    public string seat { get; }

    /// <summary>The amount on show.</summary>
    public int chipValue { get; private set; }

    public IReadOnlyList<int> betHistory => Game.Book.History(seat);

    protected RoundController Game { get; }

    /// <summary>Shows a new amount; 0 empties the seat.</summary>
    public void valueUpdates(int chip)
    {
        chipValue = chip;
        ShowAmount(chip);
    }

    protected abstract void ShowAmount(int chips);

    protected virtual void numberSelection()
    {
        if (Game.RemoveMode)
        {
            UndoBet();
            return;
        }
        AudioManager.Instance.PlayMusic(Music.BUTTON);
        Game.SendBetRequest(seat, Game.OnTapError);
    }

    protected virtual void OnRightClick() => UndoBet();

    protected virtual void UndoBet()
    {
        AudioManager.Instance.PlayMusic(Music.UNDO);
        Game.SendClearSingleBetRequest(seat);
    }
}
