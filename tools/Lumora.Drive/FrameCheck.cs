using SkiaSharp;

namespace Lumora.Drive;

/// <summary>
/// Where a picture of a frame, such as the one a window kept, is not the same frame drawn again. It is held against two
/// kinds of picture: the same frame drawn again whole, the way it was put together, which must match it to a level; and
/// the frame drawn by other paths, such as wholly directly, of which it must come within <see cref="Mixed"/> of one.
/// </summary>
public static class FrameCheck
{
    /// <summary>Drawing the same frame in the same way may round a colour the other way, by one level.</summary>
    public const int Tolerance = 1;

    /// <summary>
    /// A frame put together from images painted on surfaces of their own and pieces drawn on the screen takes some edges
    /// from each, and a GPU may rasterise an edge a level apart on each kind of surface, so it may come two levels from
    /// a frame drawn all one way.
    /// </summary>
    public const int Mixed = 2;

    /// <summary>Differences in the same or touching squares of this side are told as one spot.</summary>
    private const int Tile = 32;

    /// <summary>How far a spot's outline lies outside it in the picture of the differences, so that a single pixel is found.</summary>
    private const int Outline = 6;

    /// <summary>
    /// The pixels of <paramref name="kept"/> whose red, green or blue is more than <see cref="Tolerance"/> from
    /// <paramref name="same"/>'s, or more than <see cref="Mixed"/> from each of <paramref name="others"/>', in spots.
    /// All are RGBA pictures of one size.
    /// </summary>
    public static Result Compare(SKBitmap kept, SKBitmap same, params IReadOnlyList<SKBitmap> others)
    {
        if (others.Prepend(same).FirstOrDefault(other => other.Width != kept.Width || other.Height != kept.Height) is { } odd)
            throw new DriveException($"the pictures are {kept.Width}×{kept.Height} and {odd.Width}×{odd.Height}");
        var tiles = new TileGrid(kept.Width, kept.Height);
        EachDifference(kept, same, others, tiles.Add);
        var spots = tiles.Spots();
        return new Result(spots.Sum(spot => spot.Pixels), spots.Select(spot => spot.Largest).DefaultIfEmpty(0).Max(), spots);
    }

    /// <summary>
    /// Writes the pictures, named from <paramref name="stem"/> and each of the others' names, and one of their
    /// differences: the same frame dimmed, each pixel found from red (a couple of levels) to yellow (a quarter of the
    /// range or more), and each spot outlined in cyan.
    /// </summary>
    public static void Write(
        SKBitmap kept, (string Name, SKBitmap Picture) same, IReadOnlyList<(string Name, SKBitmap Picture)> others, Result result, string stem)
    {
        Save(kept, stem + "-kept.png");
        foreach (var (name, other) in others.Prepend(same))
            Save(other, $"{stem}-{name}.png");
        var pictures = others.Select(each => each.Picture).ToList();
        using var picture = new SKBitmap(same.Picture.Info);
        using (var canvas = new SKCanvas(picture))
        {
            using var dim = new SKPaint { ColorFilter = SKColorFilter.CreateBlendMode(new SKColor(0, 0, 0, 180), SKBlendMode.SrcOver) };
            using var image = SKImage.FromBitmap(same.Picture);
            canvas.DrawImage(image, 0, 0, new SKSamplingOptions(SKFilterMode.Nearest), dim);
        }
        EachDifference(kept, same.Picture, pictures, (x, y, level) => picture.SetPixel(x, y, new SKColor(255, (byte)Math.Min(255, level * 4), 0)));
        using (var canvas = new SKCanvas(picture))
        {
            using var pen = new SKPaint { Color = SKColors.Cyan, Style = SKPaintStyle.Stroke, StrokeWidth = 2 };
            foreach (var spot in result.Spots)
                canvas.DrawRect(spot.Rect[0] - Outline, spot.Rect[1] - Outline, spot.Rect[2] + 2 * Outline, spot.Rect[3] + 2 * Outline, pen);
        }
        Save(picture, stem + "-diff.png");
    }

    /// <summary>Each pixel found, with how far it lies from the picture that it is furthest from beyond what is allowed.</summary>
    private static void EachDifference(SKBitmap kept, SKBitmap same, IReadOnlyList<SKBitmap> others, Action<int, int, int> found)
    {
        var a = kept.GetPixelSpan();
        var b = same.GetPixelSpan();
        for (var y = 0; y < kept.Height; y++)
        {
            for (var x = 0; x < kept.Width; x++)
            {
                var at = (y * kept.Width + x) * 4;
                var fromSame = Difference(a, b, at);
                var fromOthers = others.Count == 0 ? 0 : int.MaxValue;
                foreach (var other in others)
                    fromOthers = Math.Min(fromOthers, Difference(a, other.GetPixelSpan(), at));
                if (fromSame > Tolerance || fromOthers > Mixed)
                    found(x, y, Math.Max(fromSame, fromOthers > Mixed ? fromOthers : 0));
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
