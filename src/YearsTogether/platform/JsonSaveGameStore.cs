using System.Text.Json.Nodes;

namespace YearsTogether;

/// <summary>The save record in "save.json" in the data folder, written atomically with the previous save kept as a backup.</summary>
public sealed class JsonSaveGameStore : ISaveGameStore
{
    /// <summary>The file's name in the data folder.</summary>
    public const string FileName = "save.json";

    private bool _writable = true;

    /// <summary>The file's full path.</summary>
    public string path { get; }

    /// <summary>A store in the data folder; nothing is read until <see cref="Load"/>.</summary>
    public JsonSaveGameStore(DataFolder data) { path = data.PathOf(FileName); }

    public JsonObject Load() => JsonFile.Load(path, useBackup: true, out _writable);

    public void Save(JsonObject record)
    {
        ArgumentNullException.ThrowIfNull(record);
        if (!_writable)
        {
            Debug.LogWarning($"{path} was not saved: the unreadable file there is left as it is.");
            return;
        }
        JsonFile.Save(path, record);
    }
}
