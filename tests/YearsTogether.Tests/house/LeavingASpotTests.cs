using Type = YearsTogether.PremiumObjectBehaviour.premiumType;

namespace YearsTogether.Tests.house;

/// <summary>What leaving a spot does: the couple stepping off stops its notes; anything else passing through a spot
/// the couple stands on (the robot vacuum, the dog, a passer-by) leaves the couple's notes and popups alone.</summary>
public class LeavingASpotTests : HouseExtrasTest
{
    public enum Stranger { vacuum, dog, person }

    // the vacuum and the dog are the house's own, owned so they are out; a passer-by is a body of a person's size
    private static GameObject Make(Stranger kind)
    {
        if (kind != Stranger.person) return Spot(kind == Stranger.vacuum ? Type.vacuum : Type.dog).premiumObj;
        var person = new GameObject("Passer-by");
        person.AddComponent<BoxCollider>().size = new Vector3(0.4f, 1.6f, 0.4f);
        person.AddComponent<Rigidbody>().isKinematic = true;
        return person;
    }

    private void BootWithStrangers()
    {
        Owned("isVacuum", "isDogClaim");
        // the dog comes from its spot only while pets do not come from the pet wheel
        fakes.remote.values["isPetWheel"] = false;
        BootToHouse();
        IdleCurrencySystem.instance.currency = 5000f;
    }

    private static SpendSpot SpendSpotNamed(string name) => house.Find(HouseFurniture.SpotGroup + "/" + name).GetComponent<SpendSpot>();

    private static IdleBehaviour spender => IdleBehaviour.instance;

    // through the spot and out again; the tests look at every frame of it
    private static void PassThrough(GameObject stranger, Vector3 spot, Action eachFrame)
    {
        Assert.True(stranger.activeInHierarchy, $"{stranger.name} is not out");
        stranger.transform.position = spot + new Vector3(0.2f, 0f, 0.2f);
        for (int i = 0; i < 6; i++)
        {
            Frame.Tick(1 / 60f);
            eachFrame();
        }
        stranger.transform.position = house.position + new Vector3(-8f, 0f, 3f);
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
        IdleCurrencySystem.instance.currency = 5000f;
        var spot = SpendSpotNamed(spotName);
        Put(spot.transform.position);
        Frame.RunSeconds(0.4f);
        Assert.True(spender.spendMoney);

        StepAway();
        Assert.False(spender.spendMoney);
        Assert.Null(spender.currentCollideArea);
        int paid = SaveManager.instance.Houses.PaidInto(key);
        float left = IdleCurrencySystem.instance.currency;
        Frame.RunSeconds(1f);
        Assert.Equal(paid, SaveManager.instance.Houses.PaidInto(key));
        Assert.Equal(left, IdleCurrencySystem.instance.currency);
        Assert.Equal(new Vector3(SpendSpot.RestScale), spot.transform.localScale);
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
        Put(spot.transform.position);
        Frame.RunSeconds(0.4f);
        Assert.True(spender.spendMoney, $"no notes before the {kind} came");

        int framesWithoutNotes = 0;
        PassThrough(Make(kind), spot.transform.position, () =>
        {
            if (!spender.spendMoney || spender.currentCollideArea != spot.gameObject) framesWithoutNotes++;
            Assert.Equal(new Vector3(SpendSpot.SteppedOnScale), spot.transform.localScale);
        });
        // in a furniture spot the stranger holds the notes while it is in it
        Assert.True(notesThroughout == (framesWithoutNotes == 0), $"{framesWithoutNotes} frames without notes as the {kind} passed");
        // the notes are flying again once the stranger has gone
        Frame.Run(3);
        Assert.True(spender.spendMoney, $"the notes stopped after the {kind} left");
        Assert.Same(spot.gameObject, spender.currentCollideArea);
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
        var popup = premiumRoom ? RoomCorner.Canvas : Spot(Type.sport).rewardCanvas;
        var card = premiumRoom ? RoomCorner.Image.transform : Spot(Type.sport).Image.transform;
        StandAt(slot.x, slot.z);
        Frame.RunSeconds(0.5f);
        Assert.True(popup.activeSelf, $"no popup before the {kind} came");
        PassThrough(Make(kind), house.TransformPoint(new Vector3(slot.x, 0f, slot.z)), () =>
        {
            Assert.True(popup.activeSelf, $"the {kind} closed the popup");
            Assert.Equal(Vector3.One, card.localScale);
            Assert.False(doneButton.activeSelf);
        });
    }
}
