namespace YearsTogether.Tests.house;

public class AmbienceTests : HouseExtrasTest
{
    private static VacuumBehaviour vacuum => VacuumBehaviour.instance;
    private static Transform aquarium => house.Find("Places/" + HouseDefinitions.Cottage.Layout.Aquarium.name);

    [Theory]
    [InlineData(0f, 12f, -90f)]
    [InlineData(0f, 12f, 90f)]
    [InlineData(1.5f, 16f, -90f)]
    public void The_vacuum_drives_straight_and_turns_toward_its_target_at_a_contact(float x, float z, float heading)
    {
        Owned("isVacuum");
        BootToHouse();
        var t = vacuum.transform;
        var target = GameObject.FindWithTag(Tags.VacuumTarget).transform.position;
        // in the living room, clear of everything, heading for a wall
        t.position = house.position + new Vector3(x, 0.05f, z);
        t.rotation = Quat.Euler(0f, heading, 0f);
        Frame.Run(2);
        var from = t.position;
        Frame.RunSeconds(1f);
        Assert.Equal(VacuumBehaviour.Speed, Vector3.Distance(from, t.position), 1);
        Assert.True(Vector3.Dot(t.forward, Vector3.Transform(Vector3.UnitZ, Quat.Euler(0f, heading, 0f))) > 0.999f, "the vacuum turned on open floor");

        // drives into the wall, then turns about the vertical to face the target
        Assert.True(Frame.RunUntil(() => Vector3.Dot(t.forward, Vector3.Transform(Vector3.UnitZ, Quat.Euler(0f, heading, 0f))) < 0.99f, 600), "no contact turned it");
        var toTarget = new Vector3(target.X - t.position.X, 0f, target.Z - t.position.Z);
        Assert.True(Vector3.Dot(t.forward, Vector3.Normalize(toTarget)) > 0.99f, $"heading {t.forward}, target at {toTarget}");
        Assert.Equal(0f, t.forward.Y, 3);
        Assert.Equal(0.05f, t.position.Y, 3);
    }

    [Fact]
    public void A_fish_away_from_every_wall_swims_straight_on()
    {
        BootToHouse();
        var fish = aquarium.GetComponentInChildren<FishBehaviour>().transform;
        // high over the garden, nothing near
        fish.position = house.position + new Vector3(0f, 8f, 34f);
        fish.rotation = Quat.Euler(20f, 40f, 0f);
        var heading = fish.forward;
        Frame.Run(2);
        var from = fish.position;
        Frame.RunSeconds(3f);
        Assert.Equal(FishBehaviour.Speed * 3f, Vector3.Distance(from, fish.position), 1);
        Assert.True(Vector3.Dot(heading, fish.forward) > 0.9999f);
    }

    [Fact]
    public void The_fish_stay_in_their_tank()
    {
        BootToHouse();
        var inside = AquariumPrefab.Tank * 0.5f;
        Frame.RunSeconds(20f);
        foreach (var fish in aquarium.GetComponentsInChildren<FishBehaviour>())
        {
            var p = aquarium.InverseTransformPoint(fish.transform.position) - new Vector3(0f, AquariumPrefab.TankFloor + inside.Y, 0f);
            Assert.True(MathF.Abs(p.X) < inside.X && MathF.Abs(p.Y) < inside.Y && MathF.Abs(p.Z) < inside.Z, $"a fish swam out to {p}");
        }
    }

    [Fact]
    public void A_decoration_cannot_be_touched_while_it_grows_in()
    {
        BootToHouse();
        var spot = Spot(PremiumObjectBehaviour.premiumType.snack);
        var extra = spot.premiumObj.transform;
        var touch = extra.GetComponent<Collider>();
        spot.premiumObj.SetActive(true);
        Frame.Run(1);
        Assert.False(touch.enabled);
        Frame.RunSeconds(0.25f);
        Assert.False(touch.enabled);
        Assert.InRange(extra.localScale.X, 0.2f, 0.9f);
        Frame.RunSeconds(0.3f);
        Assert.True(touch.enabled);
        Frame.RunSeconds(0.3f);
        Assert.Equal(Vector3.One, extra.localScale);

        // shown again later, it does not pop a second time
        spot.premiumObj.SetActive(false);
        spot.premiumObj.SetActive(true);
        Frame.Run(2);
        Assert.True(touch.enabled);
        Assert.Equal(Vector3.One, extra.localScale);
    }
}
