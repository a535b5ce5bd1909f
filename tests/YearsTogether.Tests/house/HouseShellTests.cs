namespace YearsTogether.Tests.house;

public class HouseShellTests : HouseTest
{
    private static Transform Part(string path) => House.Find(path);

    private static void Open(string lockPath)
    {
        Part(lockPath).LocalScale = Vector3.Zero;
        Frame.Tick(1 / 60f);
    }

    [Theory]
    [InlineData(0f, 16f, Key.Left, -4.35f, float.NaN)]
    [InlineData(0f, 16f, Key.Right, 4.35f, float.NaN)]
    // the garden's lock closes the back doorway
    [InlineData(0f, 16f, Key.Up, float.NaN, 25.95f)]
    [InlineData(3f, 16f, Key.Down, float.NaN, 6.15f)]
    [InlineData(-8f, 3f, Key.Left, -21.85f, float.NaN)]
    [InlineData(-8f, 3f, Key.Down, float.NaN, 0.15f)]
    [InlineData(9f, 3f, Key.Right, 13.35f, float.NaN)]
    public void Walls_and_fences_hold_the_couple_in(float x, float z, Key key, float wallX, float wallZ)
    {
        BootToHouse();
        PutInHouse(x, z);
        HoldKey(key, 4f);
        var at = InHouse;
        if (!float.IsNaN(wallX)) Assert.True(wallX < 0 ? at.X > wallX : at.X < wallX, $"the couple went through to {at}");
        if (!float.IsNaN(wallZ)) Assert.True(key == Key.Up ? at.Z < wallZ : at.Z > wallZ, $"the couple went through to {at}");
        // sliding along, not stuck: the couple pressed right up to it
        float gap = !float.IsNaN(wallX) ? MathF.Abs(at.X - wallX) : MathF.Abs(at.Z - wallZ);
        Assert.InRange(gap, 0.3f, 0.9f);
    }

    [Theory]
    [InlineData("RoomLocks/Lock_kitchen", -3f, 11f, Key.Left)]
    [InlineData("RoomLocks/Lock_childRoom", -3f, 21f, Key.Left)]
    [InlineData("RoomLocks/Lock_bedRoom", 3f, 11f, Key.Right)]
    [InlineData("RoomLocks/Lock_garden", 0f, 22f, Key.Up)]
    [InlineData("PremiumRoom/PremiumRoomLock", 3f, 21f, Key.Right)]
    [InlineData(null, -17.75f, 3f, Key.Up)]
    public void Each_room_opens_off_the_living_room_or_the_yard_once_its_lock_is_gone(string lockPath, float x, float z, Key key)
    {
        BootToHouse();
        var step = key switch { Key.Left => -Vector3.UnitX, Key.Right => Vector3.UnitX, _ => Vector3.UnitZ };
        if (lockPath != null)
        {
            PutInHouse(x, z);
            HoldKey(key, 1.5f);
            Assert.True(Vector3.Dot(InHouse - new Vector3(x, 0f, z), step) < 4f, $"the lock let the couple through to {InHouse}");
            Open(lockPath);
        }
        PutInHouse(x, z);
        HoldKey(key, 1.5f);
        Assert.True(Vector3.Dot(InHouse - new Vector3(x, 0f, z), step) > 4f, $"the couple stopped at {InHouse}");
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_premium_room_is_walled_up_when_switched_off(bool on)
    {
        Fakes.Remote.Values["premiumRoom"] = on;
        BootToHouse();
        Assert.Equal(!on, Part("DoorWall").GameObject.ActiveSelf);
        Assert.Equal(on, Part("PremiumRoom").GameObject.ActiveSelf);
        if (on) Open("PremiumRoom/PremiumRoomLock");
        PutInHouse(3f, 21f);
        HoldKey(Key.Right, 1.5f);
        Assert.Equal(on, InHouse.X > 6f);
    }

    [Fact]
    public void The_house_keeps_a_clear_place_in_a_room_for_everything_bought_later()
    {
        BootToHouse();
        Assert.Equal(15, Part("Places/" + HousePrefab.FurnitureGroup).ChildCount);
        Assert.Equal(4, Part("Places/" + HousePrefab.RoomSpotGroup).ChildCount);
        Assert.Equal(6, Part("Places/" + HousePrefab.PremiumGroup).ChildCount);
        Assert.Equal(4, Part(HousePrefab.LockGroup).ChildCount);
        Assert.Equal("vacuumTarget", Part("Places/VacuumTarget").GameObject.Tag);

        var places = new List<Transform>();
        foreach (var group in new[] { HousePrefab.FurnitureGroup, HousePrefab.RoomSpotGroup, HousePrefab.PremiumGroup })
            foreach (var t in Part("Places/" + group).Children) places.Add(t);
        foreach (var name in new[] { "PremiumRoomSpot", "FortuneWheelSpot", "AquariumSpot", "VacuumTarget" }) places.Add(Part("Places/" + name));
        places.Add(Part("PremiumRoom/PremiumRoomInterior"));

        foreach (var place in places)
        {
            var p = place.Position - House.Position;
            Assert.True(Array.Exists(HouseDefinitions.Cottage.Layout.Floors, r => p.X > r.X0 && p.X < r.X1 && p.Z > r.Z0 && p.Z < r.Z1), $"{place.Name} at {p} is in no room");
            foreach (var run in HouseDefinitions.Cottage.Layout.Runs)
            {
                var nearest = new Vector2(Math.Clamp(p.X, Math.Min(run.X0, run.X1), Math.Max(run.X0, run.X1)),
                    Math.Clamp(p.Z, Math.Min(run.Z0, run.Z1), Math.Max(run.Z0, run.Z1)));
                Assert.True(Vector2.Distance(nearest, new Vector2(p.X, p.Z)) > 0.6f, $"{place.Name} at {p} is against a wall");
            }
        }
    }
}
