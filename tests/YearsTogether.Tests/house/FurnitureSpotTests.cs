namespace YearsTogether.Tests.house;

public class FurnitureSpotTests : SpotTest
{
    [Theory]
    // default prices 100, 500, 750, 1000: steps end at 100, 600, 1350, 2350
    [InlineData("", 0, 1, "0/100")]
    [InlineData("", 99, 1, "99/100")]
    [InlineData("", 100, 2, "0/500")]
    [InlineData("", 104, 2, "4/500")]
    [InlineData("", 640, 3, "40/750")]
    [InlineData("", 1349, 3, "749/750")]
    [InlineData("", 1350, 4, "0/1000")]
    [InlineData("", 2349, 4, "999/1000")]
    [InlineData("", 2350, 5, null)]
    [InlineData("", 9000, 5, null)]
    // a dearer second step re-sorts what was saved
    [InlineData("moneyAmountLevel2=1000", 640, 2, "540/1000")]
    [InlineData("moneyAmountLevel2=1000", 1100, 3, "0/750")]
    // a price of 0 leaves its step out
    [InlineData("moneyAmountLevel1=0", 0, 2, "0/500")]
    [InlineData("moneyAmountLevel3=0", 600, 4, "0/1000")]
    [InlineData("moneyAmountLevel1=0,moneyAmountLevel2=0,moneyAmountLevel3=0,moneyAmountLevel4=0", 0, 5, null)]
    public void A_saved_amount_shows_its_stage_and_what_its_step_still_wants(string prices, int saved, int stage, string label)
    {
        Boot($"MS_Sofa={saved}", prices.Split(',', StringSplitOptions.RemoveEmptyEntries));
        var sofa = Spot<FurnitureSpot>("sofa");
        Assert.Equal(stage, StageShown("sofa"));
        Assert.Equal(label != null, sofa.GameObject.ActiveSelf);
        if (label != null) Assert.Equal(label, Label(sofa));
        // what is saved stays as it was
        Assert.Equal(saved, Save.Houses.PaidInto("cottage/sofa"));
    }

    [Theory]
    [InlineData("tv")]
    [InlineData("car")]
    [InlineData("pool")]
    public void Standing_still_pays_each_step_at_its_rate_and_rests_after_it(string piece)
    {
        Boot("Money=5000");
        var spot = Spot<FurnitureSpot>(piece);
        int Spent() => Save.Houses.PaidInto(spot.Part);
        StandOn(spot);

        // 100 a second for the first step of 100
        Frame.RunSeconds(0.5f);
        Assert.InRange(Spent(), 46, 54);
        Assert.True(Spender.SpendMoney);
        Assert.Same(spot.GameObject, Spender.CurrentCollideArea);
        Frame.RunSeconds(0.6f);
        Assert.Equal(2, StageShown(piece));
        Assert.Equal("0/500", Label(spot));

        // the 1.8-second rest: nothing flows and the notes stop
        int atStep = Spent();
        Assert.Equal(100, atStep);
        Assert.Equal(4900f, Wallet);
        Frame.RunSeconds(1.5f);
        Assert.Equal(atStep, Spent());
        Assert.False(Spender.SpendMoney);

        // then 200 a second, by itself
        Frame.RunSeconds(1.3f);
        Assert.InRange(Spent() - atStep, 150, 240);
        Assert.Equal(5000f - Spent(), Wallet);
    }

    [Fact]
    public void A_step_takes_its_price_to_the_coin_though_the_steps_of_pay_do_not_divide_it()
    {
        // 101 at 2 a physics step: the last step takes the 1 still wanted, not 2
        Boot("Money=5000", "moneyAmountLevel1=101");
        var tv = Spot<FurnitureSpot>("tv");
        StandOn(tv);
        Frame.RunSeconds(1.2f);
        Assert.Equal(2, StageShown("tv"));
        Assert.Equal("0/500", Label(tv));
        Assert.Equal(101, Save.Houses.PaidInto("cottage/tv"));
        Assert.Equal(5000 - 101, (int)IdleCurrencySystem.Instance.Currency);
    }

    [Fact]
    public void A_step_overpaid_by_an_earlier_game_counts_toward_the_next_step()
    {
        // an earlier game let a step's last pay run one over: that coin is the player's and is not lost
        Boot("MS_TV=102", "moneyAmountLevel1=101");
        Frame.Run(2);
        Assert.Equal("1/500", Label(Spot<FurnitureSpot>("tv")));
        Assert.Equal(2, StageShown("tv"));
    }

