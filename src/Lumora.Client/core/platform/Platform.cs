namespace Corvel;

/// <summary>The outside world, as the host hands it to the client.</summary>
public sealed record Platform(
    ClientSettings Settings,
    TimeProvider Clock,
    Random Random,
    IConnector Connector,
    IWeb Web,
    IAudioDevice Audio,
    IProtectedStore Credentials,
    IDevice Device,
    ILog Log);
