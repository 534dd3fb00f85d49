using SkiaSharp;

namespace Lumora.Drive;

/// <summary>
/// Where a picture of a frame, such as the one a window kept, differs by more than a level from every other picture of
/// it, such as those of the same frame drawn afresh: a pixel that is right matches one of the ways of drawing it.
/// </summary>
public static class FrameCheck
{
    /// <summary>Drawing the same frame by another path may round a colour the other way, by one level.</summary>
    public const int Tolerance = 1;

    /// <summary>Differences in the same or touching squares of this side are told as one spot.</summary>
    private const int Tile = 32;

    /// <summary>How far a spot's outline lies outside it in the picture of the differences, so that a single pixel is found.</summary>
    private const int Outline = 6;

    /// <summary>
    /// The pixels of <paramref name="kept"/> whose red, green or blue is more than <see cref="Tolerance"/> from each of
    /// <paramref name="fresh"/>'s, in spots. All are RGBA pictures of one size.
    /// </summary>
    public static Result Compare(SKBitmap kept, params IReadOnlyList<SKBitmap> fresh)
    {
        if (fresh.FirstOrDefault(other => other.Width != kept.Width || other.Height != kept.Height) is { } odd)
            throw new DriveException($"the pictures are {kept.Width}×{kept.Height} and {odd.Width}×{odd.Height}");
        var tiles = new TileGrid(kept.Width, kept.Height);
        EachDifference(kept, fresh, tiles.Add);
        var spots = tiles.Spots();
        return new Result(spots.Sum(spot => spot.Pixels), spots.Select(spot => spot.Largest).DefaultIfEmpty(0).Max(), spots);
    }

    /// <summary>
    /// Writes the pictures, named from <paramref name="stem"/> and each of <paramref name="fresh"/>'s names, and one of
    /// their differences: the first fresh frame dimmed, each pixel beyond the tolerance from red (a couple of levels) to
    /// yellow (a quarter of the range or more), and each spot outlined in cyan.
    /// </summary>
    public static void Write(SKBitmap kept, IReadOnlyList<(string Name, SKBitmap Picture)> fresh, Result result, string stem)
    {
        Save(kept, stem + "-kept.png");
        foreach (var (name, other) in fresh)
            Save(other, $"{stem}-{name}.png");
        var pictures = fresh.Select(each => each.Picture).ToList();
        using var picture = new SKBitmap(pictures[0].Info);
        using (var canvas = new SKCanvas(picture))
        {
            using var dim = new SKPaint { ColorFilter = SKColorFilter.CreateBlendMode(new SKColor(0, 0, 0, 180), SKBlendMode.SrcOver) };
            using var image = SKImage.FromBitmap(pictures[0]);
            canvas.DrawImage(image, 0, 0, new SKSamplingOptions(SKFilterMode.Nearest), dim);
        }
        EachDifference(kept, pictures, (x, y, level) => picture.SetPixel(x, y, new SKColor(255, (byte)Math.Min(255, level * 4), 0)));
        using (var canvas = new SKCanvas(picture))
        {
            using var pen = new SKPaint { Color = SKColors.Cyan, Style = SKPaintStyle.Stroke, StrokeWidth = 2 };
            foreach (var spot in result.Spots)
                canvas.DrawRect(spot.Rect[0] - Outline, spot.Rect[1] - Outline, spot.Rect[2] + 2 * Outline, spot.Rect[3] + 2 * Outline, pen);
        }
        Save(picture, stem + "-diff.png");
    }

    private static void EachDifference(SKBitmap kept, IReadOnlyList<SKBitmap> fresh, Action<int, int, int> found)
    {
        var a = kept.GetPixelSpan();
        for (var y = 0; y < kept.Height; y++)
        {
            for (var x = 0; x < kept.Width; x++)
            {
                var at = (y * kept.Width + x) * 4;
                var level = int.MaxValue;
                foreach (var other in fresh)
                    level = Math.Min(level, Difference(a, other.GetPixelSpan(), at));
                if (level > Tolerance)
                    found(x, y, level);
            }
        }
    }

    private static int Difference(ReadOnlySpan<byte> a, ReadOnlySpan<byte> b, int at) =>
        Math.Max(Math.Abs(a[at] - b[at]), Math.Max(Math.Abs(a[at + 1] - b[at + 1]), Math.Abs(a[at + 2] - b[at + 2])));

    private static void Save(SKBitmap bitmap, string file)
    {
        using var pixels = bitmap.PeekPixels();
        using var png = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 3))!;
        File.WriteAllBytes(file, png.ToArray());
    }

    /// <summary>The differences found, largest spot first; the rectangles are in pixels from the top left.</summary>
    public sealed record Result(int Pixels, int Largest, List<Spot> Spots);

    public sealed record Spot(int[] Rect, int Pixels, int Largest);

    /// <summary>The differences gathered by squares, which touching squares join into spots.</summary>
    private sealed class TileGrid(int width, int height)
    {
        private readonly int columns = (width + Tile - 1) / Tile;
        private readonly Dictionary<int, (int Pixels, int Largest, SKRectI Box)> tiles = [];

        public void Add(int x, int y, int level)
        {
            var key = y / Tile * columns + x / Tile;
            var pixel = new SKRectI(x, y, x + 1, y + 1);
            tiles[key] = tiles.TryGetValue(key, out var tile)
                ? (tile.Pixels + 1, Math.Max(tile.Largest, level), SKRectI.Union(tile.Box, pixel))
                : (1, level, pixel);
        }

        public List<Spot> Spots()
        {
            List<Spot> spots = [];
            var left = new HashSet<int>(tiles.Keys);
            while (left.Count > 0)
            {
                var (pixels, largest, box) = (0, 0, SKRectI.Empty);
                var reach = new Stack<int>([left.First()]);
                left.Remove(reach.Peek());
                while (reach.TryPop(out var key))
                {
                    var tile = tiles[key];
                    (pixels, largest) = (pixels + tile.Pixels, Math.Max(largest, tile.Largest));
                    box = box.IsEmpty ? tile.Box : SKRectI.Union(box, tile.Box);
                    foreach (var near in Neighbours(key).Where(left.Remove))
                        reach.Push(near);
                }
                spots.Add(new Spot([box.Left, box.Top, box.Width, box.Height], pixels, largest));
            }
            return [.. spots.OrderByDescending(spot => spot.Pixels)];
        }

        private IEnumerable<int> Neighbours(int key)
        {
            var (row, column) = Math.DivRem(key, columns);
            for (var r = Math.Max(0, row - 1); r <= Math.Min((height - 1) / Tile, row + 1); r++)
            {
                for (var c = Math.Max(0, column - 1); c <= Math.Min(columns - 1, column + 1); c++)
                    yield return r * columns + c;
            }
        }
    }
}
