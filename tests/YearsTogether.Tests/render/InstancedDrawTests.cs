using Engine.Raylib;
using YearsTogether.Tests.house;

namespace YearsTogether.Tests.Render;

/// <summary>The renderer's plan of a frame, made without a window: copies of a mesh go into one call for them all,
/// each copy drawn where its object is and in its colour; what has shrunk to nothing is not drawn.</summary>
public class InstancedDrawTests : HouseTest
{
    private void PayOut(float score)
    {
        BootToHouse();
        Couple.FinalScore = score;
        Put(new Vector3(0f, 0f, AtmAt - 4f));
        Input.KeyDown(Key.Up);
        Assert.True(Frame.RunUntil(() => ATMBehaviour.Instance.IsMoneyTaken, 120), "the couple never reached the ATM");
        Input.KeyUp(Key.Up);
    }

    private static List<MeshRenderer> NoteParts()
    {
        var parts = new List<MeshRenderer>();
        foreach (var note in EngineObject.FindObjectsOfType<DollarBehaviour>())
            parts.AddRange(note.GetComponentsInChildren<MeshRenderer>());
        return parts;
    }

    private static ViewSetup PlanFrame()
    {
        var camera = Camera.Main;
        var view = new ViewSetup(camera, Vector3.Zero);
        var stats = new RenderStats();
        WorldRenderer.Plan(camera, view, ref stats);
        return view;
    }

    // the group holding a copy drawn by this matrix, and the copy's colour
    private static List<(int Group, Raylib_cs.Color Color)> DrawnAt(Matrix4x4 model)
    {
        var found = new List<(int, Raylib_cs.Color)>();
        var instances = WorldRenderer.Instances;
        for (int g = 0; g < instances.GroupCount; g++)
            for (int k = 0; k < instances.GroupAt(g).Count; k++)
            {
                var copy = instances.CopyAt(g, k);
                if (copy.Model == model) found.Add((g, copy.Color));
            }
        return found;
    }

    [Fact]
    public void Flying_banknotes_are_drawn_in_one_call_a_mesh_each_where_its_note_is()
    {
        // 500 from the ATM: eight notes, all thrown and still tumbling on the floor
        PayOut(10f);
        Frame.RunSeconds(8 * ATMBehaviour.NoteGap + 0.3f);
        var view = PlanFrame();
        var sight = new ViewSight(Camera.Main, view);

        var groups = new HashSet<int>();
        int seen = 0;
        foreach (var part in NoteParts())
        {
            var model = part.Transform.LocalToWorldMatrix;
            SceneryGrid.WorldBounds(part, out var center, out float radius);
            if (!sight.Sees(center, radius)) continue;
            seen++;
            var drawn = Assert.Single(DrawnAt(model));
            Assert.Equal(part.SharedMaterial.BaseColor.ToRaylib(), drawn.Color);
            groups.Add(drawn.Group);
        }
        Assert.True(seen >= 8 * 3, $"only {seen} note parts in view");
        // the paper and the band are boxes, the seal a cylinder: two calls for every note in view
        Assert.Equal(2, groups.Count);
    }

    [Fact]
    public void A_spent_banknote_shrunk_to_nothing_is_not_drawn()
    {
        PayOut(10f);
        Frame.RunSeconds(ATMBehaviour.PayoutSeconds(500) + 1.5f);
        var parts = NoteParts();
        Assert.Equal(8 * 3, parts.Count);
        PlanFrame();
        foreach (var part in parts)
        {
            Assert.Equal(Vector3.Zero, part.Transform.Parent.LocalScale);
            Assert.Empty(DrawnAt(part.Transform.LocalToWorldMatrix));
        }
    }

    [Fact]
    public void Every_mesh_particle_of_the_bursts_is_drawn_in_one_call_a_shape_at_its_place_and_colour()
    {
        PayOut(10f);
        var bursts = EngineObject.FindObjectsOfType<ParticleSystem>().FindAll(ps => ps.RenderMode == ParticleRenderMode.Mesh);
        Assert.True(bursts.Count >= 2, "the scene has fewer than two mesh bursts");
        foreach (var ps in bursts) ps.Play();
        Frame.RunSeconds(0.1f);
        PlanFrame();

        var particles = WorldRenderer.Particles;
        var shapes = new HashSet<PrimitiveShape>();
        int expected = 0, playing = 0;
        foreach (var ps in bursts)
        {
            if (ps.ParticleCount == 0) continue;
            playing++;
            shapes.Add(ps.MeshShape);
            var toWorld = ps.WorldSpace ? Matrix4x4.Identity : ps.Transform.LocalToWorldMatrix;
            for (int k = 0; k < ps.ParticleCount; k++)
            {
                var p = ps.Particles[k];
                var at = Vector3.Transform(p.Position, toWorld);
                int found = 0;
                for (int g = 0; g < particles.GroupCount; g++)
                    for (int c = 0; c < particles.GroupAt(g).Count; c++)
                    {
                        var copy = particles.CopyAt(g, c);
                        if (Vector3.Distance(copy.Model.Translation, at) < 1e-4f && copy.Color.Equals(ps.ColorOf(p).ToRaylib())) found++;
                    }
                Assert.True(found >= 1, $"a particle of {ps.GameObject.Name} at {at} is not drawn");
                expected++;
            }
        }
        Assert.True(playing >= 2, $"{playing} bursts have particles");
        int drawn = 0;
        for (int g = 0; g < particles.GroupCount; g++) drawn += particles.GroupAt(g).Count;
        Assert.Equal(expected, drawn);
        Assert.Equal(shapes.Count, particles.GroupCount);
    }

    [Fact]
    public void Planning_a_frame_full_of_notes_and_particles_allocates_nothing_once_warm()
    {
        PayOut(10f);
        foreach (var ps in EngineObject.FindObjectsOfType<ParticleSystem>()) ps.Play();
        Frame.RunSeconds(8 * ATMBehaviour.NoteGap + 0.3f);
        PlanFrame();
        PlanFrame();
        long before = GC.GetAllocatedBytesForCurrentThread();
        PlanFrame();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.True(WorldRenderer.Instances.GroupCount > 0 && WorldRenderer.Particles.GroupCount > 0);
    }
}
