using System.Numerics;
using Lumora.Client.Art;
using SkiaSharp;

namespace Lumora.Tests.Stage;

/// <summary>A cached layer must show exactly what its subtree would draw, frame after frame, whatever changes in it.</summary>
public sealed class LayerTests : StageFixture
{
    /// <summary>Half the canvas, which in this viewport is a whole number of pixels, parts the two copies.</summary>
    private const float Apart = Director.CanvasWidth / 2;

    /// <summary>Rounding in the layer's blend may move a channel by this much.</summary>
    internal const int Tolerance = 2;

    /// <summary>A frame by which a board left still has its images painted.</summary>
    private const int SettledFrame = 4;

    internal static readonly Sprite Disc = new(100, 100, s => s.Circle(45).Fill(Brush.Vertical(SKColors.Gold, SKColors.Transparent)));

    private static readonly Sprite Tile = new(120, 80, s => s.Rect(-60, -40, 120, 80).Fill(Brush.Vertical(SKColors.Tomato, SKColors.Navy)));

    private readonly Viewport view = new(960, 540);

    public static TheoryData<string, bool> Changes()
    {
        var changes = new TheoryData<string, bool>();
        foreach (var change in new[] { "text", "move", "turn", "hide", "fade", "fade all", "come and go", "touch up under a turned edge", "none" })
        {
            changes.Add(change, false);
            changes.Add(change, true);
        }
        return changes;
    }

    /// <summary>Over a clear ground, what a piece leaves and what its translucent edges cover show when it changes in place.</summary>
    [Theory]
    [MemberData(nameof(Changes))]
    public void ALayerDrawsWhatItsSubtreeDrawsBeforeAndAfterAChange(string change, bool clearGround)
    {
        var (cached, direct) = (Board(-Apart / 2, caches: true), Board(Apart / 2, caches: false));
        if (clearGround)
            (cached, direct) = (Bare(cached), Bare(direct));
        for (var frame = 0; frame < 6; frame++)
        {
            if (frame == 3)
            {
                Change(cached, change);
                Change(direct, change);
            }
            var difference = HalvesDiffer(Draw());
            Assert.True(difference <= Tolerance, $"frame {frame} after '{change}' differs by {difference}");
        }
    }

    public static TheoryData<string> Motions => ["pulse", "slide under", "blink", "stop", "slide, one piece moving", "slide, one piece turning", "slide, one piece growing"];

    /// <summary>A layer whose few moving pieces are drawn over its image must still show what drawing it all would.</summary>
    [Theory]
    [MemberData(nameof(Motions))]
    public void ALayerDrawsWhatItsSubtreeDrawsWhileAPieceKeepsMoving(string motion)
    {
        var (cached, direct) = (Board(-Apart / 2, caches: true), Board(Apart / 2, caches: false));
        for (var frame = 0; frame < 45; frame++)
        {
            Move(cached, motion, frame);
            Move(direct, motion, frame);
            var difference = HalvesDiffer(Draw());
            Assert.True(difference <= Tolerance, $"frame {frame} of '{motion}' differs by {difference}");
        }
    }

    /// <summary>
    /// A layer that slides whole is shown from its images. Moved by whole pixels, it shows exactly what drawing it would,
    /// and a piece of it can change on the way or where it stops; moved by fractions of one, it may lie half a pixel off on the way, but
    /// not once it stops, even after a step too small to move its images.
    /// </summary>
    [Fact]
    public void ALayerThatSlidesDrawsWhatItsSubtreeDrawsWhereverItStops()
    {
        var (cached, direct) = (Board(-Apart / 2, caches: true), Board(Apart / 2, caches: false));
        for (var frame = 0; frame < 30; frame++)
        {
            var step = frame switch
            {
                >= 3 and < 8 => new Vector2(6, -4),
                >= 12 and < 18 => new Vector2(7.3f, 2.9f),
                22 => new Vector2(0.5f, -0.3f),
                _ => Vector2.Zero,
            };
            cached.Position += step;
            direct.Position += step;
            if (frame == 5)
                ((Label)cached.Children[2]).Text = ((Label)direct.Children[2]).Text = "on the way";
            if (frame == 10)
                ((Block)cached.Children[4]).Color = ((Block)direct.Children[4]).Color = SKColors.Plum;
            var difference = HalvesDiffer(Draw());
            if (frame is < 12 or >= 18 and not 22)
                Assert.True(difference <= Tolerance, $"frame {frame} differs by {difference}");
        }
    }

    /// <summary>
    /// A frame that waits for a new picture after the layer was drawn is drawn again; the layer must take the second pass
    /// for the same frame, and not for a frame in which nothing moved.
    /// </summary>
    [Fact]
    public void ALayerDrawsWhatItsSubtreeDrawsInAFrameDrawnAgainForAPictureElsewhere()
    {
        var (cached, direct) = (Board(-Apart / 2, caches: true), Board(Apart / 2, caches: false));
        for (var frame = 0; frame < 40; frame++)
        {
            Move(cached, "slide under", frame);
            Move(direct, "slide under", frame);
            if (frame % 10 == 5)
            {
                var fresh = new Sprite(40, 40, s => s.Circle(18).Fill(Brush.Vertical(SKColors.Red, SKColors.Blue)));
                foreach (var x in new[] { -Apart / 2, Apart / 2 })
                    director.Root.Add(new Image(fresh) { Position = new(x + 250.3f, -150.7f + frame) });
            }
            var difference = HalvesDiffer(Draw());
            Assert.True(difference <= Tolerance, $"frame {frame} differs by {difference}");
        }
    }

