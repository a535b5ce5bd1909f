namespace YearsTogether.Tests.runner;

/// <summary>The shipped first level leads a new player from the finish: the first hint, its arrow and a walking cue
/// are there from the finish on, the ATM brings the next hint, and no interface plate hides what the hints point at.</summary>
public class FirstLevelGuideTests : GameTest
{
    private const string AtmHint = "TAKE MONEY FROM THE ATM", HouseHint = "UPGRADE YOUR HOUSE";

    private static TutorialManager Tutorial => TutorialManager.Instance;
    private static WalkHint WalkHint => EngineObject.FindObjectOfType<WalkHint>();

    private void RunFirstLevelToTheFinish()
    {
        BootAt(1);
        Tap(OpenGround);
        Assert.True(Frame.RunUntil(() => CoupleBehaviour.Instance.FinalRun, 3000), "the run never finished");
    }

    // a world point as the camera puts it on the interface
    private static Vector2 OnCanvas(Vector3 world)
    {
        var p = Camera.Main.WorldToScreenPoint(world);
        return UiSpace.ScreenToCanvas(new Vector2(p.X, p.Y));
    }

    private static bool OnScreen(Vector3 world)
    {
        var p = Camera.Main.WorldToScreenPoint(world);
        return p.Z > 0f && p.X >= 0f && p.X <= Screen.Width && p.Y >= 0f && p.Y <= Screen.Height;
    }

    [Fact]
    public void From_the_finish_the_first_hint_its_arrow_and_the_walking_cue_show_and_the_atm_brings_the_next_hint()
    {
        RunFirstLevelToTheFinish();
        Assert.Equal(AtmHint, Tutorial.MyText.Value);

        Frame.RunSeconds(3f);
        Assert.Equal(AtmHint, Tutorial.MyText.Value);
        Assert.Equal(1f, Tutorial.MyText.Transform.LocalScale.X, 3);
        bool edgeArrow = EngineObject.FindObjectOfType<GuideEdgeArrow>().Shown;
        Assert.True(Tutorial.Stage1.ActiveInHierarchy && (OnScreen(Tutorial.Stage1.Transform.Position) || edgeArrow),
            "neither the ATM's arrow nor an arrow at the edge towards it is in view");
        Assert.True(WalkHint.Shown, "nothing shows how to walk");
        var done = (RectTransform)CoupleBehaviour.Instance.DoneButton.Transform;
        Assert.True(done.GameObject.ActiveInHierarchy);
        Assert.Equal(GameHud.DoneButtonPosition, done.AnchoredPosition);

        Input.KeyDown(Key.Up);
        Frame.Run(3);
        Assert.False(WalkHint.Shown);
        Assert.True(Frame.RunUntil(() => Tutorial.MyText.Value == HouseHint, 60 * 12), "walking to the ATM did not bring the next hint");
    }

    [Fact]
    public void On_the_walk_into_the_house_the_hint_plate_leaves_its_arrow_and_target_in_sight_and_no_caption_covers_a_spot()
    {
        RunFirstLevelToTheFinish();
        var plate = (RectTransform)Tutorial.MyText.Transform;
        var caption = GameObject.Find("LevelText").GetComponent<Text>();
        var spots = EngineObject.FindObjectsOfType<SpendSpot>();
        Input.KeyDown(Key.Up);
        int checkedFrames = 0;
        for (int frame = 0; frame < 60 * 14; frame += 6)
        {
            Frame.Run(6);
            var plateRect = plate.GetCanvasRect();
            foreach (var guide in new[] { Tutorial.Stage1, Tutorial.Stage2 })
            {
                if (!guide.ActiveInHierarchy || !OnScreen(guide.Transform.Position)) continue;
                var arrow = guide.GetComponent<TutorialGuide>();
                foreach (var point in new[] { guide.Transform.Position, guide.Transform.Position + Vector3.UnitY * 1.5f, arrow.Target })
                    Assert.False(plateRect.Contains(OnCanvas(point)), $"the hint plate {plateRect} covers its arrow or target at {point} = {OnCanvas(point)} ({Tutorial.MyText.Value}), frame {frame}");
                checkedFrames++;
            }
            foreach (var spot in spots)
            {
                var at = spot.RequiredText.Transform.Position;
                if (!spot.GameObject.ActiveInHierarchy || !OnScreen(at)) continue;
                Assert.False(caption.Enabled && caption.RectTransform.GetCanvasRect().Contains(OnCanvas(at)), $"the level caption covers {spot.Name}");
            }
        }
        Assert.Equal(HouseHint, Tutorial.MyText.Value);
        Assert.True(checkedFrames > 20, "the arrows were hardly in view");
    }

