using System.Runtime.InteropServices;

namespace Lumora.Stage;

/// <summary>
/// A subtree drawn once into an image of its own and shown from there, for as long as it would draw the same. When only a
/// few of its pieces change from frame to frame, such as a pulsing label or a turning ring, the image leaves those out
/// and they are drawn directly over it, together with every later piece that overlaps them. A subtree that mostly changes
/// every frame is drawn directly, so that a moving or animated one costs no more than without a layer.
/// </summary>
internal sealed class Layer : IDisposable
{
    /// <summary>How much more the steady commands must fill than their image, for the image to pay while others change.</summary>
    private const float StackedArt = 1.2f;

    /// <summary>Frames that a live command must stay the same before the image takes it back.</summary>
    private const int SettledFrames = 30;

    private readonly List<SKRect> bounds = [];
    private readonly List<bool> next = [];
    private List<int> ages = [];
    private List<int> nextAges = [];
    private List<DrawCommand> previous = [];
    private SKSurface? surface;

    /// <summary>What the subtree draws this frame, in the layer's pixels.</summary>
    public List<DrawCommand> Commands { get; private set; } = [];

    /// <summary>For each command, whether the image leaves it out, to be drawn directly over it.</summary>
    public List<bool> Live { get; } = [];

    /// <summary>Whether any command is drawn over the image.</summary>
    public bool HasLive { get; private set; }

    /// <summary>The picture of what <see cref="Commands"/> draw, placed at <see cref="Origin"/>; null until it is painted.</summary>
    public SKImage? Image { get; private set; }

    public SKPointI Origin { get; private set; }

    /// <summary>The whole pixels that the image's commands touch.</summary>
    public SKRectI Area { get; private set; }

    /// <summary>Drawn in the frame that is ending.</summary>
    public bool IsUsed { get; set; }

    public void BeginRecording()
    {
        (previous, Commands) = (Commands, previous);
        Commands.Clear();
        bounds.Clear();
    }

    public void Record(DrawCommand command, SKRect area)
    {
        Commands.Add(command);
        bounds.Add(area);
    }

    /// <summary>
    /// Compares this frame's drawing with the last one's and decides which commands the image leaves out. Returns false when
    /// the subtree is to be drawn directly; otherwise <paramref name="repaint"/> tells whether the image must be painted anew.
    /// </summary>
    public bool Settle(out bool repaint)
    {
        repaint = false;
        var split = Split(out var keepsImage);
        (ages, nextAges) = (nextAges, ages);
        if (!split)
        {
            Forget();
            return false;
        }
        Live.Clear();
        Live.AddRange(next);
        HasLive = Live.Contains(true);
        if (Image != null && keepsImage)
            return true;

        var union = SKRect.Empty;
        for (var i = 0; i < bounds.Count; i++)
        {
            if (!Live[i] && !bounds[i].IsEmpty)
                union = union.IsEmpty ? bounds[i] : SKRect.Union(union, bounds[i]);
        }
        Area = new SKRectI(
            (int)MathF.Floor(union.Left), (int)MathF.Floor(union.Top), (int)MathF.Ceiling(union.Right), (int)MathF.Ceiling(union.Bottom));
        if (Area.IsEmpty)
        {
            Forget();
            return false;
        }
        Image?.Dispose();
        Image = null;
        repaint = true;
        return true;
    }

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

    /// <summary>
    /// Marks in <see cref="next"/> the commands to draw over the image: those that changed since the last frame, those the
    /// image already leaves out while anything still changes, and every later one that overlaps any of them, so that the
    /// order of what covers what stays the same. Once a frame draws what the last one did, none is left out. False when a
    /// clip changed, or when the steady commands overlap too little for their image to cost less than drawing them.
    /// </summary>
    /// <param name="keepsImage">Whether the image still shows exactly the steady commands.</param>
    private bool Split(out bool keepsImage)
    {
        next.Clear();
        nextAges.Clear();
        var (count, before) = (Commands.Count, previous.Count);
        var (head, tail) = count == before ? (count, 0) : Matching();
        var hadImage = Image != null && Live.Count == before;
        keepsImage = hadImage;
        var (changes, liveUnion, stillUnion, stillArea) = (count != before, SKRect.Empty, SKRect.Empty, 0f);
        for (var i = 0; i < count; i++)
        {
            var old = i < head ? i : i >= count - tail ? i - count + before : -1;
            var changed = old < 0 || !previous[old].Equals(Commands[i]);
            if (changed && Commands[i].Source is not (Sprite or SKTextBlob) && Commands[i].Source != DrawCommand.Fill)
                return false;
            changes |= changed;
            var age = changed || ages.Count != before ? 0 : ages[old] + 1;
            nextAges.Add(age);
            var wasLive = hadImage && old >= 0 && Live[old];
            var live = changed || (wasLive && age < SettledFrames) || Covers(i, liveUnion);
            next.Add(live);
            keepsImage &= old < 0 || live == wasLive;
            var box = bounds[i];
            if (box.IsEmpty)
                continue;
            if (live)
                liveUnion = liveUnion.IsEmpty ? box : SKRect.Union(liveUnion, box);
            else
                (stillUnion, stillArea) = (stillUnion.IsEmpty ? box : SKRect.Union(stillUnion, box), stillArea + box.Width * box.Height);
        }

        // What was there before and is gone must have been left out of the image.
        for (var i = head; i < before - tail && keepsImage; i++)
            keepsImage = Live[i];
        if (!changes)
        {
            for (var i = 0; i < count; i++)
                next[i] = false;
            keepsImage = hadImage && !HasLive;
            return true;
        }
        return stillArea >= StackedArt * stillUnion.Width * stillUnion.Height;
    }

    /// <summary>When the number of commands changed, how many at the start and at the end are the same as before.</summary>
    private (int Head, int Tail) Matching()
    {
        var (count, before) = (Commands.Count, previous.Count);
        var head = 0;
        while (head < count && head < before && previous[head].Equals(Commands[head]))
            head++;
        var tail = 0;
        while (tail < count - head && tail < before - head && previous[before - 1 - tail].Equals(Commands[count - 1 - tail]))
            tail++;
        return (head, tail);
    }

    /// <summary>Whether a command overlaps one before it that is drawn over the image.</summary>
    private bool Covers(int index, SKRect liveUnion)
    {
        var box = bounds[index];
        if (box.IsEmpty || !liveUnion.IntersectsWith(box))
            return false;
        for (var i = 0; i < index; i++)
        {
            if (next[i] && bounds[i].IntersectsWith(box))
                return true;
        }
        return false;
    }

    private void Forget()
    {
        Image?.Dispose();
        Image = null;
        Live.Clear();
        HasLive = false;
    }
}
