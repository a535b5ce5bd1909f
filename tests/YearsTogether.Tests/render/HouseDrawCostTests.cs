using Engine.Raylib;
using YearsTogether.Tests.house;

namespace YearsTogether.Tests.Render;

/// <summary>What the house costs to draw: seen from the finish it keeps within a triangle budget, its spots are lean,
/// the fortune wheel draws in a few calls, a bought piece joins the room's merged scenery once it stands still, and a
/// room's floor goes back into its batch once the room has been shown off.</summary>
public class HouseDrawCostTests : SpotTest
{
    // the triangles the renderer would draw for the house's rigid meshes seen through the main camera in a
    // 540 × 960 window, each at the level of detail its size on screen asks for
    private static int TrianglesSeen(Transform root)
    {
        var camera = Camera.Main;
        var view = new ViewSetup(camera, Vector3.Zero, detailScale: 960f / Screen.Height);
        var sight = new ViewSight(camera, view);
        int tris = 0;
        foreach (var r in root.GetComponentsInChildren<MeshRenderer>())
        {
            if (!r.IsLive || r.Joints != null || !SceneryGrid.WorldBounds(r, out var center, out float radius) || !sight.Sees(center, radius)) continue;
            float pixels = WorldRenderer.RadiusPixels(radius, sight.Depth(center), view.DetailFocalPixels);
            var drawn = r.Shape == PrimitiveShape.Custom ? r.Mesh.LevelFor(pixels, WorldRenderer.FarDetailPixels)
                : pixels >= WorldRenderer.FarDetailPixels ? PrimitiveMeshes.Get(r.Shape) : PrimitiveMeshes.GetFar(r.Shape);
            tris += drawn.TriangleCount;
        }
        return tris;
    }

    [Theory]
    [InlineData(1)]
    [InlineData(21)]
    public void The_house_seen_from_the_finish_keeps_within_its_triangle_budget(int level)
    {
        BootAt(level);
        StartRun();
        Couple.FinishMove();
        Frame.RunSeconds(0.6f);
        int tris = TrianglesSeen(House);
        // the whole frame's budget is 15k: the house, seen from afar here, leaves room for the couple, the road
        // and the money
        Assert.InRange(tris, 1000, 13000);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(10)]
    [InlineData(21)]
    public void The_frame_at_the_finish_with_the_whole_house_in_sight_keeps_within_its_triangle_budget(int level)
    {
        BootAt(level);
        StartRun();
        Couple.FinishMove();
        Frame.RunSeconds(0.6f);
        var stats = new RenderStats();
        WorldRenderer.Plan(Camera.Main, new ViewSetup(Camera.Main, Vector3.Zero, detailScale: 960f / Screen.Height), ref stats);
        // the meshes' share of a 15k frame: the rest is the money, confetti, labels and the interface
        Assert.InRange(WorldRenderer.PlannedTriangles(), 5000, 14200);
    }

    [Fact]
    public void A_spot_on_the_floor_draws_its_ring_and_disc_in_few_triangles_and_the_wheel_in_a_few_calls()
    {
        BootToHouse();
        var spot = Spot<FurnitureSpot>("sofa").Transform;
        int spotTris = spot.GetComponentsInChildren<MeshRenderer>().Where(r => r.IsLive).Sum(r => r.DrawnMesh.TriangleCount);
        Assert.InRange(spotTris, 1, 120);

        var wheel = House.Find("Places/" + HouseDefinitions.All[0].Layout.FortuneWheel.Name);
        var drawn = wheel.GetComponentsInChildren<MeshRenderer>().Where(r => r.IsLive).ToList();
        Assert.InRange(drawn.Count, 1, 8);
        // the eight sectors are one mesh holding every wedge
        var rotating = EngineObject.FindObjectOfType<LuckywheelBehaviour>().WheelRotating.Transform;
        var wedges = rotating.GetComponentsInChildren<MeshRenderer>(true).Where(r => r.GameObject.Name == "Wedge").ToList();
        Assert.Equal(FortuneWheelPrefab.Sectors.Length, wedges.Count);
        Assert.All(wedges, w => Assert.False(w.Enabled));
        var disc = Assert.Single(drawn, r => r.Transform.Parent == rotating && r.GameObject.Name == MeshMerge.MergedName);
        Assert.Equal(wedges.Sum(w => w.DrawnMesh.TriangleCount), disc.Mesh.TriangleCount);
    }

