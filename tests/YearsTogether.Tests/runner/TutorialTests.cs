using YearsTogether.Tests.house;

namespace YearsTogether.Tests.runner;

/// <summary>The first level's three hints, advanced by the tutorial volumes on the walk and in the house.</summary>
public class TutorialTests : HouseTest
{
    private const float FirstVolume = FinishPos + 3f;

    private static TutorialManager Tutorial => TutorialManager.Instance;
    private static string Hint => Tutorial.MyText.Value;
    private static float HintScale => Tutorial.MyText.Transform.LocalScale.X;

    private void BootFirstLevel() => BootToHouse(1, null, 1,
        Item("tutorial", FirstVolume, "\"hint\": 0"), Item("tutorial", AtmAt, "\"hint\": 1"), Item("tutorial", AtmAt, "\"hint\": 2"));

    private static (bool, bool, bool) Guides => (Tutorial.Stage1.ActiveSelf, Tutorial.Stage2.ActiveSelf, Tutorial.Stage3.ActiveSelf);

    // the house's own right, along its ground plan's x
    private static Vector3 HouseRight => HouseFrame.ToWorld(Vector3.UnitX) - HouseFrame.ToWorld(Vector3.Zero);

    private static void PutAtLastVolume() => PutInHouse(TutorialScreen.FirstPiece.X, TutorialScreen.FirstPiece.Z);

    [Fact]
    public void The_hints_follow_the_volumes_in_order_each_popping_in_from_nothing()
    {
        BootFirstLevel();
        Assert.Equal(0, Tutorial.Stage);
        Assert.Equal("", Hint);
        Assert.Equal((false, false, false), Guides);

        Put(Couple.Transform.Position + new Vector3(0, 0, 3.5f));
        Frame.Run(3);
        Assert.Equal("TAKE MONEY FROM THE ATM", Hint);
        Assert.Equal((true, false, false), Guides);
        Assert.InRange(HintScale, 0f, 0.3f);
        Frame.RunSeconds(1f);
        Assert.Equal(1f, HintScale, 3);

        Put(ATMBehaviour.Instance.Transform.Position);
        Frame.Run(3);
        Assert.Equal("UPGRADE YOUR HOUSE", Hint);
        Assert.Equal((false, true, false), Guides);
        Assert.InRange(HintScale, 0f, 0.3f);
    }

    // the first hint's arrow stands straight over the ATM's note slot; the second's leans in beside the first piece of
    // the house, off the piece's labels, low over it; each bobs out from its resting place along its own line and back,
    // and turns a quarter turn a second
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void A_hints_arrow_bobs_and_turns_over_what_the_hint_is_about(int hint)
    {
        BootFirstLevel();
        for (int i = 0; i < hint; i++) Tutorial.NextStage();
        var shown = hint == 1 ? Tutorial.Stage1 : Tutorial.Stage2;
        Frame.Tick(1 / 60f);
        var guide = shown.GetComponent<TutorialGuide>();
        var atm = ATMBehaviour.Instance;
        var over = hint == 1
            ? new Vector3(atm.MoneyExitPoint.Position.X, atm.Transform.Position.Y, atm.MoneyExitPoint.Position.Z)
            : HouseFrame.ToWorld(TutorialScreen.FirstPiece);
        Assert.Equal(over, guide.Target);

        float low = float.MaxValue, high = float.MinValue, offLine = 0f;
        var facing = shown.Transform.Rotation;
        var axis = shown.Transform.Up;
        var start = shown.Transform.Position;
        // a little over one bob
        for (int i = 0; i < 100; i++)
        {
            Frame.Tick(1 / 60f);
            var at = shown.Transform.Position;
            Assert.True(at.Y > over.Y + 0.2f, $"the arrow's tip {at} sinks to what it points at {over}");
            if (hint == 1)
            {
                Assert.Equal(over.X, at.X, 3);
                Assert.Equal(over.Z, at.Z, 3);
            }
            else
            {
                Assert.True(new Vector2(at.X - over.X, at.Z - over.Z).Length() > 0.6f, $"the house arrow {at} stands over its spot {over}");
                // it leans in from the house's nearer outer wall, not from the room's middle where the labels are
                var off = new Vector3(at.X - over.X, 0f, at.Z - over.Z);
                Assert.True(Vector3.Dot(off, HouseRight) * MathF.Sign(TutorialScreen.FirstPiece.X) > 0.9f * off.Length(),
                    $"the house arrow {at} does not stand out sideways from its spot {over}");
                Assert.InRange(at.Y - over.Y, 0.2f, 1f);
            }
            float along = Vector3.Dot(at - over, axis);
            low = MathF.Min(low, along);
            high = MathF.Max(high, along);
            var moved = at - start;
            offLine = MathF.Max(offLine, (moved - axis * Vector3.Dot(moved, axis)).Length());
        }
        Assert.InRange(offLine, 0f, 1e-3f);
        Assert.InRange(high - low, 0.2f, 0.36f);
        if (hint == 1) Assert.InRange(low, guide.Height - 0.02f, guide.Height + 0.02f);
        float lean = MathF.Acos(Math.Clamp(axis.Y, -1f, 1f)) * Mathf.Rad2Deg;
        Assert.Equal(hint == 1 ? 0f : guide.Lean, lean, 1f);
        if (hint == 2) Assert.Equal(MathF.Sign(TutorialScreen.FirstPiece.X), MathF.Sign(Vector3.Dot(axis, HouseRight)));
        float turned = 2f * MathF.Acos(Math.Clamp(MathF.Abs(Quaternion.Dot(facing, shown.Transform.Rotation)), 0f, 1f)) * Mathf.Rad2Deg;
        Assert.Equal(90f * 100 / 60f, turned, 2f);
    }

