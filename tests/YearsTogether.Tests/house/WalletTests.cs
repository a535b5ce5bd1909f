using System.Text.Json.Nodes;

namespace YearsTogether.Tests.house;

public class WalletTests : GameTest
{
    private IdleCurrencySystem Wallet => IdleCurrencySystem.Instance;

    private void BootWith(int money)
    {
        Fakes.Save.Stored = new JsonObject { ["Money"] = money };
        BootAt(2);
    }

    [Theory]
    [InlineData(420)]
    [InlineData(1)]
    [InlineData(0)]
    public void The_wallet_starts_from_the_saved_money_and_shows_it_in_both_labels(int money)
    {
        BootWith(money);
        Assert.Equal(money, Wallet.Currency);
        Assert.Equal(money.ToString(), Wallet.CurrencyText.Value);
        Assert.Equal(money.ToString(), Wallet.WorldCurrencyText.Text);
    }

    // shown: rounded, halves away from zero; stored: truncated
    [Theory]
    [InlineData(99.6f, "100", 99)]
    [InlineData(0.5f, "1", 0)]
    [InlineData(2.5f, "3", 2)]
    [InlineData(1.49f, "1", 1)]
    [InlineData(12345.5f, "12346", 12345)]
    [InlineData(-3.5f, "0", 0)]
    [InlineData(100000.4f, "100000", 100000)]
    [InlineData(250000f, "100000", 100000)]
    public void Each_frame_clamps_stores_truncated_and_shows_rounded(float value, string shown, int stored)
    {
        BootWith(0);
        Wallet.Currency = value;
        Frame.Tick(1 / 60f);
        Assert.Equal(shown, Wallet.CurrencyText.Value);
        Assert.Equal(shown, Wallet.WorldCurrencyText.Text);
        Assert.Equal(stored, SaveManager.Instance.Money);
        Assert.InRange(Wallet.Currency, 0f, 100000f);
    }

    [Fact]
    public void A_payout_counts_up_in_whole_coins_over_one_second_and_money_spent_meanwhile_stays_spent()
    {
        BootWith(100);
        Wallet.SetMyMoney(200);
        for (int frame = 0; frame < 30; frame++)
        {
            Frame.Tick(1 / 60f);
            Assert.Equal(MathF.Floor(Wallet.Currency), Wallet.Currency);
        }
        Assert.InRange(Wallet.Currency, 150f, 290f);

        // 50 spent halfway leaves the wallet for good: the count-up adds what it still owes, no more
        Wallet.Currency -= 50f;
        Assert.Equal(250f, Wallet.Settled);
        for (int frame = 0; frame < 33; frame++)
        {
            Frame.Tick(1 / 60f);
            Assert.InRange(Wallet.Currency, 0f, 250f);
        }
        Assert.Equal(250f, Wallet.Currency);
        Assert.Equal(250, SaveManager.Instance.Money);
    }

    [Fact]
    public void A_save_on_the_wallet_s_first_frame_keeps_the_saved_money()
    {
        BootWith(420);
        // the next level's objects are awake and the wallet has not read the record yet: a save now keeps what is saved
        JsonNode keptAtLoad = null;
        void SaveAtLoad(Scene _)
        {
            SaveManager.Instance.SaveRecord();
            keptAtLoad = Fakes.Save.Stored["money"]?.DeepClone();
        }
        SceneManager.SceneLoaded += SaveAtLoad;
        try
        {
            EngineObject.FindObjectOfType<SceneManagement>().RestartScene();
            Assert.True(Frame.RunUntil(() => keptAtLoad != null, 60), "the level was not loaded again");
        }
        finally { SceneManager.SceneLoaded -= SaveAtLoad; }
        Assert.Equal(420, (int)keptAtLoad);
        Frame.Run(2);
        Assert.Equal(420f, Wallet.Currency);
    }

    [Fact]
    public void A_full_wallet_stays_full_through_a_payout()
    {
        BootWith(100000);
        Wallet.SetMyMoney(5000);
        for (int i = 0; i < 70; i++)
        {
            Frame.Tick(1 / 60f);
            Assert.Equal(100000, SaveManager.Instance.Money);
            Assert.Equal("100000", Wallet.CurrencyText.Value);
        }
        Assert.Equal(100000f, Wallet.Currency);
    }

    [Fact]
    public void Overlapping_payouts_both_count_in_full()
    {
        BootWith(100);
        Wallet.SetMyMoney(100);
        Frame.RunSeconds(0.5f);
        Wallet.SetMyMoney(1000);
        Assert.Equal(1200f, Wallet.Settled);
        Frame.RunSeconds(1.2f);
        Assert.Equal(1200f, Wallet.Currency);
    }

    [Fact]
    public void A_payout_of_zero_leaves_the_wallet_as_it_was()
    {
        BootWith(77);
        Wallet.SetMyMoney(0);
        Assert.True(DOTween.IsTweening(Wallet));
        Frame.RunSeconds(1.1f);
        Assert.Equal(77f, Wallet.Currency);
        Assert.False(DOTween.IsTweening(Wallet));
    }

    [Fact]
    public void The_finish_shows_the_result_and_the_atm_brings_back_the_bars()
    {
        BootWith(0);
        var spent = Wallet.SpentText;
        Assert.False(spent.Enabled);
        Wallet.IdleBar.SetActive(true);

        Wallet.ShowOnlySpentAmount();
        Assert.False(Wallet.IdleBar.ActiveSelf);
        Assert.True(spent.Enabled);

        Wallet.MoneyBar.SetActive(false);
        Wallet.ShowOnlyMoneyBar();
        Assert.True(Wallet.MoneyBar.ActiveSelf);
        Assert.True(Wallet.IdleBar.ActiveSelf);
        Frame.RunSeconds(0.45f);
        Assert.Equal(Vector3.Zero, spent.Transform.LocalScale);
    }
}
