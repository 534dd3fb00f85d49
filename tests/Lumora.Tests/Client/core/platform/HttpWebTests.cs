/*
 * Runs the real HTTP client against a small TCP server on the loopback address, which writes its
 * answers byte for byte. One test offers bodies far larger than the limit and checks both ends:
 * what the client reports and keeps, and how much the server could send before the connection
 * broke. The other sends a body that just fits, under an error status.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Lumora.Tests.Platform;

public sealed class HttpWebTests : IDisposable
{
    private const int Limit = 256 * 1024;

    /// <summary>Where the server gives up. A client that reads on past its limit gets this far, and fails otherwise.</summary>
    private const long ServerGivesUp = 256L * Limit;

    /// <summary>
    /// Bounds each wait, so a transfer that hangs fails the test instead of blocking the run.
    /// </summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    /// <summary>
    /// xUnit builds a new instance for each case, so every case has its own client and empty
    /// folder.
    /// </summary>
    private readonly HttpWeb http = new();
    private readonly string folder = Directory.CreateTempSubdirectory().FullName;

    public void Dispose()
    {
        http.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    /// <summary>
    /// Null sends chunks with no length given, so only counting can stop the client. Limit + 1 is
    /// the smallest announced length that must be refused.
    /// </summary>
    [Theory]
    [InlineData(null, false)]
    [InlineData(null, true)]
    [InlineData(long.MaxValue, false)]
    [InlineData(Limit + 1L, false)]
    [InlineData(5L * Limit, true)]
    public async Task AnAnswerThatWillNotEndWithinItsLimitFailsAndGoesNoFurther(long? announced, bool download)
    {
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        // Not awaited yet, because the server has to write while the client reads. Its byte count
        // is collected further down.
        var served = ServeEndlesslyAsync(listener, announced);
        var url = $"http://127.0.0.1:{((IPEndPoint)listener.LocalEndpoint).Port}/news";
        var spool = Path.Combine(folder, "package");

        // The transfer is disposed before the folder is inspected, so a partial spool file must be
        // gone by then.
        using (var transfer = download ? http.Download(url, spool, Limit) : http.Get(url, Limit))
        {
            Assert.True(SpinWait.SpinUntil(() => transfer.IsDone, Patience));
            Assert.Equal((WebTransfer.TooLong(Limit), null, null), (transfer.Error, transfer.Body, transfer.File));
            Assert.InRange(transfer.Received, 0, Limit);
        }
        // Socket buffers accept bytes the client never reads, so the server's count may exceed
        // Limit. It must only stay below 64 MiB.
        Assert.InRange(await served.WaitAsync(Patience), 0, ServerGivesUp - 1);
        Assert.Empty(Directory.GetFiles(folder));
    }

    [Fact]
    public void AWholeAnswerWithinItsLimitArrivesWhateverItsStatus()
    {
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        _ = ServeAsync(listener, "HTTP/1.1 500 Oops\r\nContent-Length: 7\r\nConnection: close\r\n\r\n{\"a\":1}");
        // The body is exactly seven bytes, so a limit of seven must still admit it.
        using var transfer = http.Get($"http://127.0.0.1:{((IPEndPoint)listener.LocalEndpoint).Port}/", 7);
        Assert.True(SpinWait.SpinUntil(() => transfer.IsDone, Patience));
        Assert.Equal(("HTTP 500", "{\"a\":1}"), (transfer.Error, transfer.Text));
    }

    /// <summary>Answers one request with a body that never ends, in chunks or under a length, until the client hangs up.</summary>
    /// <returns>The bytes of body written.</returns>
    private static async Task<long> ServeEndlesslyAsync(TcpListener listener, long? announced)
    {
        using var peer = await listener.AcceptTcpClientAsync();
        var stream = peer.GetStream();
        await ReadRequestAsync(stream);
        var framing = announced == null ? "Transfer-Encoding: chunked" : $"Content-Length: {announced}";
        await stream.WriteAsync(Encoding.ASCII.GetBytes($"HTTP/1.1 200 OK\r\nContent-Type: application/json\r\n{framing}\r\n\r\n"));
        var piece = Encoding.ASCII.GetBytes(new string(' ', 16 * 1024));
        // A chunk is its size in hex, a line break, the data and another line break. 16,384 bytes
        // give the size 4000. The zero-size chunk that would end the body is never sent.
        var chunk = Encoding.ASCII.GetBytes($"{piece.Length:x}\r\n").Concat(piece).Concat("\r\n"u8.ToArray()).ToArray();
        long written = 0;
        try
        {
            while (written < ServerGivesUp)
            {
                await stream.WriteAsync(announced == null ? chunk : piece);
                written += piece.Length;
            }
        }
        catch (IOException)
        {
            // The client hung up, as it should.
        }
        return written;
    }

    private static async Task ServeAsync(TcpListener listener, string answer)
    {
        using var peer = await listener.AcceptTcpClientAsync();
        var stream = peer.GetStream();
        await ReadRequestAsync(stream);
        await stream.WriteAsync(Encoding.ASCII.GetBytes(answer));
    }

    private static async Task ReadRequestAsync(NetworkStream stream)
    {
        var request = new List<byte>();
        var one = new byte[1];
        // Reads single bytes up to the blank line that ends the headers, or until the client
        // closes.
        while (!request.TakeLast(4).SequenceEqual("\r\n\r\n"u8.ToArray()) && await stream.ReadAsync(one) > 0)
            request.Add(one[0]);
    }
}
