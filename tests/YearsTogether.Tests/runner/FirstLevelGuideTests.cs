namespace YearsTogether.Tests.runner;

/// <summary>The shipped first level leads a new player from the finish: the first hint, its arrow and a walking cue
/// are there from the finish on, the ATM brings the next hint, and no interface plate hides what the hints point at.</summary>
public class FirstLevelGuideTests : GameTest
{
    private const string AtmHint = "TAKE MONEY FROM THE ATM", HouseHint = "UPGRADE YOUR HOUSE";

    private static TutorialManager tutorial => TutorialManager.instance;
    private static WalkHint walkHint => EngineObject.FindObjectOfType<WalkHint>();

    private void RunFirstLevelToTheFinish()
    {
        BootAt(1);
        Tap(OpenGround);
        Assert.True(Frame.RunUntil(() => CoupleBehaviour.instance.finalRun, 3000), "the run never finished");
    }

    // a world point as the camera puts it on the interface
    private static Vector2 OnCanvas(Vector3 world)
    {
        var p = Camera.main.WorldToScreenPoint(world);
        return UiSpace.ScreenToCanvas(new Vector2(p.X, p.Y));
    }

    private static bool OnScreen(Vector3 world)
    {
        var p = Camera.main.WorldToScreenPoint(world);
        return p.Z > 0f && p.X >= 0f && p.X <= Screen.width && p.Y >= 0f && p.Y <= Screen.height;
    }

    [Fact]
    public void From_the_finish_the_first_hint_its_arrow_and_the_walking_cue_show_and_the_atm_brings_the_next_hint()
    {
        RunFirstLevelToTheFinish();
        Assert.Equal(AtmHint, tutorial.myText.text);

        Frame.RunSeconds(3f);
        Assert.Equal(AtmHint, tutorial.myText.text);
        Assert.Equal(1f, tutorial.myText.transform.localScale.X, 3);
        bool edgeArrow = EngineObject.FindObjectOfType<GuideEdgeArrow>().shown;
        Assert.True(tutorial.stage1.activeInHierarchy && (OnScreen(tutorial.stage1.transform.position) || edgeArrow),
            "neither the ATM's arrow nor an arrow at the edge towards it is in view");
        Assert.True(walkHint.shown, "nothing shows how to walk");
        var done = (RectTransform)CoupleBehaviour.instance.doneButton.transform;
        Assert.True(done.gameObject.activeInHierarchy);
        Assert.Equal(GameHud.DoneButtonPosition, done.anchoredPosition);

        input.KeyDown(Key.Up);
        Frame.Run(3);
        Assert.False(walkHint.shown);
        Assert.True(Frame.RunUntil(() => tutorial.myText.text == HouseHint, 60 * 12), "walking to the ATM did not bring the next hint");
    }

    [Fact]
    public void On_the_walk_into_the_house_the_hint_plate_leaves_its_arrow_and_target_in_sight_and_no_caption_covers_a_spot()
    {
        RunFirstLevelToTheFinish();
        var plate = (RectTransform)tutorial.myText.transform;
        var caption = GameObject.Find("LevelText").GetComponent<Text>();
        var spots = EngineObject.FindObjectsOfType<SpendSpot>();
        input.KeyDown(Key.Up);
        int checkedFrames = 0;
        for (int frame = 0; frame < 60 * 14; frame += 6)
        {
            Frame.Run(6);
            var plateRect = plate.GetCanvasRect();
            foreach (var guide in new[] { tutorial.stage1, tutorial.stage2 })
            {
                if (!guide.activeInHierarchy || !OnScreen(guide.transform.position)) continue;
                var arrow = guide.GetComponent<TutorialGuide>();
                foreach (var point in new[] { guide.transform.position, guide.transform.position + Vector3.UnitY * 1.5f, arrow.target })
                    Assert.False(plateRect.Contains(OnCanvas(point)), $"the hint plate {plateRect} covers its arrow or target at {point} = {OnCanvas(point)} ({tutorial.myText.text}), frame {frame}");
                checkedFrames++;
            }
            foreach (var spot in spots)
            {
                var at = spot.reqiuredText.transform.position;
                if (!spot.gameObject.activeInHierarchy || !OnScreen(at)) continue;
                Assert.False(caption.enabled && caption.rectTransform.GetCanvasRect().Contains(OnCanvas(at)), $"the level caption covers {spot.name}");
            }
        }
        Assert.Equal(HouseHint, tutorial.myText.text);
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
        var camera = Camera.main;
        var view = new Engine.Raylib.ViewSetup(camera, Vector3.Zero);
        var (center, pixels, _, _, _) = Engine.Raylib.WorldTextRenderer.Place(camera, view, label.transform.position, label.fontSize);
        var lines = label.text.Split('\n');
        float width = lines.Max(l => l.Length) * ScreenFootprint.GlyphWidth * pixels, height = pixels * (1f + 1.1f * (lines.Length - 1));
        // the renderer's centre is y down
        var lo = UiSpace.ScreenToCanvas(new Vector2(center.X - width / 2f, Screen.height - center.Y - height / 2f));
        var hi = UiSpace.ScreenToCanvas(new Vector2(center.X + width / 2f, Screen.height - center.Y + height / 2f));
        return new Rect(lo.X, lo.Y, hi.X - lo.X, hi.Y - lo.Y);
    }

