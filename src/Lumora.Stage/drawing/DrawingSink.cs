namespace Lumora.Stage;

/// <summary>
/// Where the renderer's drawing calls go. Each call makes one command, with the screen pixels it may touch, and hands it
/// to the sink in force once; the sink says whether it is to be drawn now, and on what. There is one kind for each way
/// a subtree is gone through: onto the screen (<see cref="ScreenSink"/>), into a layer's recording
/// (<see cref="RecordingSink"/>), onto a band of a layer's image (<see cref="BandSink"/>), and preparing a subtree not
/// drawn for now (<see cref="PreparingSink"/>).
/// </summary>
internal abstract class DrawingSink(SpriteCache sprites)
{
    protected SpriteCache Sprites => sprites;

    /// <summary>What a command taken is drawn on.</summary>
    public SKCanvas Canvas { get; protected set; } = null!;

    /// <summary>The screen pixel at the top left corner of <see cref="Canvas"/>: not zero only on a layer's image.</summary>
    public SKPointI Origin { get; protected set; }

    /// <summary>Whether a subtree that caches a layer may start one here: only on the screen, outside every layer.</summary>
    public virtual bool StartsLayers => false;

    /// <summary>The image to draw a sprite with, or null when there is none to draw now.</summary>
    /// <param name="reach">How far from the image's centre, in its pixels, its farthest pixel that shows lies.</param>
    public virtual SKImage? Find(Sprite sprite, Vector2 size, float density, Node? screen, out float reach) =>
        sprites.Find(sprite, size, density, screen, out reach);

    /// <summary>Has a sprite's image painted in the background, for no frame to wait for.</summary>
    public virtual void Prepare(Sprite sprite, Vector2 size, float density, Node? screen) => sprites.Prepare(sprite, size, density, screen);

    /// <summary>Takes a command with the screen pixels it may touch. True when it is to be drawn now on <see cref="Canvas"/>.</summary>
    public abstract bool Take(DrawCommand command, SKRect box);

    /// <summary>
    /// Takes a clip, or its end (<see cref="DrawCommand.Unclip"/>), with the screen pixels it leaves. True when it is to be
    /// applied to <see cref="Canvas"/>.
    /// </summary>
    public abstract bool Clip(DrawCommand command, SKRect box);
}
