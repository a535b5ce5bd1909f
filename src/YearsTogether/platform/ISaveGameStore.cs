using System.Text.Json.Nodes;

namespace YearsTogether;

/// <summary>Keeps the save record between launches, loaded and saved as one unit.</summary>
public interface ISaveGameStore
{
    /// <summary>The stored record, or null when there is none (a fresh install).</summary>
    JsonObject Load();

    /// <summary>Stores <paramref name="record"/> in full, replacing the previous one.</summary>
    void Save(JsonObject record);

    /// <summary>Keeps the stored file as it is now under a name of its own, before a save replaces values the game
    /// could not take from it; returns that name, or null when there is no file to keep.</summary>
    string KeepAside() => null;
}
