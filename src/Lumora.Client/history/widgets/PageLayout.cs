namespace Lumora.Client.Reports;

/// <summary>Places on a page of an information panel, which may have a bar of controls along its top, its bottom or both.</summary>
public static class PageLayout
{
    /// <summary>What a bar takes of the page's height.</summary>
    public const float BarRoom = PanelFrame.BarHeight + PanelFrame.Gap;

    public static float Right => PanelFrame.PageSize.X / 2;
    public static float TopBarY => (PanelFrame.PageSize.Y - PanelFrame.BarHeight) / 2;

    /// <summary>What is left of the page beside this many bars.</summary>
    public static Vector2 Between(int bars) => PanelFrame.PageSize - new Vector2(0, bars * BarRoom);

    /// <summary>A button of the top bar, with its left edge at <paramref name="left"/>.</summary>
    public static TextButton TopButton(string name, string caption, float left, float width, Action? clicked, bool primary = false) =>
        new(caption, new(width, PanelFrame.BarHeight), primary)
        {
            Name = name,
            Position = new(left + width / 2, TopBarY),
            Clicked = clicked,
        };
}
