namespace Lumora.Stage;

/// <summary>
/// Draws on the frame's canvas, and notes each piece in the kept frame with the screen pixels it may touch, within the
/// clips in force. While a layer's changing pieces are drawn between its images, it lets through only their pass.
/// </summary>
internal sealed class ScreenSink(SpriteCache sprites, KeptFrame kept) : DrawingSink(sprites)
{
    private static readonly SKSamplingOptions Exact = new(SKFilterMode.Nearest);

    /// <summary>The screen pixels that the clips in force leave, innermost last.</summary>
    private readonly List<SKRect> clips = [];

    public PassFilter Filter { get; } = new();

    public override bool StartsLayers => !Filter.IsOn;

    /// <summary>Starts a frame on <paramref name="canvas"/>, of which only <paramref name="stage"/> is drawn on.</summary>
    public void Begin(SKCanvas canvas, SKRect stage)
    {
        Canvas = canvas;
        clips.Clear();
        clips.Add(stage);
    }

    public override bool Take(DrawCommand command, SKRect box)
    {
        if (!Filter.Passes())
            return false;
        kept.Add(command, SKRect.Intersect(box, clips[^1]));
        return true;
    }

    public override bool Clip(DrawCommand command, SKRect box)
    {
        Filter.Skip();
        if (command.Source == DrawCommand.Unclip)
        {
            kept.Add(command, SKRect.Empty);
            clips.RemoveAt(clips.Count - 1);
            return true;
        }
        box = SKRect.Intersect(box, clips[^1]);
        kept.Add(command, box);
        clips.Add(box);
        return true;
    }

    /// <summary>Draws one of a layer's images where it lies, as a piece that changes whenever the image is painted anew.</summary>
    /// <param name="painting">Stands for what the image shows.</param>
    public void Place(SKImage image, SKRect place, object painting, SKPaint paint)
    {
        Canvas.ResetMatrix();
        Canvas.DrawImage(image, SKRect.Create(place.Width, place.Height), place, Exact, paint);
        kept.Add(new DrawCommand(painting, Matrix3x2.Identity, place, 0, 1, default, null, 0, Shade.None), SKRect.Intersect(place, clips[^1]));
    }

    /// <summary>Notes pixels that changed though the piece there is the same, as a layer's image touched up in place.</summary>
    public void Touch(SKRect box) => kept.Touch(SKRect.Intersect(box, clips[^1]));
}
