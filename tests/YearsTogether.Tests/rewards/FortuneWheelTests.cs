using YearsTogether.Tests.house;
using Kind = YearsTogether.FortuneWheelSector.RewardType;

namespace YearsTogether.Tests.rewards;

public class FortuneWheelTests : HouseExtrasTest
{
    private const float Score = 10f;
    private const int RunMoney = 500;

    private static LuckywheelBehaviour wheel => LuckywheelBehaviour.instance;
    private static Transform wheelMain => wheel.wheelMain.transform;
    private static LuckyRewardPointer pointer => wheel.wheelMain.GetComponentInChildren<LuckyRewardPointer>();
    private static HousePlan.Slot Place => HouseDefinitions.Cottage.Layout.FortuneWheel;

    private static void StepOnWheel() => StandAt(Place.x, Place.z - 0.6f);

    /// <summary>Stops the disc with the first sector of <paramref name="kind"/> under the pointer and lets the
    /// pointer's contact come in.</summary>
    private static void Under(Kind kind)
    {
        wheel.rotateSpeed = 0f;
        int index = Array.IndexOf(FortuneWheelPrefab.Sectors, kind);
        // across the wheel first, so the sector is a fresh contact
        wheel.wheelRotating.transform.localRotation = Quat.Euler(0f, 0f, (index + FortuneWheelPrefab.Sectors.Length / 2) * FortuneWheelPrefab.SectorDegrees);
        Frame.Run(3);
        wheel.rotateSpeed = 0f;
        wheel.wheelRotating.transform.localRotation = Quat.Euler(0f, 0f, index * FortuneWheelPrefab.SectorDegrees);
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
        Assert.Equal(multiplier, wheel.rewardAmount);
        Assert.Equal(speed, wheel.rotateSpeed);
        Assert.Equal(money != null, pointer.MoneyText.enabled);
        Assert.Equal(money != null, pointer.MoneyImage.activeSelf);
        if (money != null) Assert.Equal(money, pointer.MoneyText.text);
    }

    [Fact]
    public void The_wheel_turns_all_the_time_and_the_pointer_walks_its_sectors_in_turn()
    {
        BootToHouse();
        Assert.Equal(FortuneWheelPrefab.FirstReward, wheel.rewardAmount);
        Assert.Equal(FortuneWheelPrefab.FirstSpeed, wheel.rotateSpeed);
        var seen = new HashSet<int>();
        var speeds = new HashSet<float>();
        // two whole turns
        for (int i = 0; i < 320; i++)
        {
            Frame.Tick(1 / 60f);
            seen.Add(wheel.rewardAmount);
            speeds.Add(wheel.rotateSpeed);
        }
        Assert.Equal(new[] { 2, 3, 5 }, seen.Order());
        Assert.Equal(new[] { 135f, 165f }, speeds.Order());
    }

    [Fact]
    public void Stepping_on_the_wheel_before_the_ATM_has_paid_does_nothing()
    {
        BootToHouse();
        var parent = wheelMain.parent;
        StepOnWheel();
        Frame.RunSeconds(1.2f);
        Assert.Same(parent, wheelMain.parent);
        Assert.False(wheel.RewardCanvas.activeSelf);
        Assert.True(doneButton.activeSelf);
        Assert.True(stick.transform.parent.gameObject.activeSelf);
        Assert.False(wheel.outlineList[0].enabled);
    }

