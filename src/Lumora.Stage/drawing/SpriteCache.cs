using System.Runtime.ExceptionServices;
using System.Runtime.InteropServices;

namespace Lumora.Stage;

/// <summary>
/// The images of the sprites, at the screen's resolution. Past a budget, those unused for longest are dropped. An image
/// that only one screen (<see cref="Node.IsScreen"/>) has drawn goes as soon as that screen is no longer shown. A recipe
/// that fails gives an empty image, and its failure is logged.
/// </summary>
internal sealed class SpriteCache(GRContext? gpu) : IDisposable
{
    /// <summary>The budget, in screenfuls of pixels.</summary>
    private const int Screens = 6;

    private const int LargestSide = 8192;
    private const int PixelsPerBand = 200_000;

    /// <summary>
    /// Prepared images go to the GPU up to this many pixels a frame, and one at least, so that a batch of them
    /// drops no frame while a screen's many small ones are soon ready.
    /// </summary>
    private const long PreparedPixelsPerFrame = 512 * 1024;

    /// <summary>
    /// Images are prepared this many at a time: all but two of the painters, so that those that a frame waits for
    /// need not queue behind many, and a screen's many pictures to come are soon ready.
    /// </summary>
    private static readonly int PreparedAtOnce = Math.Max(3, Painters.Count - 2);

    private readonly Dictionary<Key, Entry> entries = [];
    private readonly Dictionary<Key, (Task<Painted> Task, Node? Screen)> painting = [];
    private readonly HashSet<Key> awaited = [];
    private readonly HashSet<Key> preparing = [];
    private long pixels;
    private long frame;
    private long takenPrepared;

    /// <summary>An image that this frame needs is not ready yet.</summary>
    public bool MustWaitForImages => awaited.Count > 0;

    /// <summary>Null while the image is being painted. A new screen misses many at once, so they are painted side by side.</summary>
    /// <param name="screen">The screen being drawn, or null outside every screen.</param>
    /// <param name="reach">How far from the image's centre, in its pixels, its farthest pixel that shows lies.</param>
    public SKImage? Find(Sprite sprite, Vector2 size, float density, Node? screen, out float reach)
    {
        var key = new Key(sprite, size, density);
        var image = Lookup(key, screen, out reach);
        if (image == null)
        {
            awaited.Add(key);
            if (!painting.ContainsKey(key))
                StartPainting(key, screen);
        }
        return image;
    }

    /// <summary>Like <see cref="Find"/>, but no frame waits for the image, which may be left for a later call.</summary>
    public SKImage? Prepare(Sprite sprite, Vector2 size, float density, Node? screen)
    {
        var key = new Key(sprite, size, density);
        var image = Lookup(key, screen, out _);
        if (image == null && !painting.ContainsKey(key) && preparing.Count < PreparedAtOnce)
        {
            preparing.Add(key);
            StartPainting(key, screen);
        }
        return image;
    }

    /// <summary>Takes in the images that this frame needs, waiting for them, and a few of the prepared ones that are ready.</summary>
    public void FinishPainting()
    {
        foreach (var (key, (task, screen)) in painting)
        {
            var needed = awaited.Contains(key);
            if (!needed && (!task.IsCompleted || takenPrepared >= PreparedPixelsPerFrame))
                continue;
            var (image, reach) = Outcome(task) ?? new Painted(Empty(), 0);
            if (!needed)
                takenPrepared += (long)image.Width * image.Height;
            painting.Remove(key);
            preparing.Remove(key);
            entries[key] = new Entry(Upload(image), reach) { LastUsed = frame, Screen = screen };
            pixels += entries[key].Pixels;
        }
        awaited.Clear();
    }

    /// <returns>The pixels of the images let go.</returns>
    public long EndFrame(long screenPixels)
    {
        FinishPainting();
        var before = pixels;
        foreach (var (key, entry) in entries)
        {
            if (entry.Screen is { IsShown: false })
                Drop(key, entry);
        }
        while (pixels > screenPixels * Screens)
        {
            var (key, oldest) = entries.MinBy(pair => pair.Value.LastUsed);
            if (oldest.LastUsed == frame)
                break;
            Drop(key, oldest);
        }
        (frame, takenPrepared) = (frame + 1, 0);
        return before - pixels;
    }

    public void Dispose()
    {
        foreach (var (task, _) in painting.Values)
        {
            // A painting that failed has no image to let go, and the failure, with no frame left to draw, is not told.
            Task.WaitAny(task);
            if (task.IsCompletedSuccessfully)
                task.Result.Image.Dispose();
        }
        painting.Clear();
        preparing.Clear();
        foreach (var entry in entries.Values)
            entry.Image.Dispose();
        entries.Clear();
        pixels = 0;
    }

