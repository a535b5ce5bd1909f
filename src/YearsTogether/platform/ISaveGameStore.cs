using System.Text.Json.Nodes;

namespace YearsTogether;

/// <summary>Keeps the save record between launches, loaded and saved as one unit.</summary>
public interface ISaveGameStore
{
    /// <summary>The stored record, or null when there is none (a fresh install).</summary>
    JsonObject Load();

    /// <summary>Stores <paramref name="record"/> (the whole record as UTF-8 JSON text, as the file holds it) in full,
    /// replacing the previous one. The bytes are the caller's again once this returns.</summary>
    void Save(ReadOnlyMemory<byte> record);

    /// <summary>Keeps the stored file as it is now under a name of its own, before a save replaces values the game
    /// could not take from it; returns that name, or null when there is no file to keep.</summary>
    string KeepAside() => null;

    /// <summary>Keeps a copy of a record in an earlier format, read just now, until a record in the current format
    /// has been read back (<see cref="ReadBackCurrentFormat"/>).</summary>
    void KeepEarlierFormat() { }

    /// <summary>A record in the current format was read: the copy of the earlier one is no longer needed.</summary>
    void ReadBackCurrentFormat() { }
}
