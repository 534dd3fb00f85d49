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

    protected override void OnEnabledChanged()
    {
        base.OnEnabledChanged();
        if (IsSelected)
            Label.Color = Palette.Ink;
    }
}