    // the canvas rectangle around world points as the camera puts them on the screen
    private static Rect AroundOnCanvas(IEnumerable<Vector3> points)
    {
        var lo = new Vector2(float.MaxValue);
        var hi = new Vector2(float.MinValue);
        foreach (var p in points)
        {
            var c = OnCanvas(p);
            lo = Vector2.Min(lo, c);
            hi = Vector2.Max(hi, c);
        }
        return new Rect(lo.X, lo.Y, hi.X - lo.X, hi.Y - lo.Y);
    }

    // a primitive part's box: its unit cube as its transform places it
    private static IEnumerable<Vector3> Corners(Transform part)
    {
        for (int i = 0; i < 8; i++)
            yield return part.TransformPoint(new Vector3((i & 1) - 0.5f, ((i >> 1) & 1) - 0.5f, ((i >> 2) & 1) - 0.5f));
    }

    // a world label's rectangle as the label renderer lays it out: centred at its point, lines sized by depth, glyphs
    // as wide as the game reckons them
    private static Rect LabelOnCanvas(WorldText label)
    {
        var camera = Camera.Main;
        var view = new Engine.Raylib.ViewSetup(camera, Vector3.Zero);
        var (center, pixels, _, _, _) = Engine.Raylib.WorldTextRenderer.Place(camera, view, label.Transform.Position, label.FontSize);
        var lines = label.Text.Split('\n');
        float width = lines.Max(l => l.Length) * ScreenFootprint.GlyphWidth * pixels, height = pixels * (1f + 1.1f * (lines.Length - 1));
        // the renderer's centre is y down
        var lo = UiSpace.ScreenToCanvas(new Vector2(center.X - width / 2f, Screen.Height - center.Y - height / 2f));
        var hi = UiSpace.ScreenToCanvas(new Vector2(center.X + width / 2f, Screen.Height - center.Y + height / 2f));
        return new Rect(lo.X, lo.Y, hi.X - lo.X, hi.Y - lo.Y);
    }

    private static bool Meet(Rect a, Rect b) => a.X < b.Max.X && b.X < a.Max.X && a.Y < b.Max.Y && b.Y < a.Max.Y;

    // what no plate may cover, named for the failure message
    private static IEnumerable<(string what, Rect rect)> KeptClear(SpendSpot[] spots)
    {
        foreach (var guide in new[] { Tutorial.Stage1, Tutorial.Stage2 })
        {
            if (!guide.ActiveInHierarchy || !OnScreen(guide.Transform.Position)) continue;
            for (int i = 0; i < guide.Transform.ChildCount; i++)
            {
                var part = guide.Transform.GetChild(i);
                yield return ($"{guide.Name}'s {part.Name}", AroundOnCanvas(Corners(part)));
            }
            var target = guide.GetComponent<TutorialGuide>().Target;
            yield return ($"{guide.Name}'s target", AroundOnCanvas(new[] { target + new Vector3(-0.7f, 0f, -0.7f), target + new Vector3(0.7f, 0f, 0.7f) }));
        }
        var couple = CoupleBehaviour.Instance.Transform.Position;
        yield return ("the couple", AroundOnCanvas(new[] { couple + new Vector3(-0.5f, 0f, 0f), couple + new Vector3(0.5f, 1.9f, 0f) }));
        foreach (var spot in spots)
        {
            if (!spot.GameObject.ActiveInHierarchy) continue;
            foreach (var label in new[] { spot.RequiredText, spot.NameText })
                if (label != null && label.Enabled && !string.IsNullOrEmpty(label.Text) && OnScreen(label.Transform.Position))
                    yield return ($"{spot.Name}'s label \"{label.Text.Replace('\n', ' ')}\"", LabelOnCanvas(label));
        }
    }

