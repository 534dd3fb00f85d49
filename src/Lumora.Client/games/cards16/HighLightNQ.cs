using Lumora.Client.Games.Common;

namespace Lumora.Client.Games.Cards16;

/// <summary>The frame around the result, with the golden light that a win puts on the rings.</summary>
public sealed class HighLightNQ() : CardHighlight(Cards16Art.Window, Cards16Art.WinLight);
