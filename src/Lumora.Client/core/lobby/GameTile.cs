namespace Corvel;

/// <summary>A game's button in the lobby: its emblem, its name and what kind of game it is.</summary>
public sealed class GameTile : ImageHover
{
    public GameTile(GameEntry game, Vector2 size)
    {
        Name = gameName = game.Room;
        Size = size;
        (normalSprite, highlightSprite) = (LobbyArt.Tile(game.Color, lit: false), LobbyArt.Tile(game.Color, lit: true));
        Add(new Image(game.Emblem) { X = -114, Size = new(200, 200) });
        Add(new Label(Styles.Title(38), game.Title)
        {
            Position = new(106, 42),
            Size = new(208, 100),
            Align = TextAlign.Left,
            Wraps = true,
        });
        Add(new Label(Styles.Body(22), game.Kind) { Position = new(100, -50), Size = new(196, 84), Align = TextAlign.Left, Wraps = true });
    }
}
