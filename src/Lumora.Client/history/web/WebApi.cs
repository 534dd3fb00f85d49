using System.Runtime.ExceptionServices;
using System.Text;
using System.Text.Json;

namespace Lumora.Client.Reports;

/// <summary>Asks the parlour's web API about the player's past play.</summary>
public static class WebApi
{
    /// <summary>The address of a route. Every query starts with the player's name; these pairs follow it in order.</summary>
    public static string Address(string route, params (string Key, string Value)[] query)
    {
        // A plain loop: the first opening of a panel pays for every generic method that it compiles.
        var player = GameController.Instance;
        var address = new StringBuilder($"{player.baseURL}{route}?username={Uri.EscapeDataString(player.userName)}");
        foreach (var (key, value) in query)
            address.Append('&').Append(key).Append('=').Append(Uri.EscapeDataString(value));
        return address.ToString();
    }

    /// <summary>
    /// Fetches an address and hands over the body, whatever its status. Hiding the owner abandons the load. A broken transfer,
    /// a body longer than <paramref name="limit"/> bytes or an unreadable answer is logged and ends the load where it stands.
    /// </summary>
    public static void Load(this Node owner, string url, int limit, Action<string> apply) => owner.Load(url, limit, body => body, apply);

    /// <summary>
    /// Like <see cref="Load"/>, but the body is decoded on the thread that receives it, which must touch nothing of the
    /// game's, and the game applies what was made of it. A long answer then costs a frame only what applying it does.
    /// </summary>
    public static void Load<T>(this Node owner, string url, int limit, Func<string, T> decode, Action<T> apply) =>
        owner.StartRoutine(Fetch(url, limit, decode, apply));

    private static IEnumerable<Wait> Fetch<T>(string url, int limit, Func<string, T> decode, Action<T> apply)
    {
        using var transfer = App.Current.Platform.Web.Get(url, limit);
        var decoded = new TaskCompletionSource<Func<T>>();
        transfer.WhenDone(() => decoded.SetResult(Decoded(transfer, decode)));
        do
            yield return Wait.Frame;
        while (!decoded.Task.IsCompleted);

        Settle(url, () => apply(decoded.Task.Result()));
    }

    /// <summary>What the body decodes to, or a failure that the game's thread throws again.</summary>
    private static Func<T> Decoded<T>(WebTransfer transfer, Func<string, T> decode)
    {
        try
        {
            var value = decode(BodyOf(transfer));
            return () => value;
        }
        catch (Exception failure)
        {
            var thrown = ExceptionDispatchInfo.Capture(failure);
            return () =>
            {
                thrown.Throw();
                return default!;
            };
        }
    }

    private static string BodyOf(WebTransfer transfer) => transfer.Body == null ? throw new InvalidDataException(transfer.Error) : transfer.Text;

    /// <summary>Runs the last step of a load, which a broken transfer or an unreadable answer ends.</summary>
    private static void Settle(string url, Action step)
    {
        try
        {
            step();
        }
        catch (Exception failure) when (failure is JsonException or InvalidDataException)
        {
            Log.Error($"Loading {url} failed: {failure.Message}");
        }
    }
}
