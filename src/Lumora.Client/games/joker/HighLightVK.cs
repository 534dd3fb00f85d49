using Lumora.Client.Games.Common;

namespace Lumora.Client.Games.Joker;

/// <summary>The frame around the result, with nothing behind it.</summary>
public sealed class HighLightVK() : CardHighlight(JokerArt.Window, background: null);
