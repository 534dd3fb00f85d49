using System.Text.Json.Serialization;

namespace Lumora.Desktop;

/// <summary>The stored entries' format, made at build time so that a trimmed program keeps it.</summary>
[JsonSerializable(typeof(Dictionary<string, string>))]
internal sealed partial class CredentialJson : JsonSerializerContext;