    [Fact]
    public void A_bought_step_settles_into_the_room_batch_once_still_and_still_shows_its_new_stage()
    {
        Boot("Money=5000");
        var spot = Spot<FurnitureSpot>("sofa");
        StandOn(spot);
        Frame.RunSeconds(1.1f);
        Assert.Equal(2, StageShown("sofa"));
        // walk off, so no further step is bought
        PutInHouse(0f, 9f);
        Frame.RunSeconds(0.2f);
        var stage = spot.ShownStage.Transform;
        var drawn = stage.GetComponentsInChildren<MeshRenderer>().Where(r => r.IsLive).ToList();
        Assert.NotEmpty(drawn);
        // popping: not yet scenery
        Assert.All(drawn, r => Assert.False(r.IsStatic));

        Frame.RunSeconds(StageSettle.StillSeconds);
        Assert.Equal(2, StageShown("sofa"));
        Assert.Equal(Vector3.One, stage.LocalScale);
        Assert.All(drawn, r => Assert.True(r.IsStatic, r.GameObject.Name));
        var grid = new SceneryGrid();
        grid.Refresh();
        var batches = grid.Cells.SelectMany(c => c.Batches).ToList();
        foreach (var r in drawn.Where(r => !r.SharedMaterial.Transparent))
        {
            var holding = Assert.Single(batches, b => b.Members.Contains(r));
            Assert.True(holding.Current());
            // merged with the room around it, in its place
            Assert.True(holding.Members.Length > 1);
            int at = 0;
            foreach (var m in holding.Members)
            {
                if (m == r) break;
                at += m.DrawnMesh.VertexCount;
            }
            Assert.True(Vector3.Distance(Vector3.Transform(r.DrawnMesh.Vertices[0], r.Transform.LocalToWorldMatrix), holding.Mesh.Vertices[at]) < 1e-3f);
        }
        // the stage before it is hidden and drawn nowhere
        var bare = House.Find("Places/" + HousePrefab.FurnitureGroup + "/sofa").GetChild(0);
        Assert.False(bare.GameObject.ActiveSelf);
        Assert.DoesNotContain(grid.Cells.SelectMany(c => c.Members), r => r.Transform.IsChildOf(bare));
    }

    [Fact]
    public void A_room_floor_goes_back_into_its_batch_once_the_room_has_been_shown()
    {
        Boot();
        var reveal = House.GetComponentsInChildren<RoomReveal>(true).First(r => r.Floor.IsStatic);
        var own = reveal.Floor.SharedMaterial;
        var grid = new SceneryGrid();
        grid.Refresh();
        var cell = grid.Cells.Single(c => c.Batches.Any(b => b.Members.Contains(reveal.Floor)));
        Assert.True(cell.Baked);
        PurchaseFeedback.RoomOpened(reveal, "KITCHEN");
        Frame.RunSeconds(RoomReveal.Seconds * 0.5f);
        Assert.False(cell.Baked);
        Assert.NotEqual(own.Color, reveal.Floor.SharedMaterial.Color);

        Frame.RunSeconds(RoomReveal.Seconds);
        Assert.Same(own, reveal.Floor.SharedMaterial);
        Assert.True(cell.Baked);
        grid.Refresh();
        Assert.Contains(grid.Cells, c => c.Batches.Any(b => b.Members.Contains(reveal.Floor)));
    }
}
