namespace YearsTogether.Tests.house;

/// <summary>What happens once in a house happens once: a step paid, a piece completed, a house finished (and its
/// report), however often the spots save and the finish is asked about.</summary>
public class HouseEventsTests : SpotTest
{
    // every cottage piece paid in full but the car, which wants one coin more
    private const string CarShort = "MS_TV=2350,MS_Sofa=2350,MS_SalonTable=2350,MS_WorkDesk=2350,MS_ChildCloset=2350,MS_ChildBed=2350,"
        + "MS_Fridge=2350,MS_KitchenCloset=2350,MS_KitchenTable=2350,MS_Wardrobe=2350,MS_BedRoomMirror=2350,MS_CoupleBed=2350,"
        + "MS_Pool=2350,MS_OutdoorChair=2350,MS_Car=2349,";

    private readonly List<string> _raised = new();

    private void Listen()
    {
        var ledger = Save.Houses;
        ledger.StepPaid += spot => _raised.Add("step " + spot.Part.Key);
        ledger.PartCompleted += part => _raised.Add("completed " + part.Key);
        ledger.HouseFinished += house => _raised.Add("finished " + house.Id);
    }

    private int Reports() => Fakes.Analytics.EventNames.Count(n => n == HouseDefinitions.Cottage.FinishedEvent);

    [Fact]
    public void A_piece_s_last_step_raises_its_step_and_its_completion_once()
    {
        Boot("MS_TV=1350,Money=5000");
        Listen();
        StandOn(Spot<FurnitureSpot>("tv"));
        // the last step of 1000 at 400 a second, then the couple stays on where the spot was
        Frame.RunSeconds(6f);
        Assert.Equal(new[] { "step cottage/tv", "completed cottage/tv" }, _raised);
        Assert.Equal(2350, Save.Houses.PaidInto("cottage/tv"));
    }

    [Fact]
    public void A_room_s_last_coin_raises_its_step_and_its_completion_once()
    {
        Boot("spendKitchen=890,Money=5000");
        Listen();
        var kitchen = Spot<RoomSpot>("kitchenRoom");
        StandOn(kitchen);
        // the lock shrinks for 0.2 s after the last coin, every frame of it on the spot
        Frame.RunSeconds(1f);
        Assert.False(kitchen.GameObject.ActiveSelf);
        Assert.Equal(new[] { "step cottage/kitchen", "completed cottage/kitchen" }, _raised);
    }

    [Fact]
    public void The_last_coin_of_a_house_finishes_it_once_and_reports_it_once_however_often_it_is_asked()
    {
        Boot(CarShort + "Money=50");
        Listen();
        var sign = EngineObject.FindObjectOfType<NewHouseUnlock>();
        StandOn(Spot<FurnitureSpot>("car"));
        Frame.RunSeconds(2f);
        Assert.Equal(new[] { "step cottage/car", "completed cottage/car", "finished cottage" }, _raised);
        Assert.Equal("", sign.ComingSoonText.Text);

        Save.CheckEverythingUnlock();
        sign.UnlockComingSoonArea();
        Save.Houses.CheckFinished(HouseDefinitions.Cottage);
        Assert.Equal(3, _raised.Count);
        Assert.Equal(1, Reports());

        // the next level brings the townhouse; the cottage is not finished a second time
        Save.SaveRecord();
        EngineObject.FindObjectOfType<SceneManagement>().LoadNextScene();
        Frame.RunSeconds(0.5f);
        Assert.Same(HouseDefinitions.Townhouse, EngineObject.FindObjectOfType<HouseChoice>().KeptHouse);
        Assert.True(Save.Houses.IsFinished(HouseDefinitions.Cottage));
        Assert.Equal(1, Reports());
    }

    [Theory]
    // paid in full under other prices: finished when the level starts, and reported
    [InlineData("MS_Car=2350,", true, 1)]
    // finished and reported before: neither again
    [InlineData("MS_Car=2350,isFirstHouseFinished=true,isLogged=true,", false, 0)]
    // one coin short: not finished
    [InlineData("", false, 0)]
    public void A_loaded_house_is_finished_by_the_choice_only_when_it_is_paid_and_not_yet_finished(string more, bool raised, int reports)
    {
        // a later key of the record wins over the car's one coin short
        Boot(CarShort + more);
        Assert.Equal(raised || more.Contains("isFirstHouseFinished"), Save.Houses.IsFinished(HouseDefinitions.Cottage));
        Assert.Equal(reports, Reports());
        Listen();
        Save.CheckEverythingUnlock();
        Assert.Empty(_raised);
    }
}
