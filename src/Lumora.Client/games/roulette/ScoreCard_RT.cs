/*
 * Supplies ResultStrip with eight slots in one row, where place 0 is the newest result and gets
 * the highlighted well. Each slot turns a history entry into a coloured number whose height also
 * tells its colour.
 */
using Lumora.Client.Games.Common;

namespace Lumora.Client.Games.Roulette;

/// <summary>The last eight results, newest first: black numbers high, red numbers low and the zeros between.</summary>
public sealed class ScoreCard_RT(Vector2 size) : ResultStrip(size, 8, 1, (place, cell) => new Slot(place == 0, cell))
{
    private sealed class Slot : StripSlot
    {
        private readonly Label number;

        public Slot(bool newest, Vector2 size) : base(newest ? Skins.FocusedWell : Skins.Well) =>
            number = Add(new Label(Styles.Figure(42)) { Size = new(size.X - 10, 0) });

        public override string Caption => number.Text;

        public override void Show(SpinHistory entry)
        {
            // An entry that does not parse to a pocket empties the slot, so no earlier number
            // lingers.
            if (Pockets.Parse(entry.luckyNo) is not { } pocket)
            {
                Clear();
                return;
            }
            (number.Text, number.Color) = (Pockets.NameOf(pocket), RouletteArt.TextColor(pocket));
            // The switch binds before the product: in a slot 120 high, black sits at 30 and red at
            // -30.
            number.Y = Size.Y / 4 * Pockets.ColorOf(pocket) switch { PocketColor.Black => 1, PocketColor.Red => -1, _ => 0 };
        }

        public override void Clear() => (number.Text, number.Color) = ("", SKColors.White);
    }
}
