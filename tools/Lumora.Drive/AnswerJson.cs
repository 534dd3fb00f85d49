using System.Text.Json;
using System.Text.Json.Serialization;

namespace Lumora.Drive;

/// <summary>The answers' writers, made at build time so that a trimmed build of the tool answers as the others do.</summary>
[JsonSourceGenerationOptions(JsonSerializerDefaults.Web)]
[JsonSerializable(typeof(List<NodeEntry>))]
[JsonSerializable(typeof(FrameStats.Summary))]
[JsonSerializable(typeof(FrameCheck.Result))]
internal sealed partial class AnswerJson : JsonSerializerContext;
