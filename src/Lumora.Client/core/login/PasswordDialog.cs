/*
 * Collects the current password and a new one typed twice, checks them and sends one of two
 * requests. EnablePanel sets the state and visibility, OnShown empties the fields, and OnChange
 * hands valid input to Send, which picks the request by panelState. Sending does not close the
 * dialog: that is left to OnCancel or to EnablePanel with false, which LoginController calls when
 * the answer arrives.
 */
namespace Corvel;

/// <summary>Changes the password, from the lobby or at a login with an expired one. It only checks and sends.</summary>
public sealed class PasswordDialog : Dialog
{
    private const float FieldWidth = 560;
    private static readonly Vector2 ButtonSize = new(270, 72);

    private readonly Label reason;
    private readonly InputField curPassword;
    private readonly InputField newPassword;
    private readonly InputField confirmPassword;
    private readonly Button ChangeButton;

    public PasswordDialog() : base("passwordDialog", "CHANGE PASSWORD", new(680, 750))
    {
        reason = Panel.Add(new Label(Styles.Body(24)) { Name = nameof(reason), Y = 225, Size = new(FieldWidth, 0) });
        curPassword = AddField(nameof(curPassword), "CURRENT PASSWORD", 101);
        newPassword = AddField(nameof(newPassword), "NEW PASSWORD", -31);
        confirmPassword = AddField(nameof(confirmPassword), "CONFIRM NEW PASSWORD", -163);
        Panel.Add(new TextButton("CANCEL", ButtonSize) { Name = "cancelButton", Position = new(-145, -282), Clicked = OnCancel });
        ChangeButton = Panel.Add(new TextButton("CHANGE", ButtonSize, primary: true)
        {
            Name = nameof(ChangeButton),
            Position = new(145, -282),
            Clicked = OnChange,
        });

        TabOrder = [curPassword, newPassword, confirmPassword];
        TabWraps = true;
        Submitted = OnChange;
    }

    /// <summary>
    /// Decides in Send which request goes out. It is NORMAL until EnablePanel sets another.
    /// </summary>
    public PassPanelState panelState { get; private set; }

    private static UIManager Shell => UIManager.Instance;

    /// <summary>
    /// The state is assigned before Visible, so code that runs on showing already sees the new one.
    /// Hiding also sets the state and the text.
    /// </summary>
    public void EnablePanel(bool v, PassPanelState state)
    {
        (panelState, Visible) = (state, v);
        reason.Text = state == PassPanelState.EXPIRED_PASS
            ? "Your password has expired. Choose a new one."
            : "Enter your current password, then the new one.";
    }

    public void OnChange()
    {
        var (chosen, current, confirmation) = (newPassword.Text, curPassword.Text, confirmPassword.Text);
        // Blanks alone count as empty, but accepted input is sent untrimmed. The comparison below
        // is exact, so "Abc1" and "abc1" are refused as different.
        if (string.IsNullOrWhiteSpace(chosen) || string.IsNullOrWhiteSpace(current) || string.IsNullOrWhiteSpace(confirmation))
            Shell.ShowAlertDialog(Constants.PASSWORD_CHANGED_EMPTY);
        else if (chosen != confirmation)
            Shell.ShowAlertDialog(Constants.PASSWORD_CHANGED_CONF_INVALID);
        else
            Send(current, chosen);
    }

    public void OnCancel() => Visible = false;

    protected override void OnShown()
    {
        base.OnShown();
        // No password typed during an earlier opening may still be there at the next one.
        curPassword.Text = newPassword.Text = confirmPassword.Text = "";
        Director.Current.Input.Focused = ChangeButton;
    }

    private TextField AddField(string name, string caption, float y) =>
        Panel.Add(new TextField(name, caption, FieldWidth) { Y = y, IsMasked = true });

    private void Send(string current, string chosen)
    {
        // Announced before sending, so that the answer finds the password to take over.
        LoginController.Instance.ExpectNewPassword(chosen);
        // With an expired password the change is itself a login, so it carries the user name from
        // the login form. Otherwise a command with just the two passwords is sent.
        if (panelState == PassPanelState.EXPIRED_PASS)
            GSConnect.Instance.SendChangePassLoginRequest(Shell.login.usernameField.Text, current, chosen);
        else
            GSConnect.Instance.SendCommand(
                "password_change", new ServerObject().PutText("new_password", chosen).PutText("cur_password", current));
    }
}
