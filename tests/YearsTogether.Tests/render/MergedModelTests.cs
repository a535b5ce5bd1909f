using Engine.Raylib;
using YearsTogether.Tests.house;

namespace YearsTogether.Tests.Render;

/// <summary>Models whose parts move together draw as one mesh per look: a bought stage shows as its merged mesh, the
/// merge holds every part once, it turns coarse no sooner than its parts would and not much later, and the clouds
/// and gates draw in a call or two each.</summary>
public class MergedModelTests : SpotTest
{
    private static IEnumerable<MeshRenderer> Drawn(Transform root) =>
        root.GetComponentsInChildren<MeshRenderer>().Where(r => r.IsLive);

    private static IEnumerable<MeshRenderer> Merges(Transform root) =>
        root.GetComponentsInChildren<MeshRenderer>(true).Where(r => r.Enabled && r.GameObject.Name == MeshMerge.MergedName);

    private static IEnumerable<MeshRenderer> MergedAway(Transform root) =>
        root.GetComponentsInChildren<MeshRenderer>(true).Where(r => !r.Enabled);

    [Fact]
    public void A_bought_step_shows_its_new_stage_as_a_mesh_or_two_holding_each_of_its_parts_once()
    {
        Boot("Money=5000");
        var spot = Spot<FurnitureSpot>("sofa");
        var place = House.Find("Places/" + HousePrefab.FurnitureGroup + "/sofa");
        StandOn(spot);
        Frame.RunSeconds(1.1f);
        Assert.Equal(2, StageShown("sofa"));

        var stage = spot.ShownStage.Transform;
        var drawn = Drawn(place).ToList();
        Assert.All(drawn, r => Assert.True(r.Transform.IsChildOf(stage), r.GameObject.Name));
        var parts = MergedAway(stage).ToList();
        Assert.True(drawn.Count <= 3 && parts.Count > drawn.Count, $"{drawn.Count} meshes for {parts.Count} parts");
        // the merged meshes hold the parts' triangles, each once
        var merged = drawn.Where(r => r.GameObject.Name == MeshMerge.MergedName);
        Assert.Equal(parts.Sum(r => r.DrawnMesh.TriangleCount), merged.Sum(r => r.DrawnMesh.TriangleCount));
    }

    // every piece of every house at every stage, built at the origin
    public static TheoryData<string, int, int> Stages()
    {
        var data = new TheoryData<string, int, int>();
        foreach (var house in HouseDefinitions.All)
            foreach (var piece in house.Pieces)
                for (int stage = 1; stage <= FurnitureModels.Stages; stage++)
                    data.Add(house.Id, piece.PieceRow.Value.Model, stage);
        return data;
    }

    [Theory]
    [MemberData(nameof(Stages))]
    public void A_merged_stage_turns_coarse_no_sooner_than_its_parts_and_keeps_detail_at_most_twice_as_far(string house, int piece, int stage)
    {
        var model = FurnitureModels.Build(piece, stage, HouseDefinitions.All.First(h => h.Id == house).Style).Transform;
        var parts = MergedAway(model).ToList();
        var merges = Merges(model).ToList();
        Assert.NotEmpty(merges);
        foreach (var merged in merges)
        {
            var mine = parts.Where(p => Alike(p.SharedMaterial, merged.SharedMaterial)).ToList();
            float whole = merged.Mesh.BoundsRadius;
            // pixels per unit of radius, from next to it to a speck
            for (float perUnit = 2f; perUnit < 2000f; perUnit *= 1.25f)
            {
                int tris = merged.Mesh.LevelFor(whole * perUnit, WorldRenderer.FarDetailPixels).TriangleCount;
                Assert.InRange(tris, OneByOne(mine, perUnit), OneByOne(mine, perUnit * 2f));
            }
        }
    }

    private static bool Alike(Material part, Material merged) =>
        part.Transparent ? ReferenceEquals(part, merged) : part.RenderQueue == merged.RenderQueue && part.Emission == merged.Emission;