    [Theory]
    // squared speed below 1e-10 is standing still
    [InlineData(0f, true)]
    [InlineData(0.000005f, true)]
    [InlineData(0.0001f, false)]
    [InlineData(1f, false)]
    public void Only_a_couple_standing_still_pays(float speed, bool pays)
    {
        Boot("Money=5000");
        var tv = Spot<FurnitureSpot>("tv");
        StandOn(tv);
        // a finger at the joystick's centre leaves the body's velocity alone
        Input.Press(StickPoint);
        Frame.Tick(1 / 60f);
        for (int i = 0; i < 12; i++)
        {
            Body.Velocity = new Vector3(speed, 0f, 0f);
            Frame.Tick(1 / 60f);
        }
        Input.Release();
        Assert.Equal(pays, Save.Houses.PaidInto("cottage/tv") > 0);
        Assert.Equal(pays, Spender.SpendMoney);
    }

    [Theory]
    [InlineData(10f, 10)]
    // a wallet of at least 1 pays, at most what it holds, and the wallet shows 0
    [InlineData(1.5f, 1)]
    [InlineData(1f, 1)]
    [InlineData(0.9f, 0)]
    public void The_wallet_must_hold_at_least_1(float money, int spent)
    {
        Boot();
        var tv = Spot<FurnitureSpot>("tv");
        Wallet = money;
        StandOn(tv);
        Frame.RunSeconds(0.5f);
        Assert.Equal(spent, Save.Houses.PaidInto("cottage/tv"));
        Assert.Equal(0, Save.Money);
        Assert.False(Spender.SpendMoney);
    }

    [Fact]
    public void A_spot_grows_while_the_couple_is_on_it_and_shrinks_back_when_it_leaves()
    {
        Boot();
        var tv = Spot<FurnitureSpot>("tv");
        Assert.Equal(new Vector3(0.5f), tv.Transform.LocalScale);
        StandOn(tv);
        Frame.RunSeconds(0.3f);
        Assert.Equal(new Vector3(0.55f), tv.Transform.LocalScale);
        PutInHouse(0f, 9f);
        Frame.RunSeconds(0.3f);
        Assert.Equal(new Vector3(0.5f), tv.Transform.LocalScale);
    }

    [Fact]
    public void The_last_step_finishes_the_piece_the_spot_goes_and_the_notes_stop()
    {
        Boot("MS_Car=2340");
        var car = Spot<FurnitureSpot>("car");
        StandOn(car);
        Frame.RunSeconds(0.3f);
        Wallet = 500f;
        Frame.RunSeconds(0.2f);
        Assert.Equal(5, StageShown("car"));
        Assert.False(car.GameObject.ActiveSelf);
        Assert.False(Spender.SpendMoney);
        // the last pays take only the 10 the price still wants (8, then 2), nothing past it
        Assert.Equal(2350, Save.Houses.PaidInto("cottage/car"));
        Assert.Equal(490f, Wallet);
        // leaving a finished spot neither shrinks it nor touches the notes
        Spender.SpendMoney = true;
        PutInHouse(0f, 9f);
        Frame.RunSeconds(0.3f);
        Assert.Equal(new Vector3(0.55f), car.Transform.LocalScale);
        Assert.True(Spender.SpendMoney);
    }

    [Fact]
    public void Two_overlapping_spots_both_take_money_in_the_same_step()
    {
        Boot("Money=5000");
        var tv = Spot<FurnitureSpot>("tv");
        // a second spot laid over the first, for the sofa
        var over = SpotPrefab.Build<FurnitureSpot>(tv.Transform.Parent, "over", tv.Transform.LocalPosition + new Vector3(0.3f, 0f, 0f), Palette.SpotFill,
            "SOFA");
        var sofa = Spot<FurnitureSpot>("sofa");
        over.Stages = sofa.Stages;
        over.Part = sofa.Part;
        sofa.GameObject.SetActive(false);
        Frame.Run(2);
        StandOn(tv);
        Frame.RunSeconds(0.5f);
        Assert.InRange(Save.Houses.PaidInto("cottage/tv"), 46, 54);
        Assert.InRange(Save.Houses.PaidInto("cottage/sofa"), 46, 54);
        Assert.Equal(Save.Houses.PaidInto("cottage/tv"), Save.Houses.PaidInto("cottage/sofa"));
        Assert.Equal(5000f - Save.Houses.PaidInto("cottage/tv") - Save.Houses.PaidInto("cottage/sofa"), Wallet);
    }
}
