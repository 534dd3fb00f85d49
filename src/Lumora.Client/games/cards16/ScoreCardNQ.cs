using Lumora.Client.Games.Common;

namespace Lumora.Client.Games.Cards16;

/// <summary>The last ten results.</summary>
public sealed class ScoreCardNQ(Vector2 size) : CardStrip(Game16C.Sixteen, Cards16Art.StripKey, size, 2, 5);
