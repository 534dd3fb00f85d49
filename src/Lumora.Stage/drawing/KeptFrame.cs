namespace Lumora.Stage;

/// <summary>
/// The last frame, kept, so that the next one is painted again only where it differs. A frame is recorded twice as it is
/// drawn: as a picture, and as the list of what it puts on the screen, each with the pixels it may touch. Where this
/// frame's list differs from the last one's, or where a layer's image was touched up in place, the picture is played
/// again, confined to those pixels. A screen that keeps its pixels from frame to frame (<see cref="Showing.Changes"/>)
/// is played on itself, and then needs to show only those pixels. Otherwise (<see cref="Showing.Whole"/>) the frame is
/// kept on a surface of its own, which is then shown whole, and a frame that changes most of the screen is played
/// straight onto it instead, which costs no copy.
/// </summary>
internal sealed class KeptFrame(GRContext? gpu) : IDisposable
{
    /// <summary>
    /// How many separate boxes a frame's changes are gathered into; more are merged. Each box plays the frame's picture
    /// again, and a merged box plays the pixels between its parts too, which may hold a large piece that did not change.
    /// </summary>
    private const int MostBoxes = 8;

    /// <summary>
    /// The share of the screen beyond which a frame's changes are played straight onto the screen, rather than on the kept
    /// surface and then copied. Where frames are kept on the screen there is no copy, and only the changes are played.
    /// </summary>
    private const float StraightShare = 0.7f;

    private static readonly SKSamplingOptions Exact = new(SKFilterMode.Nearest);

    /// <summary>
    /// Whether a rectangle clip through a turned picture or a clip path changes which of its edge pixels are filled, as
    /// on the CPU; a GPU only cuts the same pixels away.
    /// </summary>
    private readonly bool clipsCutEdges = gpu == null;
    private readonly SKPictureRecorder recorder = new();
    private readonly List<SKRectI> changed = [];
    private readonly List<SKRectI> shown = [];
    private readonly SKPaint copy = new() { BlendMode = SKBlendMode.Src };
    private readonly Pairing<(DrawCommand, SKRect)> pairing = new();
    private List<(DrawCommand Command, SKRect Box)> drawn = [];
    private List<(DrawCommand Command, SKRect Box)> before = [];
    private SKSurface? surface;

    /// <summary>The kept surface's picture, held while it stays the same, and let go before the surface is painted on.</summary>
    private SKImage? image;
    private SKRectI screen;

    /// <summary>Whether the surface of its own, if any, does not hold the last frame, which was played elsewhere.</summary>
    private bool behind;

    /// <summary>The pixels of the screen that the last frame changed: all of it, unless the frames are kept on the screen.</summary>
    public IReadOnlyList<SKRectI> Shown => shown;

    /// <summary>
    /// Starts recording a frame of <paramref name="view"/>'s size, forgetting what any pass of it recorded before. Pixels
    /// touched in an earlier pass stay noted, since a layer is painted only in the first pass of a frame.
    /// </summary>
    public SKCanvas Begin(Viewport view)
    {
        if (screen.Size != new SKSizeI(view.Width, view.Height))
            LetGoSurface();
        screen = SKRectI.Create(view.Width, view.Height);
        drawn.Clear();
        return recorder.BeginRecording(screen);
    }

    /// <summary>Notes something drawn on the screen, with the screen pixels it may touch.</summary>
    public void Add(DrawCommand command, SKRect box) => drawn.Add((command, box));

    /// <summary>Notes pixels that changed though what was drawn there is the same, as an image painted again in place.</summary>
    public void Touch(SKRect box) => Change(box);

    /// <summary>Ends the frame's recording and puts the frame on <paramref name="target"/>, noting in <see cref="Shown"/> what it changed.</summary>
    public void Show(SKCanvas target, Showing showing)
    {
        using var picture = recorder.EndRecording();
        Compare();
        if (clipsCutEdges)
            HoldClipSensitivePieces();
        (before, drawn) = (drawn, before);
        shown.Clear();
        target.Save();
        target.ResetMatrix();
        if (showing != Showing.Whole)
        {
            // The frame is kept on the screen itself, and needs no surface of its own.
            LetGoSurface();
        }
        if (showing == Showing.Afresh || showing == Showing.Whole && Area(changed) >= StraightShare * screen.Width * screen.Height)
        {
            DrawWhole(target, picture);
            behind = true;
            shown.Add(screen);
        }
        else if (showing == Showing.Changes)
        {
            Play(target, picture);
            shown.AddRange(changed);
        }
        else
        {
            PlayChanges(picture);
            image ??= surface!.Snapshot();
            target.DrawImage(image, 0, 0, Exact, copy);
            shown.Add(screen);
        }
        target.Restore();
        changed.Clear();
    }

    /// <summary>
    /// Ends the frame's recording and draws it whole on <paramref name="target"/>, leaving what is kept as it was: the next
    /// frame is held against the one before this.
    /// </summary>
    public void ShowAside(SKCanvas target)
    {
        using var picture = recorder.EndRecording();
        target.Save();
        target.ResetMatrix();
        DrawWhole(target, picture);
        target.Restore();
    }

