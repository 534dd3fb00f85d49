namespace Lumora.Drive;

/// <summary>One shown node, as the dump command lists it: its rectangle is in pixels, from the top left.</summary>
public sealed record NodeEntry(string Path, string Text, int[] Rect, bool Enabled);
