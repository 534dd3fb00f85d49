/*
 * Exercises the TCP link over real loopback sockets, first against the practice server and then
 * against a bare listener that sends chosen bytes. The link reports to an Ear, which queues each
 * event as text for the test thread to take in order. The Ear can also withhold room, to show that
 * the link waits before reading on.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Lumora.Tests.Net;

public class SocketTests
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    [Fact]
    public void TheClientSignsInToTheParlourOverRealSockets()
    {
        using var server = new ParlourServer(new PracticeParlour(TimeProvider.System, new Random(1)));
        var ear = new Ear();
        var link = new TcpConnector().Connect(server.Host, server.GamePort, ear);
        link.Send(new Frame(FrameType.Login) { User = "añö", Password = "pw" }.ToLine());
        Assert.Equal(
            ["opened", "login_ok", "variables", "room_join"],
            [ear.Next(), .. Enumerable.Range(0, 3).Select(_ => Frame.Parse(ear.Next()).Type)]);
        link.Close();
    }

    [Theory]
    [InlineData("cut off", 1, "closed: closed by the other end")]
    [InlineData("x", StreamLink.LongestLine + 1, "closed: a line that is too long")]
    [InlineData("\xFF\n", 1, "closed: a line that is not UTF-8")]
    public void ABrokenLineEndsTheLinkWithItsReason(string text, int times, string ending)
    {
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        var ear = new Ear();
        new TcpConnector().Connect("127.0.0.1", ((IPEndPoint)listener.LocalEndpoint).Port, ear);
        using var peer = listener.AcceptSocket();
        // The first line is sent in two pieces, since a line may arrive over several reads.
        peer.Send("fi"u8);
        peer.Send(Encoding.Latin1.GetBytes("rst\nsecond\n" + string.Concat(Enumerable.Repeat(text, times))));
        // Shutting down shows the unfinished "cut off" as an ended stream. The overlong line gets
        // no shutdown, so the link must end on length alone. Latin-1 sends \xFF as the single byte
        // FF, which UTF-8 does not allow.
        if (times == 1)
            peer.Shutdown(SocketShutdown.Send);
        Assert.Equal(["opened", "first", "second", ending], Enumerable.Range(0, 4).Select(_ => ear.Next()));
    }

    [Fact]
    public void TheLinkReadsNoFurtherLineUntilItsListenerHasRoom()
    {
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        var ear = new Ear { OneAtATime = true };
        var link = new TcpConnector().Connect("127.0.0.1", ((IPEndPoint)listener.LocalEndpoint).Port, ear);
        using var peer = listener.AcceptSocket();
        // Both lines go out together, so only the missing room can hold the second back.
        peer.Send("first\nsecond\n"u8);
        Assert.Equal(["opened", "first"], [ear.Next(), ear.Next()]);
        ear.MakeRoom();
        Assert.Equal("second", ear.Next());
        link.Close();
    }

    private sealed class Ear : ILinkListener
    {
        private readonly BlockingCollection<string> heard = [];
        private TaskCompletionSource? room;

        /// <summary>Has room for one line at a time, each after <see cref="MakeRoom"/>.</summary>
        public bool OneAtATime { get; init; }

        /// <summary>
        /// A silent link gives "nothing" after the wait, so the comparison fails instead of
        /// hanging.
        /// </summary>
        public string Next() => heard.TryTake(out var next, Patience) ? next : "nothing";

        public void MakeRoom() => room!.SetResult();

        public void OnOpened() => heard.Add("opened");

        public void OnLine(string line)
        {
            // This is judged before the room is replaced, so a line read too early is marked and
            // breaks the expected text.
            var entry = room is { Task.IsCompleted: false } ? line + ", read while there was no room" : line;
            // The new room must be in place before the line is queued, because the test may wake
            // at once and call MakeRoom. Asynchronous continuations keep the link's reader from
            // running inside that call.
            if (OneAtATime)
                room = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
            heard.Add(entry);
        }

        public Task RoomForLine() => room?.Task ?? Task.CompletedTask;

        public void OnClosed(string reason) => heard.Add("closed: " + reason);
    }
}
