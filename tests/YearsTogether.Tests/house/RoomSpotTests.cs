namespace YearsTogether.Tests.house;

public class RoomSpotTests : SpotTest
{
    [Theory]
    [InlineData("", "kitchenRoom", "0/900")]
    [InlineData("spendKitchen=450", "kitchenRoom", "450/900")]
    [InlineData("spendGarden=899", "gardenRoom", "899/900")]
    // the tuning's prices are the furniture's, never the rooms'
    [InlineData("spendChildRoom=300", "childRoomRoom", "300/900", "moneyAmountLevel1=5000")]
    public void A_closed_room_shows_what_is_paid_of_900(string saved, string spot, string label, params string[] tuning)
    {
        Boot(saved, tuning);
        var room = Spot<RoomSpot>(spot);
        Assert.True(room.GameObject.ActiveSelf);
        Assert.Equal(label, Label(room));
        Assert.Equal(Vector3.One, room.LockObj.Transform.LocalScale);
    }

    [Theory]
    [InlineData("spendBedRoom=900", "bedRoomRoom")]
    [InlineData("spendBedRoom=1500", "bedRoomRoom")]
    [InlineData("spendGarden=900", "gardenRoom")]
    public void A_room_paid_before_opens_at_the_first_frame_after_its_lock_shrinks(string saved, string spot)
    {
        Boot(saved);
        // the level has run past the 0.2-second shrink by now
        var room = Spot<RoomSpot>(spot);
        Assert.False(room.GameObject.ActiveSelf);
        Assert.Equal(Vector3.Zero, room.LockObj.Transform.LocalScale);
    }

    [Fact]
    public void Paying_900_at_300_a_second_opens_the_room_and_the_couple_walks_in()
    {
        Boot("Money=2000");
        var kitchen = Spot<RoomSpot>("kitchenRoom");
        StandOn(kitchen);
        Frame.RunSeconds(1.5f);
        Assert.InRange(Save.Houses.PaidInto("cottage/kitchen"), 440, 460);
        Assert.Equal($"{Save.Houses.PaidInto("cottage/kitchen")}/900", Label(kitchen));
        Frame.RunSeconds(1.55f);
        // 150 physics steps of 6 come to the price to the coin
        Assert.Equal(900, Save.Houses.PaidInto("cottage/kitchen"));
        // every frame until the spot goes starts another 0.2-second shrink of the lock
        Frame.RunSeconds(0.45f);
        Assert.False(kitchen.GameObject.ActiveSelf);
        Assert.Equal(Vector3.Zero, kitchen.LockObj.Transform.LocalScale);
        Assert.False(Spender.SpendMoney);
        Assert.Equal(1100f, Wallet);
        Assert.Equal(1100, Save.Money);

        HoldKey(Key.Left, 1.5f);
        Assert.True(InHouse.X < -5f, $"the couple stopped at {InHouse}");
    }

    [Fact]
    public void Leaving_a_room_spot_while_its_lock_shrinks_still_shrinks_it_and_stops_the_notes()
    {
        Boot("spendKitchen=898");
        var kitchen = Spot<RoomSpot>("kitchenRoom");
        StandOn(kitchen);
        Frame.RunSeconds(0.3f);
        Wallet = 100f;
        Frame.Tick(1 / 60f);
        Frame.Tick(1 / 60f);
        Assert.True(kitchen.GameObject.ActiveSelf);
        Spender.SpendMoney = true;
        PutInHouse(0f, 9f);
        Frame.Tick(1 / 60f);
        Frame.Tick(1 / 60f);
        Assert.False(Spender.SpendMoney);
        Frame.RunSeconds(0.3f);
        Assert.False(kitchen.GameObject.ActiveSelf);
        // the shrink back began; the spot's own tweens stop when it goes
        Assert.True(kitchen.Transform.LocalScale.X < 0.54f, $"the spot is at {kitchen.Transform.LocalScale}");
    }
}
