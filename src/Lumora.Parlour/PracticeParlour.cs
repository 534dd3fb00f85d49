using Lumora.Parlour.Games;

namespace Lumora.Parlour;

/// <summary>
/// A stand-in for the game server and its web API, in memory and with play points. It is not thread-safe, and time
/// passes for it only when <see cref="Tick"/> is called.
/// </summary>
public sealed class PracticeParlour
{
    public const int DefaultRoundSeconds = 60;

    private readonly List<Connection> connections = [];

    public PracticeParlour(TimeProvider clock, Random random, int roundSeconds = DefaultRoundSeconds)
    {
        (Clock, Random, RoundSeconds) = (clock, random, roundSeconds);
        ParlourGame[] games =
        [
            new TripleGame(), new SpinGame(), new DoubleGame(), CardGame.Joker, CardGame.Sixteen, CardGame.FiftyTwo,
            new AndarBaharGame(), new RouletteGame(), new HorseRaceGame(),
        ];
        Rooms = games.ToDictionary(game => game.Room, game => new Room(this, game));
        Web = new WebRoutes(this);
    }

    public TimeProvider Clock { get; }
    public Random Random { get; }
    public int RoundSeconds { get; }
    public Dictionary<string, Room> Rooms { get; }
    public Dictionary<string, Account> Accounts { get; } = [];
    public IReadOnlyList<Connection> Connections => connections;
    public WebRoutes Web { get; }

    /// <summary>Takes on a client. What is returned must hear that client's lines and the end of its link.</summary>
    public Connection Accept(ILink link)
    {
        var connection = new Connection(this, link);
        connections.Add(connection);
        return connection;
    }

    public void Tick()
    {
        foreach (var room in Rooms.Values)
            room.Tick();
    }

    internal void Forget(Connection connection) => connections.Remove(connection);
}
