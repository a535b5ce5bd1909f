using System.Text.Json.Nodes;

namespace YearsTogether;

/// <summary>The save record in "save.json" in the data folder, written atomically with the previous save kept as a backup.</summary>
public sealed class JsonSaveGameStore : ISaveGameStore
{
    /// <summary>The file's name in the data folder.</summary>
    public const string FileName = "save.json";

    private bool _writable = true;

    // a record the disk would not take is still the player's: the rest of the session goes on from it
    private byte[] _unsaved;

    // the copy of the file made for values the game could not take, until a save replaces that file
    private string _keptAside;

    /// <summary>The file's full path.</summary>
    public string Path { get; }

    /// <summary>A store in the data folder; nothing is read until <see cref="Load"/>.</summary>
    public JsonSaveGameStore(DataFolder data) { Path = data.PathOf(FileName); }

    public JsonObject Load() => _unsaved != null ? JsonFile.Parse(System.Text.Encoding.UTF8.GetString(_unsaved), out _)
        : JsonFile.Load(Path, useBackup: true, out _writable);

    public void Save(ReadOnlyMemory<byte> record)
    {
        if (!_writable)
        {
            Debug.LogWarning($"{Path} was not saved: the unreadable file there is left as it is.");
            _unsaved = record.ToArray();
            return;
        }
        bool saved = JsonFile.Save(Path, record);
        _unsaved = saved ? null : record.ToArray();
        if (saved) _keptAside = null;
    }

    /// <summary>The copy of a save in an earlier format, kept until the current format has been read back.</summary>
    public string EarlierFormatPath => Path + ".v1";

    public void KeepEarlierFormat()
    {
        // the first copy is the one to keep: a later launch still on the earlier format must not overwrite it
        if (FileKind.Of(EarlierFormatPath).kind != FileKind.Kind.Missing) return;
        var source = FileKind.Of(Path).kind == FileKind.Kind.Regular ? Path : AtomicFile.BackupPath(Path);
        if (FileKind.Of(source).kind != FileKind.Kind.Regular) return;
        try { File.Copy(source, EarlierFormatPath); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Debug.LogError($"{source} could not be copied to {EarlierFormatPath} ({e.Message}); its backup keeps it until the second save from now.");
        }
    }

    public void ReadBackCurrentFormat()
    {
        if (FileKind.Of(EarlierFormatPath).kind != FileKind.Kind.Regular) return;
        try { File.Delete(EarlierFormatPath); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { Debug.LogWarning($"{EarlierFormatPath} could not be removed ({e.Message})."); }
    }

    public string KeepAside()
    {
        if (_keptAside != null) return _keptAside;
        // a record read from the backup (the save itself was unusable, or missing) is the backup's to keep
        var source = FileKind.Of(Path).kind == FileKind.Kind.Regular ? Path : AtomicFile.BackupPath(Path);
        if (FileKind.Of(source).kind != FileKind.Kind.Regular) return null;
        try { return _keptAside = System.IO.Path.GetFileName(AtomicFile.CopyAside(source)); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Debug.LogError($"{source} could not be copied aside ({e.Message}); its backup keeps it until the second save from now.");
            return null;
        }
    }
}
