namespace YearsTogether.Tests.house;

/// <summary>A spot says what it buys, and a purchase shows at the piece or in the room.</summary>
public class SpotShowsTests : SpotTest
{
    [Theory]
    // a piece's name over its stage: pips up to the stage shown, of the piece's stages
    [InlineData("", "tv", "TV\n●○○○○", "0/100")]
    [InlineData("MS_Sofa=640", "sofa", "SOFA\n●●●○○", "40/750")]
    [InlineData("MS_Car=1350", "car", "CAR\n●●●●○", "0/1000")]
    [InlineData("MS_KitchenTable=100", "kitchenTable", "DINING TABLE\n●●○○○", "0/500")]
    // a room spot names the room it opens
    [InlineData("", "kitchenRoom", "KITCHEN", "0/900")]
    [InlineData("spendChildRoom=300", "childRoomRoom", "KIDS' ROOM", "300/900")]
    [InlineData("", "gardenRoom", "GARDEN", "0/900")]
    // the second house: four stages a piece
    [InlineData("isFirstHouseFinished=true,NH_MS_Fridge=450", "fridge", "FRIDGE\n●●○○", "0/950")]
    [InlineData("isFirstHouseFinished=true", "bedRoomRoom", "BEDROOM", "0/1200")]
    public void A_spot_names_what_it_buys_over_its_figures(string saved, string spot, string name, string figures)
    {
        Boot(saved);
        var s = Spot<SpendSpot>(spot);
        Assert.Equal(name, s.nameText.text);
        Assert.Equal(figures, Label(s));
        Assert.True(s.nameText.transform.position.Y > s.reqiuredText.transform.position.Y);
    }

    [Theory]
    // the first step, and the last, after which the spot goes and the piece stays
    [InlineData("Money=5000", 2)]
    [InlineData("Money=5000,MS_TV=2300", 5)]
    public void A_paid_step_pops_the_new_stage_with_a_sparkle_at_the_piece(string saved, int stage)
    {
        Boot(saved);
        var tv = Spot<FurnitureSpot>("tv");
        var model = tv.stages[stage - 1].transform;
        // a piece loaded as it was saved makes no fuss
        Assert.False(tv.sparkle.isPlaying);
        Assert.Equal(Vector3.One, model.localScale);

        StandOn(tv);
        Assert.True(Frame.RunUntil(() => StageShown("tv") == stage, 120), "the step was never paid");
        Frame.Run(3);
        Assert.True(tv.sparkle.isPlaying);
        Assert.True(tv.sparkle.transform.IsChildOf(model.parent));
        Assert.True(model.localScale.X > 1.05f, $"the new stage did not pop: {model.localScale}");
        Frame.RunSeconds(PurchaseFeedback.PopSeconds);
        Assert.Equal(1f, model.localScale.X, 3);
        Assert.Equal(stage == 5, !tv.gameObject.activeSelf);
    }

    [Fact]
    public void An_opened_room_lights_its_floor_under_confetti_and_one_opened_before_does_not()
    {
        Boot("Money=2000,spendKitchen=850,spendBedRoom=900");
        var kitchen = Spot<RoomSpot>("kitchenRoom");
        var bedroom = Spot<RoomSpot>("bedRoomRoom");
        Assert.False(bedroom.confetti.isPlaying);
        Assert.Equal(Color.black, Emission(bedroom.roomFloor));
        Assert.Equal("Kitchen", kitchen.roomFloor.name);

        StandOn(kitchen);
        Assert.True(Frame.RunUntil(() => kitchen.confetti.isPlaying, 60), "no confetti");
        Frame.RunSeconds(PurchaseFeedback.GlowSeconds * 0.9f);
        Assert.True(Emission(kitchen.roomFloor).r > 0.3f, "the kitchen's floor did not light up");
        Frame.RunSeconds(PurchaseFeedback.GlowSeconds * 1.5f);
        Assert.Equal(0f, Emission(kitchen.roomFloor).r, 3);
        Assert.False(kitchen.gameObject.activeSelf);
    }

    private static Color Emission(MeshRenderer r) => r.sharedMaterial.GetColor(Material.EmissionProperty);
}
