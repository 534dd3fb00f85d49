namespace Lumora.Stage;

/// <summary>One element of the tree. Its origin is its parent's centre, y points up and angles run counter-clockwise.</summary>
public class Node
{
    private readonly List<Node> children = [];
    private bool visible = true;
    private bool announcedShown;
    private bool started;
    private bool updateFailed;

    public string Name { get; set; } = "";
    public Node? Parent { get; private set; }

    /// <summary>Later children are drawn over earlier ones.</summary>
    public IReadOnlyList<Node> Children
    {
        get => children;
        init
        {
            foreach (var child in value)
                Add(child);
        }
    }

    public Vector2 Position { get; set; }
    public float X { get => Position.X; set => Position = Position with { X = value }; }
    public float Y { get => Position.Y; set => Position = Position with { Y = value }; }

    /// <summary>Art is redrawn for every new size, so animate <see cref="Scale"/> instead.</summary>
    public Vector2 Size { get; set; }

    /// <summary>Stretches the cached art: cheap to animate, and soft well above 1.</summary>
    public float Scale { get; set; } = 1;

    /// <summary>A fixed scale for a subtree laid out in units of its own. Its art is drawn sharp at that scale.</summary>
    public float Zoom { get; set; } = 1;

    public float Rotation { get; set; }

    /// <summary>Opacity of this node and everything below it.</summary>
    public float Alpha { get; set; } = 1;

    public bool ClipsChildren { get; init; }

    /// <summary>Set on a node that paints the whole canvas opaquely, so that earlier siblings need not be drawn.</summary>
    public bool CoversCanvas { get; init; }

    /// <summary>
    /// Set on a subtree that mostly stays the same, such as a grid of many pieces: it is drawn once into an image of its own,
    /// and shown from there for as long as it would draw the same.
    /// </summary>
    public bool CachesLayer { get; init; }

    /// <summary>
    /// Set on a node that moves, such as a panel that slides in: it is drawn at whole screen pixels wherever it is, so that
    /// its cached layer, painted on the way, still lies on its own pixels where the node stops.
    /// </summary>
    public bool SnapsToPixels { get; init; }

    /// <summary>Whether the pointer stops here. A plain node with this set is a blocker.</summary>
    public bool TakesPointer { get; set; }

    /// <summary>Keys and typed text go only to the topmost shown node that has this set.</summary>
    public bool TakesKeys { get; init; }

    /// <summary>
    /// While this node is hidden, the renderer paints the pictures of it and of its visible children in the background,
    /// so that showing it for the first time costs a frame no more than showing it again does. A cached layer also has a
    /// surface kept ready for it. Inside a screen any node is prepared while it is not drawn, hidden children and all; this
    /// keeps to the visible children, for a panel of pages that opens on one of them.
    /// </summary>
    public bool PreparedWhileHidden { get; init; }

    /// <summary>
    /// A screen of its own, such as a game's. The pictures that only it draws are let go as soon as it is no longer shown,
    /// so that what a later screen keeps in memory does not depend on which screens came before it. What it holds hidden,
    /// faded out or shrunk to nothing is prepared, so that a panel shown later costs no frame.
    /// </summary>
    public bool IsScreen { get; init; }

    /// <summary>Every picture of this node, not drawn for now, has been painted once.</summary>
    internal bool IsPrepared { get; set; }

    /// <summary>This node's pictures are to be prepared again, by whichever node around it is not drawn for now.</summary>
    internal void PrepareAgain()
    {
        for (var node = this; node != null; node = node.Parent)
            node.IsPrepared = false;
    }

    public bool Visible
    {
        get => visible;
        set
        {
            visible = value;
            RefreshShown();
        }
    }

