using System.Text.Json;

namespace Corvel;

/// <summary>The version that the parlour expects of each kind of client: printer terminal, desktop and mobile. This one is M.</summary>
public sealed record VersionObject(string? P, string? D, string? M)
{
    /// <summary>Null unless the body is a JSON object. A member that is not a text counts as missing.</summary>
    public static VersionObject? Parse(string body)
    {
        try
        {
            using var answer = JsonDocument.Parse(body);
            var root = answer.RootElement;
            return root.ValueKind == JsonValueKind.Object ? new(Text(root, nameof(P)), Text(root, nameof(D)), Text(root, nameof(M))) : null;
        }
        catch (Exception failure) when (failure is JsonException or InvalidOperationException)
        {
            return null;
        }
    }

    private static string? Text(JsonElement answer, string name) =>
        answer.TryGetProperty(name, out var member) && member.ValueKind == JsonValueKind.String ? member.GetString() : null;
}
