namespace Corvel;

/// <summary>An input field with its caption above it.</summary>
public sealed class TextField : InputField
{
    public TextField(string name, string caption, float width) : base(Skins.Well, Skins.FocusedWell, Styles.Body(28), new(width, 70))
    {
        Name = name;
        Add(new Label(Styles.Caption(20), caption) { Position = new(4 - width / 2, 58), Align = TextAlign.Left });
    }
}
