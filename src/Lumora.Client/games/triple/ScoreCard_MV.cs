/*
 * Supplies ResultStrip with eight slots, of which place 0 is the newest and gets the golden key
 * with dark digits.
 */
using Lumora.Client.Games.Common;

namespace Lumora.Client.Games.Triple;

/// <summary>The last eight results; the newest is golden.</summary>
public sealed class ScoreCard_MV(Vector2 size) : ResultStrip(size, 8, 1, (place, _) => new Slot(place == 0))
{
    private sealed class Slot : StripSlot
    {
        private readonly Label digits;

        public Slot(bool newest) : base(newest ? Skins.GoldKey : Skins.Key) =>
            digits = Add(new Label(Styles.Figure(40, newest ? Palette.Ink : Palette.Ivory)));

        public override string Caption => digits.Text;

        public override void Show(SpinHistory entry)
        {
            // A result that is not three characters long is passed over, and the slot keeps the
            // text it had.
            if (entry.luckyNo.Length == 3)
                digits.Text = entry.luckyNo;
        }

        public override void Clear() => digits.Text = "";
    }
}
