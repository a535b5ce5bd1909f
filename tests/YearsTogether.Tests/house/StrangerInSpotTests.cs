namespace YearsTogether.Tests.house;

public class StrangerInSpotTests : SpotTest
{
    [Theory]
    // anything else in a furniture spot stops the notes; a room spot pays it no mind
    [InlineData("tv", true)]
    [InlineData("sofa", true)]
    [InlineData("kitchenRoom", false)]
    [InlineData("gardenRoom", false)]
    public void Something_other_than_the_couple_in_a_spot(string spot, bool stopsNotes)
    {
        Boot("Money=1000");
        var target = Spot<SpendSpot>(spot);
        var stranger = new GameObject("Stranger");
        stranger.Transform.Position = target.Transform.Position + new Vector3(0f, 0.3f, 0f);
        var box = stranger.AddComponent<BoxCollider>();
        box.Size = new Vector3(0.3f, 0.3f, 0.3f);
        stranger.AddComponent<Rigidbody>().IsKinematic = true;
        var elsewhere = new GameObject("Elsewhere");
        Frame.Run(3);

        Spender.CurrentCollideArea = elsewhere;
        Spender.SpendMoney = true;
        Frame.Run(3);
        Assert.Equal(!stopsNotes, Spender.SpendMoney);
        Assert.Equal(!stopsNotes, Spender.CurrentCollideArea == elsewhere);
        Assert.Equal(1000f, Wallet);
    }
}
