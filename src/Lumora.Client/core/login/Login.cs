/*
 * Builds the sign-in form and exposes its fields, toggle, button and labels as properties for
 * other classes to read and fill. It checks no input itself: the login button and the form's
 * submit both lead to LoginController.OnLoginButtonClick. Sign-up and exit only make a panel of
 * UIManager visible.
 */
namespace Corvel;

/// <summary>The login form.</summary>
public sealed class Login : Form
{
    private const float FieldWidth = 520;

    public Login()
    {
        (Name, Visible) = ("login", false);
        Add(new Image(LobbyArt.Crest) { Position = new(-430, 130), Size = new(800, 640) });
        Add(new Label(Styles.Title(150), "LUMORA") { Position = new(-430, -250) });
        Add(new Label(Styles.Caption(30), "Nine games. A new draw every round.") { Position = new(-430, -350) });

        var panel = Add(new Image(Skins.Panel) { Position = new(480, 10), Size = new(640, 760) });
        panel.Add(new Label(Styles.Title(50), "SIGN IN") { Y = 305 });
        panel.Add(new Image(Skins.Rule) { Y = 256, Size = new(FieldWidth, 2) });
        usernameField = panel.Add(new TextField("nameInput", "USER NAME", FieldWidth) { Y = 150, Hint = "Your user name" });
        passwordField = panel.Add(new TextField("passInput", "PASSWORD", FieldWidth) { Y = 20, Hint = "Your password", IsMasked = true });
        // The box spans -120 to -80, flush with the left edge of the 240 wide toggle, and the
        // caption starts at -64, inside the same control.
        rememberMe = panel.Add(new Toggle(new Image { X = -100, Size = new(40, 40) }, LobbyArt.Unticked, LobbyArt.Ticked)
        {
            Name = nameof(rememberMe),
            Position = new(-140, -62),
            Size = new(240, 52),
            Children = [new Label(Styles.Body(25), "Remember me") { X = -64, Align = TextAlign.Left }],
        });
        // Centred at -126 and 64 high, the line ends at -158, just above the login button's top
        // edge at -168. A taller box would run into the button.
        errorLine = panel.Add(new Label(Styles.Body(24, Palette.Warning))
        {
            Name = "loginErrorTxt",
            Y = -126,
            Size = new(FieldWidth, 64),
            Wraps = true,
        });
        loginButton = panel.Add(new TextButton("LOG IN", new(FieldWidth, 76), primary: true)
        {
            Name = nameof(loginButton),
            Y = -206,
            Clicked = Submit,
        });
        panel.Add(new TextButton("SIGN UP", new(FieldWidth, 68)) { Name = "signUpButton", Y = -298, Clicked = OnSignUp });

        dateLabel = Add(new Label(Styles.Caption(22)) { Name = "loginDateTxt", Position = new(166, -410), Align = TextAlign.Left });
        versionLabel = Add(new Label(Styles.Caption(22)) { Name = "gameVersion", Position = new(794, -410), Align = TextAlign.Right });
        // UIManager.Instance is read at the click, so building the form does not depend on it.
        Add(new IconButton(Icons.Close)
        {
            Name = "exitButton",
            Position = new(901, 496),
            Clicked = () => UIManager.Instance.exitPopup.Visible = true,
        });
        Add(new BulletinBoard());

        TabOrder = [usernameField, passwordField, rememberMe, loginButton];
        TabWraps = true;
        Submitted = Submit;
    }

    public InputField usernameField { get; }
    public InputField passwordField { get; }
    public Toggle rememberMe { get; }
    public Button loginButton { get; }
    public Label errorLine { get; }
    public Label dateLabel { get; }
    public Label versionLabel { get; }

    public void OnSignUp() => UIManager.Instance.signupPanel.Visible = true;

    /// <summary>
    /// The login button is last in TabOrder and TabWraps is on, so the first Tab leads to the user
    /// name.
    /// </summary>
    protected override void OnStart() => Director.Current.Input.Focused = loginButton;

    private static void Submit() => LoginController.Instance.OnLoginButtonClick();
}
