/*
 * Fills a strip of one column and ten places, and gives place 0 the gold key. Each slot splits an
 * entry's number into two labels, which Caption joins again.
 */
using Lumora.Client.Games.Common;

namespace Lumora.Client.Games.DoubleNumber;

/// <summary>The last ten results in a tower, each digit in its ring's colour; the newest is on top, in gold.</summary>
public sealed class ScoreCardSL : ResultStrip
{
    public ScoreCardSL(Vector2 size) : base(size, 1, 10, (place, cell) => new Slot(place == 0, cell)) => Sprite = DoubleArt.Skin.Panel;

    private sealed class Slot : StripSlot
    {
        private readonly Label first;
        private readonly Label second;
        private readonly Label drawTime;

        public Slot(bool newest, Vector2 size) : base(newest ? Skins.GoldKey : DoubleArt.StripSlot)
        {
            var style = Styles.Figure(42, newest ? Palette.Ink : Palette.Ivory);
            // A quarter of the width puts each digit in the middle of its half of StripSlot. The
            // gold key has no halves, so its digits stand closer together.
            first = Add(new Label(style) { X = -size.X / (newest ? 8.5f : 4) });
            second = Add(new Label(style) { X = -first.X });
            drawTime = Add(new Label(Styles.Body(18, style.Color)) { Y = 11 - size.Y / 2, Size = new(size.X, 0) });
        }

        public override string Caption => first.Text + second.Text;

        public override void Show(SpinHistory entry)
        {
            // Only a number of exactly two digits is shown, so that 07 gives 0 and 7; with any
            // other length the slot keeps what it had.
            if (entry.luckyNo is [var tens, var units])
                (first.Text, second.Text, drawTime.Text) = (tens.ToString(), units.ToString(), entry.drawTime);
        }

        public override void Clear() => first.Text = second.Text = drawTime.Text = "";
    }
}
