namespace Corvel;

/// <summary>Asks before the player leaves the game, the lobby or the app, whichever is on show.</summary>
public sealed class ExitPopup : Dialog
{
    private readonly Label question;

    public ExitPopup() : base("exitPopup", "EXIT", new(760, 380))
    {
        question = Panel.Add(new Label(Styles.Body(32)) { Name = nameof(question), Y = 12 });
        Panel.Add(new TextButton("NO", new(280, 72)) { Name = "cancelBtn", Position = new(-156, -112), Clicked = () => GameManager.instatnce.closeGO(this) });
        Panel.Add(new TextButton("YES", new(280, 72), primary: true) { Name = "confirmBtn", Position = new(156, -112), Clicked = Confirm });
        Submitted = Confirm;
    }

    private static bool InGame => UIManager.Instance is { isGameActive: true, game.IsShown: true };

    protected override void Update(float seconds) => question.Text =
        InGame ? "Do you want to leave this game?"
        : UIManager.Instance.login.Visible ? "Do you want to quit Lumora?"
        : "Do you want to log out?";

    private void Confirm()
    {
        GameManager.instatnce.closeGO(this);
        if (InGame)
            GameManager.instatnce.closeGameRequest();
        else
            GameManager.instatnce.Exit();
    }
}
