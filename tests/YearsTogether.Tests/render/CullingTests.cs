using Engine.Raylib;

namespace YearsTogether.Tests.Render;

/// <summary>What the renderer leaves out or draws coarser, decided without a window: world labels out of view or past
/// the fog, coarse meshes for small far shapes, and the road and ground cut into pieces that cull on their own.</summary>
public class CullingTests : GameTest
{
    // a camera at the origin looking along +z, fog ending at 170
    private static (Camera camera, ViewSetup view) LookingAhead()
    {
        RenderSettings.Fog = true;
        RenderSettings.FogStartDistance = 70f;
        RenderSettings.FogEndDistance = 170f;
        var camera = new GameObject("Camera").AddComponent<Camera>();
        camera.FieldOfView = 60f;
        return (camera, new ViewSetup(camera, Vector3.Zero));
    }

    [Theory]
    [InlineData(0f, 1f, 20f, true)]     // ahead, near
    [InlineData(0f, 1f, 160f, true)]    // ahead, in the fog
    [InlineData(0f, 1f, 190f, false)]   // past the fog's end
    [InlineData(0f, 1f, -5f, false)]    // behind the camera
    [InlineData(60f, 1f, 20f, false)]   // far off to the side
    [InlineData(8f, 1f, 20f, true)]     // its middle just outside on the side, but part of the text in view
    [InlineData(0f, 40f, 20f, false)]   // far above
    public void World_labels_are_drawn_only_where_they_can_be_seen(float x, float y, float z, bool drawn)
    {
        var (camera, view) = LookingAhead();
        Assert.Equal(drawn, WorldTextRenderer.InView(camera, view, new Vector3(x, y, z), 1f, 8));
    }

    // the cull walk's once-a-frame planes agree with the camera's own test and the fog's end
    [Theory]
    [InlineData(0f, 0f, 20f, 1f, true)]
    [InlineData(0f, 0f, 175f, 4f, false)]
    [InlineData(0f, 0f, 172f, 4f, true)]
    [InlineData(0f, 0f, -3f, 1f, false)]
    [InlineData(0f, 0f, -0.5f, 1f, true)]
    [InlineData(7.5f, 0f, 20f, 1f, true)]
    [InlineData(9f, 0f, 20f, 1f, false)]
    [InlineData(0f, 13f, 20f, 1f, false)]
    [InlineData(0f, 11.8f, 20f, 1f, true)]
    public void The_cull_walk_keeps_exactly_the_spheres_in_view_before_the_fogs_end(float x, float y, float z, float radius, bool seen)
    {
        var (camera, view) = LookingAhead();
        var sight = new ViewSight(camera, view);
        var center = new Vector3(x, y, z);
        Assert.Equal(seen, sight.Sees(center, radius));
        Assert.Equal(camera.SphereInView(center, radius) && z - radius <= RenderSettings.FogEndDistance, seen);
    }

    // a label is drawn in the world on a plane facing the camera a line before its point: where the renderer's glyph
    // at a pixel lands in the world, the camera shows it at that same pixel, and the world nearer than that plane hides it
    [Theory]
    [InlineData(0f, 1f, 20f, 1f)]
    [InlineData(4f, -2f, 12f, 0.6f)]
    [InlineData(-6f, 3f, 40f, 2f)]
    public void A_world_label_is_drawn_in_the_world_just_before_its_point_where_the_screen_shows_it(float x, float y, float z, float fontSize)
    {
        var (camera, view) = LookingAhead();
        var at = new Vector3(x, y, z);
        var (center, _, origin, perPixelX, perPixelY) = WorldTextRenderer.Place(camera, view, at, fontSize);
        var onPlane = origin + perPixelX * center.X + perPixelY * center.Y;
        var seen = camera.WorldToScreenPoint(onPlane);
        var expected = camera.WorldToScreenPoint(at);
        Assert.Equal(expected.X, seen.X, 2);
        Assert.Equal(expected.Y, seen.Y, 2);
        Assert.Equal(z - fontSize, seen.Z, 3);
    }

    [Fact]
    public void Without_fog_a_far_label_ahead_is_still_drawn()
    {
        var (camera, view) = LookingAhead();
        RenderSettings.Fog = false;
        Assert.True(WorldTextRenderer.InView(camera, view, new Vector3(0f, 1f, 200f), 1f, 4));
    }

    [Theory]
    [InlineData(1f, 10f, true)]
    [InlineData(1f, 60f, true)]
    [InlineData(1f, 80f, false)]
    [InlineData(0.3f, 20f, true)]
    [InlineData(0.3f, 30f, false)]
    public void Shapes_a_few_pixels_wide_get_the_coarse_mesh(float radius, float depth, bool fullDetail)
    {
        // 960 pixels high at 60° gives about 831 pixels per unit over depth
        Assert.Equal(fullDetail, WorldRenderer.DetailFor(radius, depth, 831f));
    }

    [Theory]
    [InlineData(PrimitiveShape.Sphere)]
    [InlineData(PrimitiveShape.Capsule)]
    [InlineData(PrimitiveShape.Cylinder)]
    [InlineData(PrimitiveShape.Cone)]
    [InlineData(PrimitiveShape.Torus)]
    public void A_coarse_primitive_has_far_fewer_triangles_and_the_same_size(PrimitiveShape shape)
    {
        var near = PrimitiveMeshes.Get(shape);
        var far = PrimitiveMeshes.GetFar(shape);
        Assert.True(far.TriangleCount * 2 <= near.TriangleCount, $"{far.TriangleCount} against {near.TriangleCount}");
        Assert.Equal(near.BoundsRadius, far.BoundsRadius, 1);
        Assert.Equal(near.BoundsCenter.Y, far.BoundsCenter.Y, 1);
    }

