/*
 * Proves that a client which cannot verify the server's certificate gives up in the handshake,
 * before a login or any other frame leaves it. The client runs frame by frame on the test's
 * thread, while TlsServer accepts real sockets in a background task and presents a certificate
 * made on the spot. Between the socket and the TLS layer sits a Tap, which copies the raw bytes
 * read from the client into a buffer that both threads lock. The test can therefore check both
 * what came through TLS and what crossed the wire.
 */
using System.Net;
using System.Net.Security;
using System.Net.Sockets;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;
using System.Text;

namespace Lumora.Tests.Core;

/// <summary>The TLS path against a real TLS server on this machine, whose certificate the platform cannot trust.</summary>
public class SecureConnectionTests
{
    private const string Host = "localhost";
    private const string NoNetwork = "Unable to connect internet....";
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    /// <summary>
    /// The client connects to localhost in both rows. The first certificate bears that name but has
    /// no trusted issuer; the second bears another name, so the log must also give the mismatch as
    /// a reason.
    /// </summary>
    [Theory]
    [InlineData(Host, "UntrustedRoot")]
    [InlineData("elsewhere.invalid", "RemoteCertificateNameMismatch")]
    public void AServerThatCannotProveItselfIsRefusedBeforeAnyFrame(string certifiedName, string why)
    {
        using var server = new TlsServer(certifiedName);
        // The connector is told that no host is plain, so even this loopback connection must use
        // TLS. The stored record puts a password into the form, which gives the client something
        // to leak.
        using var client = TestClient.Against(
            Host,
            server.Port,
            new TcpConnector(isPlain: _ => false),
            driver => driver.Credentials.Write(RememberedUser.Key, $"{TestClient.UserName},{TestClient.Password},1"));

        // Frame comes first, so each poll moves the client on; network time is real here, hence
        // the limit. A usable login button ends the wait as well, so a client that wrongly accepts
        // the server fails at the next check and not after 30 s.
        Assert.True(SpinWait.SpinUntil(() => Frame(client) && client.App.Main != null && (client.Alert != null || Usable(client)), Patience));
        var refusals = client.TakeErrors();
        // With the alert up, this click must not start a third attempt or send the password.
        client.Click("loginButton");
        Assert.Equal((NoNetwork, false), (client.Alert, Usable(client)));

        // The password has to be in the form, or its absence from the bytes below would prove
        // nothing.
        Assert.Equal(TestClient.Password, client.Shell.login.passwordField.Text);
        // Two connections, the first and its retry, and not one byte that came through TLS.
        Assert.Equal((2, 0), (server.Attempts, server.Decrypted));
        // Latin-1 turns each byte into one character, so the search works on binary data.
        Assert.DoesNotContain(TestClient.Password, Encoding.Latin1.GetString(server.Heard));
        Assert.Equal(2, refusals.Count);
        Assert.All(refusals, line => Assert.Matches($"^The game server was refused: {Host} could not prove who it is: .*{why}", line));
    }

    private static bool Usable(TestClient client) => client.IsEnabled("loginButton");

    /// <summary>Runs one frame of the client, so that a condition can wait on the network.</summary>
    private static bool Frame(TestClient client)
    {
        client.Wait(Driver.FrameSeconds);
        return true;
    }

    /// <summary>Accepts TLS on loopback with a self-signed certificate, and keeps every byte that arrives.</summary>
    private sealed class TlsServer : IDisposable
    {
        /// <summary>
        /// Port 0 lets the system choose a free port; Port reads it back once the listener has
        /// started.
        /// </summary>
        private readonly TcpListener listener = new(IPAddress.Loopback, 0);
        private readonly X509Certificate2 certificate;
        private readonly MemoryStream heard = new();
        private readonly CancellationTokenSource stopping = new();
        private readonly Task serving;

        /// <summary>
        /// The certificate and the listener must be ready before ServeAsync runs, since it starts
        /// to accept within this call.
        /// </summary>
        public TlsServer(string name)
        {
            certificate = SelfSigned(name);
            listener.Start();
            serving = ServeAsync();
        }

        public int Port => ((IPEndPoint)listener.LocalEndpoint).Port;
        public int Attempts { get; private set; }

        /// <summary>The bytes that came through TLS: any frame at all.</summary>
        public int Decrypted { get; private set; }

