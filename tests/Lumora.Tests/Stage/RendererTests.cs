/*
 * Checks when the renderer paints pictures of hidden nodes before they are shown, and when it lets
 * pictures go. Each sprite made by White queues its name whenever its recipe runs, so the queue
 * tells what was painted and how often. Where preparing is tested, DrawUntil draws frames until
 * the expected number of names is in; the test then shows what was hidden and draws again, and an
 * unchanged count means that nothing was left to paint.
 */
using System.Collections.Concurrent;
using Lumora.Client.Art;
using SkiaSharp;

namespace Lumora.Tests.Stage;

public sealed class RendererTests : StageFixture
{
    private static readonly Viewport Screen = new(192, 108);

    /// <summary>Frames enough for every picture of these tests to be prepared many times over.</summary>
    private const int MostFrames = 100_000;

    private readonly SKSurface surface = SKSurface.Create(new SKImageInfo(Screen.Width, Screen.Height));
    /// <summary>
    /// Recipes may run on the painters' threads, hence a concurrent queue. xUnit makes a new
    /// instance for each test, so it starts empty.
    /// </summary>
    private readonly ConcurrentQueue<string> painted = [];

    public override void Dispose()
    {
        surface.Dispose();
        base.Dispose();
    }

    /// <summary>
    /// The panel's flag covers its visible content only: a hidden page inside needs the flag
    /// itself, which firstPage has and "closed page" lacks. The pager's disabled picture counts as
    /// well, though the button is still enabled, which makes four.
    /// </summary>
    [Fact]
    public void AHiddenNodeThatAsksForItHasItsVisiblePicturesPreparedAndDrawsNothing()
    {
        var panel = director.Root.Add(new Node { Size = new(400, 400), PreparedWhileHidden = true, Visible = false });
        panel.Add(new Image(White("frame")));
        panel.Add(new Node { Visible = false }).Add(new Image(White("closed page")));
        var firstPage = panel.Add(new Node { Visible = false, PreparedWhileHidden = true });
        firstPage.Add(new Image(White("first page")));
        var pager = firstPage.Add(new Button(White("pager")) { DisabledSprite = White("disabled pager") });
        director.Root.Add(new Node { Visible = false }).Add(new Image(White("other panel")));

        DrawUntil(() => painted.Count == 4);
        // The painters may finish in any order, so the names are sorted before they are compared.
        Assert.Equal(["disabled pager", "first page", "frame", "pager"], painted.Order());
        Assert.Equal(SKColors.Black, Centre());

        // Showing the panel on its first page, with the pager disabled, paints nothing again.
        (panel.Visible, firstPage.Visible, pager.Enabled) = (true, true, false);
        Draw();
        Assert.Equal((4, SKColors.White), (painted.Count, Centre()));
    }

    /// <summary>
    /// Inside a screen no node here sets PreparedWhileHidden, yet even a hidden page in a hidden
    /// dialog is prepared. The hidden node beside the screen is not, so "outside" must stay out of
    /// the four.
    /// </summary>
    [Fact]
    public void InsideAScreenWhatIsHiddenFadedOutOrShrunkHasItsPicturesPrepared()
    {
        var screen = director.Root.Add(new Node { Size = new(400, 400), IsScreen = true });
        var dialog = screen.Add(new Node { Visible = false });
        dialog.Add(new Node { Visible = false }).Add(new Image(White("dialog's page")));
        var faded = screen.Add(new Image(White("faded")) { Alpha = 0 });
        var shrunk = screen.Add(new Image(White("shrunk")) { Scale = 0 });
        screen.Add(new ParticleBurst([White("coin")], new(50, 50), 10) { Visible = false });
        director.Root.Add(new Node { Visible = false }).Add(new Image(White("outside")));

        DrawUntil(() => painted.Count == 4);
        Assert.Equal(["coin", "dialog's page", "faded", "shrunk"], painted.Order());
        Assert.Equal(SKColors.Black, Centre());

        (dialog.Children[0].Visible, dialog.Visible, faded.Alpha, shrunk.Scale) = (true, true, 1, 1);
        Draw();
        Assert.Equal((4, SKColors.White), (painted.Count, Centre()));
    }