    // the triangles the parts would draw one by one, each full while its own radius covers enough pixels, and a
    // round one at its least cut once it covers only a few
    private static int OneByOne(List<MeshRenderer> parts, float perUnit)
    {
        int tris = 0;
        foreach (var p in parts)
        {
            SceneryGrid.WorldBounds(p, out _, out float radius);
            float pixels = radius * perUnit;
            int level = pixels >= WorldRenderer.FarDetailPixels ? 0
                : pixels < WorldRenderer.TinyDetailPixels && MeshMerge.HasLeastCut(p) ? MeshMerge.TinyLevel : MeshMerge.Levels(p) - 1;
            tris += MeshMerge.AtLevel(p, level).TriangleCount;
        }
        return tris;
    }

    [Fact]
    public void A_render_scale_turns_things_coarse_by_the_pixels_of_the_3D_image_not_the_window()
    {
        var camera = new GameObject("Camera").AddComponent<Camera>();
        camera.FieldOfView = 60f;
        var full = new ViewSetup(camera, Vector3.Zero);
        var half = new ViewSetup(camera, Vector3.Zero, detailScale: 0.5f);
        Assert.Equal(full.DetailFocalPixels * 0.5f, half.DetailFocalPixels, 3);

        var house = HouseDefinitions.All[0];
        var piece = house.Pieces.SelectMany(p => Merges(FurnitureModels.Build(p.PieceRow.Value.Model, FurnitureModels.Stages, house.Style).Transform))
            .Select(r => r.Mesh).First(m => m.Far != null);
        // a depth where the full image still shows the small parts and the half-size one no longer does
        float depth = piece.BoundsRadius * piece.FineShare * full.DetailFocalPixels / WorldRenderer.FarDetailPixels * 0.75f;
        var near = piece.LevelFor(WorldRenderer.RadiusPixels(piece.BoundsRadius, depth, full.DetailFocalPixels), WorldRenderer.FarDetailPixels);
        var scaled = piece.LevelFor(WorldRenderer.RadiusPixels(piece.BoundsRadius, depth, half.DetailFocalPixels), WorldRenderer.FarDetailPixels);
        Assert.True(scaled.TriangleCount < near.TriangleCount, $"{scaled.TriangleCount} against {near.TriangleCount}");
    }

    // a merge builds its coarser levels on first need, from its parts as they were merged whatever became of them
    [Fact]
    public void A_coarse_level_built_late_is_the_one_built_at_once_though_the_parts_changed_since()
    {
        var house = HouseDefinitions.All[0];
        var model = house.Pieces.Select(p => p.PieceRow.Value.Model).First(m => Coarsening(m, house) != null);
        var atOnce = Chain(Coarsening(model, house).Mesh);

        var merged = Coarsening(model, house);
        foreach (var part in MergedAway(merged.Transform.Parent))
        {
            part.SharedMaterial = new Material(Color.Red);
            part.Transform.LocalPosition += new Vector3(1f, 2f, 3f);
            part.Mesh = null;
        }
        var late = Chain(merged.Mesh);

        Assert.True(atOnce.Count > 1);
        Assert.Equal(atOnce.Count, late.Count);
        for (int k = 0; k < atOnce.Count; k++)
        {
            Assert.Equal(atOnce[k].Name, late[k].Name);
            Assert.Equal(atOnce[k].FineShare, late[k].FineShare);
            Assert.Equal(atOnce[k].Vertices, late[k].Vertices);
            Assert.Equal(atOnce[k].Normals, late[k].Normals);
            Assert.Equal(atOnce[k].Colors, late[k].Colors);
            Assert.Equal(atOnce[k].Indices, late[k].Indices);
        }
    }

