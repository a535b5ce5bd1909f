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
ReplaySession replay;
try { replay = ReplaySession.Open(options, args); }
catch (ReplayRefusedException e) { return Refused(e); }
using var replayFolder = replay;
options = replay?.options ?? options;

DataFolder data;
try { data = DataFolder.Resolve(options.dataDir); }
catch (IOException e)
{
    // nowhere to keep the player's progress: say so plainly rather than crash
    Console.Error.WriteLine("error: " + LogText.Escape(e.Message));
    return 1;
}
try { replay?.PrepareFolder(data); }
catch (ReplayRefusedException e) { return Refused(e); }
// one game per data folder: two would write over each other's save and backup
using var folderLock = DataFolderLock.TryTake(data, out string lockProblem);
if (folderLock is null)
{
    Console.Error.WriteLine("error: " + LogText.Escape(lockProblem));
    return 1;
}
// only the game that holds the folder writes into it
StartupJitProfile.Start(data.path);
Debug.debugEnabled = options.debugLog;
using var log = new GameLog(data);
Services.UseLocal(data);
if (Services.ads is LocalAdsService localAds) localAds.mode = options.ads;
if (options.level.HasValue) Services.prefs.SetInt(SceneManagement.LevelKey, options.level.Value);
if (options.seed.HasValue) Random.InitState(options.seed.Value);

Frame.strict = false;
Application.isHeadless = options.headless;
PlayerSettings.renderScaleOverride = options.renderScale;
GameHost.Boot(options.dev);
ClosingSignals.Listen();
var bot = options.autoplay ? AutoplayBot.Start(options.bot, options.levels ?? 0) : null;
replay?.Begin(bot);
if (bot != null && options.winScreenshot != null && !options.headless)
{
    var winShot = Path.GetFullPath(options.winScreenshot);
    bot.onWinScreen = () => Engine.Raylib.WindowHost.RequestScreenshot(GameOptions.NumberedScreenshot(winShot, SceneManagement.LoadLevelNumber()));
}

int frames = 0;
if (options.headless)
{
    // with --levels the bot ends the run once they are played; ten minutes a level only stops a bot that is stuck
    const int FramesPerLevelCap = 60 * 60 * 10;
    int limit = options.frames ?? (options.levels is int levels ? levels * FramesPerLevelCap : 600);
    while (frames < limit && !Application.quitRequested)
    {
        Frame.Tick(replay?.FrameTime(1f / 60f) ?? 1f / 60f);
        frames++;
    }
}
else
{
    try
    {
        frames = Engine.Raylib.WindowHost.Run(new Engine.Raylib.WindowOptions
        {
            width = options.windowWidth,
            height = options.windowHeight,
            fullscreen = options.fullscreen,
            antialiasing = options.antialias switch
            {
                GameOptions.Antialias.msaa => Engine.Raylib.Antialiasing.Msaa,
                GameOptions.Antialias.none => Engine.Raylib.Antialiasing.None,
                _ => Engine.Raylib.Antialiasing.Fxaa,
            },
            fontFile = GameFonts.Display,
            iconFile = GameIcon.Window,
            reportStartup = options.startupTime,
            screenshotPath = options.screenshot == null ? null : Path.GetFullPath(options.screenshot),
            screenshotFrame = options.frames ?? 30,
            maxFrames = options.screenshot == null ? options.frames : null,
            frameTimeSource = replay?.windowFrameTime,
        });
    }
    catch (Engine.Raylib.NoDisplayException e)
    {
        Console.Error.WriteLine($"error: {e.Message}; or run with --headless");
        return 1;
    }
}

GameHost.Shutdown();
if (GameHost.failure != null) { replay?.Finish(null, data); return 1; }
if (options.levels is int wanted && bot.levelsPlayed < wanted)
    Console.Error.WriteLine($"warning: the bot played {bot.levelsPlayed} of {wanted} levels before the run stopped after {frames} frames");
var summary = JsonSerializer.Serialize(RunSummary.Collect(frames, bot));
Console.WriteLine(summary);
return replay?.Finish(summary, data) ?? 0;

// a replay the game will not play: one line naming the file and why, before a frame is played
int Refused(ReplayRefusedException e)
{
    Console.Error.WriteLine($"error: replay {options.replay}: {LogText.Escape(e.Message)}");
    return 2;
}
