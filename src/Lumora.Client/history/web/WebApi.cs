using System.Text.Json;

namespace Lumora.Client.Reports;

/// <summary>Asks the parlour's web API about the player's past play.</summary>
public static class WebApi
{
    /// <summary>The address of a route. Every query starts with the player's name; these pairs follow it in order.</summary>
    public static string Address(string route, params (string Key, string Value)[] query)
    {
        var player = GameController.Instance;
        var pairs = query.Prepend((Key: "username", Value: player.userName));
        return $"{player.baseURL}{route}?{string.Join('&', pairs.Select(pair => $"{pair.Key}={Uri.EscapeDataString(pair.Value)}"))}";
    }

    /// <summary>
    /// Fetches an address and hands over the body, whatever its status. Hiding the owner abandons the load. A broken transfer,
    /// a body longer than <paramref name="limit"/> bytes or an unreadable answer is logged and ends the load where it stands.
    /// </summary>
    public static void Load(this Node owner, string url, int limit, Action<string> apply) => owner.StartRoutine(Fetch(url, limit, apply));

    private static IEnumerable<Wait> Fetch(string url, int limit, Action<string> apply)
    {
        using var transfer = App.Current.Platform.Web.Get(url, limit);
        do
            yield return Wait.Frame;
        while (!transfer.IsDone);

        try
        {
            apply(transfer.Body == null ? throw new InvalidDataException(transfer.Error) : transfer.Text);
        }
        catch (Exception failure) when (failure is JsonException or InvalidDataException)
        {
            Log.Error($"Loading {url} failed: {failure.Message}");
        }
    }
}
