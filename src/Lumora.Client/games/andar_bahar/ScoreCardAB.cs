/*
 * Lays a captioned panel behind eight slots, of which place 0 holds the newest result and has its
 * own colours. The captions and the slots' texts both take their heights from RowY, which keeps
 * each caption level with its figures. Each slot fills itself from a history entry in Show and is
 * emptied by Clear.
 */
using Lumora.Client.Games.Common;

namespace Lumora.Client.Games.AndarBahar;

/// <summary>The last eight results as columns of a table: Andar digit, Bahar digit, number and multiplier.</summary>
public sealed class ScoreCardAB : ResultStrip
{
    public const float CaptionWidth = 92;

    private const float RowHeight = 40;

    private static readonly string[] Captions = ["ANDAR", "BAHAR", "DOUBLE", "POWER"];

    /// <param name="size">The slots' part; the captions stand to the left of it.</param>
    public ScoreCardAB(Vector2 size) : base(size, 8, 1, (place, _) => new Slot(place == 0))
    {
        Sprite = null;
        // Inserted first so that it lies behind the slots. It is wider by the captions' width and
        // moved left by half of that, so its right edge stays on the slots' edge.
        Insert(0, new Image(AndarBaharArt.Skin.Panel) { X = -CaptionWidth / 2, Size = size + new Vector2(CaptionWidth, 0) });
        var style = Styles.Control(20, AndarBaharArt.Skin.Caption);
        foreach (var (row, caption) in Captions.Index())
            Add(new Label(style, caption) { Position = new(16 - CaptionWidth - size.X / 2, RowY(row)), Align = TextAlign.Left });
    }

    /// <summary>
    /// Rows 0 to 3 give 60, 20, -20 and -60, which centres the four on the slot.
    /// </summary>
    private static float RowY(int row) => (1.5f - row) * RowHeight;

    private sealed class Slot : StripSlot
    {
        private readonly Label andar;
        private readonly Label bahar;
        private readonly Label number;
        private readonly Label multiplier;
        private readonly Label spinTime;

        public Slot(bool newest) : base(newest ? AndarBaharArt.NewestSlot : AndarBaharArt.StripSlot)
        {
            andar = AddText(nameof(andar), 0, Styles.Figure(28, newest ? Palette.Ink : AndarBaharArt.Saffron));
            bahar = AddText(nameof(bahar), 1, Styles.Figure(28, newest ? Palette.Ink : AndarBaharArt.Rose));
            number = AddText(nameof(number), 2, Styles.Figure(32, newest ? Palette.Ink : Palette.Ivory));
            multiplier = AddText(nameof(multiplier), 3, Styles.Control(22, newest ? Palette.Ink : AndarBaharArt.Skin.Caption));
            spinTime = Add(new Label(Styles.Body(18)) { Name = nameof(spinTime), Y = -2.15f * RowHeight });
        }

        public override string Caption => number.Text;

        public override void Show(SpinHistory entry)
        {
            // Matches only a text of exactly two characters. With null or another length the slot
            // keeps the figures it had, and the time below is still updated.
            if (entry.luckyNo is [var first, var second])
            {
                (andar.Text, bahar.Text, number.Text) = (first.ToString(), second.ToString(), entry.luckyNo);
                // A multiplier of 1 or less reads N.
                multiplier.Text = entry.bonusSpin > 1 ? entry.bonusSpin.ToString() : "N";
            }

            // A blank time leaves the earlier one standing.
            if (!string.IsNullOrWhiteSpace(entry.drawTime))
                spinTime.Text = entry.drawTime;
        }

        public override void Clear() => andar.Text = bahar.Text = number.Text = multiplier.Text = spinTime.Text = "";

        private Label AddText(string name, int row, TextStyle style) =>
            Add(new Label(style) { Name = name, Y = RowY(row), Size = new(56, 0) });
    }
}
