using System.Text.Json.Nodes;

namespace YearsTogether.Tests;

/// <summary>Save-game store double: keeps the last record saved, in a buffer of its own, and counts the saves.</summary>
public sealed class MemorySaveStore : ISaveGameStore
{
    private byte[] _saved = new byte[8192];
    private int _length = -1;
    private JsonObject _stored;

    /// <summary>What a load returns (a copy); null is a fresh install. Set it to stand for a stored file.</summary>
    public JsonObject Stored
    {
        get
        {
            if (_stored == null && _length >= 0) _stored = (JsonObject)JsonNode.Parse(_saved.AsSpan(0, _length));
            return _stored;
        }
        set
        {
            _stored = value;
            _length = -1;
        }
    }

    public int SaveCount;

    /// <summary>The last record saved, as the file would hold it.</summary>
    public string SavedText => _length < 0 ? null : System.Text.Encoding.UTF8.GetString(_saved, 0, _length);

    public JsonObject Load() => (JsonObject)Stored?.DeepClone();

    public void Save(ReadOnlyMemory<byte> record)
    {
        // the buffer is kept from save to save, so a save in a measured play makes nothing
        if (_saved.Length < record.Length) _saved = new byte[record.Length * 2];
        record.Span.CopyTo(_saved);
        _length = record.Length;
        _stored = null;
        SaveCount++;
    }
}
