using YearsTogether.Tests.runner;

namespace YearsTogether.Tests.feel;

public class WorldLookTests : RunnerTest
{
    [Theory]
    [InlineData(0f, 1f)]
    [InlineData(WorldLabelFade.ClearWithin, 1f)]
    [InlineData((WorldLabelFade.ClearWithin + WorldLabelFade.GoneBeyond) / 2f, 0.5f)]
    [InlineData(WorldLabelFade.GoneBeyond, 0f)]
    [InlineData(500f, 0f)]
    public void Labels_fade_out_with_distance(float distance, float alpha) =>
        Assert.Equal(alpha, WorldLabelFade.Alpha(distance), 3);

    [Fact]
    public void Only_the_next_rows_of_gate_labels_are_seen()
    {
        BootWith(2, Gate(20, 1, "year"), Gate(45, 1, "year"), Gate(120, 1, "year"), Gate(200, 1, "year"));
        Frame.Run(3);
        var cam = Camera.Main.Transform.Position;
        var alphas = Enumerable.Range(0, 4).Select(i => GateAt(i).GetComponentInChildren<WorldText>()).ToList();
        Assert.Equal(1f, alphas[0].Color.A);
        Assert.Equal(0f, alphas[2].Color.A);
        Assert.Equal(0f, alphas[3].Color.A);
        Assert.Equal(0f, alphas[3].OutlineColor.A);

        // walking on brings the far ones in
        StartRun();
        WalkPast(100);
        Assert.True(GateAt(2).GetComponentInChildren<WorldText>().Color.A > 0.9f);
    }

    // a label's line height on screen, worked out as the renderer does: through the camera, by depth
    private static float PixelsHigh(WorldText label)
    {
        var cam = Camera.Main;
        float depth = cam.WorldToScreenPoint(label.Transform.Position).Z;
        return label.FontSize * new Engine.Raylib.ViewSetup(cam, Vector3.Zero).FocalPixels / depth;
    }

    [Theory]
    [InlineData(540, 960)]
    [InlineData(1080, 1920)]
    [InlineData(1920, 1080)]
    public void The_next_pair_reads_at_a_glance_and_the_pair_after_it_too_in_any_window(int width, int height)
    {
        Input.ScreenSize = new Vector2(width, height);
        // rows as the shipped levels space them: the first 28 ahead, then about one a second and a half
        BootWith(2,
            Gate(28, 16, "week", offset: -1.7f, group: "a"), Gate(28, 3, "month", offset: 1.7f, group: "a"),
            Gate(56, 180, "day", offset: -1.7f, group: "b"), Gate(56, 1, "year", red: true, offset: 1.7f, group: "b"),
            Gate(84, 2, "year", offset: -1.7f, group: "c"), Gate(84, 45, "day", offset: 1.7f, group: "c"),
            Gate(112, 2, "year", group: "d"));
        float scale = height / 960f;

        void AssertReadable(int next, int after, int beyond)
        {
            foreach (int i in new[] { next, next + 1 })
                Assert.True(PixelsHigh(GateAt(i).GateText) >= 28f * scale, $"gate {i}'s number is {PixelsHigh(GateAt(i).GateText):0.0} px high");
            foreach (int i in new[] { after, after + 1 })
            {
                Assert.True(PixelsHigh(GateAt(i).GateText) >= 16f * scale, $"gate {i}'s number is {PixelsHigh(GateAt(i).GateText):0.0} px high");
                Assert.True(GateAt(i).GateText.Color.A > 0.99f && GateAt(i).UnitText.Color.A > 0.99f, $"gate {i} is faded");
            }
            Assert.True(GateAt(beyond).GateText.Color.A < 0.5f, $"gate {beyond}, a row farther, has not faded");
        }

        // on the start screen, and again as the couple passes the first row
        Frame.Run(3);
        AssertReadable(0, 2, 4);
        StartRun();
        WalkPast(28.5f);
        AssertReadable(2, 4, 6);
    }

