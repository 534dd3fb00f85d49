/*
 * Checks a user name and an e-mail address and then, after a short wait, shows an alert that there
 * is no connection. OnSignUp reports the first failing check in the info line or starts
 * ConnectToServer, which sends nothing. While the form is shown, OnQuit hangs on the shared alert
 * dialog, so closing that alert ends the app.
 */
using System.Text.RegularExpressions;

namespace Corvel;

/// <summary>The sign-up form. The protocol has no sign-up request, so it checks its fields and then reports no connection.</summary>
public sealed class Signup : Popup
{
    /// <summary>
    /// One number from 0 to 255. The first branch covers 0 to 199, leading zeros included, the
    /// second 250 to 255 and the third 200 to 249; 256 fits none as a whole.
    /// </summary>
    private const string Octet = "([0-1]?[0-9]{1,2}|25[0-5]|2[0-4][0-9])";

    private const string MatchEmailPattern = @"^(([\w-]+\.)+[\w-]+|([a-zA-Z]{1}|[\w-]{2,}))@"
        + $@"(({Octet}\.{Octet}\.{Octet}\.{Octet})" + @"{1}|([a-zA-Z]+[\w-]+\.)+[a-zA-Z]{2,4})$";

    private const double ConnectSeconds = 2;
    private const float FieldWidth = 560;

    private readonly InputField usernameField;
    private readonly InputField emailField;
    private readonly Label info;

    public Signup() : base("signupPanel", "SIGN UP", new(680, 600))
    {
        usernameField = Panel.Add(new TextField(nameof(usernameField), "USER NAME", FieldWidth) { Y = 90, Hint = "Choose a user name" });
        emailField = Panel.Add(new TextField(nameof(emailField), "E-MAIL", FieldWidth) { Y = -42, Hint = "Your e-mail address" });
        info = Panel.Add(new Label(Styles.Body(24, Palette.Warning)) { Name = nameof(info), Y = -122, Size = new(FieldWidth, 0) });
        Panel.Add(new TextButton("SIGN UP", new(FieldWidth, 76), primary: true) { Name = "submitButton", Y = -204, Clicked = OnSignUp });

        TabOrder = [usernameField, emailField];
        TabWraps = true;
        Submitted = OnSignUp;
    }

    private static AlertDialog alertDialog => UIManager.Instance.alertDialog;

    /// <summary>With backtracking, the pattern's nested repeats would freeze the window on a long address.</summary>
    public static bool validateEmail(string? email) =>
        email != null && Regex.Match(email, MatchEmailPattern, RegexOptions.NonBacktracking) is { Success: true } match
        && match.Length == email.Length;

    public void OnSignUp()
    {
        // The order matters: only the first failure is shown, and an empty address is reported as
        // empty, not as invalid.
        if (string.IsNullOrWhiteSpace(usernameField.Text))
            info.Text = Constants.SIGNUP_EMPTY_USERNAME;
        else if (string.IsNullOrWhiteSpace(emailField.Text))
            info.Text = Constants.SIGNUP_EMPTY_EMAIL;
        else if (!validateEmail(emailField.Text))
            info.Text = Constants.SIGNUP_INVALID_EMAIL;
        else
        {
            info.Text = Constants.SIGNUP_LOGGING_IN;
            this.StartRoutine(ConnectToServer());
        }
    }

    public void OnQuit() => App.Current.Quit();

    protected override void OnShown()
    {
        base.OnShown();
        info.Text = "";
        Director.Current.Input.Focused = usernameField;
        alertDialog.onClose += OnQuit;
    }

    /// <summary>
    /// Must undo what OnShown attached. Otherwise closing an alert on another screen would quit the
    /// app, and each showing would add one more handler.
    /// </summary>
    protected override void OnHidden() => alertDialog.onClose -= OnQuit;

    private static IEnumerable<Wait> ConnectToServer()
    {
        yield return Wait.Seconds(ConnectSeconds);
        UIManager.Instance.ShowAlertDialog("Unable to connect internet. \n Please check internet and try again");
    }
}