    [Fact]
    public void People_are_made_of_meshes_with_coarse_versions_of_the_same_size()
    {
        foreach (var mesh in new[] { FigureMeshes.Ball, FigureMeshes.Limb })
        {
            Assert.NotNull(mesh.Far);
            Assert.True(mesh.Far.TriangleCount * 2 <= mesh.TriangleCount, mesh.Name);
            Assert.Equal(mesh.BoundsRadius, mesh.Far.BoundsRadius, 1);
        }
    }

    [Theory]
    [InlineData(1)]
    [InlineData(21)]
    public void Road_kerbs_and_ground_are_cut_into_short_pieces_that_join_without_cracks(int level)
    {
        BootAt(level);
        var spline = GameObject.FindWithTag(Tags.Spline).GetComponent<PathSpline>();
        var world = GameObject.Find("World").Transform;
        foreach (var name in new[] { "Road", "KerbLeft", "KerbRight", "Ground" })
        {
            var strip = world.Find(name);
            int pieces = strip.ChildCount;
            Assert.True(pieces >= (int)(spline.Length / WorldBuilder.PieceLength), $"{name}: {pieces} pieces over {spline.Length:0} units");
            Mesh previous = null;
            for (int i = 0; i < pieces; i++)
            {
                var mesh = strip.GetChild(i).GetComponent<MeshRenderer>().Mesh;
                // a piece spans about its length of path across the ribbon's width (a bend adds a little): small
                // enough to cull, where the whole ribbon spans hundreds of units
                float halfWidth = name == "Ground" ? 70f : WorldBuilder.RoadHalfWidth + 0.5f;
                Assert.True(mesh.BoundsRadius <= halfWidth + WorldBuilder.PieceLength * 0.75f, $"{name} piece {i}: radius {mesh.BoundsRadius}");
                if (previous != null)
                {
                    // the last row of one piece is the first row of the next
                    Assert.Equal(previous.Vertices[^2], mesh.Vertices[0]);
                    Assert.Equal(previous.Vertices[^1], mesh.Vertices[1]);
                }
                previous = mesh;
            }
        }
    }
}

/// <summary>How much of the level a wide window sees: the game is made for tall screens, and a landscape window is
/// narrowed from top to bottom past 4:3, so that it draws far less than its whole width would show.</summary>
public class WideWindowSightTests : GameTest
{
    private static int Seen()
    {
        var camera = Camera.Main;
        var sight = new ViewSight(camera, new ViewSetup(camera, Vector3.Zero));
        var live = MeshRenderer.Live;
        int seen = 0;
        for (int i = 0; i < live.Count; i++)
            if (SceneryGrid.WorldBounds(live[i], out var center, out float radius) && sight.Sees(center, radius)) seen++;
        return seen;
    }

    [Theory]
    [InlineData(1920, 1080)]
    [InlineData(2560, 1080)]
    public void A_landscape_window_sees_far_less_of_the_level_than_its_whole_width_would_show(int width, int height)
    {
        Input.ScreenSize = new Vector2(540, 960);
        BootAt(21);
        // a tap on the open ground starts the run
        Tap(new Vector2(270f, 336f));
        Frame.RunSeconds(3f);
        int tall = Seen();
        Input.ScreenSize = new Vector2(width, height);
        Frame.Tick(1f / 60f);
        var camera = Camera.Main;
        int wide = Seen();
        camera.WidestAspect = 0f;
        int whole = Seen();
        Assert.True(wide <= whole * 0.85f && wide <= tall * 3f,
            $"{wide} renderers seen in {width}×{height} ({whole} over its whole width) against {tall} in 540×960");
    }
}

public class SceneryGridTests : GameTest
{
    [Fact]
    public void Every_piece_of_scenery_is_filed_once_inside_its_cells_sphere_and_people_are_not()
    {
        BootAt(21);
        var grid = new SceneryGrid();
        grid.Refresh();
        int filed = 0;
        foreach (var cell in grid.Cells)
        foreach (var r in cell.Members)
        {
            filed++;
            Assert.True(r.IsStatic && r.Filed);
            Assert.True(SceneryGrid.WorldBounds(r, out var c, out float radius));
            // a cell out of view means every member is out of view
            Assert.True(Vector3.Distance(c, cell.Center) + radius <= cell.Radius + 1e-3f, $"{r.GameObject.Name} sticks out of its cell");
        }
        var live = MeshRenderer.Live;
        int statics = 0;
        for (int i = 0; i < live.Count; i++)
        {
            if (live[i].IsStatic) statics++;
            else Assert.False(live[i].Filed, live[i].GameObject.Name);
        }
        Assert.Equal(statics, filed);
        Assert.True(grid.Cells.Count > 10, $"{grid.Cells.Count} cells");
        Assert.True(filed > 500, $"{filed} static renderers");
    }

    [Fact]
    public void Scenery_that_goes_is_filed_no_more()
    {
        BootAt(1);
        var grid = new SceneryGrid();
        grid.Refresh();
        var tree = grid.Cells[0].Members[0];
        tree.GameObject.SetActive(false);
        grid.Refresh();
        foreach (var cell in grid.Cells) Assert.DoesNotContain(tree, cell.Members);
        Assert.False(tree.Filed);
    }
}
