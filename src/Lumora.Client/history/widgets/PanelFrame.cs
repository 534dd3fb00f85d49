using Lumora.Client.Games.Common;

namespace Lumora.Client.Reports;

/// <summary>What every information panel has: a frame over the whole table, a row of tabs and a close button. It starts hidden.</summary>
public abstract class PanelFrame : Image
{
    /// <summary>The height of a row of controls or totals on a page.</summary>
    public const float BarHeight = 66;

    public const float Gap = 16;

    internal const float Margin = GameScreen.Margin;
    internal const float RuleY = 316;

    public static readonly Vector2 PageSize = new(1836, 698);

    private const float TabsY = 365;
    private const float PageY = -49;
    private const float TabWidth = 250;

    private readonly List<TabButton> tabs = [];
    private readonly List<Node> pages = [];
    private readonly Node body;

    protected PanelFrame() : base(PanelArt.Frame)
    {
        (Name, Size, TakesPointer, Visible) = ("infoPanel", GameScreen.TableSize, true, false);
        PreparedWhileHidden = true;
        closeBtn = Add(new TextButton("CLOSE", new(180, BarHeight))
        {
            Name = nameof(closeBtn),
            Position = new(PageSize.X / 2 - 90, TabsY),
        });
        body = Add(new Node { Y = PageY, Size = PageSize });
    }

    public Button closeBtn { get; }

    /// <summary>Adds a tab button to the right of the last.</summary>
    protected TabButton AddTab(string name, string caption, Action pressed)
    {
        var x = (TabWidth - PageSize.X) / 2 + tabs.Count * (TabWidth + Gap);
        tabs.Add(Add(new TabButton(caption, new(TabWidth, BarHeight)) { Name = name, Position = new(x, TabsY), Clicked = pressed }));
        return tabs[^1];
    }

    /// <summary>Adds a hidden page. Its origin is the middle of <see cref="PageSize"/>.</summary>
    protected T AddPage<T>(string name, T page) where T : Node
    {
        (page.Name, page.Size, page.Visible) = (name, PageSize, false);
        pages.Add(body.Add(page));
        return page;
    }

    /// <summary>Marks this tab alone and shows this page alone.</summary>
    protected void ShowTab(TabButton tab, Node page)
    {
        tabs.ForEach(each => each.IsSelected = each == tab);
        pages.ForEach(each => each.Visible = each == page);
    }

    protected override void OnShown() => ScreenAround(this)?.CoverTable(true);

    protected override void OnHidden() => ScreenAround(this)?.CoverTable(false);

    private static GameScreen? ScreenAround(Node? node) => node == null ? null : node as GameScreen ?? ScreenAround(node.Parent);
}
