/*
 * Checks that a sprite whose recipe throws costs only its own picture: the failure is logged, its
 * place stays empty and the image beside it is still drawn. The Director takes the log and holds
 * the tree, the Renderer draws that tree onto one raster surface, and the test reads the outcome
 * from the log and two pixels.
 */
using SkiaSharp;

namespace Lumora.Tests.Stage;

public sealed class PaintingTests : IDisposable
{
    private static readonly Viewport Screen = new(1920, 1080);

    private readonly RecordingLog log = new();
    private readonly Director director;
    private readonly Renderer renderer = new();
    private readonly SKSurface surface = SKSurface.Create(new SKImageInfo(Screen.Width, Screen.Height));

    public PaintingTests() => director = new Director(log);

    public void Dispose()
    {
        surface.Dispose();
        renderer.Dispose();
        director.Dispose();
    }

    /// <summary>A recipe that throws, painted whole or shared out in bands, beside one that does not.</summary>
    [Theory]
    [InlineData(100)]
    [InlineData(1000)]
    public void ARecipeThatThrowsGivesAnEmptyPictureAndALogLineAndTheFrameGoesOn(float side)
    {
        director.Root.Add(new Image(new Sprite(side, side, sketch =>
        {
            sketch.Canvas.DrawColor(SKColors.Red);
            throw new InvalidOperationException("a broken recipe");
        })));
        director.Root.Add(new Image(new Sprite(100, 100, sketch => sketch.Canvas.DrawColor(SKColors.White))) { Position = new(800, 0) });

        // The second frame shows that a failure is not repeated: a recipe run and logged again
        // would give Assert.Single two errors.
        Draw();
        Draw();

        Assert.Contains("a broken recipe", Assert.Single(log.Errors));
        // The root's origin falls on pixel (960, 540), so the image at x = 800 is centred on 960 +
        // 800 = 1760.
        using var pixels = surface.PeekPixels();
        Assert.Equal((SKColors.Black, SKColors.White), (pixels.GetPixelColor(960, 540), pixels.GetPixelColor(1760, 540)));
    }

    private void Draw()
    {
        surface.Canvas.Clear(SKColors.Black);
        renderer.Draw(surface.Canvas, Screen, director.Root);
    }
}
