using System.Runtime.InteropServices;

namespace Lumora.Stage;

/// <summary>
/// A subtree drawn once into an image of its own and shown from there, for as long as it would draw the same. A subtree
/// that changes every frame is drawn directly, so that a moving or animated one costs no more than without a layer.
/// </summary>
internal sealed class Layer : IDisposable
{
    private List<DrawCommand> previous = [];
    private SKSurface? surface;
    private long recordedFrame = -1;

    /// <summary>What the subtree draws this frame, in the layer's pixels.</summary>
    public List<DrawCommand> Commands { get; private set; } = [];

    /// <summary>Where this frame's drawing lands, in the layer's pixels.</summary>
    public SKRect Bounds { get; private set; } = SKRect.Empty;

    /// <summary>The picture of what <see cref="Commands"/> draw, placed at <see cref="Origin"/>; null until it is painted.</summary>
    public SKImage? Image { get; private set; }

    public SKPointI Origin { get; private set; }

    /// <summary>Drawn in the frame that is ending.</summary>
    public bool IsUsed { get; set; }

    /// <param name="frame">
    /// The frame being drawn. A pass that is drawn again after waiting for images records its frame afresh, so that the
    /// layer is judged steady against the frame before and not against the pass before.
    /// </param>
    public void BeginRecording(long frame)
    {
        if (frame != recordedFrame)
            (previous, Commands) = (Commands, previous);
        recordedFrame = frame;
        Commands.Clear();
        Bounds = SKRect.Empty;
    }

    public void Record(DrawCommand command, SKRect bounds)
    {
        Commands.Add(command);
        if (!bounds.IsEmpty)
            Bounds = Bounds.IsEmpty ? bounds : SKRect.Union(Bounds, bounds);
    }

    /// <summary>Whether this frame draws what the last one did. If not, the image no longer shows it.</summary>
    public bool IsSteady()
    {
        if (previous.Count == Commands.Count && CollectionsMarshal.AsSpan(previous).SequenceEqual(CollectionsMarshal.AsSpan(Commands)))
            return true;
        Image?.Dispose();
        Image = null;
        return false;
    }

    /// <summary>The whole pixels that <see cref="Bounds"/> touches.</summary>
    public SKRectI Area => new(
        (int)MathF.Floor(Bounds.Left), (int)MathF.Floor(Bounds.Top), (int)MathF.Ceiling(Bounds.Right), (int)MathF.Ceiling(Bounds.Bottom));

    /// <summary>A cleared canvas as large as <see cref="Area"/>, whose top left corner is <see cref="Origin"/>.</summary>
    public SKCanvas BeginPainting(GRContext? gpu)
    {
        var area = Area;
        Origin = new SKPointI(area.Left, area.Top);
        if (surface == null || surface.Canvas.DeviceClipBounds.Size != area.Size)
        {
            surface?.Dispose();
            var info = new SKImageInfo(area.Width, area.Height, SKColorType.Rgba8888, SKAlphaType.Premul);

            // Like the sprites' textures, it is kept out of the GPU cache's budget, which it would otherwise crowd.
            surface = (gpu == null ? null : SKSurface.Create(gpu, false, info)) ?? SKSurface.Create(info);
        }
        var canvas = surface.Canvas;
        canvas.ResetMatrix();
        canvas.Clear(SKColors.Transparent);
        return canvas;
    }

    public void EndPainting() => Image = surface!.Snapshot();

    public void Dispose()
    {
        Image?.Dispose();
        surface?.Dispose();
    }
}
