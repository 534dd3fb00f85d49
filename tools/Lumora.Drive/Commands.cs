/*
 * Turns a script line into a call on the driver and its outcome into one JSON object. Run splits
 * off the command word, Execute picks the driver's method, and the small parsers check arguments
 * first, throwing DriveException for bad ones. Run turns that and the other listed exceptions into
 * an error answer, so a script can go on after a failed command.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Lumora.Drive;

/// <summary>Carries out one line of a script and answers with one line of JSON.</summary>
public sealed class Commands(Driver driver)
{
    public string Run(string line)
    {
        // Splits at the first space only: "type a b " gives "type" and "a b ", with inner and
        // trailing spaces kept.
        var words = line.TrimStart().Split(' ', 2);
        try
        {
            // Null from Execute means there is nothing to report, and becomes an empty object that
            // gets just "ok".
            var answer = Execute(words[0], words.ElementAtOrDefault(1) ?? "") ?? [];
            answer.Insert(0, "ok", true);
            return answer.ToJsonString();
        }
        catch (Exception failure) when (failure is DriveException or IOException or UnauthorizedAccessException or ArgumentException)
        {
            return new JsonObject { ["ok"] = false, ["error"] = failure.Message }.ToJsonString();
        }
    }

    /// <summary>
    /// Infinity must be refused, as the driver's loops would never end on it; NaN already fails the
    /// comparison with zero.
    /// </summary>
    private static double Seconds(string text) =>
        double.TryParse(text, out var seconds) && seconds >= 0 && double.IsFinite(seconds)
            ? seconds
            : throw new DriveException($"'{text}' is not a number of seconds");

    private static int Whole(string text, string what) =>
        int.TryParse(text, out var count) && count >= 0 ? count : throw new DriveException($"'{text}' is not a number of {what}");

    /// <summary>
    /// TryParse also accepts numerals, so IsDefined is needed to turn away a number that matches no
    /// key.
    /// </summary>
    private static Key KeyNamed(string name) =>
        Enum.TryParse<Key>(name, out var key) && Enum.IsDefined(key) ? key : throw new DriveException($"there is no key '{name}'");

    private void Land(string[] words)
    {
        switch (words)
        {
            case [var room, var result]:
                driver.Land(room, result);
                break;
            case [var room, var result, var multiplier]:
                // Whole lets 0 through; the driver itself refuses multipliers below 1.
                driver.Land(room, result, Whole(multiplier, "times"));
                break;
            default:
                throw new DriveException("land takes a room, a result and, if not 1, a multiplier");
        }
    }

    private JsonObject? Execute(string command, string argument)
    {
        switch (command)
        {
            case "wait":
                driver.Wait(Seconds(argument));
                break;
            case "sleep":
                driver.Sleep(Seconds(argument));
                break;
            case "still":
                driver.Still(Whole(argument, "frames"));
                break;
            case "land":
                Land(argument.Split(' ', StringSplitOptions.RemoveEmptyEntries));
                break;
            case "compare":
                return JsonSerializer.SerializeToNode(driver.Compare(argument.Trim()), AnswerJson.Default.Result)!.AsObject();
            case "click":
                driver.Click(argument.Trim());
                break;
            case "rightclick":
                driver.RightClick(argument.Trim());
                break;
            case "type":
                // Passed on untrimmed, unlike names and paths, because spaces are part of the text
                // to type.
                driver.Type(argument);
                break;
            case "key":
                driver.Press(KeyNamed(argument));
                break;
            case "shot":
                driver.Shot(argument.Trim());
                break;
            case "dump":
                // The list serializes to an array, so it is wrapped in an object to which Run can
                // add "ok".
                return new JsonObject { ["nodes"] = JsonSerializer.SerializeToNode(driver.Dump(), AnswerJson.Default.ListNodeEntry) };
            case "stats":
                return JsonSerializer.SerializeToNode(driver.Stats.Take(), AnswerJson.Default.Summary)!.AsObject();
            default:
                throw new DriveException($"there is no command '{command}'");
        }
        return null;
    }
}
