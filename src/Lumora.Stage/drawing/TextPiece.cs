namespace Lumora.Stage;

/// <summary>One character as a reader sees it, such as a letter with its marks or an emoji, and the font that draws it.</summary>
internal readonly record struct TextPiece(int Start, int Length, SKFont Font);
