/*
 * Asks a question that fits where the player is and acts on YES. Update picks the wording from the
 * shell's state, and Confirm reads that state afresh when pressed: without a shell the app quits,
 * a shown game gets a close request, and otherwise GameManager.Exit runs.
 */
namespace Corvel;

/// <summary>Asks before the player leaves the game, the lobby or the app, whichever is on show.</summary>
public sealed class ExitPopup : Dialog
{
    private readonly Label question;

    public ExitPopup() : base("exitPopup", "EXIT", new(760, 380))
    {
        question = Panel.Add(new Label(Styles.Body(32)) { Name = nameof(question), Y = 12 });
        Panel.Add(new TextButton("NO", new(280, 72)) { Name = "cancelBtn", Position = new(-156, -112), Clicked = Close });
        Panel.Add(new TextButton("YES", new(280, 72), primary: true) { Name = "confirmBtn", Position = new(156, -112), Clicked = Confirm });
        Submitted = Confirm;
    }

    /// <summary>Null in the start scene.</summary>
    private static UIManager? Shell => App.Current.Main?.Shell;

    private static bool InGame => Shell is { game.IsShown: true };

    /// <summary>
    /// The running game is tested first, as InGame alone also covers an inactive one. InGame is
    /// true only with a non-null Shell, which is what makes Shell! hold.
    /// </summary>
    protected override void Update(float seconds) => question.Text =
        InGame && Shell!.isGameActive ? "Do you want to leave this game?"
        : InGame || Shell is null or { login.Visible: true } ? "Do you want to quit Lumora?"
        : "Do you want to log out?";

    private void Close() => Visible = false;

    private void Confirm()
    {
        Close();
        if (Shell == null)
            App.Current.Quit();
        else if (InGame)
            GameManager.instatnce.closeGameRequest();
        else
            GameManager.instatnce.Exit();
    }
}
