using YearsTogether.Tests.quality;

namespace YearsTogether.Tests.layout;

/// <summary>With no level layout the game can use, it stops with one clear error instead of failing every frame.</summary>
public class NoLayoutTests : IDisposable
{
    private readonly LocalGame _game = new();

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData("missing")]
    [InlineData("broken")]
    public void With_no_usable_layout_the_game_says_so_once_and_stops(string how)
    {
        foreach (var file in Directory.GetFiles(Path.Combine(_game.Assets, "LevelData"), "Level*.json"))
            if (how == "missing") File.Delete(file);
            else File.WriteAllText(file, "{ not a layout");

        Frame.ResetAll();
        Frame.Strict = false;
        Services.UseLocal(DataFolder.Resolve(_game.Data.Data.Path));
        GameHost.Boot();
        Assert.True(Frame.RunUntil(() => Application.QuitRequested, 5), "the game did not stop");
        // the host would tick no more, but a stray frame must not fail either
        Frame.Run(3);

        var error = Assert.Single(_game.Log.At("error"));
        Assert.Equal(error, GameHost.Failure);
        Assert.Contains(Path.Combine(_game.Assets, "LevelData", "Level1"), error);
        Assert.EndsWith("and no other level layout can be used either; the game cannot start a level.", error);
    }
}
