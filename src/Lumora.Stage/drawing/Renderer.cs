namespace Lumora.Stage;

/// <summary>
/// Draws the tree. Inside <see cref="Node.Draw"/> the origin is the node's centre and y points down. Each drawing call
/// makes one command and hands it to the sink in force (<see cref="DrawingSink"/>), which depends on how the subtree is
/// gone through: onto the screen, into a layer's recording, onto a band of a layer's image, or to prepare it.
/// </summary>
public sealed class Renderer : IDisposable
{
    private static readonly SKSamplingOptions Exact = new(SKFilterMode.Nearest);
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    /// <summary>
    /// No hidden subtree is gone through for its pictures once a frame has gone through this many nodes, so that a panel of
    /// many hidden pages, shown at once, has them gone through over the next few frames.
    /// </summary>
    private const int PreparedNodesPerFrame = 400;

    /// <summary>
    /// How far past the round of its reach, in screen pixels, a turned picture may fill: smooth sampling spreads it by a
    /// pixel, and a GL rasteriser may fill a few more at diagonal turns.
    /// </summary>
    private const float TurnedSpread = 4;

    private readonly GRContext? gpu;
    private readonly SpriteCache sprites;
    private readonly Dictionary<Node, Layer> layers = [];
    private readonly SurfacePool surfaces;
    private readonly KeptFrame kept;
    private readonly ScreenSink onScreen;
    private readonly RecordingSink recording;
    private readonly BandSink painting;
    private readonly PreparingSink preparing;
    private readonly SKPaint imagePaint = new();
    private readonly SKPaint shapePaint = new();
    private readonly SKColorFilter?[] shades = [null, Light(1.1f, 0.07f, 1), Light(0.78f, 0, 1), Light(0.5f, 0.02f, 0.35f)];
    private DrawingSink sink;
    private Viewport viewport;
    private Matrix3x2 transform;
    private float density;
    private float alpha;
    private int preparedNodes;
    private long frame;

    /// <summary>Whether the last frame is being drawn again, with its layers' images painted anew (<see cref="DrawAgain"/>).</summary>
    private bool drawingAgain;

    /// <summary>The pixels of the images and surfaces let go since <see cref="TakeLetGo"/> was last asked.</summary>
    private long letGo;

    /// <summary>The innermost screen being drawn, if any.</summary>
    private Node? screen;

    public Renderer(GRContext? gpu = null)
    {
        this.gpu = gpu;
        sprites = new SpriteCache(gpu);
        surfaces = new SurfacePool(gpu);
        kept = new KeptFrame(gpu);
        sink = onScreen = new ScreenSink(sprites, kept);
        recording = new RecordingSink(sprites);
        painting = new BandSink(sprites);
        preparing = new PreparingSink(sprites);
    }

    /// <param name="showing">How the frame reaches the window, which the window decides.</param>
    /// <returns>The pixels of the screen that the frame changed: all of them, unless it holds the frame before.</returns>
    public IReadOnlyList<SKRectI> Draw(SKCanvas target, Viewport view, Node root, Showing showing = Showing.Whole)
    {
        if (view != viewport)
        {
            sprites.Dispose();
            DisposeLayers();
        }
        viewport = view;
        DrawPasses(root);
        kept.Show(target, showing);
        DropUnusedLayers();
        letGo += surfaces.EndFrame();
        letGo += sprites.EndFrame(Math.Max((long)view.Width * view.Height, (long)(Director.CanvasWidth * Director.CanvasHeight)));
        frame++;
        return kept.Shown;
    }

    /// <summary>
    /// Draws the last frame again on <paramref name="target"/>, whole, as a full repaint would show it: each layer keeps
    /// what it decided in that frame, its pieces in the same passes, and its images are painted anew where they stand.
    /// Nothing else moves on, so the next frame is held against the last one as if this had not been drawn. A layer whose
    /// images are shown off the pixels they were painted on, while its subtree slides, shows them as they are.
    /// </summary>
    public void DrawAgain(SKCanvas target, Node root)
    {
        if (frame == 0)
            return;
        (frame, drawingAgain) = (frame - 1, true);
        try
        {
            DrawPasses(root);
            kept.ShowAside(target);
        }
        finally
        {
            (frame, drawingAgain) = (frame + 1, false);
        }
    }

