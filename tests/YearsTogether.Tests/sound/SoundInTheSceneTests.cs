using YearsTogether.Tests.runner;

namespace YearsTogether.Tests.sound;

/// <summary>The sound a player hears through the real level: each effect panned to where it happens on the screen,
/// the interface in the middle, and the tune of the level's scenery band.</summary>
public class SoundInTheSceneTests : RunnerTest
{
    private readonly RecordingAudioDevice _device = new();

    // opened before the game boots, as the window does
    public SoundInTheSceneTests() => Audio.Open(_device);

    public override void Dispose()
    {
        Audio.Close();
        base.Dispose();
    }

    [Theory]
    [InlineData(0.05f, -0.9f)]
    [InlineData(0.25f, -0.5f)]
    [InlineData(0.5f, 0f)]
    [InlineData(0.75f, 0.5f)]
    [InlineData(0.95f, 0.9f)]
    public void A_sound_on_the_road_is_panned_by_where_the_view_shows_it(float across, float pan)
    {
        BootWith(3);
        StartRun();
        Frame.RunSeconds(1f);
        var ray = Camera.Main.ScreenPointToRay(new Vector2(across * Screen.Width, Screen.Height * 0.3f));
        var onRoad = ray.Origin + ray.Direction * (-ray.Origin.Y / ray.Direction.Y);
        Assert.Equal(pan, Audio.PanAt(onRoad), 2);
        // behind the camera there is no side to give it
        Assert.Equal(0f, Audio.PanAt(Camera.Main.Transform.Position - Camera.Main.Transform.Forward * 5f));
    }

    [Fact]
    public void A_run_past_gates_on_the_left_the_middle_and_the_right_sounds_from_each_side_in_turn()
    {
        float[] offsets = { -2.5f, 0f, 2.5f };
        BootWith(3, Gate(30, 1, "month", offset: offsets[0]), Gate(60, 1, "month", offset: offsets[1]), Gate(90, 1, "month", offset: offsets[2]),
            Item("capsule", 120, "\"offset\": 2.5"));
        var follower = Couple.GetComponent<PathFollower>();
        StartRun();
        for (int i = 0; i < offsets.Length; i++)
        {
            follower.MotionOffset = new Vector2(offsets[i], 0f);
            WalkPast(30 * (i + 1) + 1);
        }
        // what the couple itself meets sounds from where it is too
        WalkPast(121);

        var heard = _device.Played.Select(p => (p.Name, side: Side(p.Pan))).ToList();
        Assert.Equal(new[] { ("tap", 0), ("goodGate", -1), ("goodGate", 0), ("goodGate", 1), ("capsule", 1) }, heard);
        Assert.Contains("runMeadow", _device.Loops);
    }

    // -1 well to the left, 1 well to the right, 0 about the middle; anything between fails the comparison
    private static int Side(float pan) => pan < -0.25f ? -1 : pan > 0.25f ? 1 : Math.Abs(pan) < 0.08f ? 0 : 99;

    [Theory]
    [InlineData(1, "runMeadow")]
    [InlineData(7, "runAutumn")]
    [InlineData(12, "runSeaside")]
    [InlineData(18, "runCity")]
    [InlineData(21, "runNight")]
    public void Each_scenery_band_plays_its_own_run_tune_then_the_house_tune_after_the_finish(int level, string tune)
    {
        BootWith(level, Item("finishTrigger", 40), Item("finishPos", 44));
        Assert.Equal(new[] { tune }, _device.Loops);
        StartRun();
        Assert.True(Frame.RunUntil(() => Couple.FinalRun, 1200), "the couple never reached the finish");
        Frame.Run(2);
        Assert.Equal(new[] { tune, "houseTune" }, _device.Loops);
    }
}
