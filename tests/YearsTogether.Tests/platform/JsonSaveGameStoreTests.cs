using System.Text.Json.Nodes;

namespace YearsTogether.Tests;

public class JsonSaveGameStoreTests : DataFolderTest
{
    [Fact]
    public void A_fresh_install_has_no_record()
    {
        Assert.Null(new JsonSaveGameStore(Dir.Data).Load());
        Assert.Empty(Log.Lines);
    }

    [Fact]
    public void Everything_saved_comes_back_unchanged_including_fields_the_game_does_not_know()
    {
        var record = JsonNode.Parse("""
            {"Money": 1800, "MS_TV": 2350, "isVibration": true, "petClaimOrder": 3,
             "fromALaterVersion": {"list": [1, 2.5, "é ü ♥", null], "flag": false}, "ratio": 0.1}
            """)!.AsObject();
        var store = new JsonSaveGameStore(Dir.Data);
        store.Save(record);

        var loaded = new JsonSaveGameStore(Dir.Data).Load();
        Assert.True(JsonNode.DeepEquals(record, loaded), loaded?.ToJsonString());
    }

    [Fact]
    public void Saving_keeps_the_previous_save_as_backup()
    {
        var store = new JsonSaveGameStore(Dir.Data);
        store.Save(new JsonObject { ["Money"] = 100 });
        store.Save(new JsonObject { ["Money"] = 200 });

        Assert.Equal(200, (int)store.Load()["Money"]);
        Assert.Contains("100", Dir.Read("save.json.bak"));
    }

    [Fact]
    public void A_save_missing_beside_its_backup_loads_the_backup_where_it_lies()
    {
        // what a replace cut short leaves where renaming over a file is not atomic
        var store = new JsonSaveGameStore(Dir.Data);
        store.Save(new JsonObject { ["Money"] = 100 });
        store.Save(new JsonObject { ["Money"] = 200 });
        File.Delete(Dir.PathOf("save.json"));

        var loaded = new JsonSaveGameStore(Dir.Data).Load();

        Assert.Equal(100, (int)loaded["Money"]);
        Assert.Equal($"{Dir.PathOf("save.json")} is missing; using the backup save.json.bak.", Assert.Single(Log.Problems));
        Assert.Equal(["save.json.bak"], Dir.Files);
    }

    [Fact]
    public void A_corrupt_save_with_a_good_backup_falls_back_to_the_backup()
    {
        var store = new JsonSaveGameStore(Dir.Data);
        store.Save(new JsonObject { ["Money"] = 100 });
        store.Save(new JsonObject { ["Money"] = 200 });
        Dir.Write("save.json", "{\"Money\": 2");

        var loaded = store.Load();

        Assert.Equal(100, (int)loaded["Money"]);
        var error = Assert.Single(Log.Problems);
        Assert.Contains(Dir.PathOf("save.json"), error);
        Assert.Contains("using the backup save.json.bak", error);
        Assert.Contains(Dir.Files, f => f.StartsWith("save.json.corrupt-"));
    }

    [Fact]
    public void A_record_larger_than_the_game_reads_back_is_never_written()
    {
        var store = new JsonSaveGameStore(Dir.Data);
        store.Save(new JsonObject { ["Money"] = 100 });

        store.Save(new JsonObject { ["Money"] = 200, ["note"] = new string('x', (int)AtomicFile.MaxBytes) });

        Assert.Equal("100", JsonNode.Parse(Dir.Read("save.json"))!["Money"]!.ToJsonString());
        var error = Assert.Single(Log.Problems);
        Assert.Contains(Dir.PathOf("save.json"), error);
        Assert.Contains("more than the 16 MB the game reads back", error);
        // the session goes on from the record all the same
        Assert.Equal(200, (int)store.Load()["Money"]);
    }
}
