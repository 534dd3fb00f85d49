using System.CommandLine;
using Lumora.Parlour;

namespace Lumora.Desktop;

/// <summary>The command line, and its help.</summary>
public static class CommandLine
{
    private const string About = $"""
        Lumora, the player's client of a gaming parlour.

        Each setting from --host to --round is read from a JSON file (as "host"), then from the environment
        (as {LaunchOptions.EnvironmentPrefix}HOST), then from the command line; a later one wins.
        """;

    /// <exception cref="StartUpException">An argument or a setting is bad.</exception>
    public static int Run(string[] args, Func<LaunchOptions, int> start)
    {
        Option<string>[] settings =
        [
            new("--host") { Description = "The game server. Without one, a practice parlour is started." },
            new("--port") { Description = $"The game server's TCP port. Default: {ClientSettings.DefaultPort}." },
            new("--zone") { Description = $"The zone to sign in to. Default: {ClientSettings.DefaultZone}." },
            new("--api") { Description = "Scheme and host of the web API. Needed with --host." },
            new("--news") { Description = $"The address of the news line. Default: {WebRoutes.NewsPath} under the web API's address." },
            new("--update")
            {
                Description = $"The address of the update package. Default: {WebRoutes.UpdatePath} under the web API's address.",
            },
            new("--round")
            {
                Description = $"Seconds of a round's countdown in the practice parlour. Default: {PracticeParlour.DefaultRoundSeconds}.",
            },
        ];
        var file = new Option<string>("--settings")
        {
            Description = $"The settings file. Default: {LaunchOptions.DefaultFile} beside the program.",
        };
        var verbose = new Option<bool>("--verbose") { Description = "Write the debug log to standard error." };
        var parlour = new Option<bool>("--parlour") { Description = "Run the practice parlour alone, on --port and the port of --api." };
        var root = new RootCommand(About);
        foreach (var option in settings.Concat<Option>([file, verbose, parlour]))
            root.Add(option);

        root.SetAction(parsed =>
        {
            var given = settings.Select(option => KeyValuePair.Create(option.Name[2..], parsed.GetValue(option)))
                .Where(pair => pair.Value != null);
            var options = LaunchOptions.Load(parsed.GetValue(file), given);
            return start(options with { Verbose = parsed.GetValue(verbose), ParlourOnly = parsed.GetValue(parlour) });
        });
        var result = root.Parse(args);
        return result.Errors is [var first, ..]
            ? throw new StartUpException(first.Message + " See --help.")
            : result.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
    }
}
