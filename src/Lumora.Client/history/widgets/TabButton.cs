namespace Lumora.Client.Reports;

/// <summary>A tab of an information panel, golden while its page is on show.</summary>
public sealed class TabButton(string caption, Vector2 size) : TextButton(caption, size)
{
    public bool IsSelected
    {
        get;
        set
        {
            field = value;
            (Sprite, DisabledSprite) = value ? (Skins.GoldButton, Skins.GoldButton) : (Skins.Button, Skins.OffButton);
            OnEnabledChanged();
        }
    }

    /// <summary>The golden look is prepared with the plain one, since opening the panel selects a tab.</summary>
    protected override void Prepare(Renderer renderer)
    {
        base.Prepare(renderer);
        renderer.DrawSprite(Skins.GoldButton, Size);
    }

    protected override void OnEnabledChanged()
    {
        base.OnEnabledChanged();
        if (IsSelected)
            Label.Color = Palette.Ink;
    }
}