        /// <summary>What the clients sent, as it crossed the socket.</summary>
        public byte[] Heard
        {
            get
            {
                // The server's task may be writing at this moment, and a MemoryStream does not
                // allow for that. Tap locks the same object.
                lock (heard)
                    return heard.ToArray();
            }
        }

        public void Dispose()
        {
            // Cancelling ends the accept, and the wait lets the loop finish before the listener
            // and certificate it uses are released. The token does not reach a connection being
            // answered, so that one ends when the client hangs up, or the wait runs out. A failure
            // that Answer does not catch surfaces here.
            stopping.Cancel();
            serving.Wait(Patience);
            listener.Stop();
            stopping.Dispose();
            certificate.Dispose();
        }

        private static X509Certificate2 SelfSigned(string name)
        {
            using var key = ECDsa.Create(ECCurve.NamedCurves.nistP256);
            var request = new CertificateRequest("CN=" + name, key, HashAlgorithmName.SHA256);
            // The host name is checked against this extension, so the name must be here as well as
            // in the subject.
            var names = new SubjectAlternativeNameBuilder();
            names.AddDnsName(name);
            request.CertificateExtensions.Add(names.Build());
            // The validity starts a day back so that a small clock difference cannot add a reason
            // of its own.
            using var made = request.CreateSelfSigned(DateTimeOffset.UtcNow.AddDays(-1), DateTimeOffset.UtcNow.AddDays(30));
            // The round trip through PFX gives a certificate whose key is not tied to the object
            // disposed here; Windows does not accept a purely in-memory key for a TLS server. The
            // caller owns the result.
            return X509CertificateLoader.LoadPkcs12(made.Export(X509ContentType.Pfx), null);
        }

        private async Task ServeAsync()
        {
            try
            {
                // Connections are answered one after another; a later one waits in the listener's
                // queue.
                while (true)
                    await Answer(await listener.AcceptSocketAsync(stopping.Token));
            }
            catch (OperationCanceledException)
            {
                // The test is over.
            }
        }

        private async Task Answer(Socket socket)
        {
            Attempts++;
            // The tap lies under the TLS layer, so it records what crossed the socket. Disposing
            // the outer stream closes the whole chain down to the socket.
            await using var tls = new SslStream(new Tap(new NetworkStream(socket, ownsSocket: true), heard));
            try
            {
                await tls.AuthenticateAsServerAsync(certificate);
                // A client that closes without sending yields 0 instead of an exception, so the
                // count rises for real data alone.
                Decrypted += await tls.ReadAtLeastAsync(new byte[StreamLink.LongestLine], 1, throwOnEndOfStream: false);
            }
            catch (Exception failure) when (failure is IOException or System.Security.Authentication.AuthenticationException)
            {
                // The client hung up in the handshake, as it should.
            }
        }
    }

    /// <summary>A stream that keeps a copy of what is read from it.</summary>
    private sealed class Tap(Stream inner, MemoryStream copy) : Stream
    {
        public override bool CanRead => true;
        public override bool CanSeek => false;
        public override bool CanWrite => true;
        public override long Length => throw new NotSupportedException();
        public override long Position { get => throw new NotSupportedException(); set => throw new NotSupportedException(); }

        public override async ValueTask<int> ReadAsync(Memory<byte> buffer, CancellationToken cancel = default)
        {
            var count = await inner.ReadAsync(buffer, cancel);
            // Just the part of the buffer that was filled is copied; at the end of the stream
            // count is 0 and nothing is added.
            lock (copy)
                copy.Write(buffer.Span[..count]);
            return count;
        }

        /// <summary>
        /// Goes through ReadAsync so that blocking reads are copied too.
        /// </summary>
        public override int Read(byte[] buffer, int offset, int count) => ReadAsync(buffer.AsMemory(offset, count)).AsTask().Result;

        /// <summary>
        /// Writes pass straight through without a copy, which keeps the server's own bytes out of
        /// the record.
        /// </summary>
        public override ValueTask WriteAsync(ReadOnlyMemory<byte> buffer, CancellationToken cancel = default) => inner.WriteAsync(buffer, cancel);

        public override void Write(byte[] buffer, int offset, int count) => inner.Write(buffer, offset, count);

        public override void Flush() => inner.Flush();

        public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();

        public override void SetLength(long value) => throw new NotSupportedException();

        protected override void Dispose(bool disposing)
        {
            if (disposing)
                inner.Dispose();
            base.Dispose(disposing);
        }
    }
}
