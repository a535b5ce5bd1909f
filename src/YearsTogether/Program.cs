using System.Text.Json;
using YearsTogether;

GameOptions options;
try { options = GameOptions.Parse(args); }
catch (GameOptions.UsageException e)
{
    Console.Error.WriteLine("error: " + e.Message);
    Console.Error.WriteLine(GameOptions.Usage());
    return 2;
}
if (options.help) { Console.WriteLine(GameOptions.Usage()); return 0; }

DataFolder data;
try { data = DataFolder.Resolve(options.dataDir); }
catch (IOException e)
{
    // nowhere to keep the player's progress: say so plainly rather than crash
    Console.Error.WriteLine("error: " + e.Message);
    return 1;
}
using var log = new GameLog(data);
Services.UseLocal(data);
if (Services.ads is LocalAdsService localAds) localAds.mode = options.ads;
if (options.level.HasValue) Services.prefs.SetInt(SceneManagement.LevelKey, options.level.Value);
if (options.seed.HasValue) Random.InitState(options.seed.Value);

Frame.strict = false;
Application.isHeadless = options.headless;
GameHost.Boot();
var bot = options.autoplay ? AutoplayBot.Start(options.bot, options.levels ?? 0) : null;
if (bot != null && options.winScreenshot != null && !options.headless)
{
    var winShot = Path.GetFullPath(options.winScreenshot);
    bot.onWinScreen = () => Engine.Raylib.WindowHost.RequestScreenshot(winShot);
}

int frames = 0;
if (options.headless)
{
    // a bot told how many levels to play plays them all; otherwise a short run
    int limit = options.frames ?? (bot != null && options.levels.HasValue ? 10_000_000 : 600);
    while (frames < limit && !Application.quitRequested)
    {
        Frame.Tick(1f / 60f);
        frames++;
    }
}
else
{
    frames = Engine.Raylib.WindowHost.Run(new Engine.Raylib.WindowOptions
    {
        width = options.windowWidth,
        height = options.windowHeight,
        fullscreen = options.fullscreen,
        msaa = options.msaa,
        reportStartup = options.startupTime,
        screenshotPath = options.screenshot == null ? null : Path.GetFullPath(options.screenshot),
        screenshotFrame = options.frames ?? 30,
        maxFrames = options.screenshot == null ? options.frames : null,
    });
}

GameHost.Shutdown();
Console.WriteLine(JsonSerializer.Serialize(RunSummary.Collect(frames, bot)));
return 0;
