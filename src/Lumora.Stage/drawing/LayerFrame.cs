namespace Lumora.Stage;

/// <summary>What a layer does in a frame, decided once from one comparison with the frame before.</summary>
internal enum LayerFrame
{
    /// <summary>The subtree is drawn piece by piece, as without a layer.</summary>
    Direct,

    /// <summary>The images are shown as they are, with the changing pieces drawn directly between them.</summary>
    Reuse,

    /// <summary>The one image is painted again only in <see cref="Layer.Touched"/>, and shown.</summary>
    TouchUp,

    /// <summary>The images are painted anew, with the changing pieces drawn directly between them.</summary>
    Restack,

    /// <summary>All of the subtree is painted anew into one image.</summary>
    Repaint,
}
