using System.Net;
using System.Net.Security;
using System.Net.Sockets;
using System.Security.Authentication;

namespace Lumora.Net;

/// <summary>Real sockets: plain to this machine, and TLS to any other because passwords cross the link.</summary>
/// <param name="isPlain">Which peers are reached without TLS. Players never choose; a test that needs the TLS path to a
/// server on this machine answers false for every peer.</param>
public sealed class TcpConnector(Func<IPAddress, bool> isPlain) : IConnector
{
    private static readonly TimeSpan ConnectTimeout = TimeSpan.FromSeconds(90);

    public TcpConnector() : this(IsThisMachine)
    {
    }

    public ILink Connect(string host, int port, ILinkListener listener)
    {
        var link = new StreamLink();
        _ = Task.Run(() => link.RunAsync(() => OpenAsync(host, port), listener));
        return link;
    }

    private static bool IsThisMachine(IPAddress peer) => IPAddress.IsLoopback(peer.IsIPv4MappedToIPv6 ? peer.MapToIPv4() : peer);

    private async Task<Stream> OpenAsync(string host, int port)
    {
        using var timeout = new CancellationTokenSource(ConnectTimeout);
        var socket = new Socket(SocketType.Stream, ProtocolType.Tcp) { NoDelay = true };
        try
        {
            await socket.ConnectAsync(host, port, timeout.Token);
            var plain = new NetworkStream(socket, ownsSocket: true);
            if (socket.RemoteEndPoint is IPEndPoint { Address: var peer } && isPlain(peer))
                return plain;
            return await SecureAsync(plain, host, timeout.Token);
        }
        catch
        {
            socket.Dispose();
            throw;
        }
    }

    /// <summary>The platform validates the certificate; nothing goes out over a link whose server it refuses.</summary>
    private static async Task<Stream> SecureAsync(Stream plain, string host, CancellationToken cancel)
    {
        var secure = new SslStream(plain);
        try
        {
            await secure.AuthenticateAsClientAsync(new SslClientAuthenticationOptions { TargetHost = host }, cancel);
            return secure;
        }
        catch (AuthenticationException failure)
        {
            await secure.DisposeAsync();
            throw new RefusedPeerException($"{host} could not prove who it is: {failure.Message}", failure);
        }
    }
}
