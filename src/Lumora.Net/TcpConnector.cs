using System.Net;
using System.Net.Security;
using System.Net.Sockets;

namespace Lumora.Net;

/// <summary>Real sockets: plain to this machine, and TLS to any other because passwords cross the link.</summary>
public sealed class TcpConnector : IConnector
{
    private static readonly TimeSpan ConnectTimeout = TimeSpan.FromSeconds(90);

    public ILink Connect(string host, int port, ILinkListener listener)
    {
        var link = new StreamLink();
        _ = Task.Run(() => link.RunAsync(() => OpenAsync(host, port), listener));
        return link;
    }

    private static async Task<Stream> OpenAsync(string host, int port)
    {
        using var timeout = new CancellationTokenSource(ConnectTimeout);
        var socket = new Socket(SocketType.Stream, ProtocolType.Tcp) { NoDelay = true };
        try
        {
            await socket.ConnectAsync(host, port, timeout.Token);
            var plain = new NetworkStream(socket, ownsSocket: true);
            if (socket.RemoteEndPoint is IPEndPoint { Address: var peer }
                && IPAddress.IsLoopback(peer.IsIPv4MappedToIPv6 ? peer.MapToIPv4() : peer))
                return plain;
            var secure = new SslStream(plain);
            await secure.AuthenticateAsClientAsync(new SslClientAuthenticationOptions { TargetHost = host }, timeout.Token);
            return secure;
        }
        catch
        {
            socket.Dispose();
            throw;
        }
    }
}
