namespace Lumora.Client.Games.Common;

/// <summary>A wheel's animated centre: a slowly turning star at rest, and multipliers flashing past in a power spin.</summary>
public sealed class InnerWheel : Node
{
    private const double PowerSeconds = 2.6;
    private const int PowerFlashes = 12;

    private readonly Image rays;
    private readonly Image flash;
    private readonly string restState;

    /// <param name="powerState">The name of the animation that ends in <see cref="OnXAnimComplete"/>.</param>
    /// <param name="restStates">The names under which the resting animation is played.</param>
    public InnerWheel(string powerState, params string[] restStates)
    {
        (Name, restState) = ("centerWheel", restStates[0]);
        rays = Add(new Image(WheelArt.Rays));
        flash = Add(new Image { Visible = false });
        Animator = new Animator(this) { [powerState] = new Clip(PowerSeconds, PosePower) { Ended = () => OnXAnimComplete?.Invoke() } };
        foreach (var state in restStates)
            Animator[state] = new Clip(4, PoseRest) { Loops = true };
    }

    public Animator Animator { get; }
    public Action? OnXAnimComplete { get; set; }

    public void Fit(float radius) => (rays.Size, flash.Size) = (new(1.8f * radius), new(1.3f * radius));

    public void Play(string state) => Animator.Play(state);

    public void Rest() => Play(restState);

    private void PoseRest(float t) => (rays.Rotation, rays.Alpha, flash.Visible) = (-30 * t, 0.2f, false);

    private void PosePower(float t)
    {
        var step = t * PowerFlashes;
        (rays.Rotation, rays.Alpha) = (-720 * Ease.OutQuad(t), 0.8f);
        (flash.Visible, flash.Scale) = (t < 1, 0.6f + 0.4f * (step % 1));
        flash.Sprite = ChipArt.Badges[1 + (int)step % (ChipArt.Badges.Count - 1)];
    }
}
