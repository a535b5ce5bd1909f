using System.Text.Json.Nodes;

namespace YearsTogether.Tests;

/// <summary>A record handed to a save-game store as the game hands it: written out as the file holds it.</summary>
public static class SaveStoreRecords
{
    public static void Save(this ISaveGameStore store, JsonObject record)
    {
        ArgumentNullException.ThrowIfNull(record);
        record.WriteTo(JsonFile.BeginWrite());
        store.Save(JsonFile.EndWrite());
    }
}
