namespace Corvel;

/// <summary>Where the parlour is.</summary>
/// <param name="Api">Scheme and host of the web API, without a trailing slash.</param>
public sealed record ClientSettings(string Host, int Port, string Zone, string Api, string News, string Update)
{
    public const int DefaultPort = 9957;
    public const string DefaultZone = "VelkaroPHP";
}
