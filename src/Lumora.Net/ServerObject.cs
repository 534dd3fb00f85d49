/*
 * Holds the typed values of a frame's params and converts them to and from JSON, where each value
 * is wrapped in an object whose one member names its type, as in {"coins":{"int":5}}. The Put
 * methods store a type name beside the value, and the Get methods demand that same name back. Read
 * and Write call themselves through arrays, whose elements are objects of this same kind.
 */
using System.Text.Json;

namespace Lumora.Net;

/// <summary>
/// The body of a request or response: ordered keys whose values each name their type. An absent key reads as 0, false
/// or null; a key of another type fails at the read.
/// </summary>
public sealed class ServerObject
{
    /// <summary>
    /// The type name is kept because the value alone cannot tell "short" from "text": both are
    /// strings.
    /// </summary>
    private readonly OrderedDictionary<string, (string Type, object? Value)> values = [];

    public IEnumerable<string> Keys => values.Keys;

    public bool ContainsKey(string key) => values.ContainsKey(key);

    /// <summary>
    /// Each Put returns this object, so calls can be chained, and a key put twice keeps the later
    /// value.
    /// </summary>
    public ServerObject PutBool(string key, bool value) => Put(key, "bool", value);

    public ServerObject PutInt(string key, int value) => Put(key, "int", value);

    public ServerObject PutLong(string key, long value) => Put(key, "long", value);

    public ServerObject PutShortText(string key, string value) => Put(key, "short", value);

    public ServerObject PutText(string key, string value) => Put(key, "text", value);

    /// <summary>
    /// The list is copied but its elements are not, so a later change to an element shows in this
    /// object.
    /// </summary>
    public ServerObject PutArray(string key, IEnumerable<ServerObject> elements) => Put(key, "array", new ServerArray(elements));

    public bool GetBool(string key) => Get<bool>(key, "bool");

    public int GetInt(string key) => Get<int>(key, "int");

    /// <summary>
    /// Nothing is widened: a key stored by PutInt fails here, even though its value would fit.
    /// </summary>
    public long GetLong(string key) => Get<long>(key, "long");

    public string? GetShortText(string key) => Get<string>(key, "short");

    public string? GetText(string key) => Get<string>(key, "text");

    public ServerArray? GetArray(string key) => Get<ServerArray>(key, "array");

    /// <summary>The object as it travels.</summary>
    public string ToJson() => Frame.WriteJson(Write);

    /// <summary>A value that names no type, or does not fit it, is kept as unreadable: only a read of that key fails.</summary>
    internal static ServerObject Read(JsonElement json)
    {
        var result = new ServerObject();
        foreach (var member in json.EnumerateObject())
        {
            // The wrapper must have exactly one member. A bare {"coins":5} is stored without a
            // type, so ContainsKey finds it but GetInt throws.
            if (member.Value.ValueKind == JsonValueKind.Object && member.Value.EnumerateObject().ToList() is [var typed])
                result.Put(member.Name, typed.Name, ReadValue(typed.Name, typed.Value));
            else
                result.Put(member.Name, "", null);
        }
        return result;
    }

    /// <summary>
    /// Writes the braces too, so the caller only has to have written a property name or be inside
    /// an array.
    /// </summary>
    internal void Write(Utf8JsonWriter json)
    {
        json.WriteStartObject();
        foreach (var (key, (type, value)) in values)
        {
            json.WriteStartObject(key);
            json.WritePropertyName(type);
            WriteValue(json, value);
            json.WriteEndObject();
        }
        json.WriteEndObject();
    }

    /// <summary>
    /// The result must have the very runtime type that Get asks for. Null stands for a misfit:
    /// {"int":3000000000} exceeds an int and is not tried as a long, and one element that is no
    /// object makes a whole array unreadable.
    /// </summary>
    private static object? ReadValue(string type, JsonElement value) => (type, value.ValueKind) switch
    {
        ("bool", JsonValueKind.True or JsonValueKind.False) => value.GetBoolean(),
        ("int", JsonValueKind.Number) when value.TryGetInt32(out var number) => number,
        ("long", JsonValueKind.Number) when value.TryGetInt64(out var number) => number,
        ("short" or "text", JsonValueKind.String) => value.GetString(),
        ("array", JsonValueKind.Array) when value.EnumerateArray().All(element => element.ValueKind == JsonValueKind.Object) =>
            new ServerArray(value.EnumerateArray().Select(Read)),
        _ => null,
    };

    private static void WriteValue(Utf8JsonWriter json, object? value)
    {
        // Chosen by the runtime type, as the caller has already written the type name. A type
        // added to ReadValue needs a case here, or it goes out as null.
        switch (value)
        {
            case ServerArray array:
                json.WriteStartArray();
                array.ForEach(element => element.Write(json));
                json.WriteEndArray();
                break;
            case bool flag:
                json.WriteBooleanValue(flag);
                break;
            case int number:
                json.WriteNumberValue(number);
                break;
            case long number:
                json.WriteNumberValue(number);
                break;
            case string text:
                json.WriteStringValue(text);
                break;
            // Values that could not be read end up here, so writing an object that was read does
            // not bring back what they held.
            default:
                json.WriteNullValue();
                break;
        }
    }

    private ServerObject Put(string key, string type, object? value)
    {
        values[key] = (type, value);
        return this;
    }

    private T? Get<T>(string key, string type)
    {
        // Only an absent key gives the default. A key that is present with a null value throws,
        // even for text, because null does not match the type pattern below.
        if (!values.TryGetValue(key, out var entry))
            return default;
        return entry.Type == type && entry.Value is T value
            ? value
            : throw new InvalidDataException($"Key '{key}' does not hold a {type} value.");
    }
}
