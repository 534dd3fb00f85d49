using Lumora.Desktop;

namespace Lumora.Drive;

/// <summary>How the client is hosted. By default: off screen, against a practice parlour in memory, on a clock of its own.</summary>
public sealed record DriveOptions
{
    private const string Usage = "options are --server HOST:PORT, --api URL, --window, --size WxH, --seed N and --round S.";

    public (string Host, int Port)? Server { get; init; }

    /// <summary>What reaches <see cref="Server"/>; by default the player's own sockets.</summary>
    public IConnector? Connector { get; init; }
    public string? Api { get; init; }
    public bool Window { get; init; }
    public Viewport Size { get; init; } = new(1920, 1080);
    public int Seed { get; init; } = 1;

    /// <summary>Where the driver's own clock starts.</summary>
    public DateTimeOffset Start { get; init; } = DateTimeOffset.Now;

    public int RoundSeconds { get; init; } = PracticeParlour.DefaultRoundSeconds;

    /// <summary>Receives the log, which is otherwise kept in <see cref="Driver.Log"/>.</summary>
    public ILog? Echo { get; init; }

    /// <summary>Runs before the client starts, to arrange the parlour, the network or the stored entries.</summary>
    public Action<Driver>? Prepare { get; init; }

    public static DriveOptions Parse(ReadOnlySpan<string> args) => args switch
    {
        [] => new DriveOptions(),
        ["--window", .. var rest] => Parse(rest) with { Window = true },
        ["--api", var url, .. var rest] => Parse(rest) with { Api = url.TrimEnd('/') },
        ["--seed", var seed, .. var rest] => Parse(rest) with { Seed = Number(seed) },
        ["--round", var seconds, .. var rest] when Number(seconds) > 0 => Parse(rest) with { RoundSeconds = Number(seconds) },
        ["--size", var size, .. var rest] when size.Split('x') is [var w, var h] && Number(w) > 0 && Number(h) > 0 =>
            Parse(rest) with { Size = new Viewport(Number(w), Number(h)) },
        ["--server", var server, .. var rest] when server.LastIndexOf(':') is > 0 and var colon =>
            Parse(rest) with { Server = (server[..colon], Number(server[(colon + 1)..])) },
        _ => throw new StartUpException(Usage),
    };

    private static int Number(string text) => int.TryParse(text, out var number) ? number : throw new StartUpException(Usage);
}
