using YearsTogether.Tests.house;

namespace YearsTogether.Tests.runner;

public class AtmPayoutTests : HouseTest
{
    private const float StartMoney = 100f;
    private static ATMBehaviour Atm => ATMBehaviour.Instance;
    private static IdleCurrencySystem Wallet => IdleCurrencySystem.Instance;

    private List<AnalyticsCall> Transactions => Fakes.Analytics.Calls.FindAll(c => c.Type == "currency");

    /// <summary>Finishes the test level with a final score, stores the level number the ATM reads, and walks the
    /// couple up the walk into the ATM.</summary>
    private void ArriveWith(float score, int storedLevel = 3)
    {
        BootToHouse();
        Fakes.Prefs.SetInt(SceneManagement.LevelKey, storedLevel);
        Couple.FinalScore = score;
        Wallet.Currency = StartMoney;
        Put(new Vector3(0f, 0f, AtmAt - 4f));
        Input.KeyDown(Key.Up);
        Assert.True(Frame.RunUntil(() => Atm.IsMoneyTaken, 120), "the couple never reached the ATM");
        Input.KeyUp(Key.Up);
    }

    [Fact]
    public void The_score_shrinks_away_on_its_panel_when_the_ATM_pays()
    {
        ArriveWith(10f);
        var panel = GameObject.Find("ScorePanel").GetComponent<ScorePanel>();
        Frame.RunSeconds(0.2f);
        float scale = panel.Score.Transform.LocalScale.X;
        Assert.InRange(scale, 0.2f, 0.8f);
        Assert.True(panel.Panel.Enabled);
        Assert.Equal(scale, panel.Transform.LocalScale.X, 4);
        Frame.RunSeconds(0.4f);
        Assert.False(panel.Panel.Enabled || panel.Caption.Enabled);
    }

    [Theory]
    [InlineData(25, 10f, 500, 8)]
    [InlineData(26, 10f, 700, 11)]
    [InlineData(3, 10.9f, 500, 8)]
    [InlineData(3, 0.99f, 0, 0)]
    public void The_ATM_pays_50_or_70_a_whole_point_with_a_note_for_every_60(int level, float score, int money, int notes)
    {
        ArriveWith(score, level);
        Assert.Equal(money, Atm.CurrentMoneyAmount);
        Assert.True(Wallet.MoneyBar.ActiveSelf && Wallet.IdleBar.ActiveSelf);
        Assert.False(Atm.GetComponent<Collider>().Enabled);

        // the notes come 0.08 s apart; the money follows a second after the last
        Frame.RunSeconds(notes * ATMBehaviour.NoteGap + 0.9f);
        Assert.Equal(notes, NoteCount);
        Assert.Equal(StartMoney, Wallet.Currency);
        // waits end on frame boundaries, so allow the frames each note's wait runs over
        Frame.RunSeconds(0.4f + notes * 0.005f);
        var report = Assert.Single(Transactions);
        Assert.Equal(("money", level, money, ATMBehaviour.RunSource), (report.Currency, report.Level, report.Amount, report.Source));
        // reported while the wallet is still counting up
        Assert.InRange(report.FinalAmount, (int)StartMoney, (int)StartMoney + money);

        Frame.RunSeconds(1f);
        Assert.Equal(StartMoney + money, Wallet.Currency);
        Assert.Equal(notes, NoteCount);
    }

