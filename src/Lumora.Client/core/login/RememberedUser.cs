namespace Corvel;

/// <summary>The remember-me record: name, password and a flag, joined by commas.</summary>
/// <remarks>A class, not a record: a record would print the password wherever it is formatted.</remarks>
public sealed class RememberedUser(string name, string password)
{
    /// <summary>The record of a player who is not remembered.</summary>
    public const string Nobody = ",,0";

    public static string Key => App.Identifier + App.Version;

    public string Name => name;
    public string Password => password;

    /// <summary>The password may hold commas, since it is read between the first and the last; the name may not.</summary>
    public static string Format(string name, string password, bool remember) =>
        remember && !name.Contains(',') ? $"{name},{password},1" : Nobody;

    public static RememberedUser? Parse(string record)
    {
        var (first, last) = (record.IndexOf(','), record.LastIndexOf(','));
        return first < last && record[(last + 1)..] == "1" ? new RememberedUser(record[..first], record[(first + 1)..last]) : null;
    }
}
