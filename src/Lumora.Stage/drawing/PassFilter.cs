namespace Lumora.Stage;

/// <summary>
/// Lets through only the commands of one of a layer's passes while its subtree is drawn again. The commands are told
/// apart by their place in the order of the layer's recording, which is why a node draws the same on every call within a
/// frame. Clips count as commands, and every pass applies them.
/// </summary>
internal sealed class PassFilter
{
    private List<int>? passes;
    private int pass;
    private int piece;

    public bool IsOn => passes != null;

    /// <param name="of">The pass of each of the layer's commands.</param>
    /// <param name="only">The pass to let through.</param>
    public void Start(List<int> of, int only) => (passes, pass, piece) = (of, only, 0);

    public void Stop() => passes = null;

    /// <summary>Whether the next command belongs to the pass let through; always, while the filter is off.</summary>
    public bool Passes() => passes == null || passes[piece++] == pass;

    /// <summary>Counts a clip, which every pass applies.</summary>
    public void Skip()
    {
        if (passes != null)
            piece++;
    }
}
