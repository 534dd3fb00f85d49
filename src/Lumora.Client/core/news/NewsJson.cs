using System.Text.Json.Serialization;

namespace Corvel;

/// <summary>The news record's reader, made at build time so that a trimmed program keeps what it reads.</summary>
[JsonSerializable(typeof(Message))]
internal sealed partial class NewsJson : JsonSerializerContext;
