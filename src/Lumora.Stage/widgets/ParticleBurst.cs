namespace Lumora.Stage;

/// <summary>A fountain of tumbling pictures, thrown upward from the origin and pulled down again.</summary>
public class ParticleBurst(IReadOnlyList<Sprite> sprites, Vector2 particleSize, int count) : Node
{
    private const float FadeSeconds = 0.4f;

    private readonly Particle[] particles = new Particle[count];
    private readonly Random scatter = new(count);
    private float age = float.MaxValue;

    public float Speed { get; init; } = 900;

    /// <summary>How far to either side of straight up a particle may be thrown, in degrees.</summary>
    public float Spread { get; init; } = 35;

    public float Gravity { get; init; } = 1300;
    public float Lifetime { get; init; } = 1.9f;

    /// <summary>The time over which the particles are thrown.</summary>
    public float EmitSeconds { get; init; } = 2.2f;

    public bool IsPlaying => age < EmitSeconds + Lifetime;

    public void Play()
    {
        age = 0;
        for (var i = 0; i < particles.Length; i++)
        {
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(Between(-Spread, Spread)));
            var velocity = new Vector2(sin, cos) * Speed * Between(0.55f, 1);
            particles[i] = new Particle(Between(0, EmitSeconds), velocity, Between(-240, 240), Between(4, 11), Between(0.7f, 1));
        }
    }

    protected override void Update(float seconds) => age += seconds;

    protected override void OnHidden() => age = float.MaxValue;

    protected internal override void Draw(Renderer renderer)
    {
        for (var i = 0; IsPlaying && i < particles.Length; i++)
        {
            var particle = particles[i];
            var t = age - particle.Birth;
            if (t < 0 || t > Lifetime)
                continue;
            var position = particle.Velocity * t - new Vector2(0, Gravity * t * t / 2);
            var scale = new Vector2(Math.Max(0.15f, Math.Abs(MathF.Cos(particle.Tumble * t))), 1) * particle.Scale;
            var alpha = Math.Min(1, (Lifetime - t) / FadeSeconds);
            renderer.DrawSprite(sprites[i % sprites.Count], particleSize, position, particle.Spin * t, scale, alpha);
        }
    }

    /// <summary>Between bursts there is nothing to draw, but the pictures of the first are prepared.</summary>
    protected internal override void Prepare(Renderer renderer)
    {
        foreach (var sprite in sprites)
            renderer.DrawSprite(sprite, particleSize);
    }

    private float Between(float low, float high) => float.Lerp(low, high, scatter.NextSingle());

    private readonly record struct Particle(float Birth, Vector2 Velocity, float Spin, float Tumble, float Scale);
}
