namespace Corvel;

/// <summary>Where the parlour is.</summary>
/// <param name="Api">Scheme and host of the web API, without a trailing slash.</param>
public sealed record ClientSettings(string Host, int Port, string Zone, string Api, string News, string Update)
{
    public const int DefaultPort = 9957;
    public const string DefaultZone = "VelkaroPHP";

    /// <summary>The root of the web API's routes; a route's name follows it directly.</summary>
    public string BaseUrl => Api + "/Central_Velkaro_Administration_Office/api/";
}
