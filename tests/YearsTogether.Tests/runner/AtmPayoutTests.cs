using YearsTogether.Tests.house;

namespace YearsTogether.Tests.runner;

public class AtmPayoutTests : HouseTest
{
    private const float StartMoney = 100f;
    private static ATMBehaviour atm => ATMBehaviour.instance;
    private static IdleCurrencySystem wallet => IdleCurrencySystem.instance;

    private List<AnalyticsCall> Transactions => fakes.analytics.calls.FindAll(c => c.type == "currency");

    /// <summary>Finishes the test level with a final score, stores the level number the ATM reads, and walks the
    /// couple up the walk into the ATM.</summary>
    private void ArriveWith(float score, int storedLevel = 3)
    {
        BootToHouse();
        fakes.prefs.SetInt(SceneManagement.LevelKey, storedLevel);
        couple.finalScore = score;
        wallet.currency = StartMoney;
        Put(new Vector3(0f, 0f, AtmAt - 4f));
        input.KeyDown(Key.Up);
        Assert.True(Frame.RunUntil(() => atm.isMoneyTaken, 120), "the couple never reached the ATM");
        input.KeyUp(Key.Up);
    }

    [Theory]
    [InlineData(25, 10f, 500, 8)]
    [InlineData(26, 10f, 700, 11)]
    [InlineData(3, 10.9f, 500, 8)]
    [InlineData(3, 0.99f, 0, 0)]
    public void The_ATM_pays_50_or_70_a_whole_point_with_a_note_for_every_60(int level, float score, int money, int notes)
    {
        ArriveWith(score, level);
        Assert.Equal(money, atm.currentMoneyAmount);
        Assert.True(wallet.moneyBar.activeSelf && wallet.idleBar.activeSelf);
        Assert.False(atm.GetComponent<Collider>().enabled);

        // the notes come 0.08 s apart; the money follows a second after the last
        Frame.RunSeconds(notes * ATMBehaviour.NoteGap + 0.9f);
        Assert.Equal(notes, NoteCount);
        Assert.Equal(StartMoney, wallet.currency);
        // waits end on frame boundaries, so allow the frames each note's wait runs over
        Frame.RunSeconds(0.4f + notes * 0.005f);
        var report = Assert.Single(Transactions);
        Assert.Equal(("money", level, money, ATMBehaviour.RunSource), (report.currency, report.level, report.amount, report.source));
        // reported while the wallet is still counting up
        Assert.InRange(report.finalAmount, (int)StartMoney, (int)StartMoney + money);

        Frame.RunSeconds(1f);
        Assert.Equal(StartMoney + money, wallet.currency);
        Assert.Equal(notes, NoteCount);
    }

    [Fact]
    public void A_second_visit_pays_nothing()
    {
        ArriveWith(10f);
        Frame.RunSeconds(ATMBehaviour.PayoutSeconds(500) + 1.2f);
        Put(new Vector3(0f, 0f, AtmAt - 4f));
        input.KeyDown(Key.Up);
        Frame.RunSeconds(2f);
        Assert.True(couple.transform.position.Z > AtmAt + 2f, "the couple walked on past the ATM");
        Frame.RunSeconds(3f);
        Assert.Single(Transactions);
        Assert.Equal(StartMoney + 500f, wallet.currency);
        Assert.Equal(8, NoteCount);
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void The_payout_is_an_interstitial_point(bool atmSwitch, bool shown)
    {
        fakes.remote.values["atmInterstitial"] = atmSwitch;
        ArriveWith(4f);
        AdsManager.instance.interstitialTimer = 1000f;
        Frame.RunSeconds(ATMBehaviour.PayoutSeconds(200) + 0.1f);
        Assert.Equal(shown, fakes.ads.interstitialsShown.Contains(AdsManager.AtmInterstitialEvent));
        Assert.Equal(shown, fakes.analytics.eventNames.Contains(AdsManager.AtmInterstitialEvent));
    }

    [Fact]
    public void Notes_tumble_on_the_floor_then_hop_onto_the_couple_and_vanish_with_a_tap()
    {
        ArriveWith(3f);
        Frame.RunSeconds(ATMBehaviour.NoteGap + 0.02f);
        var note = EngineObject.FindObjectOfType<DollarBehaviour>();
        var slot = atm.moneyExitPoint.position;
        var turned = note.transform.rotation;

        // a real body: thrown up and to the right by the impulse, it lands on the walk's floor and slides
        Frame.RunSeconds(1f);
        var p = note.transform.position;
        Assert.True(p.X > slot.X + 1f && p.Y < 0.35f && p.Y > -0.02f, $"the note lies at {p}, thrown from {slot}");
        Assert.NotEqual(turned, note.transform.rotation);
        Assert.True(note.GetComponent<Collider>().enabled);

        // 1.3 s after its throw it jumps onto the couple, spinning no faster than a tumble
        Frame.RunSeconds(0.3f + 0.25f);
        Assert.False(note.GetComponent<Collider>().enabled);
        Assert.InRange(note.GetComponent<Rigidbody>().angularVelocity.Length(), 0.1f, 9.01f);
        Frame.RunSeconds(0.3f);
        Assert.Equal(Vector3.Zero, note.transform.localScale);
        var couplePos = couple.transform.position;
        Assert.True(Vector2.Distance(new Vector2(couplePos.X, couplePos.Z), new Vector2(note.transform.position.X, note.transform.position.Z)) < 0.5f);

        Frame.RunSeconds(1.5f);
        Assert.Equal(2, fakes.haptics.played.FindAll(k => k == HapticKind.MediumImpact).Count);
    }

    [Theory]
    // on top of the run's 500 the wheel pays the multiple it shows, with a note for every 60 of it, and reports it
    [InlineData(3, 25, 1500)]
    [InlineData(5, 41, 2500)]
    [InlineData(1, 8, 500)]
    public void The_wheels_prize_pays_the_multiple_with_a_note_for_every_60_of_it(int multiplier, int notes, int prize)
    {
        ArriveWith(10f);
        Frame.RunSeconds(ATMBehaviour.PayoutSeconds(500) + 1.2f);
        int before = NoteCount;
        float money = wallet.currency;
        int interstitials = fakes.ads.interstitialsShown.Count;
        wallet.moneyBar.SetActive(false);

        couple.StartCoroutine(atm.GetRewardMoney(multiplier));
        Assert.True(Frame.RunUntil(() => Transactions.Count == 2, (int)(ATMBehaviour.PayoutSeconds(prize) * 66f)));
        Assert.Equal(notes, NoteCount - before);
        var report = Transactions[^1];
        Assert.Equal((prize, ATMBehaviour.WheelSource + multiplier), (report.amount, report.source));

        Frame.RunSeconds(1f);
        Assert.Equal(money + prize, wallet.currency);
        Assert.False(wallet.moneyBar.activeSelf);
        Assert.Equal(interstitials, fakes.ads.interstitialsShown.Count);
        Assert.True(atm.isMoneyTaken);
    }

    [Fact]
    public void Scale_zero_shrinks_an_object_to_nothing_over_a_second()
    {
        BootToHouse();
        var thing = new GameObject("Thing");
        atm.ScaleZero(thing);
        Frame.RunSeconds(0.5f);
        Assert.InRange(thing.transform.localScale.X, 0.05f, 0.95f);
        Frame.RunSeconds(0.55f);
        Assert.Equal(Vector3.Zero, thing.transform.localScale);
    }
}
