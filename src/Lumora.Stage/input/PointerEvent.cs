namespace Lumora.Stage;

/// <summary>Where the mouse or finger is on the canvas, and the button concerned.</summary>
public readonly record struct PointerEvent(Vector2 Position, PointerButton Button);
