using Lumora.Client.Games.Common;

namespace Lumora.Client.Games.Joker;

/// <summary>The last ten results.</summary>
public sealed class ScoreCard_VK(Vector2 size) : CardStrip(GameJoker.Courts, JokerArt.StripKey, size, 2, 5);
