namespace Lumora.Stage;

/// <summary>The images of the sprites, at the screen's resolution. Past a budget, those unused for longest are dropped.</summary>
internal sealed class SpriteCache(GRContext? gpu) : IDisposable
{
    /// <summary>The budget, in screenfuls of pixels.</summary>
    private const int Screens = 6;

    private const int LargestSide = 8192;

    private readonly Dictionary<(Sprite Sprite, Vector2 Size, float Density), Entry> entries = [];
    private long pixels;
    private long frame;

    public SKImage Get(Sprite sprite, Vector2 size, float density)
    {
        if (!entries.TryGetValue((sprite, size, density), out var entry))
        {
            entries[(sprite, size, density)] = entry = new Entry(Paint(sprite, size, density));
            pixels += entry.Pixels;
        }
        entry.LastUsed = frame;
        return entry.Image;
    }

    public void EndFrame(long screenPixels)
    {
        while (pixels > screenPixels * Screens && entries.MinBy(pair => pair.Value.LastUsed) is var (key, oldest) && oldest.LastUsed < frame)
        {
            entries.Remove(key);
            pixels -= oldest.Pixels;
            oldest.Image.Dispose();
        }
        frame++;
    }

    public void Dispose()
    {
        foreach (var entry in entries.Values)
            entry.Image.Dispose();
        entries.Clear();
        pixels = 0;
    }

    private SKImage Paint(Sprite sprite, Vector2 size, float density)
    {
        var extent = (size + 2 * sprite.Bleed * sprite.UnitAt(size)) * density;
        var alpha = sprite.IsOpaque ? SKAlphaType.Opaque : SKAlphaType.Premul;
        var info = new SKImageInfo(Side(extent.X), Side(extent.Y), SKColorType.Rgba8888, alpha);
        using var surface = SKSurface.Create(info);
        surface.Canvas.Translate(info.Width / 2f, info.Height / 2f);
        surface.Canvas.Scale(density);
        Log.Guard(() => sprite.Paint(surface.Canvas, size));
        var image = surface.Snapshot();
        if (gpu == null || image.ToTextureImage(gpu, mipmapped: false, budgeted: false) is not { } texture)
            return image;
        image.Dispose();
        return texture;
    }

    private static int Side(float extent) => Math.Clamp((int)MathF.Ceiling(extent - 0.01f), 1, LargestSide);

    private sealed class Entry(SKImage image)
    {
        public SKImage Image => image;
        public long Pixels { get; } = (long)image.Width * image.Height;
        public long LastUsed { get; set; }
    }
}
