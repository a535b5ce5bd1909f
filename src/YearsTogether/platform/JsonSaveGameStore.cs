using System.Text.Json.Nodes;

namespace YearsTogether;

/// <summary>The save record in "save.json" in the data folder, written atomically with the previous save kept as a backup.</summary>
public sealed class JsonSaveGameStore : ISaveGameStore
{
    /// <summary>The file's name in the data folder.</summary>
    public const string FileName = "save.json";

    private bool _writable = true;

    // a record the disk would not take is still the player's: the rest of the session goes on from it
    private JsonObject _unsaved;

    /// <summary>The file's full path.</summary>
    public string path { get; }

    /// <summary>A store in the data folder; nothing is read until <see cref="Load"/>.</summary>
    public JsonSaveGameStore(DataFolder data) { path = data.PathOf(FileName); }

    public JsonObject Load() => _unsaved != null ? (JsonObject)_unsaved.DeepClone() : JsonFile.Load(path, useBackup: true, out _writable);

    public void Save(JsonObject record)
    {
        ArgumentNullException.ThrowIfNull(record);
        if (!_writable)
        {
            Debug.LogWarning($"{path} was not saved: the unreadable file there is left as it is.");
            _unsaved = (JsonObject)record.DeepClone();
            return;
        }
        _unsaved = JsonFile.Save(path, record) ? null : (JsonObject)record.DeepClone();
    }
}
