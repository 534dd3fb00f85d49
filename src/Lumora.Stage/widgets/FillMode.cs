namespace Lumora.Stage;

/// <summary>How a partly filled image is uncovered.</summary>
public enum FillMode
{
    /// <summary>From the left.</summary>
    Horizontal,

    /// <summary>Clockwise from twelve o'clock.</summary>
    Radial,
}
