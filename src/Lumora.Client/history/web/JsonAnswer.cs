using System.Globalization;
using System.Text.Json;

namespace Lumora.Client.Reports;

/// <summary>A value in a JSON answer. Whatever is missing or of the wrong kind throws <see cref="InvalidDataException"/>.</summary>
public sealed class JsonAnswer
{
    private readonly JsonElement value;
    private readonly string name;

    private JsonAnswer(JsonElement value, string name) => (this.value, this.name) = (value, name);

    /// <summary>A number written without fraction or exponent that fits in 32 bits.</summary>
    public int Integer => value.ValueKind == JsonValueKind.Number && value.TryGetInt32(out var number) ? number : throw Not("an integer");

    /// <summary>A number written with a fraction or an exponent: 90.0 is one, 90 is not.</summary>
    public double Real =>
        value.ValueKind == JsonValueKind.Number && value.GetRawText().ContainsAny('.', 'e', 'E') ? value.GetDouble() : throw Not("a real");

    public string Text => value.ValueKind == JsonValueKind.String ? value.GetString()! : throw Not("a text");

    /// <summary>The text form of a text, a number or a boolean, for the route that mixes them freely.</summary>
    public string LooseText => value.ValueKind switch
    {
        JsonValueKind.String => Text,
        JsonValueKind.Number or JsonValueKind.True or JsonValueKind.False => value.GetRawText(),
        _ => throw Not("a plain value"),
    };

    public int LooseInteger => int.TryParse(LooseText, CultureInfo.InvariantCulture, out var number) ? number : throw Not("an integer");

    public double LooseReal => double.TryParse(LooseText, CultureInfo.InvariantCulture, out var number) ? number : throw Not("a real");

    public bool LooseBoolean => bool.TryParse(LooseText, out var flag) ? flag : throw Not("a boolean");

    /// <summary>The elements of an array.</summary>
    public IEnumerable<JsonAnswer> Items => value.ValueKind == JsonValueKind.Array ? Elements() : throw Not("an array");

    public JsonAnswer this[string key] =>
        value.ValueKind == JsonValueKind.Object && value.TryGetProperty(key, out var member)
            ? new JsonAnswer(member, key)
            : throw new InvalidDataException($"'{key}' is missing.");

    /// <exception cref="JsonException">The text is not JSON.</exception>
    public static JsonAnswer Parse(string text) => new(JsonElement.Parse(text), "answer");

    private IEnumerable<JsonAnswer> Elements()
    {
        foreach (var item in value.EnumerateArray())
            yield return new JsonAnswer(item, name);
    }

    private InvalidDataException Not(string kind) => new($"'{name}' is not {kind}.");
}
