namespace Corvel;

/// <summary>The base of every game's chip buttons, which sink a little while they are pressed.</summary>
public class HandCursorButton : Button
{
    private const float PressedScale = 0.95f;

    public void Down() => Scale = PressedScale;

    public void Up() => Scale = 1;

    protected override void OnPointerDown(PointerEvent eventData)
    {
        base.OnPointerDown(eventData);
        if (Enabled)
            Down();
    }

    protected override void OnPointerUp(PointerEvent eventData)
    {
        base.OnPointerUp(eventData);
        Up();
    }
}
