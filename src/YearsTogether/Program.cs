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
if (options.Help) { Console.WriteLine(GameOptions.Usage()); return 0; }
ReplaySession replay;
try { replay = ReplaySession.Open(options, args); }
catch (ReplayRefusedException e) { return Refused(e); }
using var replayFolder = replay;
options = replay?.Options ?? options;

DataFolder data;
try { data = DataFolder.Resolve(options.DataDir); }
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
StartupJitProfile.Start(data.Path);
Debug.DebugEnabled = options.DebugLog;
using var log = new GameLog(data);
Services.UseLocal(data);
if (Services.Ads is LocalAdsService localAds) localAds.Mode = options.Ads;
if (options.Level.HasValue) Services.Prefs.SetInt(SceneManagement.LevelKey, options.Level.Value);
if (options.Seed.HasValue) Random.InitState(options.Seed.Value);

Frame.Strict = false;
Application.IsHeadless = options.Headless;
PlayerSettings.RenderScaleOverride = options.RenderScale;
GameHost.Boot(options.Dev);
ClosingSignals.Listen();
var bot = options.Autoplay ? AutoplayBot.Start(options.Bot, options.Levels ?? 0) : null;
replay?.Begin(bot);
if (bot != null && options.WinScreenshot != null && !options.Headless)
{
    var winShot = Path.GetFullPath(options.WinScreenshot);
    bot.OnWinScreen = () => Engine.Raylib.WindowHost.RequestScreenshot(GameOptions.NumberedScreenshot(winShot, SceneManagement.LoadLevelNumber()));
}

int frames = 0;
if (options.Headless)
{
    // with --levels the bot ends the run once they are played; ten minutes a level only stops a bot that is stuck
    const int FramesPerLevelCap = 60 * 60 * 10;
    int limit = options.Frames ?? (options.Levels is int levels ? levels * FramesPerLevelCap : 600);
    while (frames < limit && !Application.QuitRequested)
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
            Width = options.WindowWidth,
            Height = options.WindowHeight,
            Fullscreen = options.Fullscreen,
            Antialiasing = options.Antialias switch
            {
                GameOptions.AntialiasMode.msaa => Engine.Raylib.Antialiasing.Msaa,
                GameOptions.AntialiasMode.none => Engine.Raylib.Antialiasing.None,
                _ => Engine.Raylib.Antialiasing.Fxaa,
            },
            FontFile = GameFonts.Display,
            IconFile = GameIcon.Window,
            ReportStartup = options.StartupTime,
            ScreenshotPath = options.Screenshot == null ? null : Path.GetFullPath(options.Screenshot),
            ScreenshotFrame = options.Frames ?? 30,
            MaxFrames = options.Screenshot == null ? options.Frames : null,
            FrameTimeSource = replay?.WindowFrameTime,
        });
    }
    catch (Engine.Raylib.NoDisplayException e)
    {
        Console.Error.WriteLine($"error: {e.Message}; or run with --headless");
        return 1;
    }
}

GameHost.Shutdown();
if (GameHost.Failure != null) { replay?.Finish(null, data); return 1; }
if (options.Levels is int wanted && bot.LevelsPlayed < wanted)
    Console.Error.WriteLine($"warning: the bot played {bot.LevelsPlayed} of {wanted} levels before the run stopped after {frames} frames");
var summary = JsonSerializer.Serialize(RunSummary.Collect(frames, bot));
Console.WriteLine(summary);
return replay?.Finish(summary, data) ?? 0;

// a replay the game will not play: one line naming the file and why, before a frame is played
int Refused(ReplayRefusedException e)
{
    Console.Error.WriteLine($"error: replay {options.Replay}: {LogText.Escape(e.Message)}");
    return 2;
}
