namespace Corvel;

/// <summary>
/// The top bar. In the lobby it is the whole bar; over a game it adds the balance, the player's name and the exit
/// to the bar that the game's own screen draws.
/// </summary>
public sealed class Header : Node
{
    public const float Height = 88;
    public const float CentreY = (Director.CanvasHeight - Height) / 2;

    /// <summary>The places that a game's own bar leaves free.</summary>
    public const float BalanceX = -206, PlayerX = 520, ExitX = 901;

    private static readonly SKColor AmuseColor = new(188, 159, 96);

    private readonly Node lobbyPart;
    private readonly Node gamePart;
    private readonly Node account;

    public Header()
    {
        (Name, Y, Visible) = ("header", CentreY, false);
        keyBtn = new IconButton(Icons.Key) { Name = nameof(keyBtn), X = ExitX - 82, Clicked = OnPasswordChange };
        lobbyPart = Add(new Image(Skins.TopBar)
        {
            Size = new(Director.CanvasWidth, Height),
            Children =
            [
                new Label(Styles.Title(46), "LUMORA") { X = -928, Align = TextAlign.Left },
                keyBtn,
                new IconButton(Icons.LogOut) { Name = "logoutBtn", X = ExitX, Clicked = CloseLobby },
            ],
        });
        gamePart = Add(new IconButton(Icons.Close) { Name = "exitBtn", X = ExitX, Clicked = () => UIManager.Instance.game?.Quit() });

        balance = new BalanceBox(nameof(balChipTxt));
        usernameTxt = new Label(Styles.Control(23)) { Name = nameof(usernameTxt), Y = 14, Size = new(190, 0) };
        amuseTxt = new Label(Styles.Body(18, AmuseColor), "For amusement only") { Name = nameof(amuseTxt), Y = -15 };
        account = Add(new Node { Children = [balance, new Node { X = PlayerX, Children = [usernameTxt, amuseTxt] }] });
    }

    public static Header ins => UIManager.Instance.header;

    public Button keyBtn { get; }
    public BalanceBox balance { get; }
    public Label usernameTxt { get; }
    public Label amuseTxt { get; }
    public Label balChipTxt => balance.Figure;

    public void UpdateBalance(int bal) => balChipTxt.Text = bal.ToString();

    public void UpdateUserName(string uName) => usernameTxt.Text = uName;

    public void ShowParts(bool lobby, bool game)
    {
        (lobbyPart.Visible, gamePart.Visible, account.Visible) = (lobby, game, lobby || game);
        (account.X, balance.X) = lobby ? (130, PlayerX - 280) : (0, BalanceX);
    }

    public void SwitchGame(UIManager.GameType gameType)
    {
        if (gameType is UIManager.GameType.SELVANE or UIManager.GameType.AB1)
            ShowAmuseText(false);
        else if (gameType == UIManager.GameType.MORVANE)
            ShowAmuseText(true);
    }

    public void SwitchToLobby()
    {
        ShowAmuseText(true);
        keyBtn.Enabled = true;
        ShowParts(lobby: true, game: false);
    }

    public void CloseMorvane()
    {
        UIManager.Instance.isGameActive = false;
        GSConnect.Instance.SendCommand("close_game");
    }

    public void CloseLobby() => GSConnect.Instance.SendLogoutRequest();

    public void OnPasswordChange() => UIManager.Instance.passwordDialog.EnablePanel(true, PassPanelState.NORMAL);

    private void ShowAmuseText(bool show) => (amuseTxt.Visible, usernameTxt.Y) = (show, show ? 14 : 0);
}