    [Fact]
    public void Stepping_on_the_paid_wheel_brings_it_before_the_camera_with_its_panel()
    {
        BootToHouse();
        PayAtAtm(Score);
        StepOnWheel();
        Assert.False(doneButton.activeSelf);
        Assert.False(stick.transform.parent.gameObject.activeSelf);
        Assert.True(wheel.RewardCanvas.activeSelf);
        Assert.True(wheel.outlineList[0].enabled);
        Assert.Same(Camera.main.transform, wheelMain.parent);
        Frame.RunSeconds(1.1f);
        Assert.True(Vector3.Distance(LuckywheelBehaviour.FocusPosition, wheelMain.localPosition) < 1e-3f);
        // upright and face on to the camera: the disc's axis along the view, the pointer at the top
        var model = wheelMain.Find("Model");
        var cam = Camera.main.transform;
        Assert.True(Vector3.Dot(model.forward, cam.forward) > 0.999f, $"the wheel faces {model.forward}");
        Assert.True(Vector3.Dot(model.up, cam.up) > 0.999f, $"the wheel's top points {model.up}");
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
        float before = IdleCurrencySystem.instance.currency;
        int notes = NoteCount;
        var home = wheelMain.parent;
        var place = wheelMain.position;
        StepOnWheel();
        Frame.RunSeconds(1.1f);
        Under(kind);
        // held on that sector until the result comes
        wheel.rotateSpeed = 0f;
        Assert.Equal(multiplier, wheel.rewardAmount);
        string promised = pointer.MoneyText.enabled ? pointer.MoneyText.text : null;
        Press(wheel.RewardCanvas.transform.Find("Panel/ClaimButton").GetComponent<Button>());
        Frame.Run(2);
        Assert.Contains(new AnalyticsCall("event", 3, LuckywheelBehaviour.ClaimEvent), fakes.analytics.calls);
        Assert.Equal(0f, AdsManager.instance.interstitialTimer, 1);
        Assert.Same(home, wheelMain.parent);
        Assert.False(wheel.RewardCanvas.activeSelf);
        Assert.True(doneButton.activeSelf);
        Assert.True(stick.transform.parent.gameObject.activeSelf);

        // the run's money again, times the offer, on top of what the ATM paid
        int prize = RunMoney * multiplier;
        Frame.RunSeconds(ATMBehaviour.PayoutSeconds(prize) + 1.5f);
        var paid = fakes.analytics.calls.Last(c => c.type == "currency");
        Assert.Equal(("money", 3, prize, ATMBehaviour.WheelSource + multiplier), (paid.currency, paid.level, paid.amount, paid.source));
        Assert.Equal(before + prize, IdleCurrencySystem.instance.currency);
        // what the panel showed is what came in (the tiger shows no figure)
        if (promised != null) Assert.Equal(prize.ToString(), promised);
        Assert.Equal(notes + prize / ATMBehaviour.MoneyPerNote, NoteCount);
        Assert.True(Vector3.Distance(place, wheelMain.position) < 1e-3f, "the wheel did not go back to its place");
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
        wheel.rotateSpeed = 0f;
        Press(wheel.RewardCanvas.transform.Find("Panel/ClaimButton").GetComponent<Button>());
        Frame.Run(2);
        // the couple stands still, so the wallet the payout counts up to is all the store has to hold
        Frame.RunSeconds(ATMBehaviour.PayoutSeconds(ATMBehaviour.instance.WheelPrize(3)) + 1.5f);
        var atReport = stored[LuckywheelBehaviour.ClaimEvent];
        Assert.NotNull(atReport);
        Assert.Equal((int)IdleCurrencySystem.instance.currency, (int)atReport["money"]!);
    }

    [Theory]
    [InlineData(ScriptedAds.Rewarded.skip)]
    [InlineData(ScriptedAds.Rewarded.none)]
    public void A_video_not_watched_pays_nothing_and_the_wheel_stays(ScriptedAds.Rewarded how)
    {
        fakes.ads.rewarded = how;
        BootToHouse();
        PayAtAtm(Score);
        int reports = fakes.analytics.calls.Count;
        StepOnWheel();
        Frame.RunSeconds(1.1f);
        Press(wheel.RewardCanvas.transform.Find("Panel/ClaimButton").GetComponent<Button>());
        Frame.RunSeconds(3f);
        Assert.DoesNotContain(fakes.analytics.calls.Skip(reports), c => c.name == LuckywheelBehaviour.ClaimEvent || c.type == "currency");
        Assert.True(wheel.RewardCanvas.activeSelf);
        Assert.Same(Camera.main.transform, wheelMain.parent);
    }

    [Theory]
    [InlineData("close")]
    [InlineData("G")]
    public void The_wheel_goes_back_and_comes_again_when_stepped_on_afresh(string how)
    {
        dev = how == "G";
        BootToHouse();
        PayAtAtm(Score);
        StepOnWheel();
        Frame.RunSeconds(1.1f);
        if (how == "G") PressKey(Key.G);
        else Press(wheel.RewardCanvas.transform.Find("Panel/CloseButton").GetComponent<Button>());
        Frame.RunSeconds(1.1f);
        Assert.False(wheel.RewardCanvas.activeSelf);
        Assert.False(wheel.outlineList[0].enabled);
        Assert.True(doneButton.activeSelf);
        Assert.NotSame(Camera.main.transform, wheelMain.parent);

        StepAway();
        StepOnWheel();
        Assert.True(wheel.RewardCanvas.activeSelf);
        Assert.Same(Camera.main.transform, wheelMain.parent);
    }
}
