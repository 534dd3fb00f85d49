using System.Collections.Concurrent;

namespace Lumora.Client.Games.Common;

/// <summary>The pictures of a pack in one design, each made when it is first asked for.</summary>
public sealed class CardSprites(Vector2 size, Action<Sketch, PlayingCard, CardState> paint)
{
    private readonly ConcurrentDictionary<(PlayingCard, CardState), Sprite> sprites = new();

    public Vector2 Size => size;

    public Sprite this[PlayingCard card, CardState state = CardState.Normal] =>
        sprites.GetOrAdd((card, state), _ => new Sprite(size.X, size.Y, s => paint(s, card, state)) { Bleed = 8 });
}