    [Theory]
    // seen from low behind, through the frame: hidden
    [InlineData(0f, 2f, 30f, 0f, 2f, 45f, true)]
    // seen through a post
    [InlineData(-1.75f, 1.5f, 30f, -1.75f, 1.5f, 45f, true)]
    // over the beam from the run camera's height
    [InlineData(0f, 6.5f, 38f, 0f, 2.6f, 44.8f, false)]
    // beside the gate
    [InlineData(5f, 2f, 30f, 5f, 2f, 45f, false)]
    // the title still in front of the gate
    [InlineData(0f, 2f, 30f, 0f, 2f, 38f, false)]
    public void A_gate_covers_what_its_frame_stands_in_front_of(float ex, float ey, float ez, float px, float py, float pz, bool covered)
    {
        BootWith(2, Gate(40, 1, "year"));
        Assert.Equal(covered, TitleOcclusion.Covers(GateAt(0).Transform, new Vector3(ex, ey, ez), new Vector3(px, py, pz)));
    }

    [Fact]
    public void The_title_fades_while_covered_and_comes_back()
    {
        BootWith(2, Gate(40, 1, "year"));
        SetLevel(2);
        var occlusion = RunFeedback.Instance.GetComponent<TitleOcclusion>();
        Frame.Run(3);
        Assert.Equal(1f, occlusion.Alpha);
        Assert.Equal(1f, Couple.LevelText.Color.A);
        // a gate set down right in front of the couple's title
        var gate = GateAt(0).Transform;
        var pose = GateAt(0).GetComponent<PathPositioner>();
        pose.Enabled = false;
        var eye = Camera.Main.Transform.Position;
        var title = Couple.LevelText.Transform.Position;
        gate.Position = Vector3.Lerp(eye, title, 0.8f) - new Vector3(0f, 1.5f, 0f);
        Frame.RunSeconds(0.3f);
        Assert.Equal(0f, occlusion.Alpha);
        Assert.Equal(0f, Couple.LevelText.Color.A);
        Assert.Equal(0f, Couple.LevelTxt.OutlineColor.A);
        gate.Position += new Vector3(20f, 0f, 0f);
        Frame.RunSeconds(0.3f);
        Assert.Equal(1f, occlusion.Alpha);
    }

    [Theory]
    [InlineData(1, "meadow")]
    [InlineData(5, "meadow")]
    [InlineData(6, "autumn")]
    [InlineData(8, "autumn")]
    [InlineData(15, "seaside")]
    [InlineData(16, "city")]
    [InlineData(21, "night")]
    [InlineData(26, "meadow")]
    [InlineData(0, "meadow")]
    public void Each_band_of_levels_has_its_own_look(int level, string band) =>
        Assert.Equal(band, SceneryBands.ForLevel(level).Name);

    [Theory]
    [InlineData(1)]
    [InlineData(8)]
    [InlineData(15)]
    [InlineData(21)]
    public void The_level_is_lit_and_dressed_by_its_band(int level)
    {
        BootWith(level);
        var band = SceneryBands.ForLevel(level);
        Assert.Equal(band.Sky, Camera.Main.BackgroundColor);
        Assert.Equal(band.Ambient, RenderSettings.AmbientLight);
        Assert.Equal(band.Grass, GameObject.Find("World").Transform.Find("Ground").GetComponentInChildren<MeshRenderer>().SharedMaterial.Color);
        var landmarks = GameObject.Find("Landmarks");
        if (band.Landmark == SceneryBand.LandmarkKind.None) Assert.Null(landmarks);
        else Assert.True(landmarks.Transform.ChildCount > 10);
    }

    [Fact]
    public void The_fly_in_ends_at_the_run_camera_and_a_tap_hurries_it()
    {
        BootWith(2);
        var intro = Camera.Main.GetComponent<CameraIntro>();
        Assert.False(intro.Done);
        StartRun();
        Frame.RunSeconds(CameraIntro.HurryTime + 0.05f);
        Assert.True(intro.Done);
        Assert.True(GameManager.Instance.IsPlaying);
    }
}
