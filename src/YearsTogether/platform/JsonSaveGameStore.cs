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

    /// <summary>The copy of a save in an earlier format, kept until the current format has been read back.</summary>
    public string earlierFormatPath => path + ".v1";

    public void KeepEarlierFormat()
    {
        // the first copy is the one to keep: a later launch still on the earlier format must not overwrite it
        if (FileKind.Of(earlierFormatPath).kind != FileKind.Kind.Missing) return;
        var source = FileKind.Of(path).kind == FileKind.Kind.Regular ? path : AtomicFile.BackupPath(path);
        if (FileKind.Of(source).kind != FileKind.Kind.Regular) return;
        try { File.Copy(source, earlierFormatPath); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Debug.LogError($"{source} could not be copied to {earlierFormatPath} ({e.Message}); its backup keeps it until the second save from now.");
        }
    }

    public void ReadBackCurrentFormat()
    {
        if (FileKind.Of(earlierFormatPath).kind != FileKind.Kind.Regular) return;
        try { File.Delete(earlierFormatPath); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { Debug.LogWarning($"{earlierFormatPath} could not be removed ({e.Message})."); }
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
