/*
 * Lies over the wheel as a backlight and a frame, both centred on the window's middle. ShowResult
 * lights them and starts the looping blink, and Reset ends it.
 */
using Lumora.Client.Games.Common;

namespace Lumora.Client.Games.Spin;

/// <summary>The frame over the winning segment. It is lit and blinks from the ring's stop until the next draw.</summary>
public sealed class HighlightKRN : Node
{
    private const string BlinkState = "WheelFrame";

    private readonly Image HighLightBG;
    private readonly Image frame;
    private readonly Animator animator;

    public HighlightKRN()
    {
        (Name, Visible) = ("highlight", false);
        HighLightBG = Add(new Image(SpinArt.WindowLight) { Name = nameof(HighLightBG), Y = SpinArt.WindowY });
        frame = Add(new Image(SpinArt.WindowFrame) { Y = SpinArt.WindowY });
        // The pulse takes up to 0.55 off the frame's opacity, so at a pulse of 1 it is down to
        // 0.45.
        animator = new Animator(this) { [BlinkState] = new Clip(0.8, t => frame.Alpha = 1 - 0.55f * Ease.Pulse(t)) { Loops = true } };
    }

    public void ShowResult()
    {
        Visible = HighLightBG.Visible = true;
        animator.Play(BlinkState);
    }

    public void Reset()
    {
        // The clip writes the frame's opacity, so it must stop before that is set back to 1. The
        // node itself stays visible: after the first result a steady frame remains without its
        // light.
        animator.Stop();
        (HighLightBG.Visible, frame.Alpha) = (false, 1);
    }
}
