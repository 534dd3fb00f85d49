namespace Lumora.Stage;

/// <summary>A plain text, centred vertically. It is fitted into its <see cref="Node.Size"/>; a side of 0 is unlimited.</summary>
public class Label(TextStyle style, string text = "") : Node
{
    private TextLayout? layout;
    private (string Text, TextStyle Style, Vector2 Size, TextAlign Align) laidOut;

    public string Text { get; set; } = text;
    public TextStyle Style { get; set; } = style;
    public TextAlign Align { get; set; }
    /// <summary>Whether the text may take several lines: it wraps at spaces and breaks at line breaks. One that does not is one line, and shows a line break as a space.</summary>
    public bool Wraps { get; init; }

    public SKColor Color
    {
        get => Style.Color;
        set
        {
            if (value != Style.Color)
                Style = Style with { Color = value };
        }
    }

    public override string Caption => Text;

    /// <summary>The width of the text on one line at its full size. It is measured anew each time.</summary>
    public float NaturalWidth => TextLayout.NaturalWidth(Text, Style);

    private bool IsLaidOut => layout != null && laidOut == (Text, Style, Size, Align);

    /// <summary>A hidden text has no picture to prepare, but its layout is prepared, a few a frame.</summary>
    protected internal override void Prepare(Renderer renderer)
    {
        if (Text.Length > 0 && !IsLaidOut && renderer.MayPrepareLayout())
            LayOut();
    }

    protected internal override void Draw(Renderer renderer)
    {
        if (Text.Length == 0)
            return;
        if (!IsLaidOut)
            LayOut();
        if (layout!.Blob is not { } blob)
            return;
        if (Style.Shadow is { } shadow)
            renderer.DrawText(blob, Math.Max(1.5f, layout.FontSize / 18), shadow);
        if (Style.Outline is { } outline)
            renderer.DrawText(blob, 0, outline, strokeWidth: layout.FontSize / 8);
        renderer.DrawText(blob, 0, layout.Shader == null ? Style.Color : SKColors.White, layout.Shader);
    }

    protected override void OnDestroyed() => layout?.Dispose();

    private void LayOut()
    {
        layout?.Dispose();
        layout = new TextLayout(Text, Style, Size, Align, Wraps);
        laidOut = (Text, Style, Size, Align);
    }
}
