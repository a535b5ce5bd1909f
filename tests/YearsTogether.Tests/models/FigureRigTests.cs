namespace YearsTogether.Tests;

public sealed class FigureRigTests : GameTest
{
    [Theory]
    [InlineData("run", true)]
    [InlineData("idle", false)]
    public void Legs_swing_while_running_and_stay_still_while_idle(string state, bool swings)
    {
        var girl = CoupleModels.Girl(1);
        var rig = girl.GetComponent<FigureRig>();
        girl.GetComponent<Animator>().SetBool(state, true);
        Frame.Run(40);

        var first = new[] { rig.UpperLegL.LocalRotation, rig.UpperLegR.LocalRotation, rig.LowerLegL.LocalRotation };
        float most = 0f;
        for (int i = 0; i < 40; i++)
        {
            Frame.Tick(1f / 60f);
            var now = new[] { rig.UpperLegL.LocalRotation, rig.UpperLegR.LocalRotation, rig.LowerLegL.LocalRotation };
            most = MathF.Max(most, FigureFixtures.Difference(first, now));
        }
        if (swings) Assert.True(most > 25f, $"legs moved only {most:0.#}°");
        else Assert.True(most < 1f, $"legs moved {most:0.#}°");
    }

    // the girl's partner walks on her right (+x)
    [Theory]
    [InlineData("drive")]
    [InlineData("levelZero")]
    [InlineData("levelTwo")]
    [InlineData("levelFour")]
    public void States_pose_the_body_as_they_mean(string state)
    {
        var girl = CoupleModels.Girl(1);
        var rig = girl.GetComponent<FigureRig>();
        girl.GetComponent<Animator>().SetBool(state, true);
        Frame.RunSeconds(1f);

        var left = FigureFixtures.Hand(girl, rig.LowerArmL);
        var right = FigureFixtures.Hand(girl, rig.LowerArmR);
        switch (state)
        {
            case "drive":
                var knee = girl.Transform.InverseTransformPoint(rig.LowerLegL.Position) - girl.Transform.InverseTransformPoint(rig.UpperLegL.Position);
                Assert.True(knee.Z > 0.3f && MathF.Abs(knee.Y) < 0.1f, $"thigh {knee} is not forward and level");
                Assert.True(left.Z > 0.25f && right.Z > 0.25f, "hands are not forward");
                break;
            case "levelZero":
                Assert.True(left.Z < -0.04f && right.Z < -0.04f, $"hands {left} {right} are not behind the back");
                break;
            case "levelTwo":
                var shoulder = girl.Transform.InverseTransformPoint(rig.UpperArmR.Position);
                Assert.True(right.X > shoulder.X + 0.12f, $"the near hand {right} does not reach toward the partner");
                break;
            case "levelFour":
                Assert.True(left.Z > 0.15f && right.Z > 0.15f && MathF.Abs(left.X) < 0.15f && MathF.Abs(right.X) < 0.15f,
                    $"hands {left} {right} do not cradle in front");
                break;
        }
    }

    [Theory]
    [InlineData(0f, false)]
    [InlineData(1f, true)]
    public void Love_action_shows_as_the_upper_body_layers_weigh_it(float weight, bool shows)
    {
        var girl = CoupleModels.Girl(3);
        var rig = girl.GetComponent<FigureRig>();
        var animator = girl.GetComponent<Animator>();
        animator.SetBool("run", true);
        animator.SetBool("loveAction", true);
        animator.SetLayerWeight(animator.GetLayerIndex("Top"), weight);
        animator.SetLayerWeight(animator.GetLayerIndex("Alt"), weight);
        Frame.RunSeconds(1f);

        // the far (left) arm waves overhead
        float handHeight = FigureFixtures.Hand(girl, rig.LowerArmL).Y;
        if (shows) Assert.True(handHeight > 1.5f, $"hand at {handHeight:0.00}");
        else Assert.True(handHeight < 1.0f, $"hand at {handHeight:0.00}");
    }

    [Theory]
    [InlineData("knock")]
    [InlineData("fight")]
    [InlineData("TalkOne")]
    [InlineData("TalkTwo")]
    [InlineData("TellingASecret")]
    [InlineData("BlowAKiss")]
    public void A_trigger_plays_its_clip_once_and_it_ends(string trigger)
    {
        // a twin without the trigger shows what the body would have done anyway
        var boy = CoupleModels.Boy(4);
        var twin = CoupleModels.Boy(4);
        var rig = boy.GetComponent<FigureRig>();
        var twinRig = twin.GetComponent<FigureRig>();
        var animator = boy.GetComponent<Animator>();
        Frame.Run(10);

        animator.SetTrigger(trigger);
        Frame.Tick(1f / 60f);
        Assert.Equal(trigger, rig.CurrentClip);
        Assert.False(animator.ConsumeTrigger(trigger));

        float most = 0f, seconds = 0f;
        while (rig.CurrentClip != null && seconds < 2f)
        {
            Frame.Tick(1f / 60f);
            seconds += 1f / 60f;
            most = MathF.Max(most, FigureFixtures.Difference(FigureFixtures.Pose(twinRig), FigureFixtures.Pose(rig)));
        }
        Assert.InRange(seconds, 0.5f, 1.2f);
        Assert.True(most > 20f, $"the clip moved the body only {most:0.#}°");

        Frame.RunSeconds(1f);
        Assert.Null(rig.CurrentClip);
        Assert.True(FigureFixtures.Difference(FigureFixtures.Pose(twinRig), FigureFixtures.Pose(rig)) < 0.5f, "the body did not return to its pose");
    }

    [Fact]
    public void Posing_and_holding_a_ragdoll_together_allocate_nothing_per_frame()
    {
        var girl = CoupleModels.Girl(7);
        var rig = girl.GetComponent<FigureRig>();
        var animator = girl.GetComponent<Animator>();
        animator.SetBool("run", true);
        animator.SetBool("levelFour", true);
        animator.SetBool("loveAction", true);
        animator.SetLayerWeight(animator.GetLayerIndex("Top"), 1f);
        var person = PeopleModels.Person(2, true);
        var ragdoll = person.GetComponent<Ragdoll>();
        ragdoll.Activate(new Vector3(0f, 0f, 2f));
        Frame.Run(5);
        animator.SetTrigger("TalkOne");
        rig.LateUpdate();
        ragdoll.FixedUpdate();

        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 120; i++)
        {
            rig.LateUpdate();
            ragdoll.FixedUpdate();
        }
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
