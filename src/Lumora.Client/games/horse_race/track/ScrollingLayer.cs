namespace Lumora.Client.Games.HorseRace;

/// <summary>A picture repeated across the canvas, which passes at its own share of the camera's speed.</summary>
public sealed class ScrollingLayer(Sprite tile, float rate) : Node
{
    private readonly Vector2 tileSize = tile.DesignSize!.Value;

    /// <summary>How far a layer of rate 1 has moved, in canvas units.</summary>
    public float Offset { get; set; }

    protected override void Draw(Renderer renderer)
    {
        const float edge = Director.CanvasWidth / 2;
        var shift = Offset * rate;
        for (var left = shift - MathF.Ceiling(shift / tileSize.X) * tileSize.X - edge; left < edge; left += tileSize.X)
            renderer.DrawSprite(tile, tileSize, new Vector2(left + tileSize.X / 2, 0), 0, Vector2.One);
    }
}
