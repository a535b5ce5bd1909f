using Type = YearsTogether.PremiumObjectBehaviour.PremiumType;

namespace YearsTogether.Tests.house;

/// <summary>What leaving a spot does: the couple stepping off stops its notes; anything else passing through a spot
/// the couple stands on (the robot vacuum, the dog, a passer-by) leaves the couple's notes and popups alone.</summary>
public class LeavingASpotTests : HouseExtrasTest
{
    public enum Stranger { vacuum, dog, person }

    // the vacuum and the dog are the house's own, owned so they are out; a passer-by is a body of a person's size
    private static GameObject Make(Stranger kind)
    {
        if (kind != Stranger.person) return Spot(kind == Stranger.vacuum ? Type.vacuum : Type.dog).PremiumObj;
        var person = new GameObject("Passer-by");
        person.AddComponent<BoxCollider>().Size = new Vector3(0.4f, 1.6f, 0.4f);
        person.AddComponent<Rigidbody>().IsKinematic = true;
        return person;
    }

    private void BootWithStrangers()
    {
        Owned("isVacuum", "isDogClaim");
        // the dog comes from its spot only while pets do not come from the pet wheel
        Fakes.Remote.Values["isPetWheel"] = false;
        BootToHouse();
        IdleCurrencySystem.Instance.Currency = 5000f;
    }

    private static SpendSpot SpendSpotNamed(string name) => House.Find(HouseFurniture.SpotGroup + "/" + name).GetComponent<SpendSpot>();

    private static IdleBehaviour Spender => IdleBehaviour.Instance;

    // through the spot and out again; the tests look at every frame of it
    private static void PassThrough(GameObject stranger, Vector3 spot, Action eachFrame)
    {
        Assert.True(stranger.ActiveInHierarchy, $"{stranger.Name} is not out");
        stranger.Transform.Position = spot + new Vector3(0.2f, 0f, 0.2f);
        for (int i = 0; i < 6; i++)
        {
            Frame.Tick(1 / 60f);
            eachFrame();
        }
        stranger.Transform.Position = House.Position + new Vector3(-8f, 0f, 3f);
        for (int i = 0; i < 12; i++)
        {
            Frame.Tick(1 / 60f);
            eachFrame();
        }
    }

    [Theory]
    [InlineData("tv", "cottage/tv")]
    [InlineData("kitchenRoom", "cottage/kitchen")]
    public void Stepping_off_a_spot_stops_its_notes_and_it_takes_no_more(string spotName, string key)
    {
        BootToHouse();
        IdleCurrencySystem.Instance.Currency = 5000f;
        var spot = SpendSpotNamed(spotName);
        Put(spot.Transform.Position);
        Frame.RunSeconds(0.4f);
        Assert.True(Spender.SpendMoney);

        StepAway();
        Assert.False(Spender.SpendMoney);
        Assert.Null(Spender.CurrentCollideArea);
        int paid = SaveManager.Instance.Houses.PaidInto(key);
        float left = IdleCurrencySystem.Instance.Currency;
        Frame.RunSeconds(1f);
        Assert.Equal(paid, SaveManager.Instance.Houses.PaidInto(key));
        Assert.Equal(left, IdleCurrencySystem.Instance.Currency);
        Assert.Equal(new Vector3(SpendSpot.RestScale), spot.Transform.LocalScale);
    }

    [Theory]
    // strangers passing through a furniture spot hold its notes while they are in it; a room spot pays them no mind
    [InlineData("tv", false, Stranger.vacuum)]
    [InlineData("tv", false, Stranger.dog)]
    [InlineData("tv", false, Stranger.person)]
    [InlineData("kitchenRoom", true, Stranger.vacuum)]
    [InlineData("kitchenRoom", true, Stranger.dog)]
    [InlineData("kitchenRoom", true, Stranger.person)]
    public void A_stranger_leaving_a_spot_leaves_the_couple_on_it_paying(string spotName, bool notesThroughout, Stranger kind)
    {
        BootWithStrangers();
        var spot = SpendSpotNamed(spotName);
        Put(spot.Transform.Position);
        Frame.RunSeconds(0.4f);
        Assert.True(Spender.SpendMoney, $"no notes before the {kind} came");

        int framesWithoutNotes = 0;
        PassThrough(Make(kind), spot.Transform.Position, () =>
        {
            if (!Spender.SpendMoney || Spender.CurrentCollideArea != spot.GameObject) framesWithoutNotes++;
            Assert.Equal(new Vector3(SpendSpot.SteppedOnScale), spot.Transform.LocalScale);
        });
        // in a furniture spot the stranger holds the notes while it is in it
        Assert.True(notesThroughout == (framesWithoutNotes == 0), $"{framesWithoutNotes} frames without notes as the {kind} passed");
        // the notes are flying again once the stranger has gone
        Frame.Run(3);
        Assert.True(Spender.SpendMoney, $"the notes stopped after the {kind} left");
        Assert.Same(spot.GameObject, Spender.CurrentCollideArea);
    }

    [Theory]
    [InlineData(false, Stranger.vacuum)]
    [InlineData(false, Stranger.dog)]
    [InlineData(false, Stranger.person)]
    [InlineData(true, Stranger.vacuum)]
    [InlineData(true, Stranger.dog)]
    [InlineData(true, Stranger.person)]
    public void A_stranger_leaving_a_premium_spot_leaves_its_popup_open_under_the_couple(bool premiumRoom, Stranger kind)
    {
        BootWithStrangers();
        var slot = premiumRoom ? HouseDefinitions.Cottage.Layout.PremiumRoomSpot : SlotOf(Type.sport);
        var popup = premiumRoom ? RoomCorner.Canvas : Spot(Type.sport).RewardCanvas;
        var card = premiumRoom ? RoomCorner.Image.Transform : Spot(Type.sport).Image.Transform;
        StandAt(slot.X, slot.Z);
        Frame.RunSeconds(0.5f);
        Assert.True(popup.ActiveSelf, $"no popup before the {kind} came");
        PassThrough(Make(kind), House.TransformPoint(new Vector3(slot.X, 0f, slot.Z)), () =>
        {
            Assert.True(popup.ActiveSelf, $"the {kind} closed the popup");
            Assert.Equal(Vector3.One, card.LocalScale);
            Assert.False(DoneButton.ActiveSelf);
        });
    }
}
