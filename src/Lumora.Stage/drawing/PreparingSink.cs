namespace Lumora.Stage;

/// <summary>
/// Goes through a subtree not drawn for now with nothing reaching a canvas: the pictures it asks for are painted in the
/// background, and its texts laid out, a few a frame, so that its first showing costs no more than a later one.
/// </summary>
internal sealed class PreparingSink(SpriteCache sprites) : DrawingSink(sprites)
{
    /// <summary>
    /// How many texts of hidden subtrees a frame lays out, so that a page of many does not take one frame for all; the
    /// rest are laid out in the next frames.
    /// </summary>
    private const int LayoutsPerFrame = 60;

    private int layouts;

    /// <summary>Whether something of the subtree gone through is not ready yet, so that it is to be gone through again.</summary>
    public bool Missing { get; private set; }

    public void BeginFrame() => layouts = 0;

    public void Begin() => Missing = false;

    public override SKImage? Find(Sprite sprite, Vector2 size, float density, Node? screen, out float reach)
    {
        Prepare(sprite, size, density, screen);
        reach = 0;
        return null;
    }

    public override void Prepare(Sprite sprite, Vector2 size, float density, Node? screen) =>
        Missing |= Sprites.Prepare(sprite, size, density, screen) == null;

    /// <summary>Whether a hidden text may be laid out now. Once the frame has laid out enough, the subtree is gone through again later.</summary>
    public bool MayLayOut()
    {
        if (layouts < LayoutsPerFrame)
        {
            layouts++;
            return true;
        }
        Missing = true;
        return false;
    }

    public override bool Take(DrawCommand command, SKRect box) => false;

    public override bool Clip(DrawCommand command, SKRect box) => false;
}
