namespace Lumora.Stage;

/// <summary>
/// A subtree drawn once into images of its own and shown from there, for as long as it would draw the same. When only a
/// few of its pieces change from frame to frame, such as a pulsing label or a turning ring, the images leave those out and
/// they are drawn directly, each between the images of what lies under it and of what lies over it. A subtree that
/// mostly changes every frame is drawn directly, so that a moving or animated one costs no more than without a layer.
/// </summary>
/// <param name="clipsCutEdges">Whether a rectangle clip through a turned picture or a clip path changes which of its edge pixels are filled, as on the CPU.</param>
internal sealed class Layer(SurfacePool pool, bool clipsCutEdges) : IDisposable
{
    /// <summary>How many images a layer may stack, with pieces drawn directly over each.</summary>
    public const int Depth = 3;

    /// <summary>How much more the steady commands must fill than their images, for the images to pay while others change.</summary>
    private const float StackedArt = 1.2f;

    /// <summary>Frames that a changing command must stay the same before an image takes it back.</summary>
    private const int SettledFrames = 30;

    /// <summary>How far, in pixels, a piece may lie from where the subtree's move alone would put it, for float rounding.</summary>
    private const float Slack = 1e-3f;

    private readonly List<int> next = [];
    private readonly Pairing<DrawCommand> pairing = new();

    /// <summary>For each command, the one of the frame before paired with it, or -1; and whether it changed.</summary>
    private readonly List<int> paired = [];
    private readonly List<bool> changed = [];
    private readonly SKRect[] stillUnions = new SKRect[Depth];

    /// <summary>This frame's commands so far that are not in the bottom image, with their passes.</summary>
    private readonly List<(SKRect Box, int Pass)> raised = [];
    private List<int> ages = [];
    private List<int> nextAges = [];
    private List<DrawCommand> previous = [];
    private List<SKRect> bounds = [];
    private List<SKRect> previousBounds = [];

    /// <summary>Where on the screen the subtree's node lies in this frame and in the one before, and where the images were painted.</summary>
    private Vector2 place;
    private Vector2 previousPlace;
    private Vector2 paintedPlace;
    private bool painted;
    private long recordedFrame = -1;
    private long settledFrame = -1;
    private LayerFrame settled;

    /// <summary>What the subtree draws this frame, in the layer's pixels.</summary>
    public List<DrawCommand> Commands { get; private set; } = [];

    /// <summary>
    /// For each command, the pass that draws it: pass 2k paints the image of band k, and pass 2k + 1 draws directly,
    /// right over that image, what changes.
    /// </summary>
    public List<int> Passes { get; } = [];

    /// <summary>The images, from the bottom up. A band with nothing steady in it has none.</summary>
    public Band[] Bands { get; } = [.. Enumerable.Range(0, Depth).Select(_ => new Band(pool))];

    /// <summary>Drawn in the frame that is ending.</summary>
    public bool IsUsed { get; set; }

    /// <summary>The whole pixels of the bottom image to paint again, in a frame that touches it up.</summary>
    public SKRectI Touched { get; private set; }

    /// <summary>How far from where they were painted the images are shown, while the subtree moves whole.</summary>
    private SKPointI Shift { get; set; }

    /// <summary>Whether the images are shown off the pixels they were painted on, as the subtree slides.</summary>
    public bool IsShifted => Shift != default;

    /// <summary>Where on the screen a band's image is shown.</summary>
    public SKRect ShownAt(Band band)
    {
        var (size, at) = (band.Area.Size, band.Origin + Shift);
        return SKRect.Create(at.X, at.Y, size.Width, size.Height);
    }

    /// <summary>Whether pass 2k + 1 draws anything.</summary>
    public bool HasLive(int band) => Passes.Contains(2 * band + 1);

