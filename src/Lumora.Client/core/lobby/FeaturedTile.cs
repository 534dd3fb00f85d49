/*
 * Builds a tile once with an empty emblem, title and kind, which Feature then fills from a game
 * entry. The room is kept in gameName, which ImageHover passes to onClick, so a click names the
 * game on show.
 */
namespace Corvel;

/// <summary>The lobby's large tile.</summary>
public sealed class FeaturedTile : ImageHover
{
    private readonly Image emblem;
    private readonly Label title;
    private readonly Label kind;

    public FeaturedTile(Vector2 size)
    {
        (Name, Size) = ("featured", size);
        Add(new Label(Styles.Control(24, Palette.GoldWarm), "FEATURED GAME") { Y = 330 });
        Add(new Image(Skins.Rule) { Y = 298, Size = new(340, 2) });
        emblem = Add(new Image { Y = 84, Size = new(380, 380) });
        title = Add(new Label(Styles.Title(58)) { Y = -160, Size = new(390, 0) });
        kind = Add(new Label(Styles.Body(24)) { Y = -218, Size = new(390, 0) });
        Add(new Image(Skins.GoldButton)
        {
            Y = -304,
            Size = new(340, 72),
            Children = [new Label(Styles.Control(28, Palette.Ink), "PLAY NOW")],
        });
    }

    public void Feature(GameEntry? game)
    {
        Visible = game != null;
        // Null hides the tile but keeps its contents, and the same room again makes no new
        // sprites.
        if (game == null || game.Room == gameName)
            return;
        (gameName, emblem.Sprite, title.Text, kind.Text) = (game.Room, game.Emblem, game.Title, game.Kind);
        (normalSprite, highlightSprite) = (LobbyArt.Tile(game.Color, lit: false), LobbyArt.Tile(game.Color, lit: true));
        // Setting normalSprite does not change the picture already on show.
        ShowNormal();
    }
}
