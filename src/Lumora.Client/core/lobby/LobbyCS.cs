/*
 * Builds a tile for each catalog game and one featured tile, and shows the games whose rooms
 * GameController lists as assigned. ActivateGames does the choosing and placing, OnLobbyJoined
 * switches the shell from login to lobby, and EnableTabAt shows a tab and plays its entrance. A
 * game tile joins its room through Clicked, the featured tile through onClick, and both end in
 * GSConnect.JoinRoom. Server responses are heard only while the lobby is shown.
 */
namespace Corvel;

/// <summary>The lobby: a button for each of the player's games, beside a large tile that features the first of them.</summary>
public sealed class LobbyCS : Node
{
    /// <summary>The number of the one tile that joins its room by itself; the others are game buttons.</summary>
    private const int FeaturedIndex = 18;

    private const double EntranceSeconds = 0.3;
    private static readonly Grid Layout = new(3, 3, new(452, 238), 20, Centre: new(230, -6));

    private readonly GameTile[] gameButtons;
    private readonly FeaturedTile featured;
    private readonly Node[] tabs;
    private readonly Label[] tabTitle;
    private readonly BannerDialog banner;

    public LobbyCS()
    {
        (Name, Visible) = ("lobby", false);
        // EnableTabAt uses one index for tabTitle and tabs, so the two arrays must stay the same
        // length and in the same order.
        tabTitle = [Add(new Label(Styles.Title(36), "CHOOSE YOUR GAME") { Position = new(-926, 411), Align = TextAlign.Left })];
        featured = new FeaturedTile(new(440, Layout.Size.Y)) { index = FeaturedIndex, Position = new(-708, Layout.Centre.Y) };
        gameButtons = [.. GameCatalog.All.Select((game, i) =>
            new GameTile(game, Layout.Cell) { index = i, Clicked = () => gamePlayBtnPressed(game.Room) })];
        tabs = [Add(new Node { Children = [featured, .. gameButtons] })];
        banner = Add(new BannerDialog(gamePlayBtnPressed) { Y = -438 });
        Add(new BulletinBoard());
    }

    private static UIManager Shell => UIManager.Instance;

    public void ActivateGames()
    {
        var assigned = GameController.Instance.assginedGames;
        var shown = 0;
        foreach (var button in gameButtons)
        {
            button.Visible = assigned.Contains(button.Name);
            // Only visible tiles use up a cell, so no gaps are left: if just games 0 and 2 are
            // assigned, they take cells 0 and 1.
            if (button.Visible)
                button.Position = Layout[shown++];
        }
        // The choice follows catalog order, not the order of the assigned list. With no match it
        // is null, which hides the featured tile.
        featured.Feature(GameCatalog.All.FirstOrDefault(game => assigned.Contains(game.Room)));
        banner.Offer(assigned);
    }

    public void OnLobbyJoined()
    {
        Shell.EnableLogin(false);
        Shell.EnableHeader(true);
        LoginController.Instance.loginErrorTxt.Text = "";
        Shell.EnableLobby(true);
        Shell.header.SwitchToLobby();
        EnableTabAt(0);
    }

    public void EnableTabAt(int index)
    {
        for (var i = 0; i < tabs.Length; i++)
        {
            tabs[i].Visible = tabTitle[i].Visible = i == index;
            var tiles = tabs[i].Children.OfType<ImageHover>().ToList();
            foreach (var (number, tile) in tiles.Index())
            {
                // Removing the handler first, harmless if it is absent, keeps one per tile however
                // often the tab is enabled. Otherwise one click would join several times.
                tile.onClick -= OnClickGame;
                if (i != index)
                    continue;
                tile.onClick += OnClickGame;
                tile.ShowNormal();
                tile.CancelTweens();
                tile.Scale = 0;
                // Starts are spread over half a second: with ten tiles, number 5 waits 0.25.
                // Hidden tiles count too, and 2.0 avoids whole-number division.
                tile.ScaleTo(1, EntranceSeconds).After(number / (2.0 * tiles.Count)).Eased(Ease.InOutBack);
            }
        }
    }

    public void gamePlayBtnPressed(string roomName) => GSConnect.Instance.JoinRoom(roomName);

    public void OnClickGame(string gameName, int index)
    {
        // Game tiles raise onClick as well but have already joined through Clicked, so letting
        // them pass would join twice. FeaturedIndex must therefore stay outside the range of their
        // indexes.
        if (index == FeaturedIndex)
            GSConnect.Instance.JoinRoom(gameName);
    }

    protected override void OnStart() => ActivateGames();

    protected override void OnShown() => GSConnect.Instance.onExtensionResponse += OnExtensionResponse;

    protected override void OnHidden() => GSConnect.Instance.onExtensionResponse -= OnExtensionResponse;

    private void OnExtensionResponse(string cmd, ServerObject dt) => Log.Guard(() =>
    {
        switch (cmd)
        {
            case "password_change_invalid":
                Shell.ShowAlertDialog(Constants.PASSWORD_CHANGED_INVALID);
                break;
            case "password_change_success":
                LoginController.Instance.OnPasswordChanged();
                Shell.passwordDialog.EnablePanel(false, PassPanelState.NORMAL);
                Shell.ShowAlertDialog(Constants.PASSWORD_CHANGED_MSG);
                break;
            case "join_room":
                Shell.ShowAlertDialog("You are not authorized to join this room...");
                Log.Debug("room join failed");
                break;
        }
    });
}
