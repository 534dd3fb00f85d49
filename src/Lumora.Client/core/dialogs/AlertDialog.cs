/*
 * Shows a message and, on OK or on submit, hides itself, raises onClose and then ends the app if
 * quitB is set. Confirm calls OnClose before Quit, so the subscribers of onClose run first and can
 * still change quitB. Two OK buttons share one place, and OnShown picks the one that suits the
 * current game type.
 */
namespace Corvel;

/// <summary>A message with an OK button. The triple-number and the spin game each give it a look, which it then keeps.</summary>
public sealed class AlertDialog : Dialog
{
    private static readonly Sprite bg1 = Skins.Panel;
    private static readonly Sprite bg2 = Skins.LightPanel;

    private readonly Button OkButton;
    private readonly Button Okkrn;

    public AlertDialog() : base("alertDialog", "NOTICE", new(860, 420))
    {
        text = Panel.Add(new Label(Styles.Body(32)) { Name = nameof(text), Y = 4, Size = new(760, 170), Wraps = true });
        OkButton = Panel.Add(new TextButton("OK", new(260, 72), primary: true) { Name = nameof(OkButton), Y = -138, Clicked = Confirm });
        Okkrn = Panel.Add(new TextButton("OK", new(260, 72)) { Name = nameof(Okkrn), Y = -138, Clicked = Confirm, Visible = false });
        Submitted = Confirm;
    }

    public event Action? onClose;

    public Label text { get; }

    /// <summary>When set, OK ends the app.</summary>
    public bool quitB { get; set; }

    public void SetText(string message) => text.Text = message;

    /// <summary>
    /// While Okkrn is on show, OkButton stays hidden whatever is asked, so the two never overlap.
    /// Okkrn itself cannot be hidden from here.
    /// </summary>
    public void ButtonEnable(bool enable) => OkButton.Visible = enable && !Okkrn.Visible;

    public void OnClose()
    {
        Visible = false;
        onClose?.Invoke();
    }

    public void Quit()
    {
        if (quitB)
            App.Current.Quit();
        quitB = false;
    }

    protected override void OnShown()
    {
        base.OnShown();
        var gameType = App.Current.Main?.Shell.gameType;
        if (gameType == UIManager.GameType.GameKRN)
            TakeLook(bg2, SKColors.Black, SKColors.Black, Okkrn);
        else if (gameType == UIManager.GameType.MORVANE)
            TakeLook(bg1, SKColors.Red, SKColors.White, OkButton);
    }

    private void TakeLook(Sprite background, SKColor title, SKColor message, Button ok)
    {
        Panel.Sprite = background;
        Title.Style = Styles.Figure(Title.Style.Size, title);
        // Both buttons are set each time a look is taken, which overrides a ButtonEnable(false)
        // made before the dialog was shown.
        text.Color = message;
        (OkButton.Visible, Okkrn.Visible) = (ok == OkButton, ok == Okkrn);
    }

    private void Confirm()
    {
        OnClose();
        Quit();
    }
}