    /// <param name="frame">
    /// The frame being drawn. A pass that is drawn again after waiting for images records its frame afresh, so that the
    /// layer is judged against the frame before and not against the pass before.
    /// </param>
    /// <param name="screenPlace">Where on the screen the subtree's node lies.</param>
    public void BeginRecording(long frame, Vector2 screenPlace)
    {
        if (frame != recordedFrame)
        {
            (previous, Commands, previousBounds, bounds) = (Commands, previous, bounds, previousBounds);
            (previousPlace, place) = (place, screenPlace);
        }
        recordedFrame = frame;
        Commands.Clear();
        bounds.Clear();
    }

    public void Record(DrawCommand command, SKRect area)
    {
        Commands.Add(command);
        bounds.Add(area);
    }

    /// <summary>
    /// Holds this frame's drawing against the last one's, once, and decides what the layer does in this frame, giving
    /// each command its pass.
    /// </summary>
    /// <param name="largest">The most pixels that an image may have, beyond which the subtree is drawn directly.</param>
    public LayerFrame Settle(long largest)
    {
        // A pass drawn again in the same frame records the same drawing, and the images were painted in the first.
        if (settledFrame == recordedFrame)
            return settled == LayerFrame.Direct ? LayerFrame.Direct : LayerFrame.Reuse;
        settledFrame = recordedFrame;
        Follow();
        Compare();
        settled = Decide(largest);
        (ages, nextAges) = (nextAges, ages);
        return settled;
    }

    /// <summary>
    /// Follows the subtree's move: the frame is judged as if nothing had moved, and the images, if any, go with it. Where
    /// it comes to rest off their pixels they are let go, to be painted again where it lies.
    /// </summary>
    private void Follow()
    {
        Touched = SKRectI.Empty;
        if (place != previousPlace)
        {
            FollowMove(place - previousPlace);
            if (painted)
                Shift = Whole(place - paintedPlace);
        }
        else if (painted && !IsWhole(place - paintedPlace))
        {
            Forget();
        }
        if (painted && Shift != default && IsWhole(place - paintedPlace))
        {
            // On the images' pixels, which then stand where it lies, and can be touched up there.
            foreach (var band in Bands)
                band.Move(Shift);
            (paintedPlace, Shift) = (place, default);
        }
    }

    /// <summary>
    /// Pairs each command with one of the frame before, in order, and notes whether it changed and how many frames it has
    /// stayed the same.
    /// </summary>
    private void Compare()
    {
        var (count, before) = (Commands.Count, previous.Count);
        if (count != before)
            pairing.Pair(Commands, previous);
        paired.Clear();
        changed.Clear();
        nextAges.Clear();
        for (var i = 0; i < count; i++)
        {
            var old = count == before ? i : pairing.Pairs[i];
            var isChanged = old < 0 || !previous[old].Equals(Commands[i]);
            paired.Add(old);
            changed.Add(isChanged);
            nextAges.Add(isChanged || ages.Count != before ? 0 : ages[old] + 1);
        }
    }

    /// <summary>Whether a command of the frame before is paired with one of this frame's.</summary>
    private bool Kept(int old) => Commands.Count == previous.Count || pairing.Kept[old];

    private LayerFrame Decide(long largest)
    {
        if (TouchUp())
            return LayerFrame.TouchUp;
        if (!Split(out var keepsImages))
        {
            Forget();
            return LayerFrame.Direct;
        }
        Passes.Clear();
        Passes.AddRange(next);
        if (painted && keepsImages)
            return LayerFrame.Reuse;

        var (empty, tooLarge) = (true, false);
        for (var band = 0; band < Depth; band++)
        {
            var union = stillUnions[band];
            Bands[band].Forget();
            Bands[band].Area = Outward(union);
            empty &= Bands[band].Area.IsEmpty;
            tooLarge |= (long)Bands[band].Area.Width * Bands[band].Area.Height > largest;
        }
        if (empty || tooLarge)
        {
            Forget();
            return LayerFrame.Direct;
        }
        (painted, paintedPlace, Shift) = (true, place, default);
        return Passes.Exists(IsLive) ? LayerFrame.Restack : LayerFrame.Repaint;
    }

    public void Dispose() => Release(null);

