using System.Text.Json;
using System.Text.Json.Serialization;

namespace Corvel;

/// <summary>The parlour's news, and whether it is to be seen at all.</summary>
public sealed record Message(string? message, [property: JsonRequired] bool active)
{
    /// <summary>Null when the body is anything else.</summary>
    public static Message? Parse(string body)
    {
        try
        {
            return JsonSerializer.Deserialize(body, NewsJson.Default.Message);
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