    /// <summary>
    /// Pages too many to go through in one frame, with more texts than a frame lays out for them, are gone through over
    /// several, each of them in the end.
    /// </summary>
    [Fact]
    public void EveryPageOfAScreenWithMoreHiddenNodesThanAFrameGoesThroughHasItsPicturePrepared()
    {
        var screen = director.Root.Add(new Node { Size = new(400, 400), IsScreen = true });
        var pages = Enumerable.Range(0, 6).Select(page =>
        {
            var node = screen.Add(new Node { Visible = false });
            // Each page gets 75 plain nodes and 75 labels, 450 labels over the six pages, with its
            // image added after them.
            for (var i = 0; i < 150; i++)
                node.Add(i % 2 == 0 ? new Node() : new Label(new TextStyle(Fonts.Bold, 20, SKColors.White), $"row {i}"));
            node.Add(new Image(White($"page {page}")));
            return node;
        }).ToList();

        DrawUntil(() => painted.Count == pages.Count);
        pages[^1].Visible = true;
        Draw();
        Assert.Equal((pages.Count, SKColors.White), (painted.Count, Centre()));
    }

    [Fact]
    public void APictureToComeAndANewPictureOfAHiddenNodeArePaintedBeforeTheyAreShown()
    {
        var (result, face) = (White("result"), White("face"));
        var screen = director.Root.Add(new Node { Size = new(400, 400), IsScreen = true });
        var strip = screen.Add(new Image(White("strip")) { PreparedSprite = result });
        var card = screen.Add(new Node { Visible = false }).Add(new Image(White("back")));
        // Three at first: the strip, the result it holds as PreparedSprite, and the back of the
        // card under its hidden parent. The new sprite given to the card makes the fourth.
        DrawUntil(() => painted.Count == 3);

        card.Sprite = face;
        DrawUntil(() => painted.Count == 4);
        Assert.Equal(["back", "face", "result", "strip"], painted.Order());

        (strip.Sprite, card.Parent!.Visible) = (result, true);
        Draw();
        Assert.Equal(4, painted.Count);
    }

    /// <summary>
    /// Plain frames suffice, as visible pictures are painted for the frame that draws them. The
    /// first paints three; hiding the screen lets go of "own" and of "inner" in the nested screen,
    /// and showing it paints both again, 3 + 2 = 5. The image directly under the root keeps
    /// "shared" in use, so it is painted once.
    /// </summary>
    [Fact]
    public void PicturesThatOnlyAScreenDrawsGoOnceItIsHiddenAndThoseDrawnElsewhereStay()
    {
        var (shared, own) = (White("shared"), White("own"));
        var screen = director.Root.Add(new Node { Size = new(400, 400), IsScreen = true });
        screen.Add(new Image(own));
        screen.Add(new Image(shared));
        screen.Add(new Node { Size = new(400, 400), IsScreen = true }).Add(new Image(White("inner")));
        director.Root.Add(new Image(shared));

        Draw();
        screen.Visible = false;
        Draw();
        screen.Visible = true;
        Draw();
        Assert.Equal(["inner", "inner", "own", "own", "shared"], painted.Order());
    }

    private Sprite White(string name) => new(100, 100, sketch =>
    {
        painted.Enqueue(name);
        sketch.Canvas.DrawColor(SKColors.White);
    });

    private void Draw() => renderer.Draw(surface.Canvas, Screen, director.Root);

    /// <summary>
    /// Prepared pictures are painted on other threads and taken in by a later frame, so frames are drawn until they are
    /// in, the painters given their turn between frames, and one more after. A frame takes in only so many, so the bound
    /// is one of frames.
    /// </summary>
    private void DrawUntil(Func<bool> done)
    {
        // The conditions passed in compare the count with ==, so one picture too many can carry it
        // past the target, and the loop then fails at the bound.
        for (var frame = 0; !done(); frame++)
        {
            Assert.True(frame < MostFrames, $"not done after {MostFrames} frames");
            Draw();
            Thread.Yield();
        }
        Draw();
    }

    private SKColor Centre()
    {
        using var pixels = surface.PeekPixels();
        return pixels.GetPixelColor(Screen.Width / 2, Screen.Height / 2);
    }
}