    private static void DrawWhole(SKCanvas target, SKPicture picture)
    {
        target.Clear(SKColors.Black);
        target.DrawPicture(picture);
    }

    public void Dispose()
    {
        LetGoSurface();
        recorder.Dispose();
        copy.Dispose();
    }

    private static long Area(List<SKRectI> boxes)
    {
        var area = 0L;
        foreach (var box in boxes)
            area += (long)box.Width * box.Height;
        return area;
    }

    /// <summary>
    /// Notes as changed the pixels of whatever differs from the last frame. With as many things drawn as before, each is held
    /// against the one in its place; otherwise what was left unpaired, new or gone, has changed.
    /// </summary>
    private void Compare()
    {
        var (count, was) = (drawn.Count, before.Count);
        if (count == was)
        {
            for (var i = 0; i < count; i++)
            {
                if (!drawn[i].Equals(before[i]))
                {
                    Change(drawn[i].Box);
                    Change(before[i].Box);
                }
            }
            return;
        }
        pairing.Pair(drawn, before);
        for (var i = 0; i < count; i++)
        {
            if (pairing.Pairs[i] < 0)
                Change(drawn[i].Box);
        }
        for (var i = 0; i < was; i++)
        {
            if (!pairing.Kept[i])
                Change(before[i].Box);
        }
    }

    /// <summary>Grows the changed boxes until none cuts through a turned picture or a clip path: each holds all of one or none of it.</summary>
    private void HoldClipSensitivePieces()
    {
        for (var grown = true; grown;)
        {
            grown = false;
            foreach (var (command, box) in drawn)
            {
                if (command.IsClipSensitive && Cuts(changed, SKRectI.Intersect(Layer.Outward(box), screen)))
                {
                    Change(box);
                    grown = true;
                }
            }
        }
    }

    /// <summary>Whether one of the boxes takes in some of <paramref name="pixels"/> but not all.</summary>
    private static bool Cuts(List<SKRectI> boxes, SKRectI pixels)
    {
        foreach (var box in boxes)
        {
            if (Layer.Cuts(box, pixels))
                return true;
        }
        return false;
    }

    /// <summary>Adds a box to the changes, merged with any it meets, and keeps them to <see cref="MostBoxes"/>.</summary>
    private void Change(SKRect box)
    {
        var pixels = SKRectI.Intersect(Layer.Outward(box), screen);
        if (pixels.IsEmpty)
            return;
        for (var i = changed.Count - 1; i >= 0; i--)
        {
            if (changed[i].IntersectsWith(pixels))
            {
                pixels = SKRectI.Union(pixels, changed[i]);
                changed.RemoveAt(i);
                i = changed.Count;
            }
        }
        changed.Add(pixels);
        if (changed.Count > MostBoxes)
            MergeCheapest();
    }

    /// <summary>Merges the two boxes whose union adds the fewest pixels, and whatever that union then meets.</summary>
    private void MergeCheapest()
    {
        var (first, second, least) = (0, 1, long.MaxValue);
        for (var i = 0; i < changed.Count; i++)
        {
            for (var j = i + 1; j < changed.Count; j++)
            {
                var union = SKRectI.Union(changed[i], changed[j]);
                var added = (long)union.Width * union.Height - (long)changed[i].Width * changed[i].Height - (long)changed[j].Width * changed[j].Height;
                if (added < least)
                    (first, second, least) = (i, j, added);
            }
        }
        var merged = SKRectI.Union(changed[first], changed[second]);
        changed.RemoveAt(second);
        changed.RemoveAt(first);
        Change(merged);
    }

    private void LetGoImage()
    {
        image?.Dispose();
        image = null;
    }

    /// <summary>Lets go of the surface of its own, which then no longer holds the last frame.</summary>
    private void LetGoSurface()
    {
        LetGoImage();
        surface?.Dispose();
        surface = null;
    }

    /// <summary>Plays the frame on the kept surface where it changed, or everywhere on a new surface.</summary>
    private void PlayChanges(SKPicture picture)
    {
        if (surface == null)
        {
            // On the CPU, in the platform's own order of colours, as a window's screen is: drawing on the other order
            // rounds some blends a level or two apart.
            var order = gpu == null ? SKImageInfo.PlatformColorType : SKColorType.Rgba8888;
            var info = new SKImageInfo(screen.Width, screen.Height, order, SKAlphaType.Premul);
            surface = (gpu == null ? null : SKSurface.Create(gpu, false, info)) ?? SKSurface.Create(info);
            behind = true;
        }
        if (behind)
        {
            changed.Clear();
            changed.Add(screen);
            behind = false;
        }
        if (changed.Count > 0)
            LetGoImage();
        Play(surface.Canvas, picture);
    }

    /// <summary>Plays the frame on <paramref name="canvas"/> inside each changed box.</summary>
    private void Play(SKCanvas canvas, SKPicture picture)
    {
        foreach (var box in changed)
        {
            canvas.Save();
            canvas.ClipRect(box, antialias: false);
            canvas.Clear(SKColors.Black);
            canvas.DrawPicture(picture);
            canvas.Restore();
        }
    }
}
