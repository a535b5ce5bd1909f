namespace YearsTogether.Tests.house;

/// <summary>Every coin a spot takes leaves the wallet: the last step of an emptying wallet takes only what is left, so
/// the house never holds a coin that was not earned.</summary>
public class SpotTakesWhatTheWalletHoldsTests : SpotTest
{
    private const string SecondHouse = "isFirstHouseFinished=true,";

    [Theory]
    // first-house piece: 2 a physics step, then 4 after its first step of 100, 8 in its fourth step
    [InlineData("", "tv", "cottage/tv", 250, 0)]
    [InlineData("", "tv", "cottage/tv", 1, 0)]
    [InlineData("MS_TV=1350,", "tv", "cottage/tv", 3, 0)]
    [InlineData("MS_TV=1350,", "tv", "cottage/tv", 250, 0)]
    // the piece's last step takes only the 10 its price still wants: the rest stays in the wallet
    [InlineData("MS_TV=2340,", "tv", "cottage/tv", 250, 240)]
    // rooms: 6 a physics step
    [InlineData("", "kitchenRoom", "cottage/kitchen", 250, 0)]
    [InlineData("", "kitchenRoom", "cottage/kitchen", 3, 0)]
    [InlineData(SecondHouse + "NH_MS_TV=1400,", "tv", "townhouse/tv", 250, 0)]
    [InlineData(SecondHouse, "kitchenRoom", "townhouse/kitchen", 5, 0)]
    public void A_spot_takes_exactly_what_leaves_the_wallet(string saved, string spotName, string key, int money, int left)
    {
        Boot(saved + "Money=" + money);
        int before = Save.Houses.PaidInto(key);
        StandOn(Spot<SpendSpot>(spotName));
        Frame.RunSeconds(5f);

        Assert.Equal((float)left, Wallet);
        Assert.Equal(left, Save.Money);
        Assert.Equal(money - left, Save.Houses.PaidInto(key) - before);
        // an empty wallet stops the notes
        if (left == 0) Assert.False(Spender.SpendMoney);
    }

    [Fact]
    public void What_a_spot_takes_while_a_payout_counts_up_still_leaves_the_wallet()
    {
        Boot("Money=100");
        IdleCurrencySystem.Instance.SetMyMoney(500);
        StandOn(Spot<SpendSpot>("tv"));
        // the first step of 100 is paid during the count-up, then the spot rests
        Frame.RunSeconds(1.5f);
        Assert.Equal(100, Save.Houses.PaidInto("cottage/tv"));
        Assert.Equal(500f, Wallet);
        Assert.Equal(500, Save.Money);
    }
}
