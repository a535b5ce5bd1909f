namespace YearsTogether.Tests.house;

public class AmbienceTests : HouseExtrasTest
{
    private static VacuumBehaviour Vacuum => VacuumBehaviour.Instance;
    private static Transform Aquarium => House.Find("Places/" + HouseDefinitions.Cottage.Layout.Aquarium.Name);

    [Theory]
    [InlineData(0f, 12f, -90f)]
    [InlineData(0f, 12f, 90f)]
    [InlineData(1.5f, 16f, -90f)]
    public void The_vacuum_drives_straight_and_turns_toward_its_target_at_a_contact(float x, float z, float heading)
    {
        Owned("isVacuum");
        BootToHouse();
        var t = Vacuum.Transform;
        var target = GameObject.FindWithTag(Tags.VacuumTarget).Transform.Position;
        // in the living room, clear of everything, heading for a wall
        t.Position = House.Position + new Vector3(x, 0.05f, z);
        t.Rotation = Quat.Euler(0f, heading, 0f);
        Frame.Run(2);
        var from = t.Position;
        Frame.RunSeconds(1f);
        Assert.Equal(VacuumBehaviour.Speed, Vector3.Distance(from, t.Position), 1);
        Assert.True(Vector3.Dot(t.Forward, Vector3.Transform(Vector3.UnitZ, Quat.Euler(0f, heading, 0f))) > 0.999f, "the vacuum turned on open floor");

        // drives into the wall, then turns about the vertical to face the target
        Assert.True(Frame.RunUntil(() => Vector3.Dot(t.Forward, Vector3.Transform(Vector3.UnitZ, Quat.Euler(0f, heading, 0f))) < 0.99f, 600), "no contact turned it");
        var toTarget = new Vector3(target.X - t.Position.X, 0f, target.Z - t.Position.Z);
        Assert.True(Vector3.Dot(t.Forward, Vector3.Normalize(toTarget)) > 0.99f, $"heading {t.Forward}, target at {toTarget}");
        Assert.Equal(0f, t.Forward.Y, 3);
        Assert.Equal(0.05f, t.Position.Y, 3);
    }

    [Fact]
    public void A_fish_away_from_every_wall_swims_straight_on()
    {
        BootToHouse();
        var fish = Aquarium.GetComponentInChildren<FishBehaviour>().Transform;
        // high over the garden, nothing near
        fish.Position = House.Position + new Vector3(0f, 8f, 34f);
        fish.Rotation = Quat.Euler(20f, 40f, 0f);
        var heading = fish.Forward;
        Frame.Run(2);
        var from = fish.Position;
        Frame.RunSeconds(3f);
        Assert.Equal(FishBehaviour.Speed * 3f, Vector3.Distance(from, fish.Position), 1);
        Assert.True(Vector3.Dot(heading, fish.Forward) > 0.9999f);
    }

    [Fact]
    public void The_fish_stay_in_their_tank()
    {
        BootToHouse();
        var inside = AquariumPrefab.Tank * 0.5f;
        Frame.RunSeconds(20f);
        foreach (var fish in Aquarium.GetComponentsInChildren<FishBehaviour>())
        {
            var p = Aquarium.InverseTransformPoint(fish.Transform.Position) - new Vector3(0f, AquariumPrefab.TankFloor + inside.Y, 0f);
            Assert.True(MathF.Abs(p.X) < inside.X && MathF.Abs(p.Y) < inside.Y && MathF.Abs(p.Z) < inside.Z, $"a fish swam out to {p}");
        }
    }

    [Fact]
    public void A_decoration_cannot_be_touched_while_it_grows_in()
    {
        BootToHouse();
        var spot = Spot(PremiumObjectBehaviour.PremiumType.snack);
        var extra = spot.PremiumObj.Transform;
        var touch = extra.GetComponent<Collider>();
        spot.PremiumObj.SetActive(true);
        Frame.Run(1);
        Assert.False(touch.Enabled);
        Frame.RunSeconds(0.25f);
        Assert.False(touch.Enabled);
        Assert.InRange(extra.LocalScale.X, 0.2f, 0.9f);
        Frame.RunSeconds(0.3f);
        Assert.True(touch.Enabled);
        Frame.RunSeconds(0.3f);
        Assert.Equal(Vector3.One, extra.LocalScale);

        // shown again later, it does not pop a second time
        spot.PremiumObj.SetActive(false);
        spot.PremiumObj.SetActive(true);
        Frame.Run(2);
        Assert.True(touch.Enabled);
        Assert.Equal(Vector3.One, extra.LocalScale);
    }
}
