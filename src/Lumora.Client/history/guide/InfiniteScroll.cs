namespace Lumora.Client.Reports;

/// <summary>A row of pages: the first starts in view and the others wait at the right-hand parking point.</summary>
public sealed class InfiniteScroll : Node
{
    public required Node leftCursor { get; init; }
    public required Node rightCursor { get; init; }
    public Vector2 defaultPos { get; set; } = new(0, -60);
    public required IReadOnlyList<Node> tabs { get; init; }

    /// <summary>What <see cref="Movement"/> moves.</summary>
    public required Node constant { get; init; }

    /// <summary>Takes a parking point's place on the canvas as the moving element's place in its parent.</summary>
    public void Movement(bool left) => constant.Position = (left ? leftCursor : rightCursor).WorldTransform.Translation;

    /// <summary>Stops every tween of the program, a turning wheel's included.</summary>
    public static void cancel() => Timing.CancelAllTweens();

    protected override void OnStart()
    {
        tabs[0].Position = defaultPos;
        foreach (var tab in tabs.Skip(1))
            tab.Position = tab.Parent!.ToLocal(rightCursor.WorldTransform.Translation);
    }
}
