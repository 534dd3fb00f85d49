namespace Lumora.Client.Reports;

/// <summary>One line of a <see cref="Table"/>. It lights up under the pointer only if a click does something.</summary>
public class TableRow : Button
{
    private const float MarkWidth = 8;

    public SKColor Ground { get; set; }
    public bool IsSelected { get; set; }

    protected override void Draw(Renderer renderer)
    {
        var box = SKRect.Create(-Size.X / 2, -Size.Y / 2, Size.X, Size.Y);
        var ground = IsSelected ? PanelArt.SelectedRow : Ground;
        renderer.FillRect(box, IsHovered && Clicked != null ? ground.Lighter(IsPressed ? 0.04f : 0.1f) : ground);
        if (IsSelected)
            renderer.FillRect(box with { Right = box.Left + MarkWidth }, Palette.GoldWarm);
    }
}
