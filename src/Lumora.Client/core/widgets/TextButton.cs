/*
 * Remembers the text colour chosen at construction, so that the label can take it back when the
 * button is enabled again.
 */
namespace Corvel;

/// <summary>A button with a caption. The main action of a screen is golden.</summary>
public class TextButton : Button
{
    private readonly SKColor textColor;

    public TextButton(string text, Vector2 size, bool primary = false) : base(primary ? Skins.GoldButton : Skins.Button)
    {
        (Size, DisabledSprite, textColor) = (size, Skins.OffButton, primary ? Palette.Ink : Palette.Ivory);
        // A height of 70 gives type of 24.5; heights below about 57 or above 80 meet the limits.
        Label = Add(new Label(Styles.Control(Math.Clamp(size.Y * 0.35f, 20, 28), textColor), text) { Size = new(size.X - 20, 0) });
    }

    public Label Label { get; }

    public override string Caption => Label.Text;

    protected override void OnEnabledChanged() => Label.Color = Enabled ? textColor : Palette.OffText;
}
