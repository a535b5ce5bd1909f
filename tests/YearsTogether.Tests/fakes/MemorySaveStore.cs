using System.Text.Json.Nodes;

namespace YearsTogether.Tests;

/// <summary>Save-game store double: keeps a copy of the last record saved and counts the saves.</summary>
public sealed class MemorySaveStore : ISaveGameStore
{
    /// <summary>What a load returns (a copy); null is a fresh install.</summary>
    public JsonObject Stored;

    public int SaveCount;

    public JsonObject Load() => (JsonObject)Stored?.DeepClone();

    public void Save(JsonObject record)
    {
        Stored = (JsonObject)record.DeepClone();
        SaveCount++;
    }
}