    /// <summary>
    /// The pixels of the images and surfaces let go since this was last asked, for a window whose driver is to be told
    /// to let go of them too.
    /// </summary>
    public long TakeLetGo()
    {
        var pixels = letGo;
        letGo = 0;
        return pixels;
    }

    public void DrawSprite(Sprite sprite, Vector2 size, Shade shade = Shade.None) => DrawImage(sprite, size, transform, alpha, shade);

    /// <summary>Draws one of many moving copies of a sprite, placed as a child node would be.</summary>
    public void DrawSprite(Sprite sprite, Vector2 size, Vector2 position, float degrees, Vector2 scale, float opacity = 1)
    {
        var placed = Matrix3x2.CreateScale(scale) * Matrix3x2.CreateRotation(-float.DegreesToRadians(degrees));
        placed.Translation = position with { Y = -position.Y };
        DrawImage(sprite, size, placed * transform, alpha * opacity, Shade.None);
    }

    /// <summary>
    /// Whether a hidden text may be laid out now, ahead of its first showing. When the frame has laid out enough, the
    /// subtree is gone through again in a later frame.
    /// </summary>
    internal bool MayPrepareLayout() => preparing.MayLayOut();

    /// <summary>Paints a sprite's image in the background, so that its first showing costs no more than any other.</summary>
    public void Prepare(Sprite sprite, Vector2 size)
    {
        if (size.X > 0 && size.Y > 0)
            sink.Prepare(sprite, size, density, screen);
    }

    public void FillRect(SKRect rect, SKColor color)
    {
        // A clear colour leaves nothing, and in a layer it would only keep what lies under it from being cached.
        if (sprites.MustWaitForImages || color.Alpha == 0)
            return;
        if (!sink.Take(new DrawCommand(DrawCommand.Fill, transform, rect, 0, alpha, color, null, 0, Shade.None), Map(transform, rect)))
            return;
        SetMatrix(transform);
        shapePaint.Color = Faded(color, alpha);
        sink.Canvas.DrawRect(rect, shapePaint);
    }

    /// <summary>Confines drawing to a rectangle until <see cref="PopClip"/>.</summary>
    public void PushClip(SKRect rect)
    {
        if (!sink.Clip(new DrawCommand(DrawCommand.Clip, transform, rect, 0, 0, default, null, 0, Shade.None), Map(transform, rect)))
            return;
        sink.Canvas.Save();
        SetMatrix(transform);
        sink.Canvas.ClipRect(rect);
    }

    public void PopClip()
    {
        if (sink.Clip(new DrawCommand(DrawCommand.Unclip, default, default, 0, 0, default, null, 0, Shade.None), SKRect.Empty))
            sink.Canvas.Restore();
    }

    public void Dispose()
    {
        sprites.Dispose();
        DisposeLayers();
        kept.Dispose();
        imagePaint.Dispose();
        shapePaint.Dispose();
        foreach (var shade in shades)
            shade?.Dispose();
    }

    internal void PushClip(SKPath path)
    {
        if (!sink.Clip(new DrawCommand(path, transform, default, 0, 0, default, null, 0, Shade.None), Map(transform, path.Bounds)))
            return;
        sink.Canvas.Save();
        SetMatrix(transform);
        sink.Canvas.ClipPath(path);
    }

    internal void DrawText(SKTextBlob blob, float drop, SKColor color, SKShader? shader = null, float strokeWidth = 0)
    {
        if (sprites.MustWaitForImages)
            return;
        var area = blob.Bounds;
        area.Offset(0, drop);
        var command = new DrawCommand(blob, transform, area, 0, alpha, color, shader, strokeWidth, Shade.None);
        if (!sink.Take(command, Map(transform, SKRect.Inflate(area, strokeWidth + 1, strokeWidth + 1))))
            return;
        SetMatrix(transform);
        shapePaint.Color = Faded(color, alpha);
        shapePaint.IsAntialias = true;
        if (shader != null)
            shapePaint.Shader = shader;
        if (strokeWidth > 0)
            (shapePaint.IsStroke, shapePaint.StrokeWidth, shapePaint.StrokeJoin) = (true, strokeWidth, SKStrokeJoin.Round);
        sink.Canvas.DrawText(blob, 0, drop, shapePaint);
        shapePaint.Reset();
    }

