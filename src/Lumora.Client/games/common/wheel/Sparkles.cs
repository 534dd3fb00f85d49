namespace Lumora.Client.Games.Common;

/// <summary>Stars that twinkle in turn at fixed places. They start dark.</summary>
public class Sparkles : Node
{
    private const double CycleSeconds = 1.2;

    private readonly Animator animator;

    public Sparkles(IEnumerable<Vector2> places, float size)
    {
        foreach (var place in places)
            Add(new Image(Icons.Sparkle) { Position = place, Size = new(size), Scale = 0 });
        animator = new Animator(this);
    }

    /// <summary>Gives the two animation states the names that a game plays them by.</summary>
    public Animator Named(string sparkling, string idle)
    {
        animator[sparkling] = new Clip(CycleSeconds, Twinkle) { Loops = true };
        animator[idle] = Clip.Still(() => Twinkle(float.NaN));
        return animator;
    }

    private void Twinkle(float t)
    {
        for (var i = 0; i < Children.Count; i++)
            Children[i].Scale = float.IsNaN(t) ? 0 : Math.Max(0, 2 * Ease.Pulse(t + i * 0.4f) - 1);
    }
}
