namespace YearsTogether.Tests.runner;

public class EncounterTests : RunnerTest
{
    [Theory]
    [InlineData(73, "day", 73f / 365f)]
    [InlineData(26, "week", 26f / 52f)]
    [InlineData(6, "month", 6f / 12f)]
    [InlineData(2, "year", 2f)]
    public void Walking_through_a_good_gate_adds_its_value_in_years(int number, string unit, float years)
    {
        BootWith(3, Gate(30, number, unit));
        StartRun();
        SetLevel(3);
        Couple.BarFillAmount = 0f;
        WalkPast(31);
        if (years < 2f) Assert.Equal(years, Couple.BarFillAmount);
        else Assert.Equal(4, Couple.Level); // two years make one whole level
        Assert.Contains(HapticKind.RigidImpact, Fakes.Haptics.Played);
    }

    [Fact]
    public void A_red_gate_takes_its_value_away()
    {
        BootWith(3, Gate(30, 6, "month", red: true));
        StartRun();
        Couple.BarFillAmount = 1f;
        WalkPast(31);
        Assert.Equal(0.5f, Couple.BarFillAmount);
        Assert.Equal("redMonthGate", GateAt(0).Tag);
    }

    [Fact]
    public void Of_two_gates_touched_together_only_the_first_counts()
    {
        // side by side, both under the couple's box
        BootWith(3, Gate(30, 73, "day", offset: -1.2f), Gate(30, 146, "day", offset: 1.2f));
        StartRun();
        Couple.BarFillAmount = 0f;
        WalkPast(31);
        Assert.Contains(Couple.BarFillAmount, new[] { 73f / 365f, 146f / 365f });
        Assert.False(Couple.GateNotYetCounted);
        Frame.RunSeconds(0.25f);
        Assert.True(Couple.GateNotYetCounted);
    }

    [Theory]
    // the next gate's front is this many seconds of walking after the first gate's back
    [InlineData(0.08f, false)]
    [InlineData(0.35f, true)]
    public void The_latch_reopens_0_2_s_after_leaving_a_gate(float secondsBetween, bool secondCounts)
    {
        float depth = 0.5f + 0.8f; // gate trigger plus the couple's box
        float gap = secondsBetween * 13.5f + depth;
        BootWith(3, Gate(30, 73, "day"), Gate(30 + gap, 146, "day"));
        StartRun();
        Couple.BarFillAmount = 0f;
        WalkPast(32 + gap);
        float expected = 73f / 365f + (secondCounts ? 146f / 365f : 0f);
        Assert.Equal(expected, Couple.BarFillAmount, 5);
    }

    [Theory]
    // couple level, people level, in the car, bar change, haptic
    [InlineData(3, 3, false, 0.6666667f, HapticKind.RigidImpact)]
    [InlineData(3, 5, false, -0.6666667f, HapticKind.Warning)]
    [InlineData(3, 5, true, 0.6666667f, HapticKind.RigidImpact)]
    public void People_are_beaten_at_the_couples_level_or_from_the_car(int level, int theirs, bool car, float change, HapticKind haptic)
    {
        var items = new List<string> { Item("people", 40, $"\"MyLevel\": {theirs}") };
        if (car) items.Add(Item("car", 25));
        BootWith(3, items.ToArray());
        StartRun();
        SetLevel(level);
        Couple.BarFillAmount = 1f;
        var npc = EngineObject.FindObjectOfType<NpcBehaviour>();
        Frame.Tick(1 / 60f);
        Assert.Equal($"Lvl {theirs}", npc.MyLevelText.Text);
        Assert.Equal(level >= theirs ? NpcBehaviour.Beatable : NpcBehaviour.Stronger, npc.Sprite.Color);
        WalkPast(30);
        Assert.Equal(car, Couple.IsCar);
        if (car) Assert.Equal(NpcBehaviour.Beatable, npc.Sprite.Color);
        Fakes.Haptics.Played.Clear();

        WalkPast(41);
        Assert.Equal(1f + change, Couple.BarFillAmount, 5);
        Assert.Equal(new[] { haptic }, Fakes.Haptics.Played);
        Assert.False(npc.GetComponent<BoxCollider>().Enabled || npc.Sprite.GameObject.ActiveInHierarchy);
        Assert.True(npc.RbOne.Velocity.Z > 1f && npc.RbTwo.Velocity.Z > 1f); // thrown forward
        Frame.RunSeconds(2.1f);
        Assert.False(npc.Alive());
    }

