namespace Lumora.Client.Games.Common;

/// <summary>What lies under the trays: a card for each, which shows by example what its seats bet on and opens it.</summary>
public sealed class TrayGuide : Image
{
    private const float DigitWidth = 84;

    /// <param name="trays">For tray k, a heading and a line of text; its example lights the last k + 1 digits.</param>
    /// <param name="balanceTexts">Receives the guide's own balance text.</param>
    public TrayGuide(
        Vector2 size, (string Heading, string Text)[] trays, List<Label> balanceTexts, Action<int> open, BoardSkin? skin = null)
    {
        skin ??= BoardSkin.Violet;
        (Name, Size, Sprite, CachesLayer) = ("centreImage", size, skin.Panel, true);
        Add(new Label(Styles.Title(44), "CHOOSE A TRAY") { Y = size.Y / 2 - 62 });
        Add(new Image(Skins.Rule) { Y = size.Y / 2 - 106, Size = new(size.X - 160, 2) });
        var cards = Grid.Filling(size - new Vector2(56, 244), 1, trays.Length, 16, new(0, -10));
        foreach (var (id, (heading, text)) in trays.Index())
        {
            var card = Add(new Button(skin.Key) { Name = $"guide{id}", Position = cards[id], Size = cards.Cell, Clicked = () => open(id) });
            FillCard(card, heading, text, trays.Length, id + 1);
        }
        balanceTexts.Add(Add(new Readout("YOUR POINTS", "gameBalTxt", 420) { Y = 56 - size.Y / 2 }).Figure);
    }

    private static void FillCard(Node card, string heading, string text, int digits, int lit)
    {
        var left = 30 - card.Size.X / 2;
        for (var i = 0; i < digits; i++)
        {
            var counts = i >= digits - lit;
            card.Add(new Image(counts ? Skins.GoldKey : Skins.Well)
            {
                X = left + DigitWidth / 2 + i * (DigitWidth + 8),
                Size = new(DigitWidth, 112),
                Children = [new Label(Styles.Figure(68, counts ? Palette.Ink : Palette.OffText), "538"[^digits..][i].ToString())],
            });
        }

        var textLeft = left + digits * (DigitWidth + 8) + 26;
        var width = card.Size.X / 2 - 70 - textLeft;
        card.Add(new Label(Styles.Title(38), heading) { Position = new(textLeft, 38), Align = TextAlign.Left });
        card.Add(new Label(Styles.Body(25), text)
        {
            Position = new(textLeft + width / 2, -26),
            Size = new(width, 70),
            Align = TextAlign.Left,
            Wraps = true,
        });
        card.Add(new Image(Icons.Chevron) { X = card.Size.X / 2 - 40, Size = new(52, 52) });
    }
}
