using System.Text.Json.Nodes;

namespace YearsTogether.Tests;

/// <summary>Reads a save record as the file keeps it: "extras/vacuum" is the vacuum among the claimed extras,
/// "pets/owned/dog" the dog among the owned pets, "themes/current/royal" the applied theme.</summary>
internal static class StoredRecord
{
    /// <summary>True when the set or value at the path's folder holds its last part.</summary>
    public static bool Holds(JsonNode record, string path)
    {
        var parts = path.Split('/');
        var node = record;
        for (int i = 0; i < parts.Length - 1; i++) node = node?[parts[i]];
        string id = parts[^1];
        return node switch
        {
            JsonArray array => array.Any(n => (string)n == id),
            JsonValue value => value.TryGetValue(out string text) && text == id,
            _ => false,
        };
    }
}
