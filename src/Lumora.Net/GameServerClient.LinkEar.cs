namespace Lumora.Net;

public sealed partial class GameServerClient
{
    /// <summary>Hears one link for the client, on the link's thread. What the link delivers once the client has let it go is dropped.</summary>
    private sealed class LinkEar(GameServerClient client, TimeProvider clock) : ILinkListener
    {
        private PongRead? pong;

        public Inbox Inbox { get; } = new(BacklogFrames, BacklogChars);

        /// <summary>The last pong read since the last call, if any.</summary>
        public PongRead? TakePong() => Interlocked.Exchange(ref pong, null);

        public Task RoomForLine() => Inbox.Room();

        public void OnOpened() => Inbox.Add(client.Open);

        public void OnClosed(string reason) => Inbox.Add(() => client.Lose(reason));

        public void OnRefused(string reason) => Inbox.Add(() => client.Refuse(reason));

        public void OnLine(string line)
        {
            // Stamped here, so that a slow frame on our side does not count as lag.
            var readAt = clock.GetTimestamp();
            try
            {
                var frame = Frame.Parse(line);
                // A pong counts once it is read: frames waiting on our side are no silence of the server's.
                if (frame.Type == FrameType.Pong)
                    Volatile.Write(ref pong, new PongRead(frame.Id, readAt));
                else
                    Inbox.Add(() => client.Handle(frame), line.Length);
            }
            catch (InvalidDataException failure)
            {
                Inbox.Add(() => client.Lose(failure.Message));
            }
        }
    }

    private sealed record PongRead(long? Id, long ReadAt);
}
