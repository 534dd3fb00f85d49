namespace Corvel;

/// <summary>Changes the password, from the lobby or at a login with an expired one.</summary>
public sealed class PasswordDialog() : Dialog("passwordDialog", "CHANGE PASSWORD", new(680, 700))
{
    public PassPanelState panelState { get; private set; }

    public void EnablePanel(bool v, PassPanelState state) => (panelState, Visible) = (state, v);
}