    [Fact]
    public void A_second_visit_pays_nothing()
    {
        ArriveWith(10f);
        Frame.RunSeconds(ATMBehaviour.PayoutSeconds(500) + 1.2f);
        Put(new Vector3(0f, 0f, AtmAt - 4f));
        Input.KeyDown(Key.Up);
        Frame.RunSeconds(2f);
        Assert.True(Couple.Transform.Position.Z > AtmAt + 2f, "the couple walked on past the ATM");
        Frame.RunSeconds(3f);
        Assert.Single(Transactions);
        Assert.Equal(StartMoney + 500f, Wallet.Currency);
        Assert.Equal(8, NoteCount);
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void The_payout_is_an_interstitial_point(bool atmSwitch, bool shown)
    {
        Fakes.Remote.Values["atmInterstitial"] = atmSwitch;
        ArriveWith(4f);
        AdsManager.Instance.InterstitialTimer = 1000f;
        Frame.RunSeconds(ATMBehaviour.PayoutSeconds(200) + 0.1f);
        Assert.Equal(shown, Fakes.Ads.InterstitialsShown.Contains(AdsManager.AtmInterstitialEvent));
        Assert.Equal(shown, Fakes.Analytics.EventNames.Contains(AdsManager.AtmInterstitialEvent));
    }

    [Fact]
    public void Notes_tumble_on_the_floor_then_hop_onto_the_couple_and_vanish_with_a_tap()
    {
        ArriveWith(3f);
        Frame.RunSeconds(ATMBehaviour.NoteGap + 0.02f);
        var note = EngineObject.FindObjectOfType<DollarBehaviour>();
        var slot = Atm.MoneyExitPoint.Position;
        var turned = note.Transform.Rotation;

        // a real body: thrown up and to the right by the impulse, it lands on the walk's floor and slides
        Frame.RunSeconds(1f);
        var p = note.Transform.Position;
        Assert.True(p.X > slot.X + 1f && p.Y < 0.35f && p.Y > -0.02f, $"the note lies at {p}, thrown from {slot}");
        Assert.NotEqual(turned, note.Transform.Rotation);
        Assert.True(note.GetComponent<Collider>().Enabled);

        // 1.3 s after its throw it jumps onto the couple, spinning no faster than a tumble
        Frame.RunSeconds(0.3f + 0.25f);
        Assert.False(note.GetComponent<Collider>().Enabled);
        Assert.InRange(note.GetComponent<Rigidbody>().AngularVelocity.Length(), 0.1f, 9.01f);
        Frame.RunSeconds(0.3f);
        Assert.Equal(Vector3.Zero, note.Transform.LocalScale);
        var couplePos = Couple.Transform.Position;
        Assert.True(Vector2.Distance(new Vector2(couplePos.X, couplePos.Z), new Vector2(note.Transform.Position.X, note.Transform.Position.Z)) < 0.5f);

        Frame.RunSeconds(1.5f);
        Assert.Equal(2, Fakes.Haptics.Played.FindAll(k => k == HapticKind.MediumImpact).Count);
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
        float money = Wallet.Currency;
        int interstitials = Fakes.Ads.InterstitialsShown.Count;
        Wallet.MoneyBar.SetActive(false);

        Couple.StartCoroutine(Atm.GetRewardMoney(multiplier));
        Assert.True(Frame.RunUntil(() => Transactions.Count == 2, (int)(ATMBehaviour.PayoutSeconds(prize) * 66f)));
        Assert.Equal(notes, NoteCount - before);
        var report = Transactions[^1];
        Assert.Equal((prize, ATMBehaviour.WheelSource + multiplier), (report.Amount, report.Source));

        Frame.RunSeconds(1f);
        Assert.Equal(money + prize, Wallet.Currency);
        Assert.False(Wallet.MoneyBar.ActiveSelf);
        Assert.Equal(interstitials, Fakes.Ads.InterstitialsShown.Count);
        Assert.True(Atm.IsMoneyTaken);
    }

    [Fact]
    public void Scale_zero_shrinks_an_object_to_nothing_over_a_second()
    {
        BootToHouse();
        var thing = new GameObject("Thing");
        Atm.ScaleZero(thing);
        Frame.RunSeconds(0.5f);
        Assert.InRange(thing.Transform.LocalScale.X, 0.05f, 0.95f);
        Frame.RunSeconds(0.55f);
        Assert.Equal(Vector3.Zero, thing.Transform.LocalScale);
    }
}
