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

    // the copy of the file made for values the game could not take, until a save replaces that file
    private string _keptAside;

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
        bool saved = JsonFile.Save(path, record);
        _unsaved = saved ? null : (JsonObject)record.DeepClone();
        if (saved) _keptAside = null;
    }

    public string KeepAside()
    {
        if (_keptAside != null) return _keptAside;
        // a record read from the backup (the save itself was unusable, or missing) is the backup's to keep
        var source = FileKind.Of(path).kind == FileKind.Kind.Regular ? path : AtomicFile.BackupPath(path);
        if (FileKind.Of(source).kind != FileKind.Kind.Regular) return null;
        try { return _keptAside = Path.GetFileName(AtomicFile.CopyAside(source)); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Debug.LogError($"{source} could not be copied aside ({e.Message}); its backup keeps it until the second save from now.");
            return null;
        }
    }
}
