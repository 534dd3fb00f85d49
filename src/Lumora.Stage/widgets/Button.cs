namespace Lumora.Stage;

/// <summary>A picture that takes clicks. It brightens under the pointer, darkens while pressed and greys when disabled.</summary>
public class Button : Image
{
    public Button(Sprite? sprite = null) : base(sprite) => TakesPointer = true;

    public Action? Clicked { get; set; }
    public Action? RightClicked { get; set; }

    /// <summary>A disabled button still stops the pointer, but does nothing.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            OnEnabledChanged();
        }
    } = true;

    /// <summary>Shown while disabled, in place of the greyed picture.</summary>
    public Sprite? DisabledSprite { get; set; }

    public bool IsHovered { get; private set; }
    public bool IsPressed { get; private set; }

    /// <summary>The light that the pointer or the keyboard selection puts on the picture.</summary>
    protected Shade StateShade =>
        !Enabled ? Shade.Grey
        : IsPressed && IsHovered ? Shade.Dark
        : IsHovered || Director.Current.Input.HasFocus(this) ? Shade.Bright
        : Shade;

    protected virtual void OnEnabledChanged() { }

    /// <summary>A disabled button has its enabled picture prepared, so that enabling it costs its frame nothing more.</summary>
    protected internal override void Draw(Renderer renderer)
    {
        PrepareShownNext(renderer);
        if (!Enabled && DisabledSprite != null)
        {
            renderer.DrawSprite(DisabledSprite, Size);
            if (Sprite != null)
                renderer.Prepare(Sprite, Size);
        }
        else if (Sprite != null)
        {
            renderer.DrawSprite(Sprite, Size, StateShade);
        }
    }

    /// <summary>Unseen, an enabled button has its disabled picture prepared as well, since a page may open with it disabled.</summary>
    protected internal override void Prepare(Renderer renderer)
    {
        Draw(renderer);
        if (Enabled && DisabledSprite != null)
            renderer.Prepare(DisabledSprite, Size);
    }

    protected internal override void OnPointerEnter(PointerEvent eventData) => IsHovered = true;

    protected internal override void OnPointerExit(PointerEvent eventData) => IsHovered = false;

    protected internal override void OnPointerDown(PointerEvent eventData) => IsPressed = true;

    protected internal override void OnPointerUp(PointerEvent eventData) => IsPressed = false;

    protected internal override void OnPointerClick(PointerEvent eventData)
    {
        if (Enabled)
            (eventData.Button == PointerButton.Left ? Clicked : RightClicked)?.Invoke();
    }
}
