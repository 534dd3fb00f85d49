/*
 * Checks how launch options are merged from the command line, the environment and a settings file,
 * and how bad values are reported. Each test writes its JSON to a temporary file and runs the real
 * command line over it through Parse.
 */
using Lumora.Desktop;

namespace Lumora.Tests.Desktop;

public sealed class SettingsTests : IDisposable
{
    private const string ZoneVariable = LaunchOptions.EnvironmentPrefix + "ZONE";

    private readonly string file = Path.GetTempFileName();

    /// <summary>
    /// The variable belongs to the whole process, so it must be cleared or its zone would leak into
    /// later tests.
    /// </summary>
    public void Dispose()
    {
        File.Delete(file);
        Environment.SetEnvironmentVariable(ZoneVariable, null);
    }

    [Fact]
    public void TheCommandLineBeatsTheEnvironmentWhichBeatsTheFile()
    {
        Environment.SetEnvironmentVariable(ZoneVariable, "FromEnvironment");
        const string Json = """{"host":"parlour.example","port":1,"zone":"FromFile","api":"https://api.example/"}""";
        var options = Parse(Json, "--port", "2");
        // The port shows the command line winning over the file, the zone the environment winning
        // over it. The API address loses its trailing slash before "/news" and "/Lumora.apk" are
        // appended.
        Assert.Equal(
            new ClientSettings(
                "parlour.example", 2, "FromEnvironment",
                "https://api.example", "https://api.example/news", "https://api.example/Lumora.apk"),
            options.ToSettings(options.Host!, options.Port, options.Api!));
        Assert.Equal("FromCommandLine", Parse(Json, "--zone", "FromCommandLine").Zone);
    }

    [Theory]
    [InlineData("""{"port":70000}""", "port must be")]
    [InlineData("""{"port":[1]}""", "port must be")]
    [InlineData("""{"api":"ftp://x"}""", "api must be an http")]
    [InlineData("""{"host":"a b"}""", "host must be")]
    [InlineData("""{"host":"parlour.example"}""", "api must be set")]
    [InlineData("{", "not a readable JSON object")]
    [InlineData("{}", "--nonsense", "--nonsense")]
    public void ABadValueGivesOneClearLine(string json, string complaint, params string[] args)
    {
        var message = Assert.Throws<StartUpException>(() => Parse(json, args)).Message;
        Assert.Contains(complaint, message);
        Assert.DoesNotContain('\n', message);
    }

    private LaunchOptions Parse(string json, params string[] args)
    {
        File.WriteAllText(file, json);
        LaunchOptions? parsed = null;
        // The callback keeps the options and returns the port only because Run wants a number. Bad
        // input throws out of Run, so the null-forgiving return is not reached then.
        CommandLine.Run(["--settings", file, .. args], options => (parsed = options).Port);
        return parsed!;
    }
}
