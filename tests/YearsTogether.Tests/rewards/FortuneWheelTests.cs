using YearsTogether.Tests.house;
using Kind = YearsTogether.FortuneWheelSector.RewardType;

namespace YearsTogether.Tests.rewards;

public class FortuneWheelTests : HouseExtrasTest
{
    private const float Score = 10f;
    private const int RunMoney = 500;

    private static LuckywheelBehaviour Wheel => LuckywheelBehaviour.Instance;
    private static Transform WheelMain => Wheel.WheelMain.Transform;
    private static LuckyRewardPointer Pointer => Wheel.WheelMain.GetComponentInChildren<LuckyRewardPointer>();
    private static HousePlan.Slot Place => HouseDefinitions.Cottage.Layout.FortuneWheel;

    private static void StepOnWheel() => StandAt(Place.X, Place.Z - 0.6f);

    /// <summary>Stops the disc with the first sector of <paramref name="kind"/> under the pointer and lets the
    /// pointer's contact come in.</summary>
    private static void Under(Kind kind)
    {
        Wheel.RotateSpeed = 0f;
        int index = Array.IndexOf(FortuneWheelPrefab.Sectors, kind);
        // across the wheel first, so the sector is a fresh contact
        Wheel.WheelRotating.Transform.LocalRotation = Quat.Euler(0f, 0f, (index + FortuneWheelPrefab.Sectors.Length / 2) * FortuneWheelPrefab.SectorDegrees);
        Frame.Run(3);
        Wheel.RotateSpeed = 0f;
        Wheel.WheelRotating.Transform.LocalRotation = Quat.Euler(0f, 0f, index * FortuneWheelPrefab.SectorDegrees);
        Frame.Run(2);
    }

    [Theory]
    [InlineData(Kind.x2, 2, 135f, "1000")]
    [InlineData(Kind.x3, 3, 135f, "1500")]
    [InlineData(Kind.x5, 5, 135f, "2500")]
    [InlineData(Kind.tigerPet, 5, 165f, null)]
    public void Each_sector_the_pointer_touches_sets_the_offer(Kind kind, int multiplier, float speed, string money)
    {
        BootToHouse();
        PayAtAtm(Score);
        Under(kind);
        Assert.Equal(multiplier, Wheel.RewardAmount);
        Assert.Equal(speed, Wheel.RotateSpeed);
        Assert.Equal(money != null, Pointer.MoneyText.Enabled);
        Assert.Equal(money != null, Pointer.MoneyImage.ActiveSelf);
        if (money != null) Assert.Equal(money, Pointer.MoneyText.Value);
    }

    [Fact]
    public void The_wheel_turns_all_the_time_and_the_pointer_walks_its_sectors_in_turn()
    {
        BootToHouse();
        Assert.Equal(FortuneWheelPrefab.FirstReward, Wheel.RewardAmount);
        Assert.Equal(FortuneWheelPrefab.FirstSpeed, Wheel.RotateSpeed);
        var seen = new HashSet<int>();
        var speeds = new HashSet<float>();
        // two whole turns
        for (int i = 0; i < 320; i++)
        {
            Frame.Tick(1 / 60f);
            seen.Add(Wheel.RewardAmount);
            speeds.Add(Wheel.RotateSpeed);
        }
        Assert.Equal(new[] { 2, 3, 5 }, seen.Order());
        Assert.Equal(new[] { 135f, 165f }, speeds.Order());
    }

    [Fact]
    public void Stepping_on_the_wheel_before_the_ATM_has_paid_does_nothing()
    {
        BootToHouse();
        var parent = WheelMain.Parent;
        StepOnWheel();
        Frame.RunSeconds(1.2f);
        Assert.Same(parent, WheelMain.Parent);
        Assert.False(Wheel.RewardCanvas.ActiveSelf);
        Assert.True(DoneButton.ActiveSelf);
        Assert.True(Stick.Transform.Parent.GameObject.ActiveSelf);
        Assert.False(Wheel.OutlineList[0].Enabled);
    }

    [Fact]
    public void Stepping_on_the_paid_wheel_brings_it_before_the_camera_with_its_panel()
    {
        BootToHouse();
        PayAtAtm(Score);
        StepOnWheel();
        Assert.False(DoneButton.ActiveSelf);
        Assert.False(Stick.Transform.Parent.GameObject.ActiveSelf);
        Assert.True(Wheel.RewardCanvas.ActiveSelf);
        Assert.True(Wheel.OutlineList[0].Enabled);
        Assert.Same(Camera.Main.Transform, WheelMain.Parent);
        Frame.RunSeconds(1.1f);
        Assert.True(Vector3.Distance(LuckywheelBehaviour.FocusPosition, WheelMain.LocalPosition) < 1e-3f);
        // upright and face on to the camera: the disc's axis along the view, the pointer at the top
        var model = WheelMain.Find("Model");
        var cam = Camera.Main.Transform;
        Assert.True(Vector3.Dot(model.Forward, cam.Forward) > 0.999f, $"the wheel faces {model.Forward}");
        Assert.True(Vector3.Dot(model.Up, cam.Up) > 0.999f, $"the wheel's top points {model.Up}");
    }