    /// <summary>
    /// A layer may be painted on a surface that a slightly larger one let go: it must show its own picture there, clear
    /// around its pieces, and nothing of the picture before.
    /// </summary>
    [Fact]
    public void ALayerOnASurfaceThatAnotherLetGoDrawsOnlyItsOwnPicture()
    {
        var before = Bare(Board(-Apart / 2, caches: true));
        before.Add(new Block(SKColors.OrangeRed) { Position = new(-52, 5), Size = new(250, 205) });
        for (var frame = 0; frame < 3; frame++)
            Draw().Dispose();
        before.Destroy();

        var (cached, direct) = (Bare(Board(-Apart / 2, caches: true)), Bare(Board(Apart / 2, caches: false)));
        for (var frame = 0; frame < 4; frame++)
        {
            var difference = HalvesDiffer(Draw());
            Assert.True(difference <= Tolerance, $"frame {frame} differs by {difference}");
        }
    }

    /// <summary>The board without its grounds, so that its picture is mostly clear.</summary>
    private static Node Bare(Node board)
    {
        board.Children[0].Visible = board.Children[1].Visible = false;
        return board;
    }

    private static void Move(Node board, string motion, int frame)
    {
        var (label, disc) = ((Label)board.Children[2], board.Children[3]);
        switch (motion)
        {
            case "pulse":
                disc.Scale = 1 + 0.05f * (frame % 7);
                break;
            case "slide under":
                label.Position = new(-120 + 0.3f * frame, 80 - 4.1f * frame);
                break;
            case "blink":
                disc.Visible = frame % 3 != 0;
                label.Text = frame % 2 == 0 ? "before" : "after";
                break;
            case "stop":
                disc.Rotation = 7 * Math.Min(frame, 5);
                label.Scale = frame < 40 ? 1 + 0.01f * frame : 1;
                break;
            case "slide, one piece moving":
                // The board slides by whole pixels, and the disc moves within it as it goes.
                board.Position += new Vector2(4, -2);
                disc.Position += new Vector2(3.3f, 1.9f);
                break;
            case "slide, one piece turning" or "slide, one piece growing" when frame >= SettledFrame:
                // Still until its images are painted; then the board slides whole while the disc turns or grows on the way.
                board.Position += new Vector2(4, -2);
                if (motion.EndsWith("turning"))
                    disc.Rotation = 9 * frame;
                else
                    disc.Scale = 1 + 0.01f * frame;
                break;
        }
    }

    private static void Change(Node board, string change)
    {
        var (label, disc) = ((Label)board.Children[2], board.Children[3]);
        switch (change)
        {
            case "text":
                label.Text = "after";
                break;
            case "move":
                disc.Position += new Vector2(7.3f, -3.1f);
                board.Children[4].Position += new Vector2(9, 5);
                break;
            case "turn":
                disc.Rotation = 30;
                break;
            case "hide":
                disc.Visible = false;
                break;
            case "fade":
                disc.Alpha = 0.5f;
                break;
            case "fade all":
                board.Alpha = 0.5f;
                break;
            case "touch up under a turned edge":
                // The box touched up cuts through the edge of the turned picture over it.
                ((Block)board.Children[4]).Color = SKColors.Plum;
                break;
            case "come and go":
                // A piece in the middle goes as others come among the first and the last, as chips do on a board of seats.
                disc.Visible = false;
                board.Insert(1, new Block(SKColors.Gold) { Position = new(200, 120), Size = new(70, 50) });
                board.Add(new Block(SKColors.Orchid) { Position = new(220, -150), Size = new(70, 50) });
                break;
        }
    }

    private Node Board(float x, bool caches) => director.Root.Add(new Node
    {
        Position = new(x + 0.3f, 10.7f),
        Size = new(600, 400),
        CachesLayer = caches,
        Children =
        [
            new Block(SKColors.DarkSlateGray) { Size = new(600, 400) },
            new Block(SKColors.SeaGreen) { Size = new(500, 300) },
            new Label(new TextStyle(Fonts.Bold, 40, Palette.Ivory) { Shadow = SKColors.Black }, "before") { Y = 80, Size = new(400, 60) },
            new Image(Disc) { Position = new(-120.4f, -40.6f) },
            new Block(SKColors.Coral) { Position = new(150, -100), Size = new(80, 60) },
            new Image(Tile) { Position = new(190.3f, -60.6f), Rotation = 130.3f },
        ],
    });

    internal static SKBitmap Draw(Renderer drawer, Viewport view, Node root)
    {
        var bitmap = new SKBitmap(new SKImageInfo(view.Width, view.Height, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var canvas = new SKCanvas(bitmap);
        drawer.Draw(canvas, view, root);
        return bitmap;
    }

    private SKBitmap Draw() => Draw(renderer, view, director.Root);

    /// <summary>The largest difference of a channel between the left half of the picture and the right.</summary>
    private static int HalvesDiffer(SKBitmap picture)
    {
        using (picture)
        {
            var pixels = picture.GetPixelSpan();
            var (row, half) = (picture.RowBytes, picture.RowBytes / 2);
            var most = 0;
            for (var y = 0; y < picture.Height; y++)
            {
                for (var x = 0; x < half; x++)
                    most = Math.Max(most, Math.Abs(pixels[y * row + x] - pixels[y * row + half + x]));
            }
            return most;
        }
    }
}
