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
}