    private static bool Meet(Rect a, Rect b) => a.x < b.max.X && b.x < a.max.X && a.y < b.max.Y && b.y < a.max.Y;

    // what no plate may cover, named for the failure message
    private static IEnumerable<(string what, Rect rect)> KeptClear(SpendSpot[] spots)
    {
        foreach (var guide in new[] { tutorial.stage1, tutorial.stage2 })
        {
            if (!guide.activeInHierarchy || !OnScreen(guide.transform.position)) continue;
            for (int i = 0; i < guide.transform.childCount; i++)
            {
                var part = guide.transform.GetChild(i);
                yield return ($"{guide.name}'s {part.name}", AroundOnCanvas(Corners(part)));
            }
            var target = guide.GetComponent<TutorialGuide>().target;
            yield return ($"{guide.name}'s target", AroundOnCanvas(new[] { target + new Vector3(-0.7f, 0f, -0.7f), target + new Vector3(0.7f, 0f, 0.7f) }));
        }
        var couple = CoupleBehaviour.instance.transform.position;
        yield return ("the couple", AroundOnCanvas(new[] { couple + new Vector3(-0.5f, 0f, 0f), couple + new Vector3(0.5f, 1.9f, 0f) }));
        foreach (var spot in spots)
        {
            if (!spot.gameObject.activeInHierarchy) continue;
            foreach (var label in new[] { spot.reqiuredText, spot.nameText })
                if (label != null && label.enabled && !string.IsNullOrEmpty(label.text) && OnScreen(label.transform.position))
                    yield return ($"{spot.name}'s label \"{label.text.Replace('\n', ' ')}\"", LabelOnCanvas(label));
        }
    }

    // the plates shown over the house: the hint once grown in, the house's bar when up
    private static IEnumerable<(string name, Rect rect)> Plates()
    {
        var hint = (RectTransform)tutorial.myText.transform;
        if (hint.localScale.X > 0.99f && !string.IsNullOrEmpty(tutorial.myText.text)) yield return ("the hint plate", hint.GetCanvasRect());
        var bar = EngineObject.FindObjectOfType<IdleCurrencySystem>().idleBar;
        if (bar.activeInHierarchy && bar.GetComponent<Image>().enabled) yield return ("the house's bar", ((RectTransform)bar.transform).GetCanvasRect());
    }

    [Theory]
    [InlineData(540, 960)]
    [InlineData(1920, 1080)]
    [InlineData(600, 1400)]
    public void Walking_through_the_whole_house_no_plate_covers_an_arrow_its_target_the_couple_or_a_spot_label(int width, int height)
    {
        input.screenSize = new Vector2(width, height);
        RunFirstLevelToTheFinish();
        var spots = EngineObject.FindObjectsOfType<SpendSpot>().ToArray();
        var hint = (RectTransform)tutorial.myText.transform;
        float lastMove = 0f;
        var lastHeight = hint.anchoredPosition.Y;
        int frame = 0;
        void Check(string where)
        {
            foreach (var (plate, rect) in Plates())
            foreach (var (what, keep) in KeptClear(spots))
                Assert.False(Meet(rect, keep), $"{plate} {rect} covers {what} {keep} {where}, frame {frame}, at {width}x{height} ({tutorial.myText.text})");
            if (hint.anchoredPosition.Y != lastHeight)
            {
                Assert.True(Time.time - lastMove > 0.25f, $"the hint plate moved twice within {Time.time - lastMove:0.00} s, frame {frame}");
                lastMove = Time.time;
                lastHeight = hint.anchoredPosition.Y;
            }
        }

        // the first hint in the finish view, grown in
        for (; frame < 60; frame += 6) { Frame.Run(6); Check("in the finish view"); }
        Assert.Equal(AtmHint, tutorial.myText.text);

        // on to the ATM and into the house, then to every spot in turn, nearest first, stopping on each a moment
        input.KeyDown(Key.Up);
        for (; frame < 60 * 12 && tutorial.myText.text != HouseHint; frame += 6) { Frame.Run(6); Check("on the way to the atm"); }
        input.KeyUp(Key.Up);
        Assert.Equal(HouseHint, tutorial.myText.text);
        var toVisit = spots.Where(s => s.gameObject.activeInHierarchy).ToList();
        while (toVisit.Count > 0)
        {
            var couple = CoupleBehaviour.instance.transform.position;
            var next = toVisit.OrderBy(s => Vector3.DistanceSquared(s.transform.position, couple)).First();
            toVisit.Remove(next);
            for (int leg = 0; leg < 60 * 5; leg += 6, frame += 6)
            {
                var d = next.transform.position - CoupleBehaviour.instance.transform.position;
                bool there = new Vector2(d.X, d.Z).Length() < 0.4f;
                foreach (var (key, on) in new[] { (Key.Right, d.X > 0.2f), (Key.Left, d.X < -0.2f), (Key.Up, d.Z > 0.2f), (Key.Down, d.Z < -0.2f) })
                    if (on && !there) input.KeyDown(key); else input.KeyUp(key);
                Frame.Run(6);
                Check($"walking to {next.name}");
                if (there && leg > 60) break;
            }
        }
    }
}