    /// <summary>Lets go of the images, and of their surfaces, which are kept for a hidden subtree if one is named.</summary>
    public void Release(Node? keptFor)
    {
        foreach (var band in Bands)
            band.Release(keptFor);
    }

    private static bool IsLive(int pass) => pass % 2 == 1;

    private static SKPointI Whole(Vector2 offset) => new((int)MathF.Round(offset.X), (int)MathF.Round(offset.Y));

    private static bool IsWhole(Vector2 offset) =>
        MathF.Abs(offset.X - MathF.Round(offset.X)) <= Slack && MathF.Abs(offset.Y - MathF.Round(offset.Y)) <= Slack;

    /// <summary>
    /// Takes the frame before's pieces to where the subtree's move puts them. Those that this frame draws the same, only
    /// moved, as every piece of a layer that slides whole, become this frame's exactly; one that also changed on the way,
    /// or moved within the layer, stays a change.
    /// </summary>
    private void FollowMove(Vector2 moved)
    {
        var same = Commands.Count == previous.Count;
        for (var i = 0; i < previous.Count; i++)
        {
            var before = previous[i];
            if (before.Source == DrawCommand.Unclip)
                continue;
            if (same && MovedOnly(Commands[i], before, moved))
            {
                (previous[i], previousBounds[i]) = (Commands[i], bounds[i]);
                continue;
            }
            var matrix = before.Matrix;
            (matrix.M31, matrix.M32) = (matrix.M31 + moved.X, matrix.M32 + moved.Y);
            var box = previousBounds[i];
            box.Offset(moved.X, moved.Y);
            (previous[i], previousBounds[i]) = (before with { Matrix = matrix }, box);
        }
    }

    /// <summary>
    /// Whether a piece is drawn as before, only moved by <paramref name="moved"/>, give or take float rounding: turned and
    /// scaled exactly as before, and the same in all else.
    /// </summary>
    private static bool MovedOnly(DrawCommand now, DrawCommand before, Vector2 moved)
    {
        var (a, b) = (now.Matrix, before.Matrix);
        var off = new Vector2(a.M31 - b.M31, a.M32 - b.M32) - moved;
        var sameTurn = a.M11 == b.M11 && a.M12 == b.M12 && a.M21 == b.M21 && a.M22 == b.M22;
        return sameTurn && MathF.Abs(off.X) <= Slack && MathF.Abs(off.Y) <= Slack && (now with { Matrix = b }).Equals(before);
    }

    /// <summary>The whole pixels that a box touches.</summary>
    internal static SKRectI Outward(SKRect box) =>
        new((int)MathF.Floor(box.Left), (int)MathF.Floor(box.Top), (int)MathF.Ceiling(box.Right), (int)MathF.Ceiling(box.Bottom));

    /// <summary>
    /// Takes into the one image there is a change of pieces that were still in the frame before, such as a hovered button
    /// that lightens, a figure that counts on, or pieces that come over the others, by painting again only the pixels that the
    /// changed pieces leave and take. What goes on changing is drawn directly as usual, and a change of clips, or a piece
    /// that comes outside the image, repaints the images.
    /// </summary>
    private bool TouchUp()
    {
        var (count, before) = (Commands.Count, previous.Count);
        if (!painted || Shift != default || Passes.Count != before || ages.Count != before
            || !Bands[1].Area.IsEmpty || !Bands[2].Area.IsEmpty || Passes.Exists(pass => pass != 0))
            return false;
        var (area, touched) = (Bands[0].Area, SKRect.Empty);
        for (var i = 0; i < count; i++)
        {
            if (!changed[i])
                continue;
            var old = paired[i];
            if (old >= 0 && !WasStill(old) || !Retouchable(Commands[i], bounds[i]))
                return false;
            Grow(ref touched, bounds[i]);
            if (old >= 0)
                Grow(ref touched, previousBounds[old]);
        }
        for (var old = 0; old < before; old++)
        {
            if (Kept(old))
                continue;
            if (!WasStill(old))
                return false;
            Grow(ref touched, previousBounds[old]);
        }
        if (touched.IsEmpty)
            return false;
        if (clipsCutEdges)
            HoldClipSensitivePieces(ref touched);
        Touched = SKRectI.Intersect(Outward(touched), area);
        if (count != before)
        {
            Passes.Clear();
            for (var i = 0; i < count; i++)
                Passes.Add(0);
        }
        return true;

        // A piece of a kind drawn the same wherever it is clipped, inside the image.
        bool Retouchable(DrawCommand command, SKRect box) => IsPiece(command) && (box.IsEmpty || area.Contains(Outward(box)));

        // A piece of the frame before that was still then, and so lies in the image.
        bool WasStill(int old) => ages[old] > 0 && Retouchable(previous[old], previousBounds[old]);
    }