    [Theory]
    [InlineData(Kind.x2, 2)]
    [InlineData(Kind.x3, 3)]
    [InlineData(Kind.x5, 5)]
    [InlineData(Kind.tigerPet, 5)]
    public void A_watched_video_pays_the_run_again_times_the_offer_and_sends_the_wheel_back(Kind kind, int multiplier)
    {
        BootToHouse();
        PayAtAtm(Score);
        float before = IdleCurrencySystem.Instance.Currency;
        int notes = NoteCount;
        var home = WheelMain.Parent;
        var place = WheelMain.Position;
        StepOnWheel();
        Frame.RunSeconds(1.1f);
        Under(kind);
        // held on that sector until the result comes
        Wheel.RotateSpeed = 0f;
        Assert.Equal(multiplier, Wheel.RewardAmount);
        string promised = Pointer.MoneyText.Enabled ? Pointer.MoneyText.Value : null;
        Press(Wheel.RewardCanvas.Transform.Find("Panel/ClaimButton").GetComponent<Button>());
        Frame.Run(2);
        Assert.Contains(new AnalyticsCall("event", 3, LuckywheelBehaviour.ClaimEvent), Fakes.Analytics.Calls);
        Assert.Equal(0f, AdsManager.Instance.InterstitialTimer, 1);
        Assert.Same(home, WheelMain.Parent);
        Assert.False(Wheel.RewardCanvas.ActiveSelf);
        Assert.True(DoneButton.ActiveSelf);
        Assert.True(Stick.Transform.Parent.GameObject.ActiveSelf);

        // the run's money again, times the offer, on top of what the ATM paid
        int prize = RunMoney * multiplier;
        Frame.RunSeconds(ATMBehaviour.PayoutSeconds(prize) + 1.5f);
        var paid = Fakes.Analytics.Calls.Last(c => c.Type == "currency");
        Assert.Equal(("money", 3, prize, ATMBehaviour.WheelSource + multiplier), (paid.Currency, paid.Level, paid.Amount, paid.Source));
        Assert.Equal(before + prize, IdleCurrencySystem.Instance.Currency);
        // what the panel showed is what came in (the tiger shows no figure)
        if (promised != null) Assert.Equal(prize.ToString(), promised);
        Assert.Equal(notes + prize / ATMBehaviour.MoneyPerNote, NoteCount);
        Assert.True(Vector3.Distance(place, WheelMain.Position) < 1e-3f, "the wheel did not go back to its place");
    }

    [Fact]
    public void The_payout_is_in_the_store_when_the_claim_is_reported()
    {
        var stored = StoredAtEachReport();
        BootToHouse();
        PayAtAtm(Score);
        StepOnWheel();
        Frame.RunSeconds(1.1f);
        Under(Kind.x3);
        Wheel.RotateSpeed = 0f;
        Press(Wheel.RewardCanvas.Transform.Find("Panel/ClaimButton").GetComponent<Button>());
        Frame.Run(2);
        // the couple stands still, so the wallet the payout counts up to is all the store has to hold
        Frame.RunSeconds(ATMBehaviour.PayoutSeconds(ATMBehaviour.Instance.WheelPrize(3)) + 1.5f);
        var atReport = stored[LuckywheelBehaviour.ClaimEvent];
        Assert.NotNull(atReport);
        Assert.Equal((int)IdleCurrencySystem.Instance.Currency, (int)atReport["money"]!);
    }

    [Theory]
    [InlineData(ScriptedAds.RewardedOutcome.skip)]
    [InlineData(ScriptedAds.RewardedOutcome.none)]
    public void A_video_not_watched_pays_nothing_and_the_wheel_stays(ScriptedAds.RewardedOutcome how)
    {
        Fakes.Ads.Rewarded = how;
        BootToHouse();
        PayAtAtm(Score);
        int reports = Fakes.Analytics.Calls.Count;
        StepOnWheel();
        Frame.RunSeconds(1.1f);
        Press(Wheel.RewardCanvas.Transform.Find("Panel/ClaimButton").GetComponent<Button>());
        Frame.RunSeconds(3f);
        Assert.DoesNotContain(Fakes.Analytics.Calls.Skip(reports), c => c.Name == LuckywheelBehaviour.ClaimEvent || c.Type == "currency");
        Assert.True(Wheel.RewardCanvas.ActiveSelf);
        Assert.Same(Camera.Main.Transform, WheelMain.Parent);
    }

    [Theory]
    [InlineData("close")]
    [InlineData("G")]
    public void The_wheel_goes_back_and_comes_again_when_stepped_on_afresh(string how)
    {
        Dev = how == "G";
        BootToHouse();
        PayAtAtm(Score);
        StepOnWheel();
        Frame.RunSeconds(1.1f);
        if (how == "G") PressKey(Key.G);
        else Press(Wheel.RewardCanvas.Transform.Find("Panel/CloseButton").GetComponent<Button>());
        Frame.RunSeconds(1.1f);
        Assert.False(Wheel.RewardCanvas.ActiveSelf);
        Assert.False(Wheel.OutlineList[0].Enabled);
        Assert.True(DoneButton.ActiveSelf);
        Assert.NotSame(Camera.Main.Transform, WheelMain.Parent);

        StepAway();
        StepOnWheel();
        Assert.True(Wheel.RewardCanvas.ActiveSelf);
        Assert.Same(Camera.Main.Transform, WheelMain.Parent);
    }
}
