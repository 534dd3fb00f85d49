/*
 * Fills the strip of recent winners, turning each result code into a horse through Stable. The
 * base class lays out the slots, and each Slot paints itself from one history entry. A code that
 * names no horse leaves its slot untouched, which is why the strip is reset before each filling.
 */
using Lumora.Client.Games.Common;

namespace Lumora.Client.Games.HorseRace;

/// <summary>The last eight winners, each in its colours; the newest has a golden rim.</summary>
public sealed class ScoreCard_RV(Vector2 size) : ResultStrip(size, 8, 1, (place, cell) => new Slot(place == 0, cell))
{
    /// <summary>
    /// Kept in the order of the list and read by number less one: horse 10 takes sprite 9.
    /// </summary>
    private static readonly Sprite[] numberSprites =
        [.. Stable.horselist.Select(horse => Skins.KeyOf(horse.Livery.Silk.Lighter(0.1f), horse.Livery.Silk.Darker(0.22f)))];

    /// <summary>Slots beyond the end of the list are left empty.</summary>
    public override void ShowSpinHistory(IReadOnlyList<SpinHistory> history)
    {
        // Must come before the base call, or a slot that gets no horse this time could go on
        // showing an earlier winner.
        Reset();
        base.ShowSpinHistory(history);
    }

    private sealed class Slot : StripSlot
    {
        private readonly Label name;
        private readonly Label number;

        public Slot(bool newest, Vector2 size) : base(Skins.Key)
        {
            name = Add(new Label(Styles.Control(21)) { Y = -21 });
            number = Add(new Label(Styles.Figure(38)) { Y = 13 });
            if (newest)
                Add(new Image(Skins.Halo) { Size = size });
        }

        public override string Caption => $"{number.Text} {name.Text}".Trim();

        public override void Show(SpinHistory entry)
        {
            if (Stable.Find(entry.luckyNo) is not { } horse)
                return;
            (Sprite, name.Text, number.Text) = (numberSprites[horse.index - 1], horse.name, horse.NumberText);
            name.Color = number.Color = horse.Livery.Trim;
        }

        public override void Clear() => (Sprite, name.Text, number.Text) = (Skins.Key, "", "");
    }
}
