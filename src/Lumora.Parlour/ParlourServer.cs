/*
 * Puts a PracticeParlour behind two loopback listeners, one for the game's line protocol and one
 * for its web API. Each accepted socket is served on its own task, while a timer advances the
 * parlour's rounds. The parlour is not thread-safe, so ticks, game events and web answers all take
 * the same gate before touching it. Dispose cancels the shared stop token, which ends the accept
 * loops and closes the game links.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Lumora.Parlour;

/// <summary>Runs a practice parlour in the background and serves it over real sockets, to this machine only.</summary>
public sealed class ParlourServer : IDisposable
{
    private static readonly TimeSpan TickInterval = TimeSpan.FromMilliseconds(20);
    private static readonly TimeSpan RequestTimeout = TimeSpan.FromSeconds(10);

    private readonly PracticeParlour parlour;
    /// <summary>
    /// Held around every call into the parlour or its connections; code added here that reads their
    /// state must take it too.
    /// </summary>
    private readonly Lock gate = new();
    private readonly CancellationTokenSource stop = new();
    private readonly TcpListener game;
    private readonly TcpListener web;
    private readonly Timer ticker;

    /// <param name="gamePort">0 takes a free port, as it does for <paramref name="webPort"/>.</param>
    public ParlourServer(PracticeParlour parlour, int gamePort = 0, int webPort = 0)
    {
        this.parlour = parlour;
        game = Listen(gamePort, ServeGameAsync);
        web = Listen(webPort, ServeWebAsync);
        // Started last, once both listeners are up. Rounds change phase on a tick, so a change can
        // come about 20 ms after it is due.
        ticker = new Timer(_ => Locked(parlour.Tick), null, TickInterval, TickInterval);
    }

    public string Host => IPAddress.Loopback.ToString();
    /// <summary>
    /// Read from the listener rather than the constructor's argument, which may have been 0.
    /// </summary>
    public int GamePort => ((IPEndPoint)game.LocalEndpoint).Port;
    public string ApiAddress => $"http://{web.LocalEndpoint}";

    public void Dispose()
    {
        stop.Cancel();
        ticker.Dispose();
        game.Dispose();
        web.Dispose();
    }

    private void Locked(Action action)
    {
        lock (gate)
            action();
    }

    private TcpListener Listen(int port, Func<NetworkStream, Task> serve)
    {
        var listener = new TcpListener(IPAddress.Loopback, port);
        listener.Start();
        _ = Task.Run(async () =>
        {
            while (!stop.IsCancellationRequested)
            {
                var socket = await listener.AcceptSocketAsync(stop.Token);
                socket.NoDelay = true;
                // Not awaited, so that one long-lived client does not hold up the next accept.
                _ = Task.Run(() => serve(new NetworkStream(socket, ownsSocket: true)));
            }
        });
        return listener;
    }

    private async Task ServeGameAsync(NetworkStream stream)
    {
        var link = new StreamLink();
        Connection connection;
        lock (gate)
            connection = parlour.Accept(link);
        // If stop has already been cancelled, Register calls Close at once, so a client accepted
        // during shutdown is closed as well.
        using var closeOnStop = stop.Token.Register(link.Close);
        // The socket is already connected, so the opening step just hands over the stream, which
        // RunAsync disposes at the end.
        await link.RunAsync(() => Task.FromResult<Stream>(stream), new LockedListener(this, connection));
    }

    /// <summary>Answers one GET and closes, which is all the HTTP that the client needs.</summary>
    private async Task ServeWebAsync(NetworkStream stream)
    {
        using var timeout = new CancellationTokenSource(RequestTimeout);
        using var reader = new StreamReader(stream, Encoding.ASCII);
        var request = (await reader.ReadLineAsync(timeout.Token))?.Split(' ');
        // Skips the headers up to the blank line, or to the end of the stream.
        while (await reader.ReadLineAsync(timeout.Token) is { Length: > 0 })
        {
        }

        // The answer stands at 405 unless the request line has exactly three parts and begins with
        // GET; a missing line fails the pattern too.
        var (status, body) = (405, Array.Empty<byte>());
        if (request is ["GET", var target, _])
            Locked(() => (status, body) = parlour.Web.Answer(target));
        // The reason phrase is the enum's name, as in "405 MethodNotAllowed". The length counts
        // the body's bytes.
        var head = $"HTTP/1.1 {status} {(HttpStatusCode)status}\r\nContent-Type: application/json\r\n"
            + $"Content-Length: {body.Length}\r\nConnection: close\r\n\r\n";
        await stream.WriteAsync(Encoding.ASCII.GetBytes(head).Concat(body).ToArray(), timeout.Token);
    }

    /// <summary>
    /// Passes link events on under the gate, as they arrive on the link's background tasks.
    /// </summary>
    private sealed class LockedListener(ParlourServer server, Connection connection) : ILinkListener
    {
        public void OnOpened() => server.Locked(connection.OnOpened);

        public void OnLine(string line) => server.Locked(() => connection.OnLine(line));

        public void OnClosed(string reason) => server.Locked(() => connection.OnClosed(reason));
    }
}