    /// <summary>A picture, a text or a fill: a command that can be drawn apart from the others, unlike a clip.</summary>
    private static bool IsPiece(DrawCommand command) => command.Source is Sprite or SKTextBlob || command.Source == DrawCommand.Fill;

    /// <summary>Whether <paramref name="box"/> takes in some of <paramref name="pixels"/> but not all.</summary>
    internal static bool Cuts(SKRectI box, SKRectI pixels) => box.IntersectsWith(pixels) && !box.Contains(pixels);

    /// <summary>Grows the pixels to touch up until they cut through no turned picture or clip path (<see cref="DrawCommand.IsClipSensitive"/>).</summary>
    private void HoldClipSensitivePieces(ref SKRect touched)
    {
        for (var grown = true; grown;)
        {
            grown = false;
            for (var i = 0; i < Commands.Count; i++)
            {
                if (Commands[i].IsClipSensitive && Cuts(Outward(touched), Outward(bounds[i])))
                {
                    Grow(ref touched, bounds[i]);
                    grown = true;
                }
            }
        }
    }

    private static void Grow(ref SKRect union, SKRect box)
    {
        if (!box.IsEmpty)
            union = union.IsEmpty ? box : SKRect.Union(union, box);
    }

    /// <summary>
    /// Gives each command in <see cref="next"/> the lowest pass that draws it after every earlier command it overlaps, so
    /// that what covers what stays the same. A command is drawn directly while it changes, and for a while after. Once a
    /// frame draws what the last one did, all of it goes into one image. False when a clip changed, or when the steady
    /// commands overlap too little for their images to cost less than drawing them.
    /// </summary>
    /// <param name="keepsImages">Whether the images still show exactly their steady commands.</param>
    private bool Split(out bool keepsImages)
    {
        next.Clear();
        Array.Clear(stillUnions);
        raised.Clear();
        var (count, before) = (Commands.Count, previous.Count);
        var hadImages = painted && Passes.Count == before;
        keepsImages = hadImages;
        var (changes, stillArea) = (count != before, 0f);
        for (var i = 0; i < count; i++)
        {
            var old = paired[i];
            if (changed[i] && !IsPiece(Commands[i]))
            {
                // A clip that changed: nothing of the frame can be told steady, so no piece keeps its age.
                nextAges.Clear();
                return false;
            }
            changes |= changed[i];
            var live = changed[i] || (hadImages && old >= 0 && IsLive(Passes[old]) && nextAges[i] < SettledFrames);
            var box = bounds[i];
            var pass = PassOver(box, live);

            // Kept where it was while the images stand, so that a turning piece's box does not repaint them every frame.
            if (hadImages && old >= 0 && IsLive(Passes[old]) == IsLive(pass))
                pass = Math.Max(pass, Passes[old]);
            next.Add(pass);
            keepsImages = keepsImages && (old < 0 || (IsLive(pass) ? IsLive(Passes[old]) : Passes[old] == pass));
            if (box.IsEmpty)
                continue;
            if (pass > 0)
                raised.Add((box, pass));
            if (!IsLive(pass))
            {
                Grow(ref stillUnions[pass / 2], box);
                stillArea += box.Width * box.Height;
            }
        }

        // What was there before and is gone must have been left out of the images.
        for (var i = 0; i < before && keepsImages; i++)
            keepsImages = Kept(i) || IsLive(Passes[i]);
        if (!changes)
        {
            for (var i = 0; i < count; i++)
                next[i] = 0;
            keepsImages = hadImages && !Passes.Exists(pass => pass != 0);
            Array.Clear(stillUnions);
            foreach (var box in bounds)
                Grow(ref stillUnions[0], box);
            return true;
        }
        var imaged = 0f;
        foreach (var union in stillUnions)
            imaged += union.Width * union.Height;
        return stillArea >= StackedArt * imaged;
    }

