using Lumora.Parlour;
using Microsoft.Extensions.Configuration;

namespace Lumora.Desktop;

/// <summary>The checked settings of one start. Without a host, the practice parlour is used.</summary>
public sealed record LaunchOptions(string? Host, int Port, string Zone, string? Api, string? News, string? Update, int RoundSeconds)
{
    public const string EnvironmentPrefix = "LUMORA_";
    public const string DefaultFile = "lumora.json";

    public bool Verbose { get; init; }
    public bool ParlourOnly { get; init; }

    /// <summary>Reads the settings file, then the environment, then the command line's values; a later one wins.</summary>
    /// <param name="file">A file that must exist, or null for the optional one beside the program.</param>
    /// <exception cref="StartUpException">The file cannot be read or a value is bad.</exception>
    public static LaunchOptions Load(string? file, IEnumerable<KeyValuePair<string, string?>> commandLine)
    {
        var path = file == null ? Path.Combine(AppContext.BaseDirectory, DefaultFile) : Path.GetFullPath(file);
        var values = Read(path, optional: file == null, commandLine);
        var host = Text(values, "host");
        if (host != null && Uri.CheckHostName(host) == UriHostNameType.Unknown)
            throw new StartUpException($"host must be a host name or an address, not '{host}'.");
        var api = Address(values, "api")?.TrimEnd('/');
        if (host != null && api == null)
            throw new StartUpException("api must be set when host is: the version check and the reports come from the web API.");
        return new LaunchOptions(
            host, Number(values, "port", 1, 65535) ?? ClientSettings.DefaultPort, Text(values, "zone") ?? ClientSettings.DefaultZone,
            api, Address(values, "news"), Address(values, "update"),
            Number(values, "round", 5, 600) ?? PracticeParlour.DefaultRoundSeconds);
    }

    /// <summary>The client's settings for this server. Addresses that were not set lie under its web API.</summary>
    public ClientSettings ToSettings(string host, int port, string serverApi)
    {
        var api = Api ?? serverApi;
        return new ClientSettings(host, port, Zone, api, News ?? api + WebRoutes.NewsPath, Update ?? api + WebRoutes.UpdatePath);
    }

    private static IConfiguration Read(string path, bool optional, IEnumerable<KeyValuePair<string, string?>> commandLine)
    {
        try
        {
            return new ConfigurationBuilder()
                .AddJsonFile(path, optional).AddEnvironmentVariables(EnvironmentPrefix).AddInMemoryCollection(commandLine).Build();
        }
        catch (Exception failure) when (failure is IOException or InvalidDataException or UnauthorizedAccessException)
        {
            var trouble = File.Exists(path) ? "is not a readable JSON object" : "does not exist";
            throw new StartUpException($"the settings file '{path}' {trouble}.");
        }
    }

    private static string? Text(IConfiguration values, string key) =>
        values.GetSection(key).GetChildren().Any() ? throw new StartUpException($"{key} must be a single value.")
        : string.IsNullOrWhiteSpace(values[key]) ? null
        : values[key];

    private static int? Number(IConfiguration values, string key, int least, int most) => Text(values, key) switch
    {
        null => null,
        var text when int.TryParse(text, out var number) && number >= least && number <= most => number,
        var text => throw new StartUpException($"{key} must be a whole number from {least} to {most}, not '{text}'."),
    };

    private static string? Address(IConfiguration values, string key) => Text(values, key) switch
    {
        null => null,
        var text when Uri.TryCreate(text, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https" => text,
        var text => throw new StartUpException($"{key} must be an http or https address, not '{text}'."),
    };
}
