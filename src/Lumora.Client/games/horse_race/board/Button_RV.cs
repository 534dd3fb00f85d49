/*
 * Draws one horse as a seat that takes bets. The constructor stacks portrait, name and bet row by
 * the size of the grid's cell, and ShowAmount switches the card between its empty and its backed
 * look. The seat is known by the horse's code, the same text that a result carries, so horse 1 is
 * seat "0".
 */
using Lumora.Client.Games.Common;

namespace Lumora.Client.Games.HorseRace;

/// <summary>A horse's card: its portrait, number and name, and the chips on it.</summary>
public sealed class Button_RV : Seat
{
    private const float BetRowHeight = 62;
    private const float NameRowHeight = 56;

    private static readonly Vector2 StackOffset = new(-40, -40);

    private readonly Label amount;
    private readonly Label noBetMarker;
    private readonly Image betRow;
    private readonly Image portrait;
    private readonly Image rim;
    private readonly ChipStack stack;

    public Button_RV(GameRavell game, HorseData horse, Vector2 size) : base(game, horse.Code)
    {
        (Size, Sprite) = (size, RaceArt.Card);
        // For a card 350 high the photograph gets 350 - 62 - 56 = 232, and the bet row is centred
        // at (62 - 350) / 2 + 5 = -139, which leaves 10 free below it.
        var (photoHeight, betRowY) = (size.Y - BetRowHeight - NameRowHeight, (BetRowHeight - size.Y) / 2 + 5);
        portrait = Add(new Image(horse.horsePhoto) { Y = (size.Y - photoHeight) / 2 - 4, Size = new(size.X - 12, photoHeight - 4) });
        Add(new HorseBadge(68, horse) { Position = new(50 - size.X / 2, size.Y / 2 - 50) });
        Add(new Label(Styles.Title(36), horse.name) { Y = betRowY + NameRowHeight - 2 });
        betRow = Add(new Image(Skins.Well) { Y = betRowY, Size = new(size.X - 20, BetRowHeight - 10) });
        amount = betRow.Add(new Label(Styles.Figure(38, Palette.Ink)) { Name = nameof(amount), Size = new(size.X - 60, 0) });
        noBetMarker = betRow.Add(new Label(Styles.Caption(22), "PLACE BET") { Name = nameof(noBetMarker) });
        rim = Add(new Image(Skins.Halo) { Size = size - new Vector2(4), Visible = false });
        stack = Add(new Node { Position = new(size.X / 2 - 14, -18) }).Add(new ChipStack(82) { Position = StackOffset });
    }

    public override string Caption => amount.Text;

    /// <summary>
    /// With no chips the row shows PLACE BET and the rim goes; any amount turns the row gold and
    /// lights the rim.
    /// </summary>
    protected override void ShowAmount(int chips)
    {
        var played = chips > 0;
        (amount.Text, betRow.Sprite) = played ? (chips.ToString(), Skins.GoldKey) : ("", Skins.Well);
        (noBetMarker.Visible, rim.Visible) = (!played, played);
        // The grey is settled at this call by canBet(), so the stack changes shade only when the
        // amount is shown again.
        stack.Show(chips, Game.canBet() ? Shade.None : Shade.Grey);
    }

    protected override void Update(float seconds) => portrait.Shade = StateShade;
}
