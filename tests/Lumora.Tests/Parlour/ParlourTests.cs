/*
 * Checks how the practice parlour answers logins and bets and settles a round, by sending it lines
 * as a client would. Guest turns each call into a frame for its connection and keeps what comes
 * back in Heard. Answers must arrive within the call, since the tests read the last frame heard
 * straight after it. Time stands still until a test advances the manual clock and ticks the
 * parlour.
 */
namespace Lumora.Tests.Parlour;

public class ParlourTests
{
    private readonly ManualClock clock = new(DateTimeOffset.UnixEpoch);
    private readonly PracticeParlour parlour;

    public ParlourTests() => parlour = new PracticeParlour(clock, new Random(1));

    [Theory]
    [InlineData("", "pw", 200)]
    [InlineData("asha", "other", 201)]
    [InlineData("asha", "pw", 203)]
    public void ALoginIsRefusedWithItsCode(string user, string password, int code)
    {
        // This guest stays logged in, so the account has its password and is in use when the
        // second guest tries.
        new Guest(parlour).LogIn("asha", "pw");
        Assert.Equal(code, new Guest(parlour).LogIn(user, password).Heard[^1].Code);
    }

    /// <summary>
    /// Seats 7 and 07 both count in the first case: 10000 - 20 = 9980. A refused request takes
    /// nothing, even if some of its bets would fit: the last case asks for 10005 in all.
    /// </summary>
    [Theory]
    [InlineData("7:10 07:10", "bet", 9980)]
    [InlineData("x:10", "bet_not_saved", 10000)]
    [InlineData("7:-10", "bet_not_saved", 10000)]
    [InlineData("507:1001", "bet_not_saved", 10000)]
    [InlineData("7:5000 7:5000", "bet_not_saved", 10000)]
    [InlineData("1:5000 2:5000 3:5", "bet_not_saved", 10000)]
    public void ABetIsCheckedAndTakenOnceARound(string bets, string answer, int balance)
    {
        var guest = new Guest(parlour).LogIn("asha", "pw").Enter("MV1");
        Assert.Equal(answer, guest.Bet(bets));
        // The repeat must take no points either, or the balance would be 9960.
        if (answer == "bet")
            Assert.Equal("bet_not_saved", guest.Bet(bets));
        Assert.Equal(balance, parlour.Accounts["asha"].Balance);
    }

    [Fact]
    public void ABetIsSettledAfterItsPlayerHasLeftTheRoom()
    {
        var guest = new Guest(parlour).LogIn("asha", "pw").Enter("MV1");
        parlour.Rooms["MV1"].NextOutcome = ("507", 3);
        guest.Bet("7:10");
        guest.Ask("close_game", new());
        for (var second = 0; second < 61; second++)
        {
            clock.Advance(1);
            parlour.Tick();
        }
        // The stake leaves 9990, and the round pays 270, which is 27 times the stake.
        Assert.Equal("10260", guest.Heard[^1].Values!["balance"]);
    }

    private sealed class Guest : ILink
    {
        private readonly Connection connection;

        public Guest(PracticeParlour parlour) => connection = parlour.Accept(this);

        public List<Frame> Heard { get; } = [];

        public Guest LogIn(string user, string password)
        {
            connection.OnLine(new Frame(FrameType.Login) { User = user, Password = password }.ToLine());
            return this;
        }

        public Guest Enter(string room) => Ask("join_room", new ServerObject().PutText("room_name", room)).Ask("spawnMe", new());

        public string? Bet(string bets) => Ask("bet", new ServerObject().PutArray("bets", bets.Split(' ').Select(bet => bet.Split(':'))
            .Select(bet => new ServerObject().PutText("seat", bet[0]).PutInt("bet", int.Parse(bet[1]))))).Heard[^1].Cmd;

        public Guest Ask(string cmd, ServerObject body)
        {
            connection.OnLine(new Frame(FrameType.Request) { Cmd = cmd, Params = body }.ToLine());
            return this;
        }

        public void Send(string line) => Heard.Add(Frame.Parse(line));

        public void Close() { }
    }
}
