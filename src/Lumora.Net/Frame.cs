/*
 * Turns one line of JSON into a Frame and back. Parse hands the root element to Read, which picks
 * members out by name; ToLine writes the members that are set, through WriteJson, which
 * ServerObject uses too. Params passes through ServerObject in both directions. A member added
 * here needs a place in both Read and ToLine, or it is lost one way.
 */
using System.Buffers;
using System.Text;
using System.Text.Json;

namespace Lumora.Net;

/// <summary>One line of the wire, in either direction. Only the members that its type uses are set.</summary>
/// <remarks>A class, not a record: a record would print the password wherever a frame is formatted.</remarks>
public sealed class Frame(string type)
{
    public string Type => type;
    public string? Zone { get; init; }
    public string? User { get; init; }
    public string? Password { get; init; }
    public string? Cmd { get; init; }
    public string? Room { get; init; }
    public bool? Game { get; init; }
    public string? Message { get; init; }
    public int? Code { get; init; }
    public long? Id { get; init; }
    public IReadOnlyDictionary<string, string>? Values { get; init; }
    public ServerObject? Params { get; init; }

    /// <exception cref="InvalidDataException">The line is not a frame. The message never quotes the line.</exception>
    public static Frame Parse(string line)
    {
        try
        {
            // The document is disposed on return, so Read has to copy out strings and numbers and
            // leave no JsonElement in the frame.
            using var document = JsonDocument.Parse(line);
            return Read(document.RootElement);
        }
        catch (Exception failure) when (failure is JsonException or InvalidOperationException or FormatException or ArgumentException)
        {
            // Reached by broken JSON, a root that is no object, a missing type, a member of the
            // wrong kind, a number out of range, or a key that occurs twice in "values".
            throw new InvalidDataException("a line that is not a frame");
        }
    }

    public string ToLine() => WriteJson(json =>
    {
        json.WriteStartObject();
        Write(json, "type", Type);
        Write(json, "zone", Zone);
        Write(json, "cmd", Cmd);
        // A request made before any room is joined still carries "room":null, while other types
        // leave the member out.
        if (Room != null || Type == FrameType.Request)
            json.WriteString("room", Room);
        Write(json, "game", Game);
        Write(json, "user", User);
        Write(json, "password", Password);
        Write(json, "message", Message);
        Write(json, "code", Code);
        Write(json, "id", Id);
        Write(json, "values", Values);
        if (Params != null)
        {
            json.WritePropertyName("params");
            Params.Write(json);
        }
        json.WriteEndObject();
    });

    internal static string WriteJson(Action<Utf8JsonWriter> write)
    {
        var buffer = new ArrayBufferWriter<byte>();
        // The writer has to be disposed before the buffer is read, since that flushes its last
        // bytes.
        using (var json = new Utf8JsonWriter(buffer))
            write(json);
        return Encoding.UTF8.GetString(buffer.WrittenSpan);
    }

    private static Frame Read(JsonElement json)
    {
        // A member that is null counts as absent, so "code":null leaves Code unset instead of
        // failing in GetInt32.
        JsonElement? Member(string name) =>
            json.TryGetProperty(name, out var value) && value.ValueKind != JsonValueKind.Null ? value : null;

        var type = Member("type")?.GetString() ?? throw new FormatException();
        // The other members of an unknown type are not looked at, so their kinds cannot make the
        // line fail.
        if (!FrameType.Known.Contains(type))
            return new Frame(type);
        // Entries of "values" may be of any JSON kind and are kept as text: 5 becomes "5" and true
        // becomes "True".
        return new Frame(type)
        {
            Zone = Member("zone")?.GetString(),
            User = Member("user")?.GetString(),
            Password = Member("password")?.GetString(),
            Cmd = Member("cmd")?.GetString(),
            Room = Member("room")?.GetString(),
            Game = Member("game")?.GetBoolean(),
            Message = Member("message")?.GetString(),
            Code = Member("code")?.GetInt32(),
            Id = Member("id")?.GetInt64(),
            Values = Member("values")?.EnumerateObject().ToDictionary(pair => pair.Name, pair => pair.Value.ToString()),
            Params = Member("params") is { } body ? ServerObject.Read(body) : null,
        };
    }

    private static void Write(Utf8JsonWriter json, string name, string? value)
    {
        if (value != null)
            json.WriteString(name, value);
    }

    /// <summary>
    /// Only null is left out; false is written.
    /// </summary>
    private static void Write(Utf8JsonWriter json, string name, bool? value)
    {
        if (value is { } flag)
            json.WriteBoolean(name, flag);
    }

    /// <summary>
    /// Code, an int?, widens to this overload.
    /// </summary>
    private static void Write(Utf8JsonWriter json, string name, long? value)
    {
        if (value is { } number)
            json.WriteNumber(name, number);
    }

    private static void Write(Utf8JsonWriter json, string name, IReadOnlyDictionary<string, string>? values)
    {
        if (values == null)
            return;
        json.WriteStartObject(name);
        foreach (var (key, value) in values)
            json.WriteString(key, value);
        json.WriteEndObject();
    }
}
