/*
 * Prints a ready line, then answers each non-blank line of standard input with what the one
 * Commands returns, until input ends.
 */
using System.Text.Json.Nodes;
using Lumora.Desktop;
using Lumora.Drive;

try
{
    using var driver = new Driver(DriveOptions.Parse(args) with { Echo = new ConsoleLog(verbose: true) });
    var commands = new Commands(driver);
    Console.WriteLine(new JsonObject { ["ready"] = true, ["version"] = App.Version }.ToJsonString());
    while (Console.ReadLine() is { } line)
    {
        if (!string.IsNullOrWhiteSpace(line))
            Console.WriteLine(commands.Run(line));
    }
    return 0;
}
catch (StartUpException failure)
{
    // Standard error keeps this apart from the replies on standard output.
    Console.Error.WriteLine("drive: " + failure.Message);
    return 2;
}
