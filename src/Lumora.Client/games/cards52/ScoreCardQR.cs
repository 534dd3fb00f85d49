using Lumora.Client.Games.Common;

namespace Lumora.Client.Games.Cards52;

/// <summary>The last six results.</summary>
public sealed class ScoreCardQR(Vector2 size) : CardStrip(Game52C.FullPack, Cards52Art.StripKey, size, 1, 6);
