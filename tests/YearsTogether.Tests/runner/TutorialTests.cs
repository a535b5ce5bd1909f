using YearsTogether.Tests.house;

namespace YearsTogether.Tests.runner;

/// <summary>The first level's three hints, advanced by the tutorial volumes on the walk and in the house.</summary>
public class TutorialTests : HouseTest
{
    private const float FirstVolume = FinishPos + 3f;

    private static TutorialManager tutorial => TutorialManager.instance;
    private static string Hint => tutorial.myText.text;
    private static float HintScale => tutorial.myText.transform.localScale.X;

    private void BootFirstLevel() => BootToHouse(1, null, 1,
        Item("tutorial", FirstVolume, "\"hint\": 0"), Item("tutorial", AtmAt, "\"hint\": 1"), Item("tutorial", AtmAt, "\"hint\": 2"));

    private static (bool, bool, bool) Guides => (tutorial.stage1.activeSelf, tutorial.stage2.activeSelf, tutorial.stage3.activeSelf);

    private static void PutAtLastVolume() => PutInHouse(TutorialScreen.FirstPiece.X, TutorialScreen.FirstPiece.Z);

    [Fact]
    public void The_hints_follow_the_volumes_in_order_each_popping_in_from_nothing()
    {
        BootFirstLevel();
        Assert.Equal(0, tutorial.stage);
        Assert.Equal("", Hint);
        Assert.Equal((false, false, false), Guides);

        Put(couple.transform.position + new Vector3(0, 0, 3.5f));
        Frame.Run(3);
        Assert.Equal("TAKE MONEY FROM THE ATM", Hint);
        Assert.Equal((true, false, false), Guides);
        Assert.InRange(HintScale, 0f, 0.3f);
        Frame.RunSeconds(1f);
        Assert.Equal(1f, HintScale, 3);

        Put(ATMBehaviour.instance.transform.position);
        Frame.Run(3);
        Assert.Equal("UPGRADE YOUR HOUSE", Hint);
        Assert.Equal((false, true, false), Guides);
        Assert.InRange(HintScale, 0f, 0.3f);
    }

    [Fact]
    public void The_last_hint_waits_a_moment_and_stands_in_the_house_at_the_first_piece()
    {
        BootFirstLevel();
        tutorial.NextStage();
        tutorial.NextStage();
        var last = EngineObject.FindObjectsOfType<TutorialCubeBehaviour>().Find(v => v.isStage3);
        Assert.Equal(HouseFrame.ToWorld(TutorialScreen.FirstPiece), last.transform.position);

        PutAtLastVolume();
        Frame.RunSeconds(1.4f);
        Assert.Equal("UPGRADE YOUR HOUSE", Hint);
        Frame.RunSeconds(0.2f);
        Assert.Equal("PRESS DONE AND FINISH THE LEVEL", Hint);
        Assert.Equal((false, false, true), Guides);
        Assert.False(last.gameObject.activeSelf);
    }

    [Fact]
    public void Walking_in_and_out_of_the_last_volume_twice_takes_a_step_past_the_last_hint_that_changes_nothing()
    {
        BootFirstLevel();
        tutorial.NextStage();
        tutorial.NextStage();
        PutAtLastVolume();
        Frame.RunSeconds(0.3f);
        PutInHouse(0f, 3f);
        Frame.RunSeconds(0.3f);
        PutAtLastVolume();
        // the last hint pops in once: from then on it only grows, to its full size, whatever steps come after
        float largest = 0f, fallen = 0f;
        for (int frame = 0; frame < 120; frame++)
        {
            Frame.Tick(1 / 60f);
            if (Hint != "PRESS DONE AND FINISH THE LEVEL") continue;
            largest = MathF.Max(largest, HintScale);
            fallen = MathF.Max(fallen, largest - HintScale);
        }
        Assert.Equal("PRESS DONE AND FINISH THE LEVEL", Hint);
        Assert.Equal((false, false, true), Guides);
        Assert.Equal(1f, HintScale, 3);
        Assert.True(fallen < 0.05f, $"the hint shrank by {fallen:F2} as it grew: it popped in again");
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(2, true)]
    public void The_done_button_hides_the_hints_on_the_first_level_only(int level, bool stillShown)
    {
        BootToHouse(level);
        tutorial.NextStage();
        var done = couple.doneButton;
        Frame.RunSeconds(1f);
        Tap(UiSpace.CanvasToScreen(((RectTransform)done.transform).GetCanvasRect().center));
        Assert.Equal(stillShown, tutorial.GetComponent<Canvas>().enabled);
        Assert.True(GameObject.Find("WinUI").activeInHierarchy);
    }
}