    /// <summary>Visible itself, below visible parents, and on the stage.</summary>
    public bool IsShown { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>The text a player reads on this node, if it has one.</summary>
    public virtual string? Caption => null;

    public T Add<T>(T child) where T : Node => Insert(children.Count, child);

    public T Insert<T>(int index, T child) where T : Node
    {
        if (child.Parent != null)
            throw new InvalidOperationException($"'{child.Name}' already has a parent.");
        children.Insert(index, child);
        child.Parent = this;
        child.RefreshShown();
        return child;
    }

    /// <summary>Removes this subtree for good, with its routines, tweens, delayed calls and native objects.</summary>
    public void Destroy()
    {
        Parent?.children.Remove(this);
        Parent = null;
        RefreshShown();
        Release();
    }

    public void DestroyChildren()
    {
        while (children.Count > 0)
            children[^1].Destroy();
    }

    public bool IsWithin(Node ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    /// <summary>From this node's coordinates to its parent's.</summary>
    public Matrix3x2 LocalTransform
    {
        get
        {
            var transform = Matrix3x2.CreateScale(Scale * Zoom);
            if (Rotation != 0)
                transform *= Matrix3x2.CreateRotation(float.DegreesToRadians(Rotation % 360));
            transform.Translation = Position;
            return transform;
        }
    }

    /// <summary>From this node's coordinates to the canvas.</summary>
    public Matrix3x2 WorldTransform => Parent == null ? LocalTransform : LocalTransform * Parent.WorldTransform;

    public Vector2 ToLocal(Vector2 canvasPoint) =>
        Matrix3x2.Invert(WorldTransform, out var inverse) ? Vector2.Transform(canvasPoint, inverse) : new Vector2(float.NaN);

    public virtual bool Contains(Vector2 local) => Math.Abs(local.X) <= Size.X / 2 && Math.Abs(local.Y) <= Size.Y / 2;

    /// <summary>Runs once, before the first <see cref="Update"/>.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnShown() { }
    protected virtual void OnHidden() { }
    protected virtual void OnDestroyed() { }

    /// <summary>Runs every frame while shown.</summary>
    protected virtual void Update(float seconds) { }

    /// <summary>
    /// Draws this node around the origin, beneath its children, through the renderer's drawing calls alone. It may be
    /// called more than once in a frame (a layer replays its subtree pass by pass, and a frame that waited for pictures is
    /// drawn again), and each call within a frame must hand the renderer the same commands in the same order, changing no
    /// state: a layer tells its passes apart only by each command's place in that order.
    /// </summary>
    protected internal virtual void Draw(Renderer renderer) { }

    /// <summary>
    /// Prepares this node's pictures while it is not drawn: what it asks for is painted in the background, and nothing
    /// reaches the screen. A node whose picture changes with its state, such as a button with a look for each state, prepares
    /// its other pictures here as well.
    /// </summary>
    protected internal virtual void Prepare(Renderer renderer) => Draw(renderer);

    protected internal virtual void OnPointerEnter(PointerEvent eventData) { }
    protected internal virtual void OnPointerExit(PointerEvent eventData) { }
    protected internal virtual void OnPointerDown(PointerEvent eventData) { }
    protected internal virtual void OnPointerUp(PointerEvent eventData) { }
    protected internal virtual void OnPointerClick(PointerEvent eventData) { }

    /// <summary>Offered to the pressed node, then its ancestors. Returning true takes the drag and cancels the click.</summary>
    protected internal virtual bool OnDrag(PointerEvent eventData, Vector2 previous) => false;

    /// <summary>Offered to the node under the pointer, then its ancestors. Positive notches scroll up.</summary>
    protected internal virtual bool OnScroll(float notches) => false;

    /// <summary>Offered to the focused node, then to the topmost node that takes keys.</summary>
    protected internal virtual bool OnKey(Key key, bool shift) => false;

    protected internal virtual void OnText(string typed) { }

    internal void UpdateTree(float seconds)
    {
        if (!updateFailed)
            UpdateSelf(seconds);
        for (var i = 0; i < children.Count; i++)
        {
            if (children[i].IsShown)
                children[i].UpdateTree(seconds);
        }
    }

    internal void BecomeRoot() => IsShown = true;

    private void UpdateSelf(float seconds)
    {
        try
        {
            if (!started)
            {
                started = true;
                OnStart();
            }
            Update(seconds);
        }
        catch (Exception failure)
        {
            updateFailed = true;
            Log.Error(failure);
        }
    }

    private void RefreshShown()
    {
        var shown = visible && Parent is { IsShown: true };
        if (shown == IsShown)
            return;
        MarkShown(shown);
        if (!shown)
            Director.Current.Scheduler.EndHiddenRoutines();
        AnnounceShown(shown);
    }

    private void MarkShown(bool shown)
    {
        IsShown = shown;
        foreach (var child in children)
        {
            if (child.visible)
                child.MarkShown(shown);
        }
    }

    private void AnnounceShown(bool shown)
    {
        // An earlier callback may have shown or hidden this node already.
        if (IsShown != shown || announcedShown == shown)
            return;
        announcedShown = shown;
        try
        {
            if (shown)
                OnShown();
            else
                OnHidden();
        }
        catch (Exception failure)
        {
            Log.Error(failure);
        }
        for (var i = 0; i < children.Count; i++)
            children[i].AnnounceShown(shown);
    }

    private void Release()
    {
        if (IsDestroyed)
            return;
        IsDestroyed = true;
        foreach (var child in children)
            child.Release();
        OnDestroyed();
    }
}
