namespace Lumora.Stage;

/// <summary>Shows a sprite at the node's size, which starts as the sprite's own size if it has one.</summary>
public class Image : Node
{
    private SKPath? wedge;
    private float wedgeFill;

    public Image(Sprite? sprite = null)
    {
        Sprite = sprite;
        Size = sprite?.DesignSize ?? default;
    }

    /// <summary>A new picture on a node not drawn for now is prepared again, before it is shown.</summary>
    public Sprite? Sprite
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            PrepareAgain();
        }
    }

    /// <summary>
    /// A picture that this image is soon to show, such as a result known before it is revealed. It is prepared at the
    /// image's size, hidden or not, so that the frame that shows it need not wait for it.
    /// </summary>
    public Sprite? PreparedSprite
    {
        get;
        set
        {
            field = value;
            if (value != null)
                PrepareAgain();
        }
    }

    /// <summary>The part that is shown, from 0 to 1.</summary>
    public float Fill { get; set => field = Math.Clamp(value, 0, 1); } = 1;

    public FillMode FillMode { get; init; }
    public Shade Shade { get; set; }

    /// <summary>
    /// The only part of the picture that is drawn, from the node's centre with y down; null for all of it. For a picture
    /// that opaque art covers elsewhere, so that the covered pixels are not filled twice.
    /// </summary>
    public SKRect? Shown { get; set; }

    protected internal override void Draw(Renderer renderer)
    {
        PrepareShownNext(renderer);
        if (Sprite == null || Fill <= 0)
            return;
        if (Fill >= 1 && Shown is { } part)
        {
            renderer.PushClip(part);
            renderer.DrawSprite(Sprite, Size, Shade);
            renderer.PopClip();
            return;
        }
        if (Fill >= 1)
        {
            renderer.DrawSprite(Sprite, Size, Shade);
            return;
        }

        if (FillMode == FillMode.Radial)
            renderer.PushClip(Wedge());
        else
            renderer.PushClip(SKRect.Create(-Size.X / 2, -Size.Y, Size.X * Fill, Size.Y * 2));
        renderer.DrawSprite(Sprite, Size, Shade);
        renderer.PopClip();
    }

    /// <summary>Prepares <see cref="PreparedSprite"/>, the picture to be shown next.</summary>
    protected void PrepareShownNext(Renderer renderer)
    {
        if (PreparedSprite != null)
            renderer.Prepare(PreparedSprite, Size);
    }

    protected override void OnDestroyed() => wedge?.Dispose();

    private SKPath Wedge()
    {
        if (wedge != null && wedgeFill == Fill)
            return wedge;
        using var builder = new SKPathBuilder();
        builder.MoveTo(0, 0);
        builder.ArcTo(new SKRect(-Size.X, -Size.Y, Size.X, Size.Y), -90, 360 * Fill, false);
        builder.Close();
        wedge?.Dispose();
        wedgeFill = Fill;
        return wedge = builder.Detach();
    }
}
