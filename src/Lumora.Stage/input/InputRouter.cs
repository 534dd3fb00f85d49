namespace Lumora.Stage;

/// <summary>Hands pointer events to the topmost node under the pointer, and keys to the topmost node that takes keys.</summary>
public sealed class InputRouter(Node root)
{
    /// <summary>How far a pressed pointer may wander before it counts as a drag.</summary>
    private const float DragThreshold = 12;

    private PointerEvent pointer = new(new Vector2(float.NaN), PointerButton.Left);
    private Vector2 pressedAt;
    private Node? hovered;
    private Node? pressed;
    private Node? dragged;
    private Node? focused;

    /// <summary>Escape belongs to the app, whatever is on top.</summary>
    public event Action? EscapePressed;

    public IClipboard? Clipboard { get; set; }

    /// <summary>The keyboard selection. It only counts while it is shown and lies in the node that has the keys.</summary>
    public Node? Focused
    {
        get => focused is { IsShown: true } && KeyTarget(root) is { } target && focused.IsWithin(target) ? focused : null;
        set => focused = value;
    }

    public bool HasFocus(Node node) => focused == node && Focused == node;

    public Node? HitTest(Vector2 canvasPoint) => HitTest(root, canvasPoint);

    public void PointerMove(Vector2 position)
    {
        var previous = pointer.Position;
        pointer = pointer with { Position = position };
        if (pressed != null && pointer.Button == PointerButton.Left)
            Drag(previous);
        RefreshHover();
    }

    /// <summary>The mouse left the window, or the finger the screen.</summary>
    public void PointerLeave()
    {
        if (pressed == null)
            PointerMove(new Vector2(float.NaN));
    }

    public void PointerDown(Vector2 position, PointerButton button)
    {
        if (pressed != null)
            return;
        pointer = new PointerEvent(position, button);
        RefreshHover();
        pressedAt = position;
        pressed = hovered;
        Deliver(pressed, static (node, e) => node.OnPointerDown(e));
    }

    public void PointerUp(Vector2 position, PointerButton button)
    {
        if (pressed == null || button != pointer.Button)
            return;
        PointerMove(position);
        var (target, wasDragged) = (pressed, dragged != null);
        pressed = dragged = null;
        Deliver(target, static (node, e) => node.OnPointerUp(e));
        if (!wasDragged && target == hovered)
            Deliver(target, static (node, e) => node.OnPointerClick(e));
    }

    public void Scroll(float notches) => Log.Guard(() =>
    {
        var node = hovered;
        while (node != null && !node.OnScroll(notches))
            node = node.Parent;
    });

    public void PressKey(Key key, bool shift = false) => Log.Guard(() =>
    {
        if (key == Key.Escape)
            EscapePressed?.Invoke();
        else if (Focused?.OnKey(key, shift) != true)
            KeyTarget(root)?.OnKey(key, shift);
    });

    public void Type(string text) => Log.Guard(() => Focused?.OnText(text));

    /// <summary>Also runs every frame, because nodes move and appear under a resting pointer.</summary>
    internal void RefreshHover()
    {
        var under = float.IsNaN(pointer.Position.X) ? null : HitTest(pointer.Position);
        if (under == hovered)
            return;
        Deliver(hovered, static (node, e) => node.OnPointerExit(e));
        hovered = under;
        Deliver(hovered, static (node, e) => node.OnPointerEnter(e));
    }

    private static Node? HitTest(Node node, Vector2 point)
    {
        if (!node.IsShown || (node.Children.Count == 0 && !node.TakesPointer) || ToLocal(node, point) is not { } local)
            return null;
        if (node.ClipsChildren && !node.Contains(local))
            return null;
        for (var i = node.Children.Count - 1; i >= 0; i--)
        {
            if (HitTest(node.Children[i], local) is { } hit)
                return hit;
        }
        return node.TakesPointer && node.Contains(local) ? node : null;
    }

    /// <summary>A node that is scaled to nothing, as one about to grow in is, can still be hit at its very centre.</summary>
    private static Vector2? ToLocal(Node node, Vector2 point) =>
        point == node.Position ? Vector2.Zero
        : Matrix3x2.Invert(node.LocalTransform, out var inverse) ? Vector2.Transform(point, inverse)
        : null;

    private static Node? KeyTarget(Node node)
    {
        for (var i = node.Children.Count - 1; i >= 0; i--)
        {
            if (node.Children[i].IsShown && KeyTarget(node.Children[i]) is { } target)
                return target;
        }
        return node.TakesKeys ? node : null;
    }

    private void Drag(Vector2 previous)
    {
        try
        {
            if (dragged != null)
                dragged.OnDrag(pointer, previous);
            else if (Vector2.Distance(pointer.Position, pressedAt) >= DragThreshold)
            {
                dragged = pressed;
                while (dragged != null && !dragged.OnDrag(pointer, pressedAt))
                    dragged = dragged.Parent;
            }
        }
        catch (Exception failure)
        {
            Log.Error(failure);
        }
    }

    private void Deliver(Node? node, Action<Node, PointerEvent> handler)
    {
        try
        {
            if (node is { IsDestroyed: false })
                handler(node, pointer);
        }
        catch (Exception failure)
        {
            Log.Error(failure);
        }
    }
}
