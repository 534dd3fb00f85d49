using Lumora.Client.Games.Common;

namespace Lumora.Tests.Simulation;

/// <summary>Works out what the balance must be from the server's messages and the chips seen on the board.</summary>
public sealed class Auditor
{
    private readonly TestClient client;

    /// <summary>For each seat, the chips that <see cref="figure"/> already accounts for.</summary>
    private readonly Dictionary<string, int> counted = [];

    private RoundController? game;
    private Frame? arriving;
    private long figure;
    private int requestsThisRound;

    /// <summary>The round on show, the last round whose book went out, and whether the round on show still owes its book.</summary>
    private int round;

    private int? sentRound;
    private bool owesBook;

    /// <summary>Set by a "stop_betting" that must have brought the book.</summary>
    private bool bookDue;

    /// <summary>A win waits for its draw, and an unreadable message is not shown at all.</summary>
    private bool displayMayLag;

    public Auditor(TestClient client)
    {
        this.client = client;
        client.Player.BalanceReceived += OnBalanceReceived;
    }

    private long Expected => figure - (game?.seatBetDictR.Sum(bet => (long)bet.Value - counted.GetValueOrDefault(bet.Key)) ?? 0);

    /// <summary>Call just before the client handles a frame.</summary>
    public void Expect(Frame frame, bool readable)
    {
        arriving = frame;
        if (client.Shell.game is not { IsShown: true })
            return;
        displayMayLag |= !readable || frame.Cmd == "lucky";
        if (!readable)
            return;
        if (frame.Cmd is "reset" or "init" or "reconnect")
            OpenRound(frame);
        else if (frame.Cmd == "stop_betting")
            StopBetting();
        else if (frame.Cmd == "transfer_points")
            figure += frame.Params!.GetInt(frame.Cmd);
        else if (frame.Cmd == "adjust_points" && frame.Params!.GetInt(frame.Cmd) is var points && Expected + game!.inPlay >= points)
            figure -= points;
    }

    public void SawBetRequest(ServerObject body)
    {
        Assert.True(++requestsThisRound == 1, "A second bet request in one round");
        (owesBook, bookDue, sentRound) = (false, false, round);
        Assert.Equal(game!.inPlay, body.GetArray("bets")!.Sum(bet => bet.GetInt("bet")));
        CountBoard(Expected);
    }

    public void Check()
    {
        if (client.Shell.game != game)
            Follow(client.Shell.game!);
        Assert.False(bookDue, "A round that owed its book did not send it");
        Assert.Equal(Expected, client.Player.balance);
        if (client.Shell.header.IsShown && !displayMayLag)
            Assert.Equal(Expected.ToString(), client.Shell.header.balChipTxt.Text);
        Assert.True(game == null || game.seatBetDictR.All(bet => bet.Value > 0 && game.Book.History(bet.Key).Sum() == bet.Value));
    }

    private void Follow(RoundController built)
    {
        (game, requestsThisRound, owesBook, bookDue, sentRound) = (built, 0, true, false, null);
        counted.Clear();
        built.Book.SeatChanged += (seat, chips) => counted[seat] = Math.Min(chips, counted.GetValueOrDefault(seat));
    }

    /// <summary>A reset always opens a round; a start of play opens any other round than the one sent, and closes that one.</summary>
    private void OpenRound(Frame frame)
    {
        (requestsThisRound, displayMayLag) = (0, false);
        round = frame.Params!.GetInt("spin_no");
        owesBook = frame.Cmd == "reset" || round != sentRound;
    }

    /// <summary>A round owes one book, which a game that sends no empty book owes only if it has bets.</summary>
    private void StopBetting()
    {
        if (!owesBook)
            return;
        if (client.Game.Book.IsEmpty && !client.Game.Rules.SendsEmptyBook)
            (owesBook, sentRound) = (false, round);
        else
            bookDue = true;
    }

    private void OnBalanceReceived() => CountBoard(arriving switch
    {
        { Values: { } variables } => long.Parse(variables["balance"]),
        { Cmd: "bet_not_saved" or "max_bet" } => arriving.Params!.GetLong("balance"),
        _ => arriving!.Params!.GetInt("balance"),
    });

    private void CountBoard(long balance)
    {
        figure = balance;
        foreach (var (seat, chips) in game?.seatBetDictR ?? counted.ToDictionary())
            counted[seat] = chips;
    }
}