    // a bending model's coarse level is built when first drawn, after its parts are gone: the parts' coarse cuts
    // where they were, bending at the joints they hung from, as when it was built with the model
    [Fact]
    public void A_bending_models_coarse_level_built_late_is_its_parts_coarse_cuts_at_their_joints()
    {
        var root = new GameObject("Pram").Transform;
        root.LocalPosition = new Vector3(4f, 0f, -2f);
        var arm = new GameObject("Arm").Transform;
        arm.SetParent(root, false);
        arm.LocalPosition = new Vector3(0f, 1f, 0f);
        var parts = new List<MeshRenderer>
        {
            Part(root, PrimitiveShape.Sphere, new Color(0.9f, 0.2f, 0.3f), new Vector3(0f, 0.5f, 0f)),
            Part(arm, PrimitiveShape.Capsule, new Color(0.1f, 0.8f, 0.4f), new Vector3(0.3f, 0f, 0f)),
            Part(arm, PrimitiveShape.Cylinder, new Color(0.2f, 0.3f, 0.7f), new Vector3(-0.3f, 0.2f, 0f)),
        };
        Matrix4x4.Invert(root.LocalToWorldMatrix, out var toRoot);
        var toSpace = parts.Select(p => p.Transform.LocalToWorldMatrix * toRoot).ToArray();
        var fine = MeshMerge.Combine("fine", parts, toSpace, new int[parts.Count], bakeColour: true);
        var coarse = MeshMerge.Combine("coarse", parts, toSpace, Enumerable.Repeat(1, parts.Count).ToArray(), bakeColour: true);

        JointedMerge.MergeParts(root);
        var merged = root.GameObject.GetComponent<MeshRenderer>().Mesh;
        Assert.Equal(fine.Vertices, merged.Vertices);
        var far = merged.Far;
        Assert.Equal(coarse.Vertices, far.Vertices);
        Assert.Equal(coarse.Normals, far.Normals);
        Assert.Equal(coarse.Colors, far.Colors);
        Assert.Equal(coarse.Indices, far.Indices);
        int onRoot = PrimitiveMeshes.GetFar(PrimitiveShape.Sphere).VertexCount;
        Assert.Equal(Enumerable.Range(0, far.VertexCount).Select(i => (byte)(i < onRoot ? 0 : 1)), far.Joints.Of);
        Assert.Equal(merged.Joints.DetailRadius, far.Joints.DetailRadius);
        Assert.Equal(merged.Joints.InverseBinds, far.Joints.InverseBinds);
    }

    private static MeshRenderer Part(Transform under, PrimitiveShape shape, Color colour, Vector3 at)
    {
        var part = new GameObject(shape.ToString()).AddComponent<MeshRenderer>();
        part.Shape = shape;
        part.SharedMaterial = new Material(colour);
        part.Transform.SetParent(under, false);
        part.Transform.LocalPosition = at;
        part.Transform.LocalScale = new Vector3(0.4f);
        return part;
    }

    private static MeshRenderer Coarsening(int model, HouseDefinition house) =>
        Merges(FurnitureModels.Build(model, FurnitureModels.Stages, house.Style).Transform).FirstOrDefault(r => r.Mesh.FineShare < 1f);

    private static List<Mesh> Chain(Mesh mesh)
    {
        var levels = new List<Mesh>();
        for (; mesh != null; mesh = mesh.Far) levels.Add(mesh);
        return levels;
    }

    [Theory]
    [InlineData(1)]
    [InlineData(21)]
    public void Each_cloud_draws_as_one_mesh_and_each_gate_as_its_frame_and_its_panel(int level)
    {
        BootAt(level);
        var clouds = GameObject.Find("Clouds").Transform;
        Assert.True(clouds.ChildCount > 3);
        for (int i = 0; i < clouds.ChildCount; i++)
            Assert.Single(Drawn(clouds.GetChild(i)));
        var gates = EngineObject.FindObjectsOfType<GateScript>();
        Assert.NotEmpty(gates);
        Assert.All(gates, g => Assert.Equal(2, Drawn(g.Transform).Count()));
    }
}
