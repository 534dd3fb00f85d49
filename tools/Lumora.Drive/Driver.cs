using System.Diagnostics;
using System.Numerics;
using Lumora.Desktop;
using SkiaSharp;

namespace Lumora.Drive;

/// <summary>Hosts the real client and plays it as a player would, frame by frame. It must be used on the thread that made it.</summary>
public class Driver : IDisposable
{
    public const double FrameSeconds = 1.0 / 60;

    private const string MemoryApi = "http://parlour.invalid";

    /// <summary>How often a renderer draws a frame before its layers show from their images: they take them in the second.</summary>
    private const int LayeredFrames = 3;

    private readonly DriveOptions options;
    private readonly GameWindow? window;
    private readonly HttpWeb? http;
    private Renderer? camera;

    public Driver(DriveOptions options)
    {
        this.options = options;
        Clock = new ManualClock(options.Start);
        Parlour = new PracticeParlour(Clock, new Random(options.Seed), options.RoundSeconds);
        Network = new MemoryNetwork(Parlour);
        Web = new MemoryWeb(Parlour);
        http = options.Api == null ? null : new HttpWeb();
        var log = options.Echo ?? Log;
        if (options.Window)
        {
            // As the client's own start does, so that the window's memory and frames are the client's.
            NativeHeap.ReturnLargeBlocks();
            Precompiler.Start(log);
        }
        window = options.Window ? GameWindow.Open(log, options.Size) : null;
        options.Prepare?.Invoke(this);

        var (host, port) = options.Server ?? ("parlour.invalid", ClientSettings.DefaultPort);
        var api = options.Api ?? MemoryApi;
        App = new App(new Platform(
            new ClientSettings(host, port, ClientSettings.DefaultZone, api, api + WebRoutes.NewsPath, api + WebRoutes.UpdatePath),
            options.Server == null ? Clock : TimeProvider.System,
            new Random(options.Seed),
            options.Server == null ? Network : options.Connector ?? new TcpConnector(),
            (IWeb?)http ?? Web,
            Audio,
            Credentials,
            Device,
            log));
    }

    public App App { get; }
    public ManualClock Clock { get; }
    public PracticeParlour Parlour { get; }
    public MemoryNetwork Network { get; }
    public MemoryWeb Web { get; }
    public RecordingAudio Audio { get; } = new();
    public RecordingDevice Device { get; } = new();
    public RecordingLog Log { get; } = new();
    public MemoryStore Credentials { get; } = new();
    public FrameStats Stats { get; } = new();

    private InputRouter Input => App.Director.Input;

    /// <summary>Runs game time without sleeping.</summary>
    public void Wait(double seconds, double frameSeconds = FrameSeconds)
    {
        for (var frames = Math.Round(seconds / frameSeconds); frames > 0; frames--)
            Frame(frameSeconds);
    }

    /// <summary>Runs frames for this much real time.</summary>
    public void Sleep(double seconds)
    {
        var watch = Stopwatch.StartNew();
        for (var last = 0.0; last < seconds;)
        {
            if (window == null)
                Thread.Sleep(TimeSpan.FromSeconds(FrameSeconds));
            var now = watch.Elapsed.TotalSeconds;
            Frame(now - last);
            last = now;
        }
    }

    /// <summary>Draws frames with no time passing, as a window does while nothing moves.</summary>
    public void Still(int frames)
    {
        for (; frames > 0; frames--)
            Frame(0);
    }

    /// <summary>Makes the next draw of the parlour in memory land on this result, with this multiplier.</summary>
    public void Land(string room, string result, int multiplier = 1)
    {
        if (options.Server != null)
            throw new DriveException("only the parlour in memory can be told where to land");
        var found = Parlour.Rooms.GetValueOrDefault(room) ?? throw new DriveException($"there is no room '{room}'");
        if (!found.Game.Results.Contains(result))
            throw new DriveException($"'{result}' is no result of {room}");
        if (multiplier < 1)
            throw new DriveException($"{multiplier} is no multiplier");
        found.NextOutcome = (result, multiplier);
    }

    /// <summary>
    /// Holds the frame that the window keeps, which it paints again only where something changed, against the same frame
    /// drawn afresh on the window's surface (<see cref="FrameCheck"/>). The same frame is drawn again whole by the window's
    /// renderer, with its layers' images painted anew. Renderers of the check's own draw it by other paths: one directly,
    /// and one that has drawn it before and so shows its layers from their images. Where the kept frame is found to
    /// differ, the pictures are written, with one of the differences, to files named from stem.
    /// </summary>
    public FrameCheck.Result Compare(string stem)
    {
        if (window == null)
            throw new DriveException("only a window's frames can be compared: start with --window");
        using var kept = window.ReadFrame() ?? throw new DriveException("this window's surface does not keep its frames");
        using var repainted = window.DrawAgainAside(App.Director.Root)!;
        using var fresh = DrawAside(1);
        using var layered = DrawAside(LayeredFrames);
        var result = FrameCheck.Compare(kept, repainted, fresh, layered);
        if (result.Pixels > 0)
            FrameCheck.Write(kept, ("repainted", repainted), [("fresh", fresh), ("layered", layered)], result, stem);
        return result;
    }

