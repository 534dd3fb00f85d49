using System.Collections.Specialized;
using System.Text;
using System.Text.Json.Nodes;
using System.Web;

namespace Lumora.Parlour;

/// <summary>The parlour's web API: a JSON answer for each route.</summary>
public sealed class WebRoutes
{
    public const string ApiPath = "/Central_Velkaro_Administration_Office/api/";
    public const string NewsPath = "/news";
    public const string UpdatePath = "/Lumora.apk";

    private const string News = "This is a practice parlour: any name and password sign in, and all points are play points.";

    /// <summary>The parlour is built with the client, so its own version is the one to expect.</summary>
    private static readonly string Version = typeof(WebRoutes).Assembly.GetName().Version!.ToString(3);

    public WebRoutes(PracticeParlour parlour)
    {
        new HistoryRoutes(parlour).AddTo(Routes);
        Routes[ApiPath + "getVersion.php"] = _ => new JsonObject { ["P"] = Version, ["D"] = Version, ["M"] = Version };
        Routes[NewsPath] = _ => new JsonObject { ["message"] = News, ["active"] = true };
    }

    /// <summary>For each path, what makes its answer from the query.</summary>
    public Dictionary<string, Func<NameValueCollection, JsonNode>> Routes { get; } = [];

    /// <param name="target">The path and query of a GET request.</param>
    public (int Status, byte[] Body) Answer(string target)
    {
        var parts = target.Split('?', 2);
        return Routes.TryGetValue(parts[0], out var route)
            ? (200, Encoding.UTF8.GetBytes(route(HttpUtility.ParseQueryString(parts.ElementAtOrDefault(1) ?? "")).ToJsonString()))
            : (404, "{}"u8.ToArray());
    }
}
