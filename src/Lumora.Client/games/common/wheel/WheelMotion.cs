namespace Lumora.Client.Games.Common;

/// <summary>What several wheels do with their badge and their result.</summary>
public static class WheelMotion
{
    private const double PulseSeconds = 1;

    /// <summary>Stops a part's tweens and hides it, opaque and at full size, in the middle of its parent.</summary>
    public static void PutBack(this Node part)
    {
        part.CancelTweens();
        (part.Position, part.Scale, part.Alpha, part.Visible) = (Vector2.Zero, 1, 1, false);
    }

    /// <summary>Lets the result and the badge take turns in the middle of the wheel, until their tweens are cancelled.</summary>
    public static void Alternate(Node result, Node badge)
    {
        result.CancelTweens();
        badge.CancelTweens();
        (result.Position, result.Scale) = (Vector2.Zero, 1);
        (badge.Position, badge.Scale, badge.Alpha) = (Vector2.Zero, 1, 0);
        result.ScaleTo(0, PulseSeconds).PingPong();
        badge.FadeTo(1, PulseSeconds).PingPong();
    }
}
