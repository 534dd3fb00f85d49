namespace Lumora.Drive;

/// <summary>
/// One shown node, as the dump command lists it: its rectangle is in pixels, from the top left, and its turn is its own
/// rotation in degrees, counter-clockwise.
/// </summary>
public sealed record NodeEntry(string Path, string Text, int[] Rect, bool Enabled, float Turn);
