using Lumora.Client.Games.Common;

namespace Lumora.Client.Games.DoubleNumber;

/// <summary>Both winning digits stay lit until the next draw.</summary>
public sealed class HighlightSL : TwoDigitHighlight;
