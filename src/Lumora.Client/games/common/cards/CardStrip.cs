/*
 * Shows past results in a grid of slots, where place 0 gets the golden key. Expect prepares the
 * picture of a coming card without changing the visible face, and Show then puts the card and its
 * multiplier in the slot. Both look the code up in the pack and leave the slot as it is when no
 * card has it.
 */
namespace Lumora.Client.Games.Common;

/// <summary>The recent results as small cards, each with its multiplier if it had one. The newest is framed in gold.</summary>
public abstract class CardStrip(CardPack pack, Sprite key, Vector2 size, int columns, int rows)
    : ResultStrip(size, columns, rows, (place, cell) => new Slot(pack, place == 0 ? Skins.GoldKey : key, cell))
{
    private sealed class Slot : StripSlot
    {
        private readonly CardPack pack;
        private readonly Image face;
        private readonly PowerBadge badge;
        private PlayingCard? card;

        public Slot(CardPack pack, Sprite key, Vector2 cell) : base(key)
        {
            this.pack = pack;
            // The largest card that leaves 14 units free in both directions: a cell 100 high
            // allows at most 86, or less if the width is the tighter limit.
            var height = MathF.Floor(Math.Min(cell.Y - 14, (cell.X - 14) * CardFaceArt.Aspect));
            face = Add(new Image { Size = new(MathF.Round(height / CardFaceArt.Aspect), height) });
            badge = Add(new PowerBadge { Name = "bonus", Position = new(cell.X / 2 - 22, 22 - cell.Y / 2), Size = new(44, 44) });
        }

        public override string Caption => card?.ToString() ?? "";

        public override void Show(SpinHistory entry)
        {
            if (pack.Find(entry.luckyNo) is not { } drawn)
                return;
            (card, face.Sprite, face.PreparedSprite) = (drawn, CardArt.Card(drawn.Rank, drawn.Suit), null);
            // A multiplier of 1 or less gets no badge, nor does one above the number of badge
            // pictures.
            badge.Visible = entry.bonusSpin > 1 && entry.bonusSpin <= ChipArt.Badges.Count;
            badge.SetMultiplier(true, entry.bonusSpin);
        }

        public override void Expect(string luckyNo)
        {
            if (pack.Find(luckyNo) is { } drawn)
                face.PreparedSprite = CardArt.Card(drawn.Rank, drawn.Suit);
        }

        public override void Clear() => (card, face.Sprite) = (null, null);
    }
}
