namespace Corvel;

/// <summary>Where the connection's warnings and errors are shown.</summary>
public sealed class MessageBox : Popup
{
    public MessageBox() : base("msgBox", "CONNECTION", new(860, 340))
    {
        errorText = Panel.Add(new Label(Styles.Body(30)) { Name = nameof(errorText), Y = -46, Size = new(760, 170), Wraps = true });
        Submitted = OnClose;
    }

    public Label errorText { get; }
}
