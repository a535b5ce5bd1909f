using System.Text.Json.Serialization;

namespace YearsTogether;

/// <summary>Source-generated reader of level layouts; names are matched exactly as written.</summary>
[JsonSourceGenerationOptions(ReadCommentHandling = System.Text.Json.JsonCommentHandling.Disallow)]
[JsonSerializable(typeof(LevelLayout))]
internal partial class LevelLayoutJsonContext : JsonSerializerContext
{
}
