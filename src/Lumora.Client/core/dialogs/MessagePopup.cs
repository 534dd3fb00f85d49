namespace Corvel;

/// <summary>A short message at the top of the screen, which takes no input.</summary>
public sealed class MessagePopup : Image
{
    private readonly Label message;

    public MessagePopup() : base(Skins.LightPanel)
    {
        (Name, Visible, Y, Size) = ("popUpMsg", false, 466, new(900, 92));
        message = Add(new Label(Styles.Control(32, Palette.Ink)) { Name = nameof(message), Size = new(840, 80), Wraps = true });
    }

    public string Text { get => message.Text; set => message.Text = value; }
}
