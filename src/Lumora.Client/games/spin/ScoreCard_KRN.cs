/*
 * Supplies ResultStrip with ten slots, of which place 0 is the newest. Each slot turns a history
 * entry into a digit, a coloured key and, after a power spin, a badge.
 */
using Lumora.Client.Games.Common;

namespace Lumora.Client.Games.Spin;

/// <summary>The last ten results, each in its digit's colour and with its multiplier. The newest has a golden rim.</summary>
public sealed class ScoreCard_KRN(Vector2 size) : ResultStrip(size, 10, 1, (place, slotSize) => new Slot(place == 0, slotSize))
{
    private sealed class Slot : StripSlot
    {
        private const float RiseOverBadge = 25;

        private readonly Label digit;
        private readonly PowerBadge badge;

        public Slot(bool newest, Vector2 size) : base(Skins.Key)
        {
            digit = Add(new Label(SpinArt.Digit(58)) { Size = new(size.X - 12, 0) });
            badge = Add(new PowerBadge { Name = "bonusImg", Y = -30, Size = new(52) });
            if (newest)
                Add(new Image(SpinArt.NewestRim) { Size = size });
        }

        public override string Caption => digit.Text;

        public override void Show(SpinHistory entry)
        {
            // The number only picks the key's picture. Text that does not parse counts as 0, and a
            // number without a picture, such as 12, gets the plain key.
            var number = int.TryParse(entry.luckyNo, out var parsed) ? parsed : 0;
            (digit.Text, Sprite) = (entry.luckyNo, SpinArt.Slots.ElementAtOrDefault(number) ?? Skins.Key);
            (badge.Visible, digit.Y) = entry.bonusSpin > 1 && entry.bonusSpin <= ChipArt.Badges.Count ? (true, RiseOverBadge) : (false, 0);
            // The badge was shown or hidden above: a multiplier of 1 hides it and centres the
            // digit, while 2 shows it and moves the digit to 25, provided that Badges reaches that
            // far.
            badge.SetMultiplier(true, entry.bonusSpin);
        }

        public override void Clear() => (digit.Text, Sprite, badge.Visible) = ("", Skins.Key, false);
    }
}
