namespace Lumora.Stage;

/// <summary>How a frame reaches the window, decided by the window for each frame it draws.</summary>
public enum Showing
{
    /// <summary>
    /// The screen drawn on is shown whole, and its pixels are taken to be lost after each frame, so the renderer keeps the
    /// frame on a surface of its own.
    /// </summary>
    Whole,

    /// <summary>
    /// The screen drawn on keeps its pixels from frame to frame but does not hold the last one, as a new or resized one
    /// does not: the frame is drawn on it whole, and kept there.
    /// </summary>
    Afresh,

    /// <summary>The screen drawn on holds the last frame: only what changed is drawn, and only those parts need be shown.</summary>
    Changes,
}
