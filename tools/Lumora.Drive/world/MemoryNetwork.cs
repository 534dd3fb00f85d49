namespace Lumora.Drive;

/// <summary>Joins the client to a parlour without sockets, and lets a test listen in, interfere and speak for the server.</summary>
public sealed class MemoryNetwork(PracticeParlour parlour) : IConnector
{
    private Wire? wire;

    /// <summary>While set, connection attempts fail.</summary>
    public bool Refuses { get; set; }

    public int Attempts { get; private set; }

    /// <summary>Sees each frame from the client; returning false keeps it from the parlour.</summary>
    public Func<Frame, bool>? ToServer { get; set; }

    /// <summary>Sees each frame from the parlour; returning false keeps it from the client.</summary>
    public Func<Frame, bool>? ToClient { get; set; }

    public bool IsOpen => wire is { IsOpen: true };

    public ILink Connect(string host, int port, ILinkListener listener)
    {
        Attempts++;
        wire = new Wire(this, parlour, listener);
        if (Refuses)
            wire.Break("connection refused");
        else
            listener.OnOpened();
        return wire.ClientEnd;
    }

    /// <summary>Hands the client a line as if the server had sent it.</summary>
    public void Deliver(string line)
    {
        if (IsOpen)
            wire!.Client.OnLine(line);
    }

    public void Deliver(Frame frame) => Deliver(frame.ToLine());

    public void Drop() => wire?.Break("the line went dead");

    private sealed class Wire
    {
        private readonly Connection server;

        public Wire(MemoryNetwork network, PracticeParlour parlour, ILinkListener client)
        {
            Client = client;
            server = parlour.Accept(new End(this, () => network.ToClient, client));
            ClientEnd = new End(this, () => network.ToServer, server);
        }

        public ILinkListener Client { get; }
        public ILink ClientEnd { get; }
        public bool IsOpen { get; private set; } = true;

        public void Break(string reason)
        {
            if (!IsOpen)
                return;
            IsOpen = false;
            server.OnClosed(reason);
            Client.OnClosed(reason);
        }
    }

    private sealed class End(Wire wire, Func<Func<Frame, bool>?> filter, ILinkListener receiver) : ILink
    {
        public void Send(string line)
        {
            if (wire.IsOpen && filter()?.Invoke(Frame.Parse(line)) != false)
                receiver.OnLine(line);
        }

        public void Close() => wire.Break("closed");
    }
}
