/*
 * Marks the winning segment with a frame that can pulse, and holds a background image that starts
 * hidden. ShowResult shows the frame at rest, PlayHighlightAnim makes it pulse, and Reset ends the
 * pulse and hides both images.
 */
namespace Lumora.Client.Games.Common;

/// <summary>The frame around the winning rank and suit, and the background behind it.</summary>
public abstract class CardHighlight : Node
{
    private const string FrameState = "FrameAnim";

    private readonly Animator animator;

    protected CardHighlight(Sprite? window, Sprite? background)
    {
        (Name, Visible) = ("highlight", false);
        HighLightBG = Add(new Image(background) { Name = nameof(HighLightBG), Visible = false });
        frame = Add(new Image(window) { Name = nameof(frame), Y = (CardWheelArt.Radius + CardWheelArt.HubRadius) / 2 });
        animator = new Animator(frame) { [FrameState] = new Clip(0.9, t => frame.Alpha = 1 - 0.55f * Ease.Pulse(t)) { Loops = true } };
    }

    public Image frame { get; }
    public Image HighLightBG { get; }

    public void Reset()
    {
        // The looping clip writes the frame's alpha, so it has to stop before the alpha goes back
        // to 1.
        animator.Stop();
        (frame.Visible, frame.Alpha, HighLightBG.Visible) = (false, 1, false);
    }

    public virtual void ShowResult() => Visible = frame.Visible = true;

    public void PlayHighlightAnim() => animator.Play(FrameState);
}