    [Fact]
    public void The_car_ride_runs_from_pickup_to_exit_point()
    {
        BootWith(3, Item("car", 25), Item("carExit", 60));
        StartRun();
        SetLevel(8);
        var follower = Couple.GetComponent<PathFollower>();
        WalkPast(26);
        Assert.True(Couple.IsCar && Couple.Car.ActiveSelf && !Couple.ChildBoy.ActiveSelf);
        Assert.Equal(-0.4f, follower.MotionOffset.Y, 4);
        Assert.Null(GameObject.FindWithTag("car"));
        Frame.Tick(1 / 60f);
        Assert.Equal(RemoteManager.Instance.CarMovementSpeed, follower.FollowSpeed);

        WalkPast(61);
        Assert.False(Couple.IsCar || Couple.Car.ActiveSelf);
        Assert.True(Couple.ChildBoy.ActiveSelf);
        Assert.Equal(0f, follower.MotionOffset.Y, 4);
        Assert.False(GameObject.FindWithTag("carExitPoint").GetComponent<BoxCollider>().Enabled);
    }

    // the couple levels up (+1) or down (-1) in the car, then again on foot after the exit
    [Theory]
    [InlineData(1, 1)]
    [InlineData(1, -1)]
    [InlineData(-1, 1)]
    [InlineData(-1, -1)]
    [InlineData(0, 1)]
    public void The_drive_pose_ends_with_the_ride_whatever_levels_the_couple_passed_through(int inCar, int afterExit)
    {
        BootWith(3, Item("car", 25), Item("carExit", 60));
        StartRun();
        SetLevel(3);
        WalkPast(26);
        Change(inCar);
        Assert.True(Couple.IsCar);
        Assert.True(Couple.B_Animator.GetBool(AnimParams.Drive) && Couple.CoupleAnimator.GetBool(AnimParams.Drive), "seated in the car");

        WalkPast(61);
        Change(afterExit);
        Assert.Equal(3 + inCar + afterExit, Couple.Level);
        for (int level = 1; level <= CoupleBehaviour.MaxLevel; level++)
        {
            Assert.False(Couple.Boy[level].GetComponent<Animator>().GetBool(AnimParams.Drive), $"the level {level} boy still sits");
            Assert.False(Couple.Girl[level].GetComponent<Animator>().GetBool(AnimParams.Drive), $"the level {level} girl still sits");
        }
    }

    // a full bar raises the level, an emptied one lowers it, through the couple's own step
    private static void Change(int levels)
    {
        if (levels == 0) return;
        // a loss of a year refills the bar part way, so the level goes down once
        Couple.Amount = 1f;
        Couple.BarFillAmount = levels > 0 ? CoupleBehaviour.FullBar : -0.5f;
        Frame.Tick(1 / 60f);
    }

    [Fact]
    public void Broken_hearts_exist_only_when_tuned_on_and_take_a_quarter()
    {
        Fakes.Remote.Values["brokenHeart"] = true;
        BootWith(3, Item("brokenHeart", 30));
        StartRun();
        Couple.BarFillAmount = 1f;
        WalkPast(31);
        Assert.Equal(0.75f, Couple.BarFillAmount);
        Assert.Contains(HapticKind.SoftImpact, Fakes.Haptics.Played);
    }

    [Fact]
    public void Broken_hearts_are_gone_when_tuned_off()
    {
        BootWith(3, Item("brokenHeart", 30));
        Assert.Null(GameObject.FindWithTag("brokenHearth"));
    }
}