    private static SKColor Faded(SKColor color, float opacity) => color.WithAlpha((byte)(color.Alpha * Math.Clamp(opacity, 0, 1) + 0.5f));

    private static SKColorFilter Light(float gain, float lift, float saturation)
    {
        var (own, shared) = (gain * saturation, gain * (1 - saturation) / 3);
        return SKColorFilter.CreateColorMatrix(
        [
            own + shared, shared, shared, 0, lift,
            shared, own + shared, shared, 0, lift,
            shared, shared, own + shared, 0, lift,
            0, 0, 0, 1, 0,
        ]);
    }

    /// <summary>Records the frame, in as many passes as it takes to have every image it shows.</summary>
    private void DrawPasses(Node root)
    {
        preparedNodes = 0;
        preparing.BeginFrame();

        // A pass that finds an image missing draws nothing more, and only goes on to learn what else is missing.
        for (DrawPass(root); sprites.MustWaitForImages; DrawPass(root))
            sprites.FinishPainting();
    }

    /// <summary>Records one pass of the frame, which the kept frame then puts on the screen.</summary>
    private void DrawPass(Node root)
    {
        var half = Director.CanvasSize * viewport.Density / 2;
        var (x, y) = (viewport.Width / 2f, viewport.Height / 2f);
        var stage = new SKRect(x - half.X, y - half.Y, x + half.X, y + half.Y);
        var canvas = kept.Begin(viewport);
        onScreen.Begin(canvas, stage);
        canvas.Save();
        canvas.ClipRect(stage);
        DrawTree(root, new Matrix3x2(viewport.Density, 0, 0, viewport.Density, x, y), viewport.Density, 1);
        canvas.Restore();
    }

    private void DrawTree(Node node, Matrix3x2 parent, float parentDensity, float parentAlpha)
    {
        if (!node.IsPrepared && !sprites.MustWaitForImages && preparedNodes < PreparedNodesPerFrame && IsPreparedUnseen(node))
            PrepareSubtree(node, parentDensity);
        if (!node.IsShown || node.Alpha <= 0 || node.Scale == 0)
        {
            // A layer that is only faded out or shrunk for now keeps its image for when it comes back.
            if (node.IsShown && layers.TryGetValue(node, out var resting))
                resting.IsUsed = true;
            return;
        }

        // The tree's y points up and the surface's down.
        var local = node.LocalTransform;
        var world = new Matrix3x2(local.M11, -local.M12, -local.M21, local.M22, local.M31, -local.M32) * parent;
        if (node.SnapsToPixels)
            (world.M31, world.M32) = (MathF.Round(world.M31), MathF.Round(world.M32));
        var (ownDensity, ownAlpha) = (parentDensity * node.Zoom, parentAlpha * node.Alpha);

        // A translucent layer would blend its overlapping parts differently, so it is drawn directly.
        if (node.CachesLayer && sink.StartsLayers && ownAlpha >= 1)
            DrawLayer(node, world, ownDensity);
        else
            DrawNode(node, world, ownDensity, ownAlpha);
    }

    private void DrawNode(Node node, Matrix3x2 world, float ownDensity, float ownAlpha)
    {
        (transform, density, alpha) = (world, ownDensity, ownAlpha);
        var outer = screen;
        if (node.IsScreen)
            screen = node;
        node.Draw(this);

        if (node.ClipsChildren)
            PushClip(SKRect.Create(-node.Size.X / 2, -node.Size.Y / 2, node.Size.X, node.Size.Y));
        var children = node.Children;
        var first = children.Count - 1;
        while (first > 0 && children[first] is not { CoversCanvas: true, IsShown: true, Alpha: >= 1 })
            first--;
        for (var i = Math.Max(first, 0); i < children.Count; i++)
            DrawTree(children[i], world, ownDensity, ownAlpha);
        if (node.ClipsChildren)
            PopClip();
        screen = outer;
    }

    /// <summary>
    /// A node not drawn for now whose pictures are prepared: one marked for it while it is hidden, and inside a screen
    /// any other that is hidden, faded out or shrunk to nothing.
    /// </summary>
    private bool IsPreparedUnseen(Node node) => node.PreparedWhileHidden
        ? !node.Visible
        : screen != null && (!node.Visible || node.Alpha <= 0 || node.Scale == 0);

