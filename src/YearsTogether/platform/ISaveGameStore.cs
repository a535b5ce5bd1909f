using System.Text.Json.Nodes;

namespace YearsTogether;

/// <summary>Keeps the save record between launches, loaded and saved as one unit.</summary>
public interface ISaveGameStore
{
    /// <summary>The stored record, or null when there is none (a fresh install).</summary>
    JsonObject Load();

    /// <summary>Stores <paramref name="record"/> in full, replacing the previous one.</summary>
    void Save(JsonObject record);
}