    public void Click(string name) => Click(Find(name), PointerButton.Left);

    public void RightClick(string name) => Click(Find(name), PointerButton.Right);

    /// <summary>Presses and releases at the node's centre; whatever lies on top there gets the click.</summary>
    public void Click(Node node, PointerButton button)
    {
        var centre = node.WorldTransform.Translation;
        Frame(FrameSeconds, () =>
        {
            Input.PointerDown(centre, button);
            Input.PointerUp(centre, button);
        });
    }

    public void Type(string text) => Frame(FrameSeconds, () => Input.Type(text));

    public void Press(Key key, bool shift = false) => Frame(FrameSeconds, () => Input.PressKey(key, shift));

    /// <summary>The one shown node whose path ends in this name.</summary>
    public Node Find(string name) => FindAll(name) switch
    {
        [var only] => only.Node,
        [] => throw new DriveException($"no shown node is named '{name}'"),
        var several => throw new DriveException(
            $"'{name}' names several nodes: {string.Join(", ", several.Take(5).Select(entry => entry.Path))}"),
    };

    public bool Shows(string name) => FindAll(name).Count > 0;

    /// <summary>Every shown node that is on the canvas. A node without a name adds nothing to its children's paths.</summary>
    public List<(string Path, Node Node)> Shown()
    {
        List<(string, Node)> found = [];
        Collect(App.Director.Root, "", found);
        return found;
    }

    public List<NodeEntry> Dump() =>
    [
        .. from entry in Shown()
           let box = Bounds(entry.Node)
           let corner = options.Size.ToPixel(new Vector2(box.Min.X, box.Max.Y))
           let size = (box.Max - box.Min) * options.Size.Density
           select new NodeEntry(
               entry.Path,
               entry.Node.Caption ?? "",
               [.. new[] { corner.X, corner.Y, size.X, size.Y }.Select(value => (int)MathF.Round(value))],
               entry.Node is not Button { Enabled: false },
               entry.Node.Rotation),
    ];

    public void Shot(string file)
    {
        var format = new SKImageInfo(options.Size.Width, options.Size.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var surface = SKSurface.Create(format);
        camera ??= new Renderer();
        camera.Draw(surface.Canvas, options.Size, App.Director.Root);
        using var pixels = surface.PeekPixels();
        using var png = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 3))!;
        File.WriteAllBytes(file, png.ToArray());
    }

    private SKBitmap DrawAside(int frames)
    {
        using var renderer = new Renderer(window!.Gpu);
        return window.DrawAside(renderer, App.Director.Root, frames)!;
    }

    public virtual void Dispose()
    {
        App.Dispose();
        camera?.Dispose();
        window?.Dispose();
        http?.Dispose();
        Device.Dispose();
        GC.SuppressFinalize(this);
    }

    private static (Vector2 Min, Vector2 Max) Bounds(Node node)
    {
        var world = node.WorldTransform;
        var (across, up) = (new Vector2(world.M11, world.M12), new Vector2(world.M21, world.M22));
        var half = (Vector2.Abs(across) * node.Size.X + Vector2.Abs(up) * node.Size.Y) / 2;
        return (world.Translation - half, world.Translation + half);
    }

    private static bool IsOnCanvas(Node node)
    {
        var ((min, max), edge) = (Bounds(node), Director.CanvasSize / 2);
        return min.X < edge.X && max.X > -edge.X && min.Y < edge.Y && max.Y > -edge.Y;
    }

    private static void Collect(Node parent, string prefix, List<(string, Node)> found)
    {
        foreach (var node in parent.Children.Where(child => child.IsShown))
        {
            var named = node.Name.Length > 0;
            if (IsOnCanvas(node))
                found.Add((prefix + (named ? node.Name : $"({node.GetType().Name})"), node));
            Collect(node, named ? $"{prefix}{node.Name}/" : prefix, found);
        }
    }

    private List<(string Path, Node Node)> FindAll(string name) =>
        Shown().FindAll(entry => entry.Path == name || entry.Path.EndsWith("/" + name, StringComparison.Ordinal));

    /// <summary>The input belongs to the frame, so that what a click costs is measured with it.</summary>
    private void Frame(double seconds, Action? input = null)
    {
        Clock.Advance(seconds);
        Parlour.Tick();
        Stats.BeginFrame();
        input?.Invoke();
        if (window?.PumpEvents(Input) == false)
            App.Quit();
        App.Director.Advance(seconds);
        window?.Present(App.Director.Root);
        Stats.EndFrame();
    }
}
