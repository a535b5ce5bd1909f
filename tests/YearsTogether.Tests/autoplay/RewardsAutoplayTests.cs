using System.Text.Json;
using System.Text.Json.Nodes;
using YearsTogether.Tests.quality;

namespace YearsTogether.Tests.autoplay;

/// <summary>The real program with the bot over the twelve theme levels: every theme claimed on the progress screen,
/// one pet a level from the wheel in its fixed order.</summary>
public class RewardsAutoplayTests : IDisposable
{
    private readonly string _data = Path.Combine(Path.GetTempPath(), "yt-rewards-" + Guid.NewGuid().ToString("N"));

    public void Dispose() { if (Directory.Exists(_data)) Directory.Delete(_data, true); }

    [Fact]
    [Trait("Category", "Slow")]
    public void Twelve_autoplayed_levels_own_the_four_themes_and_the_pets_in_the_wheels_order()
    {
        var (code, stdout, stderr) = BuiltProgram.Run("YearsTogether",
            new[] { "--headless", "--autoplay", "--levels", "12", "--seed", "3", "--data-dir", _data }, 600);
        Assert.True(code == 0, stderr);
        var summary = JsonDocument.Parse(stdout.Trim().Split('\n')[^1]).RootElement;
        Assert.Equal(12, summary.GetProperty("levelsPlayed").GetInt32());
        Assert.Equal(4, summary.GetProperty("themesOwned").GetInt32());
        Assert.Equal("asian", summary.GetProperty("theme").GetString());

        var save = JsonNode.Parse(File.ReadAllText(Path.Combine(_data, "save.json")))!.AsObject();
        foreach (var path in new[] { "themes/owned/gothic", "themes/owned/royal", "themes/owned/hippie", "themes/owned/asian", "themes/current/asian" })
            Assert.True(StoredRecord.Holds(save, path), path);
        foreach (var path in new[] { "themes/current/gothic", "themes/current/royal", "themes/current/hippie" })
            Assert.False(StoredRecord.Holds(save, path), path);
        Assert.Equal(8, (int)save["petClaimOrder"]!);

        var events = File.ReadAllLines(Path.Combine(_data, "analytics.jsonl")).Select(l => JsonDocument.Parse(l).RootElement)
            .Where(l => l.TryGetProperty("name", out _)).Select(l => (name: l.GetProperty("name").GetString(), level: l.GetProperty("level").GetInt32()))
            .ToList();
        var pets = events.Where(e => e.name!.StartsWith("pet_")).Select(e => e.name).ToList();
        var order = PetWheelScreen.GrantOrder.Select(p => $"pet_{p}_claimed").ToList();
        Assert.Equal(order, pets);
        var themes = events.Where(e => e.name!.StartsWith("theme_")).ToList();
        Assert.Equal(new[] { ("theme_royal_claimed", 3), ("theme_gothic_claimed", 6), ("theme_hippie_claimed", 9), ("theme_asian_claimed", 12) },
            themes.Select(t => (t.name!, t.level)).ToArray());
    }
}