    // the plates shown over the house: the hint once grown in, the house's bar when up
    private static IEnumerable<(string name, Rect rect)> Plates()
    {
        var hint = (RectTransform)Tutorial.MyText.Transform;
        if (hint.LocalScale.X > 0.99f && !string.IsNullOrEmpty(Tutorial.MyText.Value)) yield return ("the hint plate", hint.GetCanvasRect());
        var bar = EngineObject.FindObjectOfType<IdleCurrencySystem>().IdleBar;
        if (bar.ActiveInHierarchy && bar.GetComponent<Image>().Enabled) yield return ("the house's bar", ((RectTransform)bar.Transform).GetCanvasRect());
    }

    [Theory]
    [InlineData(540, 960)]
    [InlineData(1920, 1080)]
    [InlineData(600, 1400)]
    public void Walking_through_the_whole_house_no_plate_covers_an_arrow_its_target_the_couple_or_a_spot_label(int width, int height)
    {
        Input.ScreenSize = new Vector2(width, height);
        RunFirstLevelToTheFinish();
        var spots = EngineObject.FindObjectsOfType<SpendSpot>().ToArray();
        var hint = (RectTransform)Tutorial.MyText.Transform;
        float lastMove = 0f;
        var lastHeight = hint.AnchoredPosition.Y;
        int frame = 0;
        void Check(string where)
        {
            foreach (var (plate, rect) in Plates())
            foreach (var (what, keep) in KeptClear(spots))
                Assert.False(Meet(rect, keep), $"{plate} {rect} covers {what} {keep} {where}, frame {frame}, at {width}x{height} ({Tutorial.MyText.Value})");
            if (hint.AnchoredPosition.Y != lastHeight)
            {
                Assert.True(Time.Now - lastMove > 0.25f, $"the hint plate moved twice within {Time.Now - lastMove:0.00} s, frame {frame}");
                lastMove = Time.Now;
                lastHeight = hint.AnchoredPosition.Y;
            }
        }

        // the first hint in the finish view, grown in
        for (; frame < 60; frame += 6) { Frame.Run(6); Check("in the finish view"); }
        Assert.Equal(AtmHint, Tutorial.MyText.Value);

        // on to the ATM and into the house, then to every spot in turn, nearest first, stopping on each a moment
        Input.KeyDown(Key.Up);
        for (; frame < 60 * 12 && Tutorial.MyText.Value != HouseHint; frame += 6) { Frame.Run(6); Check("on the way to the atm"); }
        Input.KeyUp(Key.Up);
        Assert.Equal(HouseHint, Tutorial.MyText.Value);
        var toVisit = spots.Where(s => s.GameObject.ActiveInHierarchy).ToList();
        while (toVisit.Count > 0)
        {
            var couple = CoupleBehaviour.Instance.Transform.Position;
            var next = toVisit.OrderBy(s => Vector3.DistanceSquared(s.Transform.Position, couple)).First();
            toVisit.Remove(next);
            for (int leg = 0; leg < 60 * 5; leg += 6, frame += 6)
            {
                var d = next.Transform.Position - CoupleBehaviour.Instance.Transform.Position;
                bool there = new Vector2(d.X, d.Z).Length() < 0.4f;
                foreach (var (key, on) in new[] { (Key.Right, d.X > 0.2f), (Key.Left, d.X < -0.2f), (Key.Up, d.Z > 0.2f), (Key.Down, d.Z < -0.2f) })
                    if (on && !there) Input.KeyDown(key); else Input.KeyUp(key);
                Frame.Run(6);
                Check($"walking to {next.Name}");
                if (there && leg > 60) break;
            }
        }
    }
}