    private static Task<Painted> Paint(Key key)
    {
        var (sprite, size, density) = key;
        var extent = (size + 2 * sprite.Bleed * sprite.UnitAt(size)) * density;
        var alpha = sprite.IsOpaque ? SKAlphaType.Opaque : SKAlphaType.Premul;
        var info = new SKImageInfo(Side(extent.X), Side(extent.Y), SKColorType.Rgba8888, alpha);
        var bitmap = new SKBitmap(info);
        bitmap.Erase(SKColors.Transparent);

        // A large image is shared out in bands, each of which runs the whole recipe under its own clip.
        var bands = Math.Clamp(info.Width * info.Height / PixelsPerBand, 1, Painters.Count);
        return Painters.Run(bands, band =>
        {
            using var surface = SKSurface.Create(info, bitmap.GetPixels(), bitmap.RowBytes);
            surface.Canvas.ClipRect(new SKRect(0, info.Height * band / bands, info.Width, info.Height * (band + 1) / bands));
            surface.Canvas.Translate(info.Width / 2f, info.Height / 2f);
            surface.Canvas.Scale(density);
            sprite.Paint(surface.Canvas, size);
        }, failure =>
        {
            using var painted = bitmap;
            if (failure != null)
                ExceptionDispatchInfo.Throw(failure);
            bitmap.SetImmutable();
            var reach = sprite.IsOpaque ? new Vector2(info.Width, info.Height).Length() / 2 : Reach(bitmap);
            return new Painted(SKImage.FromBitmap(bitmap) ?? throw new InvalidOperationException($"No image of {info.Width}×{info.Height} could be made."), reach);
        });
    }

    /// <summary>Waits for a painting to end; null, with its failure logged, if it failed.</summary>
    private static Painted? Outcome(Task<Painted> task)
    {
        try
        {
            return task.Result;
        }
        catch (AggregateException failure)
        {
            Log.Error(failure.InnerException ?? failure);
            return null;
        }
    }

    /// <summary>What a failed recipe gives: a picture with nothing in it.</summary>
    private static SKImage Empty()
    {
        using var bitmap = new SKBitmap(new SKImageInfo(1, 1, SKColorType.Rgba8888, SKAlphaType.Premul));
        bitmap.Erase(SKColors.Transparent);
        bitmap.SetImmutable();
        return SKImage.FromBitmap(bitmap);
    }

    /// <summary>
    /// How far from the centre the farthest pixel that shows lies, to its far corner. A turning picture changes no pixel
    /// beyond that, which for a round one is much less than the box it turns in.
    /// </summary>
    private static float Reach(SKBitmap bitmap)
    {
        var pixels = MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());
        var (width, height) = (bitmap.Width, bitmap.Height);
        var (middleX, middleY) = (width / 2f, height / 2f);
        var farthest = 0f;
        for (var y = 0; y < height; y++)
        {
            var row = pixels.Slice(y * width, width);
            var first = 0;
            while (first < width && row[first] >> 24 == 0)
                first++;
            if (first == width)
                continue;
            var last = width - 1;
            while (row[last] >> 24 == 0)
                last--;
            var across = MathF.Max(middleX - first, last + 1 - middleX);
            var down = MathF.Max(MathF.Abs(y - middleY), MathF.Abs(y + 1 - middleY));
            farthest = MathF.Max(farthest, across * across + down * down);
        }
        return MathF.Sqrt(farthest);
    }

    private static int Side(float extent) => Math.Clamp((int)MathF.Ceiling(extent - 0.01f), 1, LargestSide);

    private SKImage? Lookup(Key key, Node? screen, out float reach)
    {
        reach = 0;
        if (!entries.TryGetValue(key, out var entry))
            return null;
        (entry.LastUsed, reach) = (frame, entry.Reach);

        // Once drawn outside every screen, an image belongs to none.
        if (entry.Screen != null)
            entry.Screen = screen;
        return entry.Image;
    }

    private void StartPainting(Key key, Node? screen) => painting[key] = (Paint(key), screen);

    private void Drop(Key key, Entry entry)
    {
        entries.Remove(key);
        pixels -= entry.Pixels;
        entry.Image.Dispose();
    }

    private SKImage Upload(SKImage image)
    {
        if (gpu == null || image.ToTextureImage(gpu, mipmapped: false, budgeted: false) is not { } texture)
            return image;
        image.Dispose();
        return texture;
    }

    private readonly record struct Key(Sprite Sprite, Vector2 Size, float Density);

    private readonly record struct Painted(SKImage Image, float Reach);

    private sealed class Entry(SKImage image, float reach)
    {
        public SKImage Image => image;
        public float Reach => reach;
        public long Pixels { get; } = (long)image.Width * image.Height;
        public long LastUsed { get; set; }

        /// <summary>The one screen that draws the image, or null if anything else has drawn it.</summary>
        public Node? Screen { get; set; }
    }
}
