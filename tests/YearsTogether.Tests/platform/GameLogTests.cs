namespace YearsTogether.Tests;

public class GameLogTests : IDisposable
{
    private readonly TempDataFolder _dir = new();

    public void Dispose() => _dir.Dispose();

    [Fact]
    public void Log_lines_are_appended_to_game_log_until_it_is_closed()
    {
        var at = new DateTime(2026, 12, 23, 10, 0, 0, DateTimeKind.Utc);
        using (new GameLog(_dir.data, () => at))
        {
            Debug.Log("first");
            Debug.LogError("The social network service failed to initialise.");
        }
        Debug.Log("after closing");
        using (new GameLog(_dir.data, () => at)) Debug.LogWarning("next launch");

        Assert.Equal(
            "2026-12-23T10:00:00.000Z [info] first\n" +
            "2026-12-23T10:00:00.000Z [error] The social network service failed to initialise.\n" +
            "2026-12-23T10:00:00.000Z [warning] next launch\n",
            _dir.Read("game.log"));
    }
}