    /// <summary>
    /// Goes through a subtree not drawn for now with the preparing sink, so that the images it asks for are painted in the
    /// background. It is done once every image was there. A frame that waits for images of its own leaves it for later.
    /// A node marked for it has only what it shows prepared, as a panel that opens on one of its pages; any other has all
    /// of it prepared, the parts it hides too, since a panel shown later may show them as it goes.
    /// </summary>
    private void PrepareSubtree(Node node, float parentDensity)
    {
        var outer = sink;
        sink = preparing;
        preparing.Begin();
        Walk(node, parentDensity, hiddenToo: !node.PreparedWhileHidden);
        sink = outer;
        node.IsPrepared = !preparing.Missing;
        if (node.IsPrepared && node.CachesLayer && node.PreparedWhileHidden)
            surfaces.Reserve(node, node.Size * parentDensity * node.Scale);
    }

    /// <summary>Goes through every visible node, also those faded out or shrunk to nothing, which keep their pictures' sizes.</summary>
    private void Walk(Node node, float parentDensity, bool hiddenToo)
    {
        density = parentDensity * node.Zoom;
        preparedNodes++;
        var outer = screen;
        if (node.IsScreen)
            screen = node;
        node.Prepare(this);
        var ownDensity = density;
        var children = node.Children;

        // By index, since an enumerator of the list would be made for every node.
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i];
            if (child.Visible || child.PreparedWhileHidden || hiddenToo)
                Walk(child, ownDensity, hiddenToo && !child.PreparedWhileHidden);
        }
        screen = outer;
    }

    /// <summary>
    /// Records what the subtree draws. Once it draws the same twice running, it is painted into the layer, which then
    /// stands for it. The layer lies on whole screen pixels, so its art lands on the same pixels as it would directly.
    /// </summary>
    private void DrawLayer(Node node, Matrix3x2 world, float ownDensity)
    {
        if (!layers.TryGetValue(node, out var layer))
            layers[node] = layer = new Layer(surfaces, clipsCutEdges: gpu == null);
        layer.IsUsed = true;

        recording.Begin(layer);
        layer.BeginRecording(frame, new Vector2(world.M31, world.M32));
        DrawWith(recording, node, world, ownDensity);
        if (sprites.MustWaitForImages)
            return;

        var outcome = layer.Settle((long)viewport.Width * viewport.Height);
        if (outcome == LayerFrame.Direct)
        {
            DrawNode(node, world, ownDensity, 1);
            return;
        }
        for (var band = 0; band < Layer.Depth; band++)
        {
            var image = layer.Bands[band];
            if (outcome is LayerFrame.Restack or LayerFrame.Repaint && !image.Area.IsEmpty)
                PaintBand(layer, band, SKRectI.Empty, node, world, ownDensity);
            else if (outcome == LayerFrame.TouchUp && band == 0)
            {
                PaintBand(layer, band, layer.Touched, node, world, ownDensity);
                onScreen.Touch(layer.Touched);
            }
            else if (drawingAgain && image.Image != null && !layer.IsShifted)
            {
                // Painted again whole, in place, so that the image stays the one the last frame showed.
                PaintBand(layer, band, image.Area, node, world, ownDensity);
            }
            if (image.Image != null)
            {
                imagePaint.Color = SKColors.White;
                onScreen.Place(image.Image, layer.ShownAt(image), image.Painting, imagePaint);
            }
            if (layer.HasLive(band))
            {
                // What changes is drawn directly, right over the image of what lies under it.
                onScreen.Filter.Start(layer.Passes, 2 * band + 1);
                DrawNode(node, world, ownDensity, 1);
                onScreen.Filter.Stop();
            }
        }
    }

    /// <summary>
    /// Paints the steady commands of one of the layer's bands into its image, and sends them to the GPU at once, which
    /// then fills the image while the rest of the frame is drawn.
    /// </summary>
    /// <param name="touched">If not empty, the only pixels to paint again, in an image that keeps the rest.</param>
    private void PaintBand(Layer layer, int band, SKRectI touched, Node node, Matrix3x2 world, float ownDensity)
    {
        var image = layer.Bands[band];
        painting.Begin(image.BeginPainting(touched), image.Origin, layer.Passes, 2 * band);
        DrawWith(painting, node, world, ownDensity);
        image.EndPainting();
        gpu?.Flush();
    }

    /// <summary>Draws a layer's subtree with another sink.</summary>
    private void DrawWith(DrawingSink with, Node node, Matrix3x2 world, float ownDensity)
    {
        var outer = sink;
        sink = with;
        DrawNode(node, world, ownDensity, 1);
        sink = outer;
    }

    /// <summary>The box around a rectangle once it is transformed.</summary>
    private static SKRect Map(Matrix3x2 m, SKRect rect)
    {
        var (a, b) = (Vector2.Transform(new Vector2(rect.Left, rect.Top), m), Vector2.Transform(new Vector2(rect.Right, rect.Top), m));
        var (c, d) = (Vector2.Transform(new Vector2(rect.Left, rect.Bottom), m), Vector2.Transform(new Vector2(rect.Right, rect.Bottom), m));
        var (min, max) = (Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d)), Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d)));
        return new SKRect(min.X, min.Y, max.X, max.Y);
    }

    /// <summary>A layer whose node was not drawn in a frame is let go, so that hidden and destroyed subtrees keep no image.</summary>
    private void DropUnusedLayers()
    {
        foreach (var (node, layer) in layers)
        {
            if (!layer.IsUsed)
            {
                layer.Release(node.PreparedWhileHidden ? node : null);
                layers.Remove(node);
            }
            layer.IsUsed = false;
        }
    }

    private void DisposeLayers()
    {
        foreach (var layer in layers.Values)
            layer.Dispose();
        layers.Clear();
        surfaces.Dispose();
    }

    private void DrawImage(Sprite sprite, Vector2 size, Matrix3x2 world, float opacity, Shade shade)
    {
        if (size.X <= 0 || size.Y <= 0 || sink.Find(sprite, size, density, screen, out var reach) is not { } image || sprites.MustWaitForImages)
            return;
        var placed = Matrix3x2.CreateScale(1 / density) * world;
        var corner = new Vector2(image.Width, image.Height) / -2;

        var box = SKRect.Inflate(Map(placed, SKRect.Create(corner.X, corner.Y, image.Width, image.Height)), 1, 1);
        if (gpu != null)
        {
            // A turned picture's box is at most the round of its reach, spread by its sampling. On the CPU a clip through
            // even its clear corners changes the pixels it fills within, so there its box holds it all.
            var spread = MathF.Max(new Vector2(placed.M11, placed.M12).Length(), new Vector2(placed.M21, placed.M22).Length());
            var round = (reach + 1) * spread + TurnedSpread;
            box = SKRect.Intersect(box, new SKRect(world.M31 - round, world.M32 - round, world.M31 + round, world.M32 + round));
        }
        if (!sink.Take(new DrawCommand(sprite, world, SKRect.Create(size.X, size.Y), density, opacity, default, null, 0, shade), box))
            return;
        imagePaint.Color = Faded(SKColors.White, opacity);
        if (shade != Shade.None)
            imagePaint.ColorFilter = shades[(int)shade];

        var (canvas, origin) = (sink.Canvas, sink.Origin);
        if (world is { M12: 0, M21: 0 } && Math.Abs(world.M11 - density) < 1e-4f && world.M11 == world.M22)
        {
            // Unturned and unscaled art lands on whole pixels, which keeps it crisp and is the cheapest way to draw it.
            canvas.ResetMatrix();
            var (x, y) = (MathF.Floor(world.M31 + corner.X + 0.5f) - origin.X, MathF.Floor(world.M32 + corner.Y + 0.5f) - origin.Y);
            canvas.DrawImage(image, x, y, Exact, imagePaint);
        }
        else
        {
            SetMatrix(placed);
            canvas.DrawImage(image, corner.X, corner.Y, Smooth, imagePaint);
        }

        if (shade != Shade.None)
            imagePaint.ColorFilter = null;
    }

    /// <summary>Sets the sink's canvas to draw at a transform of screen pixels.</summary>
    private void SetMatrix(Matrix3x2 m)
    {
        var origin = sink.Origin;
        var matrix = new SKMatrix(m.M11, m.M21, m.M31 - origin.X, m.M12, m.M22, m.M32 - origin.Y, 0, 0, 1);
        sink.Canvas.SetMatrix(in matrix);
    }
}
