using Xunit.Abstractions;

namespace YearsTogether.Tests.quality;

/// <summary>A whole level played by the bot again after a first play of it warmed every pool and cache: what each
/// part of it allocates on the game's thread. A frame in which nothing happens allocates nothing; what each phase may
/// still allocate is named beside it, and every figure is a ceiling a little above today's.</summary>
public class LevelPlayAllocationTests(ITestOutputHelper output) : GameTest
{
    public enum Phase { Start, Run, Finish, Atm, Win }

    private const int Phases = 5, MaxFrames = 20000, Level = 1;

    // each phase's ceiling over the whole level, a little above today's, and what it is still spent on
    private static readonly (Phase Phase, long MaxBytes, int MaxFrames)[] Ceilings =
    {
        // the scene's own starts in its first frame, and the pet wheel's draw (the pet it wins was copied with the
        // scene, and a save writes no record of its own)
        (Phase.Start, 26_000, 10),
        // the physics library's islands as knocked-over people join them; banknotes, spots, labels, ragdolls and
        // delayed calls make nothing
        (Phase.Run, 1_400, 6),
        // the library's islands, and the payout routine the ATM starts
        (Phase.Finish, 448, 2),
        // the grants and the done button: their reports, the level's end and the interstitial decision
        (Phase.Atm, 10_000, 19),
        // the theme progress fill's buttons, shown for the first time
        (Phase.Win, 160, 2),
    };

    [Fact]
    public void A_second_play_of_a_level_allocates_only_at_its_events()
    {
        Fakes.Prefs.SetInt(SceneManagement.LevelKey, Level);
        Random.InitState(7);
        GameHost.Boot();
        AutoplayBot.Start(AutoplayBot.StrategyKind.good, 0);
        Assert.True(Frame.RunUntil(() => GameManager.Instance.Alive() && SceneManager.ActiveScene.Name == SceneManagement.LevelScene, 30));
        int warm = SceneManager.ActiveScene.LoadCount;
        Assert.True(Frame.RunUntil(() => SceneManager.ActiveScene.LoadCount != warm, MaxFrames), "the warm-up play never ended");
        // the runtime now and then recompiles hot code on the thread: the least of two plays is the game's own
        var (bytes, frames) = PlayAgain();
        var (again, againFrames) = PlayAgain();
        foreach (var (phase, maxBytes, maxFrames) in Ceilings)
        {
            int p = (int)phase;
            bytes[p] = Math.Min(bytes[p], again[p]);
            frames[p] = Math.Min(frames[p], againFrames[p]);
            output.WriteLine($"{phase}: {bytes[p]} bytes in {frames[p]} frames");
        }
        Assert.All(Ceilings, c =>
        {
            Assert.True(bytes[(int)c.Phase] <= c.MaxBytes, $"{c.Phase}: {bytes[(int)c.Phase]} bytes, at most {c.MaxBytes}");
            Assert.True(frames[(int)c.Phase] <= c.MaxFrames, $"{c.Phase}: {frames[(int)c.Phase]} frames allocate, at most {c.MaxFrames}");
        });
    }

    // the level loaded again and played by the bot to its next-level button
    private static (long[] bytes, int[] frames) PlayAgain()
    {
        var bytes = new long[Phases];
        var frames = new int[Phases];
        Services.Prefs.SetInt(SceneManagement.LevelKey, Level);
        SceneManager.LoadSceneNow(SceneManagement.LevelScene);
        int measured = SceneManager.ActiveScene.LoadCount;
        for (int i = 0; i < MaxFrames && SceneManager.ActiveScene.LoadCount == measured; i++)
        {
            int phase = (int)PhaseNow();
            long before = GC.GetAllocatedBytesForCurrentThread();
            Frame.Tick(1 / 60f);
            long made = GC.GetAllocatedBytesForCurrentThread() - before;
            // the frame that builds the next level is a load, not play
            if (SceneManager.ActiveScene.LoadCount != measured) return (bytes, frames);
            bytes[phase] += made;
            if (made > 0) frames[phase]++;
        }
        Assert.Fail("the measured play never reached the next level");
        return default;
    }

    // what the player sees this frame
    private static Phase PhaseNow()
    {
        if (GameObject.Find("WinUI") != null) return Phase.Win;
        var couple = CoupleBehaviour.Instance;
        if (!couple.Alive()) return Phase.Start;
        if (couple.FinalRun) return ATMBehaviour.Instance.Alive() && ATMBehaviour.Instance.IsMoneyTaken ? Phase.Atm : Phase.Finish;
        return GameManager.Instance.Alive() && GameManager.Instance.IsPlaying ? Phase.Run : Phase.Start;
    }
}
