namespace YearsTogether.Tests.house;

public class SecondHouseTests : SpotTest
{
    private const string Finished = "isFirstHouseFinished=true";

    private static string AllFirstHousePieces(int each, string except = null, int exceptAt = 0) =>
        string.Join(",", new[] { "MS_TV", "MS_Sofa", "MS_SalonTable", "MS_WorkDesk", "MS_ChildCloset", "MS_ChildBed", "MS_Fridge", "MS_KitchenCloset",
            "MS_KitchenTable", "MS_Wardrobe", "MS_BedRoomMirror", "MS_CoupleBed", "MS_Pool", "MS_OutdoorChair", "MS_Car" }
            .Select(f => $"{f}={(f == except ? exceptAt : each)}"));

    [Theory]
    // 450, 950, 1250: steps end at 450, 1400, 2650; four stages, no fifth
    [InlineData(0, 1, "0/450")]
    [InlineData(500, 2, "50/950")]
    [InlineData(1399, 2, "949/950")]
    [InlineData(1400, 3, "0/1250")]
    [InlineData(2650, 4, null)]
    [InlineData(4000, 4, null)]
    public void A_second_house_piece_has_three_steps_at_its_own_prices(int saved, int stage, string label)
    {
        Boot($"{Finished},NH_MS_CoupleBed={saved},MS_CoupleBed=0");
        var bed = Spot<FurnitureSpot>("coupleBed");
        Assert.Equal(stage, SecondStageShown("coupleBed"));
        Assert.Equal(label != null, bed.GameObject.ActiveSelf);
        if (label != null) Assert.Equal(label, Label(bed));
        Assert.Equal(saved, Save.Houses.PaidInto("townhouse/coupleBed"));
        // the first house's field is left alone
        Assert.Equal(0, Save.Houses.PaidInto("cottage/coupleBed"));
    }

    [Fact]
    public void A_second_house_piece_pays_pauses_and_keeps_its_progress_in_its_own_field()
    {
        Boot($"{Finished},Money=5000,NH_MS_TV=440");
        var tv = Spot<FurnitureSpot>("tv");
        StandOn(tv);
        Frame.RunSeconds(0.3f);
        Assert.Equal(2, SecondStageShown("tv"));
        Assert.Equal("0/950", Label(tv));
        int atStep = Save.Houses.PaidInto("townhouse/tv");
        Frame.RunSeconds(1.5f);
        Assert.Equal(atStep, Save.Houses.PaidInto("townhouse/tv"));
        Frame.RunSeconds(1f);
        Assert.InRange(Save.Houses.PaidInto("townhouse/tv") - atStep, 100, 220);
        Assert.Equal(0, Save.Houses.PaidInto("cottage/tv"));
    }

    [Theory]
    // a second-house room costs 1200, a first-house one 900, whatever the tuning says
    [InlineData(true, "kitchenRoom", "0/1200", "")]
    [InlineData(true, "bedRoomRoom", "600/1200", "NH_spendBedRoom=600")]
    [InlineData(true, "childRoomRoom", "0/1200", "", "nh_moneyAmountLevel1=2000")]
    [InlineData(false, "kitchenRoom", "0/900", "")]
    [InlineData(false, "kitchenRoom", "0/900", "", "moneyAmountLevel1=2000")]
    public void Rooms_cost_900_in_the_first_house_and_1200_in_the_second(bool second, string spot, string label, string saved, params string[] tuning)
    {
        Boot((second ? Finished + "," : "") + saved, tuning);
        SpendSpot room = second ? Spot<RoomSpot>(spot) : Spot<RoomSpot>(spot);
        Assert.Equal(label, Label(room));
    }

    [Fact]
    public void Paying_1200_opens_a_second_house_room()
    {
        Boot($"{Finished},Money=3000,NH_spendKitchen=1100");
        var kitchen = Spot<RoomSpot>("kitchenRoom");
        StandOn(kitchen);
        Frame.RunSeconds(0.9f);
        Assert.False(kitchen.GameObject.ActiveSelf);
        Assert.InRange(Save.Houses.PaidInto("townhouse/kitchen"), 1200, 1206);
        Assert.Equal(0, Save.Houses.PaidInto("cottage/kitchen"));
        HoldKey(Key.Left, 1.5f);
        var at = Couple.Transform.Position - HouseInUse.Position;
        Assert.True(at.X < -6f, $"the couple stopped at {at}");
    }

    [Theory]
    // rooms play no part; one piece short keeps the label and the flag
    [InlineData(2350, null, 0, true)]
    [InlineData(2350, "MS_Car", 2349, false)]
    [InlineData(2350, "MS_TV", 0, false)]
    [InlineData(9999, null, 0, true)]
    public void The_first_house_is_finished_once_all_fifteen_pieces_are_paid(int each, string except, int exceptAt, bool finished)
    {
        Boot(AllFirstHousePieces(each, except, exceptAt));
        Frame.RunSeconds(0.3f);
        var sign = EngineObject.FindObjectOfType<NewHouseUnlock>();
        Assert.Equal(finished ? "" : "NEW HOUSE\nCOMING SOON", sign.ComingSoonText.Text);
        Assert.Equal(finished, Save.Houses.IsFinished(HouseDefinitions.Cottage));
        Assert.Equal(finished ? 1 : 0, Fakes.Analytics.EventNames.Count(n => n == "first_house_finished"));
        // the house in use stays for the rest of the level
        Assert.True(House.GameObject.ActiveInHierarchy);

        // the scene's own call changes nothing further
        sign.UnlockComingSoonArea();
        Assert.Equal(finished, Save.Houses.IsFinished(HouseDefinitions.Cottage));
    }

    [Fact]
    public void Unlocking_the_coming_soon_area_by_hand_follows_the_pieces_not_the_rooms()
    {
        Boot(AllFirstHousePieces(2350, "MS_Pool", 2349));
        var sign = EngineObject.FindObjectOfType<NewHouseUnlock>();
        sign.UnlockComingSoonArea();
        Assert.False(Save.Houses.IsFinished(HouseDefinitions.Cottage));
        Assert.Equal("NEW HOUSE\nCOMING SOON", sign.ComingSoonText.Text);

        // the last piece paid in play; no room paid at all
        Wallet = 50f;
        StandOn(Spot<FurnitureSpot>("pool"));
        Frame.RunSeconds(0.2f);
        sign.UnlockComingSoonArea();
        Assert.True(Save.Houses.IsFinished(HouseDefinitions.Cottage));
        Assert.Equal("", sign.ComingSoonText.Text);
        Assert.Equal(0, Save.Houses.PaidInto("cottage/garden"));
    }
}
