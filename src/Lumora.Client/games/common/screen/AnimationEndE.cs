namespace Lumora.Client.Games.Common;

/// <summary>A picture that shows itself for one animation and hides itself when that ends.</summary>
public abstract class AnimationEndE : Image
{
    private readonly Animator animator;
    private readonly string state;

    protected AnimationEndE(Sprite? sprite, string state, double seconds) : base(sprite)
    {
        (this.state, Visible) = (state, false);
        animator = new Animator(this) { [state] = new Clip(seconds, Pose) { Ended = DisableObject } };
    }

    public void Play()
    {
        Visible = true;
        animator.Play(state);
    }

    public void DisableObject() => Visible = false;

    protected abstract void Pose(float t);
}
