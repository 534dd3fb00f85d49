using System.Globalization;

namespace Lumora.Client.Reports;

/// <summary>Previous, the page number and next, at the right of a page's bottom row.</summary>
public sealed class Pager : Node
{
    public const float Width = 2 * (ButtonX + PanelFrame.BarHeight / 2);

    private const float ButtonX = 96;

    private readonly Button next;
    private readonly Button previous;
    private readonly Label? number;

    /// <param name="turn">Gets true for next and false for previous.</param>
    /// <param name="numbered">False for a list that does not know its page.</param>
    public Pager(string nextName, string previousName, string numberName, Action<bool> turn, bool numbered = true)
    {
        Position = new(PageLayout.Right - Width / 2, -PageLayout.TopBarY);
        previous = Add(new IconButton(Icons.Chevron)
        {
            Name = previousName,
            X = -ButtonX,
            Icon = { Rotation = 180 },
            Clicked = () => turn(false),
        });
        next = Add(new IconButton(Icons.Chevron) { Name = nextName, X = ButtonX, Clicked = () => turn(true) });
        if (!numbered)
        {
            Add(new Label(Styles.Caption(22), "PAGE") { Name = numberName });
            return;
        }
        Add(new Image(Skins.Well) { Size = new(106, PanelFrame.BarHeight) });
        number = Add(new Label(Styles.Figure(32), "1") { Name = numberName, Size = new(90, 0) });
    }

    /// <param name="listed">How many entries the last answer held.</param>
    public void Show(Paging paging, int listed)
    {
        var buttons = paging.Buttons(listed);
        Show(paging.currentpageNumber, buttons.Previous, buttons.Next);
    }

    public void Show(int page, bool previous, bool next)
    {
        (this.previous.Enabled, this.next.Enabled) = (previous, next);
        number?.Text = page.ToString(CultureInfo.InvariantCulture);
    }
}
