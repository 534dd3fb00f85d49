using System.Numerics;
using Lumora.Client.Art;
using Lumora.Client.Games.Triple;
using SkiaSharp;

namespace Lumora.Tests.Stage;

/// <summary>
/// The renderer keeps each frame and paints the next one again only where it changed. Whatever changes, the result must
/// be what drawing the whole frame afresh gives.
/// </summary>
public sealed class KeptFrameTests : StageFixture
{
    private static readonly Sprite Ring = new(160, 160, s => s.Circle(75).Fill(Brush.Vertical(SKColors.Orchid, SKColors.Teal)));
    private static readonly Sprite Tile = new(120, 80, s => s.Rect(-60, -40, 120, 80).Fill(Brush.Vertical(SKColors.Tomato, SKColors.Navy)));

    private readonly Viewport view = new(960, 540);

    public static TheoryData<string, bool> Changes()
    {
        var changes = new TheoryData<string, bool>();
        foreach (var change in new[] { "move", "turn", "hide", "over", "clip", "text", "wedge", "touch up", "touch up, new picture", "pulse", "slide", "scattered", "backdrop", "come and go", "over, one more", "none" })
        {
            changes.Add(change, false);
            changes.Add(change, true);
        }
        return changes;
    }

    /// <summary>
    /// Where frames are kept on the screen, it is drawn on again and again, and a window in front of it is shown only the
    /// parts that the renderer says changed.
    /// </summary>
    [Theory]
    [MemberData(nameof(Changes))]
    public void AFramePaintedOverTheLastShowsWhatDrawingItAfreshShows(string change, bool onScreen)
    {
        var scene = new Scene(director.Root);
        var holdsLast = false;
        using var screen = new SKBitmap(new SKImageInfo(view.Width, view.Height, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var window = new SKBitmap(screen.Info);
        using var onto = new SKCanvas(screen);
        for (var frame = 0; frame < 36; frame++)
        {
            // Changes come every third frame, so that frames with nothing new lie between them.
            if (frame >= 4 && frame % 3 == 1)
                scene.Change(change, frame);
            if (frame == 20)
            {
                // A new surface, in a window resized, holds nothing of the frames before.
                screen.Erase(SKColors.Magenta);
                window.Erase(SKColors.Magenta);
                holdsLast = false;
            }
            foreach (var part in renderer.Draw(onto, view, director.Root, ShowingFor(onScreen, holdsLast)))
                CopyPart(screen, window, part);
            holdsLast = true;
            using var fresh = new Renderer();
            using var afresh = LayerTests.Draw(fresh, view, director.Root);
            var difference = MostDifference(window, afresh);
            Assert.True(difference <= LayerTests.Tolerance, $"frame {frame} after '{change}' differs by {difference}");
        }
    }

    /// <summary>
    /// The last frame drawn again whole, with the layers' images painted anew, is the frame as kept; and drawing it again
    /// leaves the frames after it as they would have been.
    /// </summary>
    [Theory]
    [MemberData(nameof(Changes))]
    public void AFrameDrawnAgainIsTheFrameAsKeptAndMovesNothingOn(string change, bool onScreen)
    {
        var scene = new Scene(director.Root);
        using var screen = new SKBitmap(new SKImageInfo(view.Width, view.Height, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var window = new SKBitmap(screen.Info);
        using var again = new SKBitmap(screen.Info);
        using var onto = new SKCanvas(screen);
        using var ontoAgain = new SKCanvas(again);
        using var without = new Renderer();
        using var withoutScreen = new SKBitmap(screen.Info);
        using var withoutWindow = new SKBitmap(screen.Info);
        using var ontoWithout = new SKCanvas(withoutScreen);
        for (var frame = 0; frame < 24; frame++)
        {
            if (frame >= 4 && frame % 3 == 1)
                scene.Change(change, frame);
            var showing = ShowingFor(onScreen, frame > 0);
            foreach (var part in renderer.Draw(onto, view, director.Root, showing))
                CopyPart(screen, window, part);
            foreach (var part in without.Draw(ontoWithout, view, director.Root, showing))
                CopyPart(withoutScreen, withoutWindow, part);
            renderer.DrawAgain(ontoAgain, director.Root);
            Assert.True(MostDifference(window, again) <= LayerTests.Tolerance, $"frame {frame} after '{change}' drawn again differs");
            Assert.True(MostDifference(window, withoutWindow) == 0, $"frame {frame} after '{change}' differs from one never drawn again");
        }
    }

    /// <summary>
    /// A turned, smoothly sampled picture at rest, whose edge the boxes of small pieces changing over it cut through: the
    /// pixels of its edge must be those of the frame drawn whole.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void PiecesChangingOverTheEdgeOfATurnedPictureLeaveItAsDrawingItAfreshDoes(bool onScreen)
    {
        director.Root.Add(new Block(SKColors.DarkSlateGray) { Size = Director.CanvasSize });
        var edged = director.Root.Add(new Image(Tile) { Position = new(-100.3f, 50.6f), Size = new(720, 480), Rotation = 154.3f });
        var nicks = Enumerable.Range(0, 4).Select(_ => director.Root.Add(new Image(Ring) { Size = new(24, 24) })).ToList();
        var turn = float.DegreesToRadians(154.3f);
        var (along, across) = (new Vector2(MathF.Cos(turn), MathF.Sin(turn)), new Vector2(-MathF.Sin(turn), MathF.Cos(turn)));
        EachFrameIsTheFrameDrawnAfresh(view, onScreen, 40, LayerTests.Tolerance, frame =>
        {
            // Each goes along one of the picture's four edges.
            for (var i = 0; i < nicks.Count; i++)
            {
                var (side, half) = i % 2 == 0 ? (across, 240) : (along, 360);
                var (run, halfRun) = i % 2 == 0 ? (along, 360) : (across, 240);
                nicks[i].Position = edged.Position + side * (i < 2 ? half : -half) + run * (frame * 17.3f % (2 * halfRun) - halfRun);
            }
        });
    }

    /// <summary>
    /// A picture clipped to a wedge, at rest, with small pieces moving over the wedge's edges: the boxes they change cut
    /// through the clip path, and its edge must be that of the frame drawn whole.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void PiecesChangingOverAWedgesEdgeLeaveItAsDrawingItAfreshDoes(bool onScreen)
    {
        director.Root.Add(new Block(SKColors.DarkSlateGray) { Size = Director.CanvasSize });
        director.Root.Add(new Image(Ring) { Position = new(40.4f, -20.7f), Size = new(600, 600), FillMode = FillMode.Radial, Fill = 0.63f });
        var nicks = Enumerable.Range(0, 6).Select(_ => director.Root.Add(new Image(Tile) { Size = new(30, 20) })).ToList();
        EachFrameIsTheFrameDrawnAfresh(view, onScreen, 30, 1, frame =>
        {
            // Along the wedge's straight edges, from its centre out, and round its arc.
            for (var i = 0; i < nicks.Count; i++)
            {
                var turn = float.DegreesToRadians(i < 2 ? 90 : i < 4 ? 90 - 360 * 0.63f : frame * 23.7f + i * 60);
                var reach = i < 4 ? (frame * 13.1f + i * 70) % 300 : 300;
                nicks[i].Position = new Vector2(40.4f, -20.7f) + reach * new Vector2(MathF.Cos(turn), MathF.Sin(turn));
            }
        });
    }

    /// <summary>
    /// Rings of a wheel turning over each other, each frame's box cutting into them elsewhere: the frame kept must be the
    /// frame drawn whole, to a level, where the rings' smoothed edges cross.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AKeptFrameOfTurningRingsShowsWhatDrawingItAfreshShows(bool onScreen)
    {
        director.Root.Add(new Block(SKColors.DarkSlateGray) { Size = Director.CanvasSize });
        var rings = new[] { TripleArt.OuterRing, TripleArt.MidRing, TripleArt.InnerRing }
            .Select(ring => director.Root.Add(new Image(ring) { Position = new(560.3f, 100.7f) })).ToArray();
        var tick = director.Root.Add(new Block(SKColors.White) { Position = new(-800, -450), Size = new(60, 40) });
        EachFrameIsTheFrameDrawnAfresh(new Viewport(1920, 1080), onScreen, 12, 1, frame =>
        {
            for (var i = 0; i < rings.Length; i++)
                rings[i].Rotation = (i % 2 == 0 ? 1 : -1) * frame * (11.37f + 3.1f * i);
            tick.Visible = frame % 2 == 0;
        });
    }

    /// <summary>
    /// Draws frames of <paramref name="size"/>, each after <paramref name="change"/>, and holds what the window would show
    /// against the frame drawn afresh by a new renderer.
    /// </summary>
    private void EachFrameIsTheFrameDrawnAfresh(Viewport size, bool onScreen, int frames, int tolerance, Action<int> change)
    {
        using var screen = new SKBitmap(new SKImageInfo(size.Width, size.Height, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var window = new SKBitmap(screen.Info);
        using var onto = new SKCanvas(screen);
        for (var frame = 0; frame < frames; frame++)
        {
            change(frame);
            foreach (var part in renderer.Draw(onto, size, director.Root, ShowingFor(onScreen, frame > 0)))
                CopyPart(screen, window, part);
            using var fresh = new Renderer();
            using var afresh = LayerTests.Draw(fresh, size, director.Root);
            var difference = MostDifference(window, afresh);
            Assert.True(difference <= tolerance, $"frame {frame} differs by {difference}");
        }
    }

    /// <summary>How a window shows the frame: whole, or on a screen that keeps its pixels, which may hold the last frame.</summary>
    private static Showing ShowingFor(bool onScreen, bool holdsLast) =>
        !onScreen ? Showing.Whole : holdsLast ? Showing.Changes : Showing.Afresh;

    private static void CopyPart(SKBitmap from, SKBitmap to, SKRectI part)
    {
        var source = from.GetPixelSpan();
        var target = to.GetPixelSpan();
        for (var y = part.Top; y < part.Bottom; y++)
        {
            var start = y * from.RowBytes + part.Left * from.BytesPerPixel;
            source.Slice(start, part.Width * from.BytesPerPixel).CopyTo(target[start..]);
        }
    }

    /// <summary>The largest difference of a channel between two pictures of the same size.</summary>
    private static int MostDifference(SKBitmap one, SKBitmap other)
    {
        var a = one.GetPixelSpan();
        var b = other.GetPixelSpan();
        var most = 0;
        for (var i = 0; i < a.Length; i++)
            most = Math.Max(most, Math.Abs(a[i] - b[i]));
        return most;
    }

    /// <summary>A ground, a cached board, a clipped window with a picture in it, a countdown's wedge and a row of small tiles.</summary>
    private sealed class Scene
    {
        private static readonly TextStyle Caption = new(Fonts.Bold, 40, Palette.Ivory) { Shadow = SKColors.Black };

        private readonly Node root;
        private readonly Block backdrop;
        private readonly Node board;
        private readonly Block boardTile;
        private readonly Image boardDisc;
        private readonly Node window;
        private readonly Image inWindow;
        private readonly Label caption;
        private readonly Image countdown;
        private readonly Image turning;
        private readonly Block[] tiles;
        private Block over;
        private bool overOnTop;
        private readonly List<Block> comers = [];

        public Scene(Node root)
        {
            this.root = root;
            backdrop = root.Add(new Block(SKColors.DarkSlateGray) { Size = Director.CanvasSize });
            board = root.Add(new Node { Position = new(-420.3f, 120.7f), Size = new(700, 500), CachesLayer = true });
            board.Add(new Block(SKColors.SeaGreen) { Size = new(700, 500) });
            boardTile = board.Add(new Block(SKColors.Coral) { Position = new(-150, 60), Size = new(160, 120) });
            boardDisc = board.Add(new Image(LayerTests.Disc) { Position = new(120.4f, -40.6f) });
            window = root.Add(new Node { Position = new(400, 150), Size = new(500, 300), ClipsChildren = true });
            window.Add(new Block(SKColors.MidnightBlue) { Size = new(500, 300) });
            inWindow = window.Add(new Image(Ring) { Position = new(180, 90) });
            caption = window.Add(new Label(Caption, "before") { Y = -100, Size = new(400, 60) });
            turning = root.Add(new Image(Tile) { Position = new(-300.4f, -330.2f) });
            countdown = root.Add(new Image(Ring) { Position = new(0, -300), FillMode = FillMode.Radial, Fill = 0.9f });
            over = root.Add(new Block(SKColors.Crimson) { Position = new(560, -300), Size = new(200, 140) });
            root.Add(new Block(SKColors.Khaki) { Position = new(640, -340), Size = new(200, 140) });
            // More than a frame gathers its changes into, so that some are merged.
            tiles = [.. Enumerable.Range(0, 11).Select(i => new Vector2(-900 + 180 * i, i % 2 == 0 ? -500 : 500))
                .Select(at => root.Add(new Block(SKColors.White) { Position = at, Size = new(60, 40) }))];
        }

        private static void Clear(List<Block> pieces)
        {
            foreach (var piece in pieces)
                piece.Destroy();
            pieces.Clear();
        }

        private void Restack()
        {
            var color = over.Color;
            over.Destroy();
            overOnTop = !overOnTop;
            over = root.Insert(root.Children.Count - (overOnTop ? 5 : 6), new Block(color) { Position = new(560, -300), Size = new(200, 140) });
        }

        public void Change(string change, int frame)
        {
            switch (change)
            {
                case "move":
                    inWindow.Position += new Vector2(41.3f, -17.1f);
                    break;
                case "turn":
                    // A round picture turns within its round, a square one into its corners' reach.
                    inWindow.Rotation += 17;
                    turning.Rotation += 23;
                    break;
                case "hide":
                    inWindow.Visible = !inWindow.Visible;
                    break;
                case "over":
                    // The crimson block goes over the khaki one and back under it: the same pieces, drawn in another order.
                    Restack();
                    break;
                case "over, one more":
                    // The same, as a piece comes or goes elsewhere, so that the pieces are paired rather than held in place.
                    Restack();
                    if (comers.Count == 0)
                        comers.Add(root.Add(new Block(SKColors.Orange) { Position = new(-600, 200), Size = new(90, 70) }));
                    else
                        Clear(comers);
                    break;
                case "clip":
                    window.Size = new(500 - 3.7f * frame, 300 - 2.3f * frame);
                    break;
                case "text":
                    caption.Text = $"after {frame}";
                    break;
                case "wedge":
                    countdown.Fill = 1 - frame / 40f;
                    break;
                case "touch up":
                    boardTile.Color = frame % 2 == 0 ? SKColors.Coral : SKColors.LightSalmon;
                    break;
                case "touch up, new picture":
                    // A picture not painted yet, after the board, has the frame drawn again once it is in.
                    boardTile.Color = frame % 2 == 0 ? SKColors.Coral : SKColors.LightSalmon;
                    root.Add(new Image(new Sprite(40, 40, s => s.Circle(18).Fill(Brush.Vertical(SKColors.Red, SKColors.Blue)))) { Position = new(frame * 20 - 500, 400) });
                    break;
                case "slide":
                    // By whole pixels, where a sliding layer shows exactly what drawing it would.
                    board.Position += frame < 20 ? new Vector2(12, -6) : new Vector2(-4, 2);
                    break;
                case "pulse":
                    boardDisc.Scale = 1 + 0.05f * (frame % 7);
                    break;
                case "backdrop":
                    // Most of the screen changes, and the frames after it change little again.
                    backdrop.Color = frame % 2 == 0 ? SKColors.DarkSlateGray : SKColors.DarkOliveGreen;
                    break;
                case "come and go":
                    // One piece among the first drawn goes as two come among the last, and back, with what lies between unchanged.
                    Clear(comers);
                    var early = frame % 2 == 0;
                    for (var i = 0; i < (early ? 1 : 2); i++)
                    {
                        var at = early ? 2 : root.Children.Count - 3;
                        comers.Add(root.Insert(at, new Block(SKColors.Orange) { Position = new(frame * 15 - 600 + 100 * i, 200), Size = new(90, 70) }));
                    }
                    break;
                case "scattered":
                    foreach (var tile in tiles)
                        tile.Color = tile.Color == SKColors.White ? SKColors.Gold : SKColors.White;
                    break;
            }
        }
    }
}
