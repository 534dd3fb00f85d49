using SkiaSharp;

namespace Lumora.Tests.Drive;

public class FrameCheckTests
{
    /// <param name="kept">Pixels of the kept frame changed from a plain picture, as "x,y,channel,levels".</param>
    /// <param name="same">Pixels of the same frame drawn again changed from the plain picture, as the kept frame's are.</param>
    /// <param name="fresh">The same for a frame drawn by another path.</param>
    /// <param name="layered">The same for a frame drawn by a third path.</param>
    /// <param name="found">The pixels and largest difference found, then each spot as "pixels:x,y,width,height", largest first.</param>
    [Theory]
    [InlineData("", "", "", "", "0 0")]
    [InlineData("5,5,0,1 6,5,2,-1", "", "", "", "0 0")]
    [InlineData("5,5,2,-2", "", "", "", "1 2 1:5,5,1,1")]
    [InlineData("5,5,1,2 40,20,0,9", "", "", "", "2 9 2:5,5,36,16")]
    [InlineData("5,5,0,3 90,60,1,30 91,61,2,30", "", "", "", "3 30 2:90,60,2,2 1:5,5,1,1")]
    [InlineData("", "5,5,0,9", "", "", "1 9 1:5,5,1,1")]
    [InlineData("5,5,0,2", "5,5,0,2", "", "", "0 0")]
    [InlineData("5,5,0,3 9,9,1,20", "5,5,0,3 9,9,1,20", "", "", "2 20 2:5,5,5,5")]
    [InlineData("5,5,0,9", "5,5,0,9", "", "5,5,0,7", "0 0")]
    [InlineData("5,5,0,9", "5,5,0,9", "5,5,0,5", "5,5,0,2", "1 4 1:5,5,1,1")]
    public void PixelsOffTheSameFrameOrFarFromEveryOtherAreFoundInSpots(string kept, string same, string fresh, string layered, string found)
    {
        using var keptPicture = Picture(kept);
        using var samePicture = Picture(same);
        using var freshPicture = Picture(fresh);
        using var layeredPicture = Picture(layered);

        var result = FrameCheck.Compare(keptPicture, samePicture, freshPicture, layeredPicture);

        var spots = result.Spots.Select(spot => $" {spot.Pixels}:{string.Join(',', spot.Rect)}");
        Assert.Equal(found, $"{result.Pixels} {result.Largest}{string.Concat(spots)}");
    }

    private static SKBitmap Picture(string changes)
    {
        var picture = new SKBitmap(new SKImageInfo(100, 70, SKColorType.Rgba8888, SKAlphaType.Premul));
        picture.Erase(new SKColor(100, 100, 100));
        foreach (var change in changes.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            var (at, colour) = (change.Split(',').Select(int.Parse).ToArray(), new byte[] { 100, 100, 100 });
            colour[at[2]] = (byte)(100 + at[3]);
            picture.SetPixel(at[0], at[1], new SKColor(colour[0], colour[1], colour[2]));
        }
        return picture;
    }
}
