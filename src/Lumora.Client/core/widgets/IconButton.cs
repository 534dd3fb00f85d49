/*
 * Keeps a button square by one side length, with the icon at 0.6 of it, rounded, and dimmed while
 * the button is disabled.
 */
namespace Corvel;

/// <summary>A square button with an icon.</summary>
public class IconButton : Button
{
    public IconButton(Sprite icon, float side = 66) : base(Skins.Button)
    {
        (Size, DisabledSprite) = (new(side, side), Skins.OffButton);
        Icon = Add(new Image(icon) { Size = new(MathF.Round(side * 0.6f)) });
    }

    public Image Icon { get; }

    protected override void OnEnabledChanged() => Icon.Alpha = Enabled ? 1 : 0.3f;
}
