namespace Lumora.Stage;

/// <summary>
/// The surfaces that layers paint their images on. A new surface costs the driver fresh memory, and first touching that
/// memory costs a frame more than the painting does, so one that a layer lets go is kept a little while for the next image
/// about as large. One is also kept ready for each layer that is prepared while hidden, from before its first showing until
/// its parent is no longer shown, so that the hidden layers of one parent can take turns with it.
/// </summary>
internal sealed class SurfacePool(GRContext? gpu) : IDisposable
{
    /// <summary>How long a surface is kept unused, in frames.</summary>
    private const long KeptFrames = 150;

    /// <summary>How much larger than asked for, in pixels, a kept surface may be and still serve.</summary>
    private const float Slack = 1.5f;

    /// <summary>The room left around a hidden subtree's size for the shadows and glows that its image may hold.</summary>
    private const int Margin = 64;

    private readonly List<(Surface Surface, long Since, Node? For)> kept = [];
    private long frame;

    /// <summary>Whether a surface of <paramref name="size"/> may serve for an image of <paramref name="needed"/>.</summary>
    public static bool Fits(SKSizeI size, SKSizeI needed) =>
        size.Width >= needed.Width && size.Height >= needed.Height && (long)size.Width * size.Height <= Slack * needed.Width * needed.Height;

    /// <summary>A surface at least as large as <paramref name="needed"/>, which goes back through <see cref="Return"/>.</summary>
    public Surface Take(SKSizeI needed)
    {
        var (best, fewest) = (-1, long.MaxValue);
        for (var i = 0; i < kept.Count; i++)
        {
            var size = kept[i].Surface.Size;
            if (Fits(size, needed) && (long)size.Width * size.Height < fewest)
                (best, fewest) = (i, (long)size.Width * size.Height);
        }
        if (best < 0)
            return Create(needed);
        var found = kept[best].Surface;
        kept.RemoveAt(best);
        return found;
    }

    /// <param name="keptFor">A hidden subtree that will want it back, or null.</param>
    public void Return(Surface surface, Node? keptFor = null) => kept.Add((surface, frame, keptFor));

    /// <summary>Makes ready a surface for the image of a hidden subtree of about <paramref name="size"/> pixels, unless one is kept that would serve.</summary>
    public void Reserve(Node hidden, Vector2 size)
    {
        var needed = new SKSizeI((int)MathF.Ceiling(size.X) + 2 * Margin, (int)MathF.Ceiling(size.Y) + 2 * Margin);
        if (needed.Width <= 2 * Margin || needed.Height <= 2 * Margin || kept.Exists(each => Fits(each.Surface.Size, needed)))
            return;

        // Cleared now, so that the driver's memory for it is touched now rather than at the first showing.
        var surface = Create(needed);
        surface.Skia.Canvas.Clear(SKColors.Transparent);
        kept.Add((surface, frame, hidden));
    }

    /// <summary>Lets go of the surfaces unused for long, and of those kept for subtrees no longer on show.</summary>
    /// <returns>The pixels of the surfaces let go.</returns>
    public long EndFrame()
    {
        frame++;
        var letGo = 0L;
        for (var i = kept.Count - 1; i >= 0; i--)
        {
            var (surface, since, keptFor) = kept[i];
            if (keptFor == null ? frame - since > KeptFrames : keptFor.IsDestroyed || keptFor.Parent is not { IsShown: true })
            {
                letGo += (long)surface.Size.Width * surface.Size.Height;
                surface.Dispose();
                kept.RemoveAt(i);
            }
        }
        return letGo;
    }

    public void Dispose()
    {
        foreach (var (surface, _, _) in kept)
            surface.Dispose();
        kept.Clear();
    }

    private Surface Create(SKSizeI size)
    {
        var info = new SKImageInfo(size.Width, size.Height, SKColorType.Rgba8888, SKAlphaType.Premul);

        // Like the sprites' textures, it is kept out of the GPU cache's budget, which it would otherwise crowd.
        return new Surface((gpu == null ? null : SKSurface.Create(gpu, false, info)) ?? SKSurface.Create(info), size);
    }

    public sealed record Surface(SKSurface Skia, SKSizeI Size) : IDisposable
    {
        public void Dispose() => Skia.Dispose();
    }
}