    [Fact]
    public void A_used_volume_walked_into_again_changes_nothing()
    {
        BootFirstLevel();
        var outside = Couple.Transform.Position;
        Put(outside + new Vector3(0, 0, 3.5f));
        Frame.Run(3);
        Put(outside);
        Frame.RunSeconds(0.3f);
        Put(outside + new Vector3(0, 0, 3.5f));
        Frame.RunSeconds(2f);
        Assert.Equal("TAKE MONEY FROM THE ATM", Hint);
        Assert.Equal((true, false, false), Guides);
    }

    // a person or a pet (anything but the couple) passing through a volume is no step of the player's
    [Theory]
    [InlineData(Tags.Npc, false)]
    [InlineData(Tags.Npc, true)]
    [InlineData("Untagged", false)]
    [InlineData("Untagged", true)]
    public void A_stranger_in_a_volume_brings_no_hint(string tag, bool lastVolume)
    {
        BootFirstLevel();
        var volume = EngineObject.FindObjectsOfType<TutorialCubeBehaviour>().Find(v => v.IsStage3 == lastVolume);
        var stranger = new GameObject("Stranger") { Tag = tag };
        stranger.Transform.Position = volume.Transform.Position + new Vector3(0f, 0.3f, 0f);
        stranger.AddComponent<BoxCollider>().Size = new Vector3(0.3f, 0.3f, 0.3f);
        stranger.AddComponent<Rigidbody>().IsKinematic = true;
        Frame.RunSeconds(TutorialCubeBehaviour.LastHintDelay + 0.5f);
        Assert.Equal(0, Tutorial.Stage);
        Assert.Equal("", Hint);
        Assert.Equal((false, false, false), Guides);
        Assert.True(volume.GameObject.ActiveSelf, "a stranger used up the volume");
    }

    [Fact]
    public void The_last_hint_waits_a_moment_and_stands_in_the_house_at_the_first_piece()
    {
        BootFirstLevel();
        Tutorial.NextStage();
        Tutorial.NextStage();
        var last = EngineObject.FindObjectsOfType<TutorialCubeBehaviour>().Find(v => v.IsStage3);
        Assert.Equal(HouseFrame.ToWorld(TutorialScreen.FirstPiece), last.Transform.Position);

        PutAtLastVolume();
        Frame.RunSeconds(1.4f);
        Assert.Equal("UPGRADE YOUR HOUSE", Hint);
        Frame.RunSeconds(0.2f);
        Assert.Equal("PRESS DONE AND FINISH THE LEVEL", Hint);
        Assert.Equal((false, false, true), Guides);
        Assert.False(last.GameObject.ActiveSelf);
    }

    [Fact]
    public void Walking_in_and_out_of_the_last_volume_twice_takes_a_step_past_the_last_hint_that_changes_nothing()
    {
        BootFirstLevel();
        Tutorial.NextStage();
        Tutorial.NextStage();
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
        Tutorial.NextStage();
        var done = Couple.DoneButton;
        Frame.RunSeconds(1f);
        Tap(UiSpace.CanvasToScreen(((RectTransform)done.Transform).GetCanvasRect().Center));
        Assert.Equal(stillShown, Tutorial.GetComponent<Canvas>().Enabled);
        Assert.True(GameObject.Find("WinUI").ActiveInHierarchy);
    }
}
