/*
 * Scrolls by moving content, whose Y is the current offset, while target is where it is heading.
 * The wheel changes only target and Update glides there; dragging sets both at once. ScrollTo then
 * sets each row's Visible, so callers cannot keep a row hidden that way.
 */
namespace Lumora.Stage;

/// <summary>A window on a column of equal rows, moved by the wheel or by dragging. Rows out of view are hidden.</summary>
public class ScrollView : Node
{
    private const float NotchDistance = 120;
    private const float Responsiveness = 16;
    private const float ThumbWidth = 6;
    private const float ShortestThumb = 40;

    private readonly Node content;
    private readonly Block thumb;
    private readonly float rowHeight;
    private float target;

    public ScrollView(Vector2 size, float rowHeight, SKColor thumbColor)
    {
        (Size, this.rowHeight) = (size, rowHeight);
        ClipsChildren = TakesPointer = true;
        content = Add(new Node());
        thumb = Add(new Block(thumbColor) { X = (size.X - ThumbWidth) / 2, Visible = false });
    }

    public IReadOnlyList<Node> Rows => content.Children;

    /// <summary>How far the rows are scrolled up.</summary>
    public float Offset => content.Y;

    private float Range => Math.Max(0, Rows.Count * rowHeight - Size.Y);

    public T AddRow<T>(T row) where T : Node
    {
        // Rows.Count must not yet include this row. In a view 400 high with rows of 60, the first
        // lies at 170, its top edge at 200.
        row.Y = (Size.Y - rowHeight) / 2 - Rows.Count * rowHeight;
        row.Visible = IsInView(row);
        content.Add(row);
        PlaceThumb();
        return row;
    }

    public void ClearRows()
    {
        content.DestroyChildren();
        // Resetting target too stops Update from gliding back to the old place.
        ScrollTo(target = 0);
    }

    protected override void Update(float seconds)
    {
        // The exponential makes the glide independent of frame rate: about 77% of the distance is
        // left after 1/60 second. The last half unit is jumped, so that the glide ends.
        if (Offset != target)
            ScrollTo(Math.Abs(target - Offset) < 0.5f ? target : float.Lerp(target, Offset, MathF.Exp(-Responsiveness * seconds)));
    }

    protected internal override bool OnScroll(float notches)
    {
        target = Math.Clamp(target - notches * NotchDistance, 0, Range);
        return true;
    }

    protected internal override bool OnDrag(PointerEvent eventData, Vector2 previous)
    {
        ScrollTo(target = Math.Clamp(Offset + ToLocal(eventData.Position).Y - ToLocal(previous).Y, 0, Range));
        return true;
    }

    /// <summary>
    /// True while any part overlaps the view; a row that only touches its edge is out.
    /// </summary>
    private bool IsInView(Node row) => Math.Abs(row.Y + Offset) < (Size.Y + rowHeight) / 2;

    private void ScrollTo(float offset)
    {
        content.Y = offset;
        for (var i = 0; i < Rows.Count; i++)
            Rows[i].Visible = IsInView(Rows[i]);
        PlaceThumb();
    }

    private void PlaceThumb()
    {
        thumb.Visible = Range > 0;
        if (!thumb.Visible)
            return;
        thumb.Size = new Vector2(ThumbWidth, Math.Max(ShortestThumb, Size.Y * Size.Y / (Size.Y + Range)));
        // Offset 0 puts the thumb at the top and Range at the bottom. The return above keeps Range
        // from being a zero divisor.
        thumb.Y = (Size.Y - thumb.Size.Y) * (0.5f - Offset / Range);
    }
}
