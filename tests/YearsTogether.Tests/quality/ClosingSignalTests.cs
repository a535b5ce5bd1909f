using System.Diagnostics;
using System.Text.Json;

namespace YearsTogether.Tests.quality;

/// <summary>The real program, told to close by a signal (a logout, a closed terminal, Ctrl+C): it saves as its own
/// quit does and exits cleanly with its summary.</summary>
public class ClosingSignalTests : IDisposable
{
    private readonly TempDataFolder _data = new();

    public void Dispose() => _data.Dispose();

    [Theory]
    [InlineData("TERM")]
    [InlineData("HUP")]
    [InlineData("INT")]
    public async Task A_closing_signal_saves_and_exits_cleanly(string signal)
    {
        var info = BuiltProgram.StartInfo("YearsTogether", "--headless", "--frames", "10000000", "--level", "3", "--data-dir", _data.Data.Path);
        // a test host started in the background or under nohup passes on ignored signals; a player's game starts
        // with them as they are, so the child gets them back at their defaults
        info.ArgumentList.Insert(0, info.FileName);
        info.ArgumentList.Insert(0, "--default-signal=HUP,INT,TERM");
        info.FileName = "env";
        using var game = Process.Start(info);
        var stdout = game.StandardOutput.ReadToEndAsync();
        var stderr = game.StandardError.ReadToEndAsync();
        var log = _data.PathOf("game.log");
        var save = _data.PathOf("save.json");
        var watch = Stopwatch.StartNew();
        // the level scene is up once the services have answered
        while (!(File.Exists(log) && File.ReadAllText(log).Contains("social: app activated")) && watch.Elapsed.TotalSeconds < 30)
            await Task.Delay(50);
        Assert.False(File.Exists(save), "a save was written before the signal; this test could not tell");

        using (var kill = Process.Start("kill", new[] { "-s", signal, game.Id.ToString() })) kill.WaitForExit();
        if (!game.WaitForExit(20_000))
        {
            game.Kill();
            Assert.Fail($"SIG{signal} did not close the game");
        }

        Assert.True(game.ExitCode == 0, $"exit code {game.ExitCode}: {await stderr}");
        Assert.True(File.Exists(save), "the game closed without saving");
        var summary = JsonDocument.Parse((await stdout).Trim().Split('\n')[^1]).RootElement;
        Assert.Equal(3, summary.GetProperty("level").GetInt32());
    }
}