    /// <summary>
    /// The lowest pass that draws a command after everything before it that it overlaps, the top one at most. Only what lies
    /// above the bottom image can raise it.
    /// </summary>
    private int PassOver(SKRect box, bool live)
    {
        var pass = live ? 1 : 0;
        if (box.IsEmpty)
            return pass;
        foreach (var (under, its) in raised)
        {
            if (under.IntersectsWith(box))
                pass = Math.Max(pass, IsLive(its) == live ? its : its + 1);
        }
        return Math.Min(pass, 2 * Depth - 1);
    }

    private void Forget()
    {
        foreach (var band in Bands)
            band.Forget();
        Passes.Clear();
        painted = false;
    }

    /// <summary>One image of a layer, of the steady commands of one band.</summary>
    public sealed class Band(SurfacePool pool) : IDisposable
    {
        private SurfacePool.Surface? surface;

        /// <summary>The whole pixels that the band's commands touch, in the layer's pixels.</summary>
        public SKRectI Area { get; set; }

        /// <summary>The picture of the band, placed at <see cref="Origin"/>; null until it is painted.</summary>
        public SKImage? Image { get; private set; }

        public SKPointI Origin { get; private set; }

        /// <summary>Stands for what the image shows: a new one each time it is painted whole, the same when it is touched up.</summary>
        public object Painting { get; private set; } = new();

        /// <summary>
        /// A cleared canvas at least as large as <see cref="Area"/>, whose top left corner is <see cref="Origin"/>. Only
        /// <see cref="Area"/>'s size of its image is to be shown.
        /// </summary>
        /// <param name="touched">If not empty, the pixels to paint again, and to which the canvas is confined, in an image that keeps the rest.</param>
        public SKCanvas BeginPainting(SKRectI touched)
        {
            var area = Area;
            if (!touched.IsEmpty && surface != null && Image != null && Origin == new SKPointI(area.Left, area.Top))
            {
                // Let go first, so that the surface is painted on as it stands and not copied for an image still held.
                Forget();
                var kept = surface.Skia.Canvas;
                kept.Save();
                kept.ResetMatrix();
                kept.ClipRect(SKRect.Create(touched.Left - Origin.X, touched.Top - Origin.Y, touched.Width, touched.Height), antialias: false);
                kept.Clear(SKColors.Transparent);
                return kept;
            }
            (Origin, Painting) = (new SKPointI(area.Left, area.Top), new object());
            if (surface == null || !SurfacePool.Fits(surface.Size, area.Size))
            {
                if (surface != null)
                    pool.Return(surface);
                surface = pool.Take(area.Size);
            }
            var canvas = surface.Skia.Canvas;
            canvas.Save();
            canvas.ResetMatrix();
            canvas.Clear(SKColors.Transparent);
            return canvas;
        }

        /// <summary>Takes the image as painted where it now lies, <paramref name="by"/> from where it was painted.</summary>
        public void Move(SKPointI by)
        {
            if (Area.IsEmpty)
                return;
            Origin += by;
            Area = SKRectI.Create(Area.Left + by.X, Area.Top + by.Y, Area.Width, Area.Height);
        }

        public void EndPainting()
        {
            surface!.Skia.Canvas.Restore();
            Image = surface.Skia.Snapshot();
        }

        public void Forget()
        {
            Image?.Dispose();
            Image = null;
        }

        public void Dispose() => Release(null);

        public void Release(Node? keptFor)
        {
            Forget();
            if (surface != null)
                pool.Return(surface, keptFor);
            surface = null;
        }
    }
}
